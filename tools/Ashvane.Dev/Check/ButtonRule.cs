namespace Ashvane.Dev;

/// <summary>Every button of a scene or a panel has a panel to report to.</summary>
public sealed class ButtonRule : ICheckRule
{
    // A template without any panel is a row, which finds one when it is put into its window.
    public IEnumerable<string> Problems(Inspection content) =>
        from built in content.Built
        where built.All<IButtonReceiver>().Any()
        from button in built.All<Button_Script>()
        where button.Receiver?.Find<IButtonReceiver>() is null
        select $"{built.Name}: the button {button.Object.Path} has no panel to report to";
}
