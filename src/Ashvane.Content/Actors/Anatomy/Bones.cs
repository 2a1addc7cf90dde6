namespace Ashvane.Content;

/// <summary>A side of the body, as the sign of X.</summary>
public enum BodySide { Left = -1, Right = 1 }

/// <summary>The one skeleton. A hound's forelegs and a bat's wings are its arms; each limb is three bones in a row.</summary>
public static class Bones
{
    public const int Hips = 0, Spine = 1, Chest = 2, Head = 3, Jaw = 4;
    public const int LeftArm = 5, LeftForearm = 6, LeftHand = 7, RightArm = 8, RightForearm = 9, RightHand = 10;
    public const int LeftThigh = 11, LeftShin = 12, LeftFoot = 13, RightThigh = 14, RightShin = 15, RightFoot = 16;

    /// <summary>What the right hand holds, modelled from the grip along +Z.</summary>
    public const int Item = 17;

    public const int Count = 18;

    public static readonly BodySide[] Sides = [BodySide.Left, BodySide.Right];

    /// <summary>The first bone of each limb.</summary>
    public static readonly int[] Limbs = [LeftArm, RightArm, LeftThigh, RightThigh];

    public static readonly string[] Names =
    [
        "Hips", "Spine", "Chest", "Head", "Jaw", "LeftArm", "LeftForearm", "LeftHand", "RightArm", "RightForearm", "RightHand",
        "LeftThigh", "LeftShin", "LeftFoot", "RightThigh", "RightShin", "RightFoot", "Item",
    ];

    public static int Arm(BodySide side) => side == BodySide.Left ? LeftArm : RightArm;

    public static int Thigh(BodySide side) => side == BodySide.Left ? LeftThigh : RightThigh;

    public static int ParentOf(int bone) => bone switch
    {
        LeftArm or RightArm => Chest,
        LeftThigh or RightThigh => Hips,
        Item => RightHand,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side, for mirrored models.</summary>
    public static int Opposite(int bone) => bone switch
    {
        >= LeftArm and <= LeftHand or >= LeftThigh and <= LeftFoot => bone + 3,
        >= RightArm and <= RightHand or >= RightThigh and <= RightFoot => bone - 3,
        _ => bone,
    };
}
