/*
 * Fixes the meaning of angles and of parent and child placement, by comparing directions and
 * positions with values worked out by hand.
 */
namespace Ashvane.Engine.Tests;

public sealed class PlacementTests : WorldTest
{
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(30, 0, 0, -0.5f, 0.866f)]
    [InlineData(-30, -90, -0.866f, 0.5f, 0)]
    public void Yaw_looks_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        // The roll of 20 must not change where the object looks.
        var thing = new SceneObject("Thing") { Angles = new Vector3(pitch, yaw, 20) };

        AssertNear(new Vector3(x, y, z), thing.Forward);
        AssertNear(thing.Forward, Rotations.Facing(thing.Forward).Apply(Vector3.UnitZ));
        // Angles are read back within 0 to 360, so -30 returns as 330; the signed difference
        // treats the two as equal.
        Assert.Equal(0, Maths.SignedAngle(thing.Angles.X - pitch), 0.01);
        Assert.Equal(0, Maths.SignedAngle(thing.Angles.Y - yaw), 0.01);
        Assert.All([thing.Angles.X, thing.Angles.Y], angle => Assert.InRange(angle, 0, 360));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var child = new SceneObject("Child") { LocalPosition = Vector3.UnitZ };
        var parent = SpawnAt(new Vector3(10, 0, 0), child);
        AssertNear(new Vector3(10, 0, 1), child.Position);

        (parent.Angles, parent.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        // The child's offset (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and added to
        // 10, which gives 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);

        // Staying put means that the child takes over the parent's turn and scale as its own.
        child.SetParent(null, stayPut: true);
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }
}
