namespace Ashvane.Game;

/// <summary>The templates and assets that the actors load.</summary>
public static class ActorTemplates
{
    public const string SniperLine = "6_Effect_Template/SNIPER_LINE_EFFECT";
    public const string SniperShot = "6_Effect_Template/SNIPER_SHOT_EFFECT";
    public const string SniperBossHide = "6_Effect_Template/BOSS_SNIPER_HIDE";
    public const string WeakPointBurst = "6_Effect_Template/BOSS_WEAKPOINT_EXPLOSION";
    public const string FriendBlood = "6_Effect_Template/NPC_BLOOD_EFFECT";
    public const string ZombieBlood = "6_Effect_Template/NO_DAMAGE_EFFECT";
    public const string BomberBlast = "6_Effect_Template/GRENADE_EXPLOSION_0";
    public const string GrenadeBlast = "6_Effect_Template/GRENADE_EXPLOSION_3";

    /// <summary>The render texture that shows a PVP opponent's view.</summary>
    public const string OpponentPicture = "100_Image_File/MainMenu_3D_Texture/Player_Render_Texture";

    /// <summary>0 is a thrower's, 1 the throwing boss's.</summary>
    public static string ThrownObject(int number) => $"2_GamePlay_Template/ZOMBIE_WEAPON_{number}";

    /// <summary>Starts an effect that removes itself.</summary>
    public static SceneObject ShowEffect(this World world, string path, Vector3 position) =>
        world.Scene.Spawn(path, position, Quaternion.Identity);
}
