namespace Ashvane.Content;

/// <summary>The first-person rig. Its root stands on the ground and faces +Z; every weapon starts hidden.</summary>
public sealed class PlayerRig : IContentPack
{
    public const float EyeHeight = 1.7f;

    /// <summary>The screen on which the guns were posed in the hands; other screens keep that look.</summary>
    const float HandsFramedAspect = 16f / 9;

    const int Guns = 19, DefenseWeapons = 4, Turrets = 3, FirstDefenseWeapon = 3000;

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate("3_Player_Template/PLAYER_Female", Build);
        library.Add(ActorTemplates.OpponentPicture, () => new RenderTexture(384, 216));
    }

    /// <summary>The rig of a battle. It must be a root of its scene.</summary>
    public static SceneObject Build()
    {
        var view = new Camera
        {
            FieldOfView = HandGuns.ViewAngle,
            Layers = LayerSet.All.Except(Layers.Player_Weapon_OJ, Layers.Showcase),
            WarmsUpShaders = true,
        };

        // It sees no farther than the muzzle, so that in PVP it does not draw the other rig's gun.
        var hands = new Camera
        {
            Layers = LayerSet.Of(Layers.Player_Weapon_OJ),
            Backdrop = Backdrop.Overlay,
            Order = 1,
            Near = 0.02f,
            Far = 4,
            FramedAspect = HandsFramedAspect,
            WarmsUpShaders = true,
        };

        List<SceneObject> guns = [.. Enumerable.Range(WEAPON_Script.FirstMainIndex, Guns).Select(index => HandGuns.Build(index, hands))];
        List<SceneObject> mounted = [.. Enumerable.Range(FirstDefenseWeapon, DefenseWeapons).Select(RotaryGuns.Build)];
        List<SceneObject> turrets = [.. Enumerable.Range(TURRET_Script.FirstIndex, Turrets).Select(AutoTurrets.Build)];
        SceneObject launcher = HandGuns.Build(PLAYER_Script.Rocket_Index, hands), grenade = HandGuns.Build(PLAYER_Script.Grenade_Index, hands);

        var held = new SceneObject("Weapons", [hands, .. guns, .. mounted, launcher, grenade]).OnLayer(Layers.Player_Weapon_OJ);
        var camera = new SceneObject("Player_Camera", view, new SoundListener(), held);
        var body = new SceneObject("Player_Char", camera) { LocalPosition = Vector3.UnitY * EyeHeight };
        return new SceneObject("PLAYER_Female", [body, PlayerArea(), .. turrets]).With(new PLAYER_Script
        {
            Player_Char_OJ = body,
            Player_Camera_OJ = camera,
            Player_Camera_Component = view,
            Player_Weapon_Camera_Component = hands,
            Weapon_OJ = guns,
            Defense_Weapon_OJ = mounted,
            Turret_OJ = turrets,
            ROCKET_Weapon_OJ = launcher,
            GRENADE_Weapon_OJ = grenade,
        });
    }

    /// <summary>The lobby's rig, which only holds the weapons' progress and is never shown.</summary>
    public static SceneObject ForLobby()
    {
        var rig = Build();
        rig.Active = false;
        return rig;
    }

    // What thrown things and blasts meet. It holds the eye, so the player's own shots start inside it and ignore it.
    static SceneObject PlayerArea() =>
        new("Player_Area", Collider.Capsule(Vector3.UnitY * 0.6f, Vector3.UnitY * EyeHeight, radius: 0.6f).AsTrigger())
        {
            Tag = Tags.Player_Area_OJ,
            Layer = Layers.Player_Area_OJ,
        };
}
