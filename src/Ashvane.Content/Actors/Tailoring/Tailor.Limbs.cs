namespace Ashvane.Content;

// Arms and legs, and the garments that have them. Skin is only modelled where it shows.
public sealed partial class Tailor
{
    const int LimbSides = 6;
    const float Cloth = 0.012f;

    // Place, half width, half depth, and how far forward the middle lies.
    static readonly Vector4[] ArmShape =
    [
        new(-0.24f, 0.042f, 0.048f, 0), new(0.02f, 0.07f, 0.076f, 0), new(0.45f, 0.06f, 0.068f, 0), new(1, 0.046f, 0.05f, 0),
        new(1.3f, 0.052f, 0.057f, 0), new(2, 0.03f, 0.037f, 0),
    ];

    static readonly Vector4[] LegShape =
    [
        new(-0.12f, 0.08f, 0.105f, -0.012f), new(0.2f, 0.1f, 0.118f, -0.004f),
        new(1, 0.062f, 0.07f, 0.008f), new(1.32f, 0.066f, 0.078f, -0.01f),
        new(2, 0.04f, 0.046f, 0),
    ];

    /// <summary>A shirt or jacket with the arms and hands in it. The dead have lost some of the left sleeve.</summary>
    public Piece Top(Paint paint, float sleeves, Paint? gloves = null, float hem = 0.1f, bool fists = false)
    {
        foreach (var side in Bones.Sides)
        {
            bool isTorn = IsDead && side == BodySide.Left && gloves is null;
            Clothe(Bones.Arm(side), paint, isTorn ? sleeves * 0.6f : sleeves);
            Hand(side, gloves ?? skin, fists);
        }

        return Frayed(Wrap(paint, hem, Collar, Cloth / 4), physique.OnSpine(hem).Y, hem < Waist ? 0.09f : 0)
            .Warp(point => point.Y < physique.OnSpine(Waist - 0.03f).Y ? point * new Vector3(1.12f, 1, 1.16f) : point);
    }

    /// <summary>Trousers with the legs in them; with no length, bare legs. The dead have lost some of the right leg's cloth.</summary>
    public void Trousers(Paint paint, float length = 1.9f, bool whole = false)
    {
        Wrap(paint, Crotch, Waist + 0.02f);
        Clothe(Bones.LeftThigh, paint, length);
        Clothe(Bones.RightThigh, paint, IsDead && !whole ? length * 0.66f : length);
    }

    /// <summary>Shoes on both feet; with a shaft they are boots.</summary>
    public void Shoes(Paint paint, float shaft = 0, Paint? sole = null)
    {
        float size = 0.45f + 0.55f * physique.Limbs - 0.1f * physique.Bust;
        using (m.With(piece => piece.Mirror(Bones.Opposite)))
        {
            using (On(Bones.RightFoot))
            {
                const float ground = -Physique.AnkleHeight;
                m.Profile(paint, [(-0.066f, ground + 0.02f), (-0.056f, 0.03f), (0.045f, 0.03f),
                    (0.09f, -0.012f), (0.175f, -0.03f), (0.195f, ground + 0.02f)],
                    0.112f, bevel: 0.016f).Scale(size, 1, size);
                m.Block(sole ?? paint.Shade(0.5f), 0.116f, 0.026f, 0.268f).At(0, ground, 0.064f).Scale(size, 1, size);
            }

            if (shaft > 0) Band(Bones.RightThigh, paint, 2 - shaft, 2, Cloth * 2);
        }
    }

    /// <summary>A sleeve for a stretch of the limb that starts at a bone: a cuff, a bandage, a boot's shaft.</summary>
    public Piece Band(int limb, Paint paint, float from, float to, float lift = Cloth * 1.6f) =>
        m.Loft(paint, [.. Stops(ShapeOf(limb), from, to).Select(place => LimbRing(limb, place, lift))], LimbSides);

