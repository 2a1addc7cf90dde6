/*
 * Assembles the guns and the grenade hand that the player holds, each as an inactive holder that
 * carries the weapon script, sounds and clips. Build picks Gun or GrenadeHand, and both finish in
 * Hold, which wires up the parts and nests them as holder, then a Sway object, then the model. The
 * rig, HandSway and the clips thus have objects of their own to move, and their motions add up
 * instead of overwriting one another. Muzzle flashes and casings wait for animation events to
 * start them.
 */
namespace Ashvane.Content;

/// <summary>The weapon objects in the player's hands. The rig moves each object; its clips move the model inside it.</summary>
public static class HandGuns
{
    public const float ViewAngle = 60;

    /// <summary>
    /// Angles of the separate camera that draws the weapon. Every weapon here shares this pair,
    /// while the main view zooms to an angle taken from the weapon's handling.
    /// </summary>
    const float HandsAngle = 54, ZoomedHandsAngle = 48;

    /// <summary>
    /// UnderScope puts the weapon's origin 0.5 below and 0.3 ahead of the camera, about 59 degrees
    /// down. That is outside the zoomed 48-degree view, so a scoped gun drops out of the way.
    /// </summary>
    static readonly Vector3 AtHip = new(0.235f, -0.235f, 0.54f), AtEye = new(0.17f, -0.215f, 0.49f), UnderScope = new(0.17f, -0.5f, 0.3f);

    /// <summary>Toed in toward the crosshair, which also shows the gun's flank.</summary>
    static readonly Vector3 ToeIn = new(-1.5f, -7, 3);

    static readonly ParticleStyle Flare = new()
    {
        Shape = ParticleShape.Star,
        Additive = true,
        Burst = 2,
        Life = 0.055f,
        Size = (0.14f, 0.22f),
        FollowsEmitter = true,
        Color = Color.Hex(0xFFB050),
    };

    static readonly ParticleStyle Tongue = new()
    {
        Additive = true,
        Burst = 4,
        Direction = Vector3.UnitZ,
        Spread = 9,
        Speed = (1.5f, 5),
        Life = 0.06f,
        Size = (0.1f, 0.17f),
        FollowsEmitter = true,
        Color = Color.Hex(0xFF9A38),
    };

    static readonly ParticleStyle Casing = new()
    {
        Shape = ParticleShape.Chip,
        Burst = 1,
        Direction = new(1, 0.9f, 0.2f),
        Spread = 12,
        Speed = (1.3f, 1.8f),
        Gravity = 7,
        Life = 0.5f,
        Size = 0.02f,
        Spin = 900,
        FadeOut = 0.1f,
        Color = Color.Hex(0xE8B850),
    };

    /// <summary>
    /// The grenade is tested first because it is built without a gun design; any other index must
    /// have an entry in Armoury.Guns.
    /// </summary>
    public static SceneObject Build(int index, Camera hands) =>
        index == PLAYER_Script.Grenade_Index ? GrenadeHand(hands) : Gun(index, Armoury.Guns[index], hands);

    /// <summary>Plays when its emitters are told to, with a blink of light.</summary>
    public static SceneObject MuzzleFlash(float size, Color? color = null) =>
        new("Muzzle_Flash", Waiting(Flare with { Color = color ?? Flare.Color }), Waiting(Tongue with { Color = color ?? Tongue.Color }),
            new FlashLight())
        {
            LocalScale = new Vector3(size),
        };

