namespace Ashvane.Content;

/// <summary>One copy of a design while its template is built: bones, and one skinned mesh over them.</summary>
public sealed class Figure
{
    const float LimbMass = 2, TrunkMass = 2.6f;

    readonly SceneObject[] bones;

    public Figure(FigureDesign design)
    {
        (Design, bones) = (design, design.Body.MakeBones());
        View = new SkinnedMeshView(design.Mesh.Value, bones);
        Object = new SceneObject("Figure", View, bones[Bones.Hips]) { LocalScale = new Vector3(design.Scale) };
    }

    public FigureDesign Design { get; }
    public SceneObject Object { get; }
    public SkinnedMeshView View { get; }

    public SceneObject this[int bone] => bones[bone];

    public void Wear(int outfit) => View.Mesh = Design.Outfits[outfit % Design.Outfits.Count].Value;

    /// <summary>Hangs an object on a bone, so far from its joint.</summary>
    public SceneObject Attach(int bone, string name, Vector3 offset, params IEnumerable<IObjectPart?> parts)
    {
        var attached = new SceneObject(name, parts) { LocalPosition = offset };
        attached.SetParent(bones[bone]);
        return attached;
    }

    public void Glow(int bone, Vector3 offset, Color color, float size) =>
        Attach(bone, "Glow", offset, new Halo { Color = color, Size = size, Flicker = 0.5f });

    /// <summary>Puts the hit shapes on the bones, and returns them as the limbs of a ragdoll.</summary>
    public Body[] AddHitShapes()
    {
        bones[Bones.Head].Layer = Layers.Head_OJ;
        if (Design.Burden is { } burden) Attach(burden.Bone, "Burden", Vector3.Zero, burden.MakeCollider());
        return [.. Design.HitShapes.Select(shape => bones[shape.Bone].With(shape.MakeCollider()).Add(LimbOf(shape.Bone)))];
    }

    static Body LimbOf(int bone) => new()
    {
        Kinematic = true,
        Mass = bone <= Bones.Chest ? TrunkMass : LimbMass,
        Drag = 0.3f,
        Joint = bone switch
        {
            Bones.Hips => null,
            Bones.Chest or Bones.Head => new Joint(Swing: 30, Twist: 25),
            Bones.LeftArm or Bones.RightArm => new Joint(Swing: 85, Twist: 30),
            _ => new Joint(Swing: 45, Twist: 12),
        },
    };
}
