namespace Ashvane.Content;

/// <summary>
/// One moment of a body, told by where its parts are rather than by its joints' angles, so that it fits any proportions
/// and a planted foot stays planted. Directions are the figure's own (+X right, +Z ahead); angles are pitch, yaw and roll.
/// </summary>
public sealed record Stance
{
    /// <summary>From their place at rest, in leg lengths.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The bend of the chest against the pelvis.</summary>
    public Vector3 Back { get; init; }

    /// <summary>The head against the pelvis, whatever the back does.</summary>
    public Vector3 Gaze { get; init; }

    public float Jaw { get; init; }

    /// <summary>From their places at rest, in leg lengths.</summary>
    public Vector3 LeftFoot { get; init; }
    public Vector3 RightFoot { get; init; }
    public Vector3 LeftToes { get; init; } = new(0, -10, 0);
    public Vector3 RightToes { get; init; } = new(0, 10, 0);

    /// <summary>From the shoulders, in arm lengths.</summary>
    public Vector3 LeftHand { get; init; } = new(-0.15f, -0.95f, 0.1f);
    public Vector3 RightHand { get; init; } = new(0.15f, -0.95f, 0.1f);

    /// <summary>How far the hands droop toward their palms, in degrees.</summary>
    public float Wrists { get; init; }

    public float ElbowsOut { get; init; } = 0.7f;

    /// <summary>Which way the thing in the right hand points.</summary>
    public Vector3 Item { get; init; }

    public float ItemSize { get; init; } = 1;

    /// <summary>At 1 the left hand holds the item too, at <see cref="ForeGrip"/> from the right.</summary>
    public float Support { get; init; }

    public Vector3 ForeGrip { get; init; } = new(-0.05f, -0.02f, 0.2f);

    /// <summary>Sets the right hand, and the left as its mirror image.</summary>
    public Vector3 Hands { init => (LeftHand, RightHand) = (value with { X = -value.X }, value); }

    /// <summary>Sets the right foot, and the left as its mirror image.</summary>
    public Vector3 Feet { init => (LeftFoot, RightFoot) = (value with { X = -value.X }, value); }

    public Vector3 Toes { init => (LeftToes, RightToes) = (value * new Vector3(1, -1, -1), value); }

    public static Stance Through(StanceKey[] keys, float time)
    {
        int next = Array.FindIndex(keys, 1, key => time < key.Time);
        if (next < 0) return keys[^1].Stance;

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Stance.Toward(to.Stance, to.Ease.At(Maths.Progress(from.Time, to.Time, time)));
    }

    public Stance Toward(Stance other, float share)
    {
        return new Stance
        {
            Hips = Mix(Hips, other.Hips),
            Pelvis = Mix(Pelvis, other.Pelvis),
            Back = Mix(Back, other.Back),
            Gaze = Mix(Gaze, other.Gaze),
            Jaw = float.Lerp(Jaw, other.Jaw, share),
            LeftFoot = Mix(LeftFoot, other.LeftFoot),
            RightFoot = Mix(RightFoot, other.RightFoot),
            LeftToes = Mix(LeftToes, other.LeftToes),
            RightToes = Mix(RightToes, other.RightToes),
            LeftHand = Mix(LeftHand, other.LeftHand),
            RightHand = Mix(RightHand, other.RightHand),
            Wrists = float.Lerp(Wrists, other.Wrists, share),
            ElbowsOut = float.Lerp(ElbowsOut, other.ElbowsOut, share),
            Item = Mix(Item, other.Item),
            ItemSize = float.Lerp(ItemSize, other.ItemSize, share),
            Support = float.Lerp(Support, other.Support, share),
            ForeGrip = Mix(ForeGrip, other.ForeGrip),
        };

        Vector3 Mix(Vector3 from, Vector3 to) => Vector3.Lerp(from, to, share);
    }

    /// <summary>The same stance with the trunk and head moved by so much more.</summary>
    public Stance Swayed(Vector3 hips = default, Vector3 pelvis = default, Vector3 back = default, Vector3 gaze = default, float jaw = 0) =>
        this with { Hips = Hips + hips, Pelvis = Pelvis + pelvis, Back = Back + back, Gaze = Gaze + gaze, Jaw = Jaw + jaw };

    public Stance Swung(Vector3 leftHand, Vector3 rightHand) =>
        this with { LeftHand = LeftHand + leftHand, RightHand = RightHand + rightHand };
}

/// <summary>A stance so many seconds into a clip, and how it is reached: a fall eases in, a jolt eases out.</summary>
public readonly record struct StanceKey(float Time, Stance Stance, Ease Ease = Ease.InOutSine);