    static SceneObject Gun(int index, GunDesign design, Camera hands)
    {
        SceneObject flash = MuzzleFlash(design.Handling.FlashSize), feed = Part(GunMotions.Feed, design.FeedMesh);
        var muzzle = new SceneObject("Shot_Start", flash) { LocalPosition = new Vector3(0, GunParts.Bore, design.Muzzle) };
        var port = new SceneObject("Port", Waiting(Casing)) { LocalPosition = new Vector3(0.03f, GunParts.Bore, 0.1f) };
        var model = Part(GunMotions.Model, design.BodyMesh)
            .With(feed, Part("Right_Arm", Arms.Right), Part(GunMotions.LeftArm, Arms.Left, design.ForeGrip), muzzle, port);

        List<ANI_PLAY_EVENT> events =
        [
            ANI_PLAY_EVENT.Sound(WeaponClips.Fire, 0, design.Handling.Shot), ANI_PLAY_EVENT.Particles(WeaponClips.Fire, 0, flash),
            ANI_PLAY_EVENT.Sound(WeaponClips.Hide, 0, Sounds.MagazineOut), ANI_PLAY_EVENT.Sound(WeaponClips.Ready, 0, Sounds.MagazineIn),
        ];
        bool isLauncher = design.Handling == Handling.Rocket, cycles = design.Cycle != Sounds.None;
        if (cycles) events.Add(ANI_PLAY_EVENT.Sound(WeaponClips.Fire, GunMotions.CycleAt, design.Cycle));
        // A gun with a cycle sound throws its casing at CycleAt, together with that sound; one
        // without throws it with the shot, at 0. Rocket and coil guns throw none.
        if (!isLauncher && design.Handling != Handling.Coil) events.Add(ANI_PLAY_EVENT.Particles(WeaponClips.Fire,
            cycles ? GunMotions.CycleAt : 0, port));
        // Only the launcher hands over its feed part as the shell, which also makes Hold take the
        // muzzle off the model.
        return Hold(index, model, muzzle, GunMotions.Of(design), [.. events], design.Handling, hands, shell: isLauncher ? feed : null);
    }

    static SceneObject GrenadeHand(Camera hands)
    {
        var grenade = Part(GunMotions.Grenade, Arms.Grenade);
        // The grenade itself serves as the point that shots start from. Hold reads just the scope
        // flag and zoom angle of the handling, so Rifle lends the grenade its aim and not its
        // sound.
        return Hold(PLAYER_Script.Grenade_Index, Part(GunMotions.Model, Arms.Right).With(grenade), grenade, GunMotions.Throw,
            [ANI_PLAY_EVENT.Sound(WeaponClips.Fire, 0, Sounds.GrenadeThrow)], Handling.Rifle, hands, shell: null);
    }

    static SceneObject Hold(int index, SceneObject model, SceneObject muzzle, Clip[] motions, ANI_PLAY_EVENT[] events, Handling handling,
        Camera hands, SceneObject? shell)
    {
        var clips = new ClipPlayer(motions);
        var weapon = new WEAPON_Script
        {
            Weapon_Index = index,
            Shot_Start_OJ = muzzle,
            Animation_Component = clips,
            ROCKET_Bullet_OJ = shell,
            Weapon_Camera = hands,
            Zoom_Out_Pos = AtHip,
            Zoom_In_Pos = handling.IsScoped ? UnderScope : AtEye,
            Player_Zoom_Out_FOV = ViewAngle,
            Player_Zoom_In_FOV = handling.ZoomAngle,
            Weapon_Zoom_Out_FOV = HandsAngle,
            Weapon_Zoom_In_FOV = ZoomedHandsAngle,
        };
        model.LocalAngles = ToeIn;
        var holder = new SceneObject($"Weapon_{index}",
            new SceneObject("Sway", new HandSway(), model), clips, new SoundSource(), new ANIMATOR_EVENT_Script { Ani_Play_Event = events }, weapon);

        // A rocket flies the way its muzzle points, so that muzzle must not share the model's toe-in, sway or kick.
        if (shell is not null) muzzle.SetParent(holder);
        (holder.LocalPosition, holder.Active) = (AtHip, false);
        return holder;
    }

    public static SceneObject Part(string name, Lazy<Mesh> mesh, float forward = 0) =>
        new(name, new MeshView(mesh.Value) { CastsShadow = false, Rim = 0.25f }) { LocalPosition = Vector3.UnitZ * forward };

    /// <summary>
    /// Without this setting, showing the weapon would itself set off the flash or throw a casing.
    /// </summary>
    static ParticleEmitter Waiting(ParticleStyle style) => new(style) { PlaysWhenShown = false };

    /// <summary>Lights the hands and the ground for as long as the flare is alive.</summary>
    sealed class FlashLight : Component
    {
        ParticleEmitter flare = null!;
        PointLight light = null!;

        /// <summary>
        /// The colour is read through a second Get because the whole right side is evaluated before
        /// flare is assigned; flare.Style here would fail on null.
        /// </summary>
        protected override void OnCreate() =>
            (flare, light) = (Object.Get<ParticleEmitter>(),
                Object.Add(new PointLight { Color = Object.Get<ParticleEmitter>().Style.Color, Intensity = 1.6f, Range = 5, Enabled = false }));

        protected override void OnLateStep() => light.Enabled = flare.IsPlaying;
    }
}
