namespace Ashvane.Game;

/// <summary>Hides a button while the setting that holds its link is unset.</summary>
public sealed class LinkButton(Setting link, Setting? iosLink = null) : Component
{
    protected override void OnCreate() =>
        Object.Active = Link_Script.ByPlatform(World.Settings[link], World.Settings[iosLink ?? link]).Length > 0;
}
