namespace Ashvane.Content;

public static partial class BattleHud
{
    public static SceneObject Build() => new("GAMEPLAY_UI_Panel");
}