    /// <summary>The same band on both arms or both legs.</summary>
    public void Bands(int rightLimb, Paint paint, float from, float to, float lift = Cloth * 1.6f)
    {
        Band(rightLimb, paint, from, to, lift);
        Band(Bones.Opposite(rightLimb), paint, from, to, lift);
    }

    /// <summary>What is made in the scope is on both sides of the body; model the right one, from its joint.</summary>
    public MeshBuilder.Scope OnBoth(int rightBone) => m.With(piece => piece.At(body[rightBone]).Bone(rightBone).Mirror(Bones.Opposite));

    static Vector4[] ShapeOf(int limb) => limb < Bones.LeftThigh ? ArmShape : LegShape;

    // Above its joint a limb leans into the trunk and partly follows it, so that no seam opens there.
    Ring LimbRing(int limb, float place, float lift)
    {
        bool isArm = limb < Bones.LeftThigh;
        var side = (BodySide)MathF.Sign(body[limb].X);
        float girth = isArm ? physique.ArmGirth(side) : physique.Limbs, above = Maths.Progress(0, ShapeOf(limb)[0].X, place);
        var size = Sample(ShapeOf(limb), place) * girth;
        var centre = above > 0 ? body[limb] + new Vector3(isArm ? (int)side * -0.03f : 0, 0.05f, 0) * above * girth : OnLimb(limb, place);
        var bones = above > 0
            ? Binding.Joint(limb, Bones.ParentOf(limb), 0.6f * above)
            : Binding.Joint(limb, limb + 1, Maths.Progress(0.75f, 1.25f, place));
        return new Ring(centre + Vector3.UnitZ * size.W, size.Y + lift, size.Z + lift, bones);
    }

    Vector3 OnLimb(int limb, float place) => Vector3.Lerp(body[limb], body[limb + 2], place / 2);

    void Clothe(int limb, Paint cloth, float length)
    {
        float top = ShapeOf(limb)[0].X;
        var flesh = Band(limb, skin, length > 0 ? length - 0.2f : top, 2, lift: 0);
        if (IsDead) flesh.Spatter(skin.Shade(0.78f), 0.25f);
        if (length <= 0) return;

        var garment = Band(limb, cloth, top, length, IsDead ? Cloth : Cloth / 2);
        if (!IsDead) return;

        Frayed(garment, OnLimb(limb, length).Y, 0.1f);
        if (m.Random.Chance(0.5f)) Gash(limb, m.Random.Between(0.4f, 0.7f), Cloth);
    }

    // Modelled as a right hand hanging with its palm toward the body.
    void Hand(BodySide side, Paint paint, bool fist)
    {
        using var placed = On(Bones.Arm(side) + 2, physique.HandSize(side));
        using var sided = m.With(piece => piece.Scale((int)side, 1, 1));
        if (fist || !IsDead)
        {
            m.Box(paint, 0.066f, 0.1f, 0.092f, bevel: 0.018f).Taper(0.72f).At(-0.006f, -0.04f, 0);
            m.Rod(paint, new(-0.015f, -0.025f, 0.03f), new(-0.034f, -0.075f, 0.046f), 0.019f, 0.014f, sides: 4);
            return;
        }

        m.Box(paint, 0.034f, 0.09f, 0.088f).Taper(1.15f, 0.66f).At(0, -0.04f, 0);
        var digits = m.Group(() =>
        {
            foreach (float across in (float[])[-0.033f, -0.011f, 0.011f, 0.033f])
                m.Tube(paint, [new(0.002f, -0.078f, across), new(-0.004f, -0.132f, across * 1.35f), new(-0.042f, -0.175f, across * 1.5f)],
                    0.016f, 0.006f, 3);
            m.Tube(paint, [new(-0.008f, -0.02f, 0.026f), new(-0.02f, -0.06f, 0.064f), new(-0.044f, -0.1f, 0.07f)], 0.019f, 0.007f, 3);
        });
        digits.Fade(Blood.Color, new(0, -0.11f, 0), new(0, -0.19f, 0));
    }
}
