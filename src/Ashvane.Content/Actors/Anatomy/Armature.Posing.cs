/*
 * Turns a Stance, which says where hips, trunk, hands and feet belong, into bone rotations written
 * to a Pose. Loop and Act wrap Take in a clip, and Take works outward from the hips, because Set
 * and Reach need the parent's posed Joint and hand back the next one. Joints stay in the figure's
 * space; only Set makes a rotation local to its parent. Steps are measured in leg lengths and
 * reaches in arm lengths, so a stance adapts to the body's size.
 */
namespace Ashvane.Content;

// From stances to clips: the joints' angles are worked out so that hands and feet land where a stance puts them.
public sealed partial class Armature
{
    /// <summary>A clip whose stance is a function of its progress, 0 to 1.</summary>
    public Clip Loop(string name, float seconds, Func<float, Stance> stance) =>
        new(name, seconds, (pose, t) => Take(stance(t), pose), loops: true);

    /// <summary>A clip through keys, as long as the last one's time.</summary>
    public Clip Act(string name, params StanceKey[] keys) =>
        new(name, keys[^1].Time, (pose, t) => Take(Stance.Through(keys, t * keys[^1].Time), pose));

    void Take(Stance stance, Pose pose)
    {
        var hips = new Joint(this[Bones.Hips] + stance.Hips * LegLength, Rotations.FromAngles(stance.Pelvis));
        pose.Move(Bones.Names[Bones.Hips], stance.Hips * LegLength).Turn(Bones.Names[Bones.Hips], hips.Rotation);

        // The bend is shared by two joints: a back of 30 degrees about one axis turns the spine by
        // 15 and the chest by 15 more.
        var halfBend = Rotations.FromAngles(stance.Back / 2);
        var spine = Set(pose, Bones.Spine, hips, hips.Rotation * halfBend);
        var chest = Set(pose, Bones.Chest, spine, spine.Rotation * halfBend);
        // Taken from the hips and not the chest, so bending the back does not tip the gaze.
        Set(pose, Bones.Head, chest, hips.Rotation * Rotations.FromAngles(stance.Gaze));
        pose.Turn(Bones.Names[Bones.Jaw], stance.Jaw);

        Stand(pose, Bones.LeftThigh, hips, stance.LeftFoot, stance.LeftToes);
        Stand(pose, Bones.RightThigh, hips, stance.RightFoot, stance.RightToes);
        if (OnAllFours)
        {
            Stand(pose, Bones.LeftArm, chest, stance.LeftHand, stance.LeftToes);
            Stand(pose, Bones.RightArm, chest, stance.RightHand, stance.RightToes);
        }
        else PlaceArms(pose, stance, chest);
    }

    void Stand(Pose pose, int upper, Joint parent, Vector3 step, Vector3 toes)
    {
        bool isLeg = upper >= Bones.LeftThigh;
        var knee = parent.Rotation.Apply(new Vector3(MathF.Sign(this[upper].X) * 0.25f, 0.2f, isLeg ? 1 : -1));
        // The target starts from the rest place of the limb's end, not from the posed hips, so a
        // foot stays planted while the hips sink or sway.
        var lower = Reach(pose, upper, parent, this[upper + 2] + step * LegLength, knee, bendsForward: isLeg);
        Set(pose, upper + 2, lower, Rotations.FromAngles(toes));
    }

    void PlaceArms(Pose pose, Stance stance, Joint chest)
    {
        // The right hand comes first: the item hangs from it, and the left hand may have to reach
        // for the item.
        var rightHand = PlaceArm(BodySide.Right, FromShoulder(Bones.RightArm, stance.RightHand));
        var item = Set(pose, Bones.Item, rightHand, Rotations.FromAngles(stance.Item));
        pose.Scale(Bones.Names[Bones.Item], stance.ItemSize);

        var foreGrip = item.Position + item.Rotation.Apply(stance.ForeGrip);
        PlaceArm(BodySide.Left, Vector3.Lerp(FromShoulder(Bones.LeftArm, stance.LeftHand), foreGrip, stance.Support));

        Vector3 FromShoulder(int arm, Vector3 reach) => PositionOf(arm, chest) + reach * LengthOf(arm);

        Joint PlaceArm(BodySide side, Vector3 wrist)
        {
            var elbow = chest.Rotation.Apply(new Vector3((int)side * stance.ElbowsOut, -0.45f, -0.7f));
            var forearm = Reach(pose, Bones.Arm(side), chest, wrist, elbow, bendsForward: false);
            return Set(pose, Bones.Arm(side) + 2, forearm, forearm.Rotation * Rotations.FromAngles(0, 0, -(int)side * stance.Wrists));
        }
    }

    // Bends a limb's two equal bones so that its end is on the target and its middle joint points toward the pole.
    Joint Reach(Pose pose, int upper, Joint parent, Vector3 target, Vector3 pole, bool bendsForward)
    {
        var toTarget = target - PositionOf(upper, parent);
        var along = toTarget.Normalized();
        var outward = (pole - along * Vector3.Dot(pole, along)).Normalized();
        // The sign keeps the hinge on +X for a limb hanging down, whether its middle joint goes to
        // the front or the back.
        var hinge = Vector3.Cross(bendsForward ? outward : -outward, along);
        // Two equal bones and the line to the target form an isosceles triangle, so the cosine at
        // its base is distance over limb length: 0.8 of the length gives 0.8, and a sine of 0.6.
        // The cap keeps the root real when the target is out of reach; the limb then points at it,
        // almost straight.
        float cos = MathF.Min(0.999f, toTarget.Length() / LengthOf(upper)), sin = MathF.Sqrt(1 - cos * cos);
        return Set(pose, upper + 1, Set(pose, upper, parent, Pointing(along * cos + outward * sin)), Pointing(along * cos - outward * sin));

        Quaternion Pointing(Vector3 down)
        {
            var front = Vector3.Cross(down, hinge);
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(hinge, 0), new(-down, 0), new(front, 0), Vector4.UnitW));
        }
    }

    Joint Set(Pose pose, int bone, Joint parent, Quaternion rotation)
    {
        pose.Turn(Bones.Names[bone], Quaternion.Conjugate(parent.Rotation) * rotation);
        return new Joint(PositionOf(bone, parent), rotation);
    }

    Vector3 PositionOf(int bone, Joint parent) => parent.Position + parent.Rotation.Apply(Offset(bone));

    /// <summary>
    /// Not for the hips, whose ParentOf is -1 and would index outside the joints.
    /// </summary>
    Vector3 Offset(int bone) => this[bone] - this[Bones.ParentOf(bone)];

    float LengthOf(int limb) => this[limb].Y - this[limb + 2].Y;

    /// <summary>A posed joint, in the figure's space.</summary>
    readonly record struct Joint(Vector3 Position, Quaternion Rotation);
}
