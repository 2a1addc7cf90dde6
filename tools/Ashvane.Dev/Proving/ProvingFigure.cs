/*
 * Builds jointed figures out of one table of limbs, walks them about and lets them drop. Build
 * makes a bone with a collider and a body for each limb and hangs a skinned mesh on them, which
 * Model shapes from the same table. The animator and path agent drive a figure until Fall switches
 * both off and leaves it to physics.
 */
namespace Ashvane.Dev;

/// <summary>A skinned figure that wanders the street until it is knocked down. The first one stands still, as a target.</summary>
sealed class ProvingFigure(int number) : Component
{
    /// <summary>
    /// Order matters twice: a parent must precede its children, as Build looks it up among the
    /// bones already made, and a limb's index is its bone number in the mesh.
    /// </summary>
    static readonly Limb[] Limbs =
    [
        new("Hips", null, new(0, 0.9f, 0), new(0, 1.15f, 0), 0.17f),
        new("Chest", "Hips", new(0, 1.15f, 0), new(0, 1.5f, 0.02f), 0.21f),
        new("Head", "Chest", new(0, 1.52f, 0.03f), new(0, 1.8f, 0.05f), 0.115f),
        .. Side("Left", -1),
        .. Side("Right", 1),
    ];

    /// <summary>
    /// Shared between figures: with four shirts, figure 5 wears the same mesh as figure 1.
    /// </summary>
    static readonly Lazy<Mesh>[] Outfits =
        [.. new uint[] { 0x9C4438, 0x3F6286, 0xB9A578, 0x56704C }.Select(shirt => MeshBuilder.Once(m => Model(m, shirt)))];

    static readonly Clip Walk = new("Walk", 1.2f, loops: true, write: (pose, t) =>
    {
        pose.Move("Hips", 0, Curve.Wave(t, 2) * 0.02f, 0).Turn("Chest", 12, Curve.Wave(t) * 8).Turn("Head", -5, 0, 12);
        // Half a loop apart, so that the legs alternate.
        foreach (var (side, phase) in new[] { ("Left", 0), ("Right", 0.5f) })
        {
            pose.Turn($"{side}Thigh", Curve.Wave(t, 1, phase) * 24 - 10).Turn($"{side}Shin", 22 + Curve.Wave(t, 1, phase - 0.2f) * 22);
            pose.Turn($"{side}Arm", -60 + Curve.Wave(t, 1, phase) * 12).Turn($"{side}Forearm", -25);
        }
    });

    PathAgent Agent => Object.Get<PathAgent>();

    public static SceneObject Build(int number)
    {
        // Spreads the figures over the walk so they don't step together: figure 3 starts at 1.11 %
        // 1 = 0.11.
        var figure = new SceneObject($"Figure {number}",
            new ProvingFigure(number), new PathAgent(), new Animator(new MotionState("Walk", Walk)) { Phase = number * 0.37f % 1 });
        foreach (var limb in Limbs)
        {
            var bone = new SceneObject(limb.Name,
                Collider.Capsule(Vector3.Zero, (limb.To - limb.From) * 0.8f, limb.Radius), new Body { Mass = 5, Joint = new() });
            bone.SetParent(limb.Parent is null ? figure : figure.Child(limb.Parent));
            // From is measured from the figure's origin, not from the parent bone, so the figure
            // itself is placed and turned only after this loop.
            bone.Position = limb.From;
        }

        figure.Add(new SkinnedMeshView(Outfits[number % Outfits.Length].Value, Limbs.Select(limb => figure.Child(limb.Name))));
        // Rows of six, by whole-number division: figure 7 stands at x = 1.6 - 4 = -2.4 and z = 16
        // + 1.5 = 17.5.
        figure.Position = number == 0 ? new(0, 0, 1) : new(number % 6 * 1.6f - 4, 0, 16 + number / 6 * 1.5f);
        figure.Angles = new(0, 180, 0);
        return figure;
    }

    public void Fall(Vector3 direction)
    {
        (Agent.Enabled, Object.Get<Animator>().Enabled) = (false, false);
        Object.Child("Chest").Get<Body>().Kick(direction * 60);
        World.Log.Info($"{Object.Name} fell");
    }

    protected override void OnStep()
    {
        // The check for Enabled keeps a fallen figure from being sent off again.
        if (number > 0 && Agent is { Enabled: true, HasPath: false }) Agent.WalkTo(new(World.Random.Spread(6), 0, World.Random.Between(4f, 45)));
    }

    static Limb[] Side(string side, float x) =>
    [
        new($"{side}Arm", "Chest", new(0.25f * x, 1.46f, 0), new(0.28f * x, 1.15f, 0), 0.065f),
        new($"{side}Forearm", $"{side}Arm", new(0.28f * x, 1.15f, 0), new(0.28f * x, 0.8f, 0), 0.05f),
        new($"{side}Thigh", "Hips", new(0.1f * x, 0.93f, 0), new(0.11f * x, 0.5f, 0), 0.09f),
        new($"{side}Shin", $"{side}Thigh", new(0.11f * x, 0.5f, 0), new(0.11f * x, 0.04f, 0), 0.07f),
    ];

    static void Model(MeshBuilder m, Paint shirt)
    {
        Paint skin = 0x93A383, trousers = 0x3B3D4C;
        foreach (var (bone, limb) in Limbs.Index())
        {
            // The name is tested first, since head and forearms also start above 1 m and would get
            // the shirt. Hips and thighs start at 0.9 and 0.93, so they get trousers.
            var paint = limb.Name is "Head" || limb.Name.EndsWith("Forearm") ? skin : limb.From.Y > 1 ? shirt : trousers;
            // The hips have no parent; the -1 of the failed search becomes 0, their own index.
            var joint = Binding.Joint(bone, Math.Max(0, Array.FindIndex(Limbs, other => other.Name == limb.Parent)));
            m.Loft(paint, [At(-0.08f, 0.8f, joint), At(0.2f, 0.95f, bone), At(0.5f, 1, bone), At(0.85f, 1, bone), At(1.05f, 0.7f, bone)]);
            if (limb.Name.EndsWith("Shin")) m.Block(0x24201E, 0.12f, 0.1f, 0.27f, bevel: 0.03f).At(limb.To.X, 0, 0.05f).Bone(bone);
            if (limb.Name is "Head")
                m.Box(new Paint(Color.Hex(0xFFB040), Glow: 1), 0.04f, 0.022f, 0.03f).At(0.045f, 1.7f, 0.13f).Mirror().Bone(bone);

            // Depth is capped before girth is applied: the chest's 0.21 * 0.9 = 0.189 becomes
            // 0.13, which leaves the trunk wider than deep.
            Ring At(float share, float girth, Binding binding) =>
                new(Vector3.Lerp(limb.From, limb.To, share), limb.Radius * girth, MathF.Min(limb.Radius * 0.9f, 0.13f) * girth, binding);
        }
    }

    sealed record Limb(string Name, string? Parent, Vector3 From, Vector3 To, float Radius);
}
