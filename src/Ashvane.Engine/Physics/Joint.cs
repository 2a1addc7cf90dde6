using Jitter2.Dynamics.Constraints;
using Solver = Jitter2.World;

namespace Ashvane.Engine;

/// <summary>A ball joint at a limb's origin. Its limits, in degrees, are measured from the pose in which the figure went limp.</summary>
public sealed record Joint(float Swing = 50, float Twist = 25)
{
    internal void Connect(Solver solver, Body limb)
    {
        if (limb.Object.Parent?.FindAbove<Body>()?.Solid is not { } parent) return;

        var (solid, pivot) = (limb.Solid!, limb.Object.Position);
        var along = ((Vector3)solid.Position - pivot).Normalized();
        if (along == Vector3.Zero) along = limb.Object.Up;

        solver.CreateConstraint<BallSocket>(parent, solid).Initialize(pivot);
        solver.CreateConstraint<ConeLimit>(parent, solid).Initialize(along, AngularLimit.FromDegree(0, Swing));
        solver.CreateConstraint<TwistAngle>(parent, solid).Initialize(along, along, AngularLimit.FromDegree(-Twist, Twist));
    }
}
