/*
 * Builds the meshes for the lobby character's heads, tops and legs, all on one build so that they
 * fit one skeleton. Piece wraps a dressing action in a mesh that is made once, when its value is
 * first asked for, and Head does the same with a living head modelled first. LobbyCharacter treats
 * entry 0 of each array as the default look and the rest as the gear list, so the order of entries
 * matters.
 */
namespace Ashvane.Content;

/// <summary>What the lobby character can wear. Each slot starts with what she has on without gear, then lists its six pieces.</summary>
public static partial class HeroGear
{
    const float Fitted = 0.004f;

    static readonly Physique Build = Physique.Woman with
    {
        Head = 0.9f,
        Legs = 1.04f,
        Shoulders = 0.78f,
        Belly = 0.68f,
        Limbs = 0.84f,
        Brawn = 0.84f,
        Hands = 0.76f,
    };
    static readonly Paint Hair = 0x5E2E1E, Black = 0x2C2E35, Leather = 0x6B4428, Olive = 0x667048,
        Ember = 0xF2792B, Bone = 0xE4DECB, Khaki = 0xBFA878;
    static readonly Paint Brass = new(Color.Hex(0xD9B45A), Gloss: 1), Steel = new(Color.Hex(0x8C949E), Gloss: 0.8f);

    /// <summary>
    /// Must stay below Build, since static fields are set in written order. Piece hands the tailor
    /// the same Build, which keeps meshes and bones in step.
    /// </summary>
    public static readonly Armature Frame = Build.MakeArmature();

    public static readonly Lazy<Mesh>[] Heads =
    [
        Head(t => t.Ponytail(Hair, Black)),
        Head(FreeStyle),
        Head(t => Under(t).Cap(Black, Ember)),
        Head(t => Under(t).BrimmedHat(Khaki, Leather, brim: 0.21f, height: 0.11f, curl: -0.5f)),
        Head(DarkBandana),
        Head(CamoBandana),
        Head(t => Under(t, fringe: true).GasMask(Black, new Paint(Color.Hex(0xF2A23B), Glow: 0.6f), Olive)),
    ];

    public static readonly Lazy<Mesh>[] Tops =
        [.. new[] { FieldShirt, CasualStyle, TankTop, CheckShirt, LightArmor, FullArmor, AssassinJacket }.Select(Piece)];

    public static readonly Lazy<Mesh>[] Legs =
        [.. new[] { Jeans, NaturalStyle, CombatBelt, BlackPants, LeatherCombo, CamoPants, SneekPants }.Select(Piece)];

    static Lazy<Mesh> Piece(Action<Tailor> dress) =>
        MeshBuilder.Once(m => new Tailor(m, Build, Complexions.Fair) { IsDead = false }.Make(dress));

    /// <summary>
    /// The face is modelled before dress runs, so an entry in Heads adds only hair and headgear.
    /// </summary>
    static Lazy<Mesh> Head(Action<Tailor> dress) => Piece(t =>
    {
        t.LivingHead(Hair.Shade(0.6f), 0xBF6A5E);
        dress(t);
    });

    /// <summary>
    /// Returns the tailor so that headgear can be chained onto the hair in one expression.
    /// </summary>
    static Tailor Under(Tailor t, bool fringe = false)
    {
        t.Ponytail(Hair, Black, fringe);
        return t;
    }

    static void FreeStyle(Tailor t)
    {
        t.LongHair(Hair, 0.14f);
        // Held until the method ends, so the dome and the mirrored cylinders are both placed
        // relative to the head.
        using var head = t.OnHead();
        t.Dome(Leather, 0.205f, 0.026f, to: 0.226f);
        t.Kit.Cylinder(Brass, 0.036f, 0.03f).Top(new Paint(Color.Hex(0x5AC8E0), Gloss: 1))
            .Turn(55, 12, 0).At(0.042f, 0.232f, 0.112f).Mirror();
    }

    static void DarkBandana(Tailor t)
    {
        Under(t, fringe: true).FaceCloth(0x30343F);
        // The row starts at -0.036 and steps by 0.018, so its fifth box lies at +0.036 and the row
        // is centred on the face.
        using (t.OnHead()) t.Kit.Box(Bone, 0.012f, 0.022f, 0.004f).At(-0.036f, 0.04f, 0.12f).Repeat(5, x: 0.018f);
    }

    static void CamoBandana(Tailor t)
    {
        Camouflage(Under(t).Bandana(Olive));
        using (t.OnHead())
            t.Kit.Box(0x2E3A26, 0.036f, 0.008f, 0.002f).Turn(0, 0, 10).At(0.04f, 0.09f, Tailor.FacePlane).Repeat(2, y: -0.013f).Mirror();
    }

    static void Camouflage(Piece cloth) => cloth.Spatter(0x38452C, 0.3f).Spatter(0xA89A68, 0.25f);
}
