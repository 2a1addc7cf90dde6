/*
 * Keeps the names by which templates and scenes are found, so that callers need not spell them
 * out.
 */
namespace Ashvane.Game;

/// <summary>The folders that object templates are loaded from.</summary>
public static class TemplateFolders
{
    public const string FirstScene = "0_FirstScene_Template/";
    public const string MainMenu = "1_MainMenu_Template/";
    public const string GamePlay = "2_GamePlay_Template/";
    public const string Player = "3_Player_Template/";
    public const string Zombie = "4_Zombie_Template/";
    public const string Effect = "6_Effect_Template/";
    public const string Npc = "7_Npc_Template/";
    public const string Tutorial = "8_Tutorial_Template/";
    /// <summary>
    /// Callers append the template's name directly: Common + "SoundManager" gives
    /// 90_Common_Template/SoundManager, so the closing slash must stay.
    /// </summary>
    public const string Common = "90_Common_Template/";
}

public static class SceneNames
{
    public const string First = "0_First_Scene";
    public const string MainMenu = "1_MainMenu_Scene";
    public const string Bonus = "2_Bonus_Scene";
    public const string Experience = "3_Experience_Scene";
    public const string Defense = "4_Defense_Scene";

    /// <summary>
    /// Map(3) gives Map_Index_3. The number is not checked here, so the caller must pass one that
    /// has a scene.
    /// </summary>
    public static string Map(int number) => $"Map_Index_{number}";

    public static string Pvp(int arena) => $"5_PVP_Scene_{arena}";
}
