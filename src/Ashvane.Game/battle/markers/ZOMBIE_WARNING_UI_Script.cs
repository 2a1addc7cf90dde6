namespace Ashvane.Game;

/// <summary>Names a dangerous kind of zombie as one appears. Its template removes it again.</summary>
public sealed class ZOMBIE_WARNING_UI_Script : Component
{
    public required Label Warning_Text;

    public void Text_Init(ZOMBIE_TYPE Zombie_Type)
    {
        int? warning = Zombie_Type switch
        {
            ZOMBIE_TYPE.BOMB_SUICIDE => Texts.Battle.BomberWarning,
            ZOMBIE_TYPE.ATK_THROW => Texts.Battle.ThrowerWarning,
            ZOMBIE_TYPE.JUMPER => Texts.Battle.JumperWarning,
            ZOMBIE_TYPE.ATK_SNIPER => Texts.Battle.SniperWarning,
            _ => null,
        };
        if (warning is { } text) Warning_Text.Text = Link_Script.i.Text_Data(text);

        // Captions share one place, so a new one replaces the last.
        foreach (var sibling in Object.Parent!.Children)
        {
            if (sibling != Object && sibling.Find<ZOMBIE_WARNING_UI_Script>() is not null) sibling.Destroy();
        }

        Object.MoveToBack();
    }
}
