namespace Ashvane.Game;

/// <summary>The age notice: a splash that goes away by itself.</summary>
public sealed class GRAC_Script : Notice
{
    const float ShownSeconds = 3;

    protected override string? BackButton => null;

    public override void Button_Up_Event(string Button_OJ_Name) { }

    protected override void OnFirstStep() => After(ShownSeconds, () => Close(UI_Exit_Del));
}
