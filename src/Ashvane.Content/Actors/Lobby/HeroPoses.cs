/*
 * Gives each main gun an idle motion for the lobby, and a mesh with its grip point. Carrying picks
 * a stance by gun number, and MakeStates loops that stance in a MotionState named after the
 * number. GunOfPose in LobbyCharacter parses the name back into a number for GunOf, so it must
 * remain a plain integer.
 */
namespace Ashvane.Content;

/// <summary>How the lobby character carries each class of gun.</summary>
public static class HeroPoses
{
    static readonly Stance AtEase = Bearings.Upright with
    {
        Hips = new(0.05f, -0.025f, 0),
        Pelvis = new(0, 6, 5),
        Back = new(-3, -4, -9),
        Gaze = new(0, 12, -3),
        LeftFoot = new(-0.1f, 0, 0.13f),
        RightFoot = new(0.02f, 0, -0.04f),
        LeftToes = new(0, -24, 0),
        ElbowsOut = 1.1f,
    };

    static readonly Stance HandOnHip = AtEase with { LeftHand = new(-0.02f, -0.58f, 0.06f), ElbowsOut = 3 };

    /// <summary>
    /// HighPort, LowPort and AtHip copy this stance and so keep its Support of 1. MuzzleUp copies
    /// HandOnHip instead, which leaves the left hand on the hip.
    /// </summary>
    static readonly Stance LowReady = AtEase with
    {
        RightHand = new(-0.1f, -0.44f, 0.43f),
        Item = new(26, -74, 0),
        Support = 1,
        ForeGrip = new(0, 0.03f, 0.26f),
    };

    static readonly Stance HighPort = LowReady with
    {
        RightHand = new(-0.05f, -0.58f, 0.4f),
        Item = new(-38, -78, 0),
        ForeGrip = new(-0.04f, -0.02f, 0.27f),
    };

    // Leaning outward, so that it shows its flank and keeps clear of her face.
    static readonly Stance MuzzleUp = HandOnHip with { RightHand = new(0.56f, -0.36f, 0.26f), Item = new(-66, 80, 0), ElbowsOut = 1.2f };

    static readonly Stance LowPort = HighPort with { Item = new(-20, -72, 0) };

    static readonly Stance AtHip = LowReady with
    {
        Hips = new(0, -0.06f, 0),
        Pelvis = new(0, 10, 0),
        Back = new(-7, 0, 0),
        Gaze = new(3, 6, 0),
        Feet = new(0.13f, 0, -0.05f),
        RightHand = new(-0.02f, -0.72f, 0.28f),
        Item = new(2, -62, 0),
    };

    /// <summary>
    /// Kept below the stances: static fields are set in written order, and the motions made here
    /// reach the stances through Carrying.
    /// </summary>
    public static readonly IReadOnlyList<MotionState> States = MakeStates();

    /// <summary>A gun's model, and the point of it that lies in the right hand.</summary>
    public static (Mesh Mesh, Vector3 Grip) GunOf(int index) => (WeaponModels.Display(index), new Vector3(0, -0.055f, -0.015f));

    /// <summary>
    /// A gun that is in no list, such as 1004, falls through to LowReady, so a new number gets a
    /// usable pose without an entry.
    /// </summary>
    static Stance Carrying(int gun) => gun switch
    {
        1001 or 1005 or 1012 or 1018 => MuzzleUp,
        1003 or 1007 or 1014 => LowPort,
        1002 or 1009 or 1013 => HighPort,
        1006 or 1010 or 1015 or 1016 => AtHip,
        _ => LowReady,
    };

    static MotionState[] MakeStates() =>
    [
        .. Enumerable.Range(WEAPON_Script.FirstMainIndex, ALLDATA.WEAPON_LIST_MAX).Select(gun =>
            new MotionState($"{gun}",
                HeroGear.Frame.Loop($"{gun}", 7, t => Reactions.Idle(Carrying(gun), t, unrest: 0.35f))) { FadeSeconds = 0.35f }),
    ];
}
