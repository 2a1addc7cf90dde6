using System.Collections.Concurrent;

namespace Ashvane.Content;

/// <summary>The clips of a gun in hand. A fire clip is one second long, so that a weapon's Shot_Ani_Speed is its shots a second.</summary>
static class GunMotions
{
    public const string Model = "Model", Feed = "Feed", LeftArm = "Left_Arm", Grenade = "Grenade";

    /// <summary>When a pump or bolt is worked, in seconds of the fire clip.</summary>
    public const float CycleAt = 0.38f;

    const float HideSeconds = 0.35f, ReadySeconds = 0.25f;

    static readonly ConcurrentDictionary<GunDesign, Clip[]> ByDesign = new();

    public static Clip[] Throw { get; } =
    [
        new(WeaponClips.Fire, 1, (pose, t) => pose
            .Move(Model, Curve.Keys(t, (0, 0), (0.18f, 0.06f), (0.34f, -0.12f)),
                Curve.Keys(t, (0, -0.2f), (0.16f, 0.14f), (0.3f, 0.17f), (0.7f, -0.4f)), Curve.Keys(t, (0.16f, -0.04f), (0.32f, 0.2f)))
            .Turn(Model, Curve.Keys(t, (0, -20), (0.18f, -55), (0.36f, 10), (0.7f, 40)))
            .Scale(Grenade, t < 0.3f ? 1 : 0)),
        new(WeaponClips.Ready, ReadySeconds, (pose, t) => pose.Move(Model, 0, -0.3f * (1 - t), 0)),
        new(WeaponClips.Reload, 1, (pose, t) => pose.Move(Model, 0, -0.3f * Curve.Pulse(t, 0, 0.5f, 1), 0)),
    ];

    public static Clip[] Of(GunDesign gun) => ByDesign.GetOrAdd(gun, design =>
    [
        new(WeaponClips.Fire, 1, (pose, t) => Fire(pose, t, design)),
        new(WeaponClips.Hide, HideSeconds, (pose, t) => Unload(pose, t, design)),
        new(WeaponClips.Ready, ReadySeconds, (pose, t) => Unload(pose, 1 - t, design)),
        new(WeaponClips.Reload, 1, (pose, t) => Unload(pose, Curve.Pulse(t, 0, 0.5f, 1), design)),
    ]);

    static void Fire(Pose pose, float t, GunDesign gun)
    {
        // A slow gun's clip lasts far longer, so its kick takes a smaller share of it.
        float kick = gun.Handling.Kick * (gun.Handling.Kick > 2 ? Curve.Pulse(t, 0, 0.07f, 0.5f) : Curve.Pulse(t, 0, 0.2f, 1));
        pose.Move(Model, 0, 0.003f * kick, -0.028f * kick).Turn(Model, -2.2f * kick, 0, 0.8f * kick);

        float stroke = Curve.Pulse(t, CycleAt, CycleAt + 0.16f, CycleAt + 0.36f);
        if (gun.Cycle == Sounds.Pump) pose.Move(Feed, 0, 0, -0.075f * stroke).Move(LeftArm, 0, 0, -0.075f * stroke);
        if (gun.Cycle != Sounds.None) pose.Turn(Model, -2 * stroke, 0, 7 * stroke);
    }

    // The gun is canted up, and the left hand carries the magazine out of sight.
    static void Unload(Pose pose, float t, GunDesign gun)
    {
        float cant = Maths.SmoothStep(0, 0.7f, t), drop = Ease.InQuad.At(Maths.Progress(0.25f, 1, t));
        pose.Move(Model, 0.02f * cant, -0.03f * cant, 0).Turn(Model, -9 * cant, -16 * cant, -28 * cant);
        pose.Move(LeftArm, 0, -0.08f * cant - 0.5f * drop, (0.13f - gun.ForeGrip) * cant);
        if (gun.Cycle != Sounds.Pump) pose.Move(Feed, 0, -0.6f * drop, 0);
    }
}
