namespace Ashvane.Dev;

/// <summary>Every panel class of the game is on some template or in some scene; otherwise opening it would fail.</summary>
public sealed class PanelRule : ICheckRule
{
    // What these two offer is sold inside other panels, so nothing opens them.
    static readonly Type[] NeverOpened = [typeof(AD_REMOVE_UI_Script), typeof(AD_FREE_COIN_UI_Script)];

    public IEnumerable<string> Problems(Inspection content) => typeof(Panel).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Panel)))
        .Except(NeverOpened)
        .Except(content.Every<Panel>().Select(found => found.Component.GetType()))
        .Select(panel => $"content: no template carries {panel.Name}");
}
