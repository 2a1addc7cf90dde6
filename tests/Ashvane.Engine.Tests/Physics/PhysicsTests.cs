/*
 * Checks a world's physics through its queries and the contacts it reports. Each test spawns
 * colliders into the world, moves them by hand or lets frames run with Step or Pass, and then
 * compares hits, contacts or positions with distances worked out from the shapes. Feeler gathers
 * contacts while the frames run, so that they can be examined afterwards.
 */
namespace Ashvane.Engine.Tests;

public sealed class PhysicsTests : WorldTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void Rays_hit_every_shape_and_triggers_but_not_what_they_start_in()
    {
        Spawn(Collider.Box(Vector3.One));
        SpawnAt(new Vector3(0, 0, 90), Collider.Capsule(-Vector3.UnitX, Vector3.UnitX, 0.1f));
        SpawnAt(new Vector3(0, 0, 20), Collider.Box(new Vector3(2, 2, 8), angles: new Vector3(0, 90, 0)));
        var trigger = SpawnAt(new Vector3(0, 0, 10), Collider.Sphere(2).AsTrigger());

        // Near faces along Z: the sphere at 10 - 2 = 8, the box at 20 - 1 = 19 because its quarter
        // turn puts the 2-wide side along the ray, and the capsule at 90 - 0.1 = 89.9. The unit
        // box round the origin holds the ray's start and gives no hit.
        Assert.Equal([8, 19, 89.9], World.Physics.CastAll(Ahead).Select(hit => Math.Round(hit.Distance, 2)));
        Assert.False(World.Physics.CastLine(Vector3.Zero, new Vector3(0, 0, 7), out _));

        trigger.Layer = 3;
        Assert.True(World.Physics.Cast(Ahead, out var first, LayerSet.All.Except(3)));
        AssertNear(new Vector3(0, 0, 19), first.Point);
        AssertNear(-Vector3.UnitZ, first.Normal);
    }

    [Fact]
    public void Overlaps_follow_moved_bones_and_skip_hidden_ones()
    {
        var bone = new SceneObject("Bone", Collider.Sphere(0.5f, centre: Vector3.UnitY));
        Spawn(new Body { Kinematic = true }, bone);
        Assert.Empty(World.Physics.Overlap(Vector3.UnitZ * 2, 0.6f));

        // Pitching the bone swings its sphere from (0, 1, 0) to (0, 0, 1). The query at z = 2 is
        // then 1 away, within 0.5 + 0.6 = 1.1, where before it was about 2.24 away. No frame runs
        // in between, so the query itself has to see the new pose.
        bone.LocalAngles = new Vector3(90, 0, 0);
        Assert.Single(World.Physics.Overlap(Vector3.UnitZ * 2, 0.6f));

        bone.Active = false;
        Assert.Empty(World.Physics.Overlap(Vector3.UnitZ * 2, 0.6f));
    }

    [Fact]
    public void A_trigger_moved_by_hand_reports_what_it_jumps_through_once()
    {
        var target = SpawnAt(new Vector3(0, 0, 5), Collider.Sphere(0.3f).AsTrigger());
        var feeler = new Feeler();
        var thrown = Spawn(feeler, Collider.Sphere(0.1f).AsTrigger());
        Step();

        // Neither end of the jump touches the target at z = 5, so only a sweep between them can
        // find it. The further frames would show a contact reported twice.
        thrown.Position = new Vector3(0, 0, 9);
        Step(3);

        Assert.Equal(target, Assert.Single(feeler.Contacts).Object);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_body_does_not_tunnel_through_a_wall_or_a_figure(bool figure)
    {
        SpawnAt(new Vector3(0, 0, 30), Collider.Box(new Vector3(10, 10, 0.1f)), figure ? new PathAgent() : new SceneObject("Bricks"));
        var (feeler, body) = (new Feeler(), new Body { HasGravity = false });
        var rocket = Spawn(feeler, body, Collider.Sphere(0.1f));

        body.Kick(new Vector3(0, 0, 170));
        Pass(1);

        // The wall is 0.1 thick, so its near face lies at 30 - 0.05 = 29.95.
        Assert.Equal(29.95f, feeler.Contacts[0].Point.Z, 0.05f);
        Assert.True(rocket.Position.Z < 30);
    }

    [Fact]
    public void A_ragdoll_stands_while_animated_then_falls_in_one_piece_and_lies_on_the_ground()
    {
        Spawn(Collider.Box(new Vector3(100, 1, 100), centre: new Vector3(0, -0.5f, 0)));
        SceneObject head = Limb("Head", 0.6f), chest = Limb("Chest", 0.6f).With(head), legs = Limb("Legs", 0.2f).With(chest);
        var animator = new Animator(new MotionState("Idle", new Clip("Idle", 1, (_, _) => { }, loops: true)));
        Spawn(animator, legs);
        Pass(1);
        // The heights add up along the chain: 0.2 + 0.6 + 0.6 = 1.4. The clip moves nothing, so
        // any other height means that the bodies sagged while animated.
        Assert.Equal(1.4f, head.Position.Y, 0.001f);

        animator.Enabled = false;
        head.Get<Body>().Blast(4, new Vector3(0, 1, -1), radius: 5, lift: 0.2f);
        Pass(4);

        Assert.InRange(head.Position.Y, 0.02f, 0.4f);
        Assert.True(head.Position.Z > 0.5f);
        // The head was placed 0.6 above the chest, and the joint has to keep that distance through
        // the blast and the fall.
        Assert.Equal(0.6f, Vector3.Distance(head.Position, chest.Position), 0.05f);

        static SceneObject Limb(string name, float height) =>
            new(name, new Body { Joint = new Joint() },
                Collider.Capsule(Vector3.Zero, Vector3.UnitY * 0.5f, 0.12f))
            { LocalPosition = Vector3.UnitY * height };
    }

    sealed class Feeler : Component, IContactListener
    {
        public List<RayHit> Contacts { get; } = [];

        public void OnContact(RayHit other) => Contacts.Add(other);
    }
}
