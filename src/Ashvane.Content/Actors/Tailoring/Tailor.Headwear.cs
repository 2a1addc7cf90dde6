/*
 * Models what covers the head, mostly by taking Dome, the skull's shape grown by a lift, and
 * removing the faces that would hide the face. Pieces are made inside the OnHead scope, which
 * sizes and places them on the head; Beard uses the Jaw scope instead, so that it moves with the
 * jaw. Hair opens and closes its own scope, so methods that build on it call it before opening
 * theirs, or the head's transform would apply twice. Lifts decide what lies on top: hair has
 * 0.012, and hats have more.
 */
namespace Ashvane.Content;

// Hair, hats and masks.
public sealed partial class Tailor
{
    /// <summary>Hair down to the nape, with a fringe of locks unless a hat covers it.</summary>
    public void Hair(Paint paint, bool fringe = true)
    {
        using var head = OnHead();
        // Without a fringe the dome ends at 0.19 and the crown stays bare, so a hat or SweptFringe
        // has to cover it.
        var hair = Dome(paint.Mottled(0.12f), 0.06f, 0.012f, fringe ? Crown : 0.19f);
        // Three cuts: the underside, the face below 0.19, and the sides below 0.09. Only behind Z
        // = -0.04 does hair reach down to 0.06.
        hair.Where((centre, normal) => normal.Y < -0.9f || centre.Z > 0.04f && centre.Y < 0.19f || centre.Z > -0.04f && centre.Y < 0.09f)
            .Remove();
        if (!fringe) return;

        // Roots are gathered to half the spread and tips lean 0.02 to the right, so the lock at
        // -0.07 starts at -0.035 and ends at -0.064.
        foreach (float x in (float[])[-0.07f, -0.03f, 0.015f, 0.06f])
            Lock(paint, new(x * 0.5f, 0.255f, 0.04f), new(x, 0.232f, 0.108f),
                new(x * 1.2f + 0.02f, m.Random.Between(0.165f, 0.195f), 0.126f), 0.034f);
    }

    /// <summary>Locks that hang round the back and sides of the head, so far below the neck's top.</summary>
    public void LongHair(Paint paint, float length, bool fringe = true)
    {
        Hair(paint, fringe);
        using var head = OnHead();
        // The angles are symmetrical about 180, the back, and leave 68 degrees free on either side
        // of the face.
        foreach (float angle in (float[])[68, 105, 143, 180, 217, 255, 292])
        {
            var outward = Rotations.FromAngles(0, angle, 0).Apply(Vector3.UnitZ) * new Vector3(0.9f, 1, 1);
            // Negative because heights are measured from the neck's top: a length of 0.2 ends
            // between -0.12 and -0.22.
            float end = -length * m.Random.Between(0.6f, 1.1f);
            Lock(paint, outward * 0.09f + Vector3.UnitY * 0.2f, outward * 0.118f + Vector3.UnitY * 0.1f,
                outward * 0.135f + Vector3.UnitY * end, 0.042f);
        }
    }

    public void Ponytail(Paint paint, Paint tie, bool fringe = true)
    {
        // The plain fringe is always left out here; when one is wanted, SweptFringe closes the
        // crown at the end.
        Hair(paint, fringe: false);
        using var head = OnHead();

        // Under a hat it is tied low, at the nape.
        var knot = fringe ? new Vector3(0, 0.235f, -0.095f) : new Vector3(0, 0.14f, -0.115f);
        // The rings follow the tail from the knot back and down, drifting to the right, and shrink
        // to almost a point.
        m.Loft(paint.Mottled(0.12f),
        [
            new(knot, 0.024f, 0.024f), new(knot + new Vector3(0.01f, 0.035f, -0.06f), 0.05f, 0.046f),
            new(knot + new Vector3(0.04f, -0.04f, -0.125f), 0.06f, 0.05f), new(knot + new Vector3(0.07f, -0.18f, -0.11f), 0.042f, 0.034f),
            new(knot + new Vector3(0.06f, -0.32f, -0.12f), 0.005f, 0.005f),
        ], 6);
        m.Rod(tie, knot, knot + new Vector3(0, 0.014f, -0.026f), 0.038f);
        Lock(paint, new(0.082f, 0.2f, 0.062f), new(0.1f, 0.12f, 0.07f), new(0.078f, 0, 0.075f), 0.026f).Mirror();
        if (fringe) SweptFringe(paint);
    }

    public void Bun(Paint paint)
    {
        // Hair has left its head scope by the time the bun opens another.
        Hair(paint);
        using (OnHead()) m.Blob(paint, 0.058f, 0.12f).At(0, 0.24f, -0.095f);
    }

    public void Beard(Paint paint)
    {
        using (Jaw())
        {
            // The top ring stops at 0.034, just under MouthLevel, so the beard leaves the mouth
            // free.
            m.Loft(paint.Mottled(0.12f), [new(new(0, -0.07f, 0.075f), 0.03f, 0.025f),
                new(new(0, -0.01f, 0.04f), 0.08f, 0.082f), new(new(0, 0.034f, 0.02f), 0.092f, 0.098f)]);
        }
    }

    public void Cap(Paint paint, Paint badge)
    {
        using var head = OnHead();
        Dome(paint, 0.172f, 0.017f);
        // The peak droops with the square of the distance from its middle: 0.016 at its edges,
        // where X is 0.08. The warp has to come before At and Turn, while the peak is still level
        // and centred.
        m.Box(paint.Shade(0.85f), 0.16f, 0.014f, 0.11f, bevel: 0.005f)
            .Warp(point => point with { Y = point.Y - 2.5f * point.X * point.X }).Turn(4, 0, 0).At(0, 0.19f, 0.165f);
        m.Box(badge, 0.046f, 0.028f, 0.01f).Turn(-22, 0, 0).At(0, 0.218f, 0.118f);
    }

    /// <summary>A hat with a brim all round; the brim's sides curl up by so much.</summary>
    public void BrimmedHat(Paint paint, Paint band, float brim, float height, float curl = 0)
    {
        using var head = OnHead();
        // Nested in the head scope, so the hat is modelled with its base at Y = 0, then stretched,
        // tilted and raised to 0.19 as one, and only then placed on the head.
        using var tilted = m.With(piece => piece.Scale(1, 1, 1.1f).Turn(-7, 0, 3).At(0, 0.19f, 0));
        // Curl also grows with the square of X: a brim of 0.2 with a curl of 1.5 rises 0.06 at the
        // sides and not at all in front.
        var rim = m.Lathe(paint, [(brim, -0.016f), (brim, -0.006f), (0.12f, 0.012f)], 10)
            .Warp(point => point with { Y = point.Y + curl * point.X * point.X });
        if (IsDead) rim.Jitter(0.014f);
        m.Cylinder(paint, 0.118f, height, 10, topRadius: 0.102f, bevel: 0.014f);
        // Wider than the crown at its foot, 0.122 against 0.118, so the band shows outside it.
        m.Cylinder(band, 0.122f, 0.04f, 10, topRadius: 0.118f);
    }

    public void HardHat(Paint paint)
    {
        using var head = OnHead();
        // No lift to the crown here, unlike BrimmedHat, because Dome already gives heights on the
        // head.
        using var tilted = m.With(piece => piece.Turn(-6, 0, -5).At(-0.015f, 0, 0.02f));
        Dome(paint.Glossy(0.6f), 0.18f, 0.024f);
        m.Cylinder(paint.Shade(0.9f), 0.142f, 0.014f).Scale(1, 1, 1.22f).At(0, 0.176f, 0.018f);
        m.Box(paint, 0.03f, 0.03f, 0.17f).At(0, 0.274f, -0.004f);
    }

    /// <summary>Covers the ears and the nape, and leaves the face.</summary>
    public void Helmet(Paint paint)
    {
        using var head = OnHead();
        Open(Dome(paint, 0.085f, 0.03f), below: 0.19f);
        // Sits at the upper edge of the opening, which Open cuts at 0.19.
        m.Box(paint.Shade(0.8f), 0.17f, 0.018f, 0.05f).At(0, 0.188f, 0.135f);
    }

    public void Hood(Paint paint)
    {
        using var head = OnHead();
        // Pulls the top of the back up and backward into a slight peak.
        Open(Dome(paint, -0.04f, 0.042f), below: 0.19f)
            .Warp(point => point.Y > 0.25f && point.Z < 0 ? point + new Vector3(0, 0.012f, -0.06f) : point);
        // Trims the right edge of the opening. Both ends lie at X = 0, so the mirrored half joins
        // it under the chin and above the brow.
        m.Tube(paint.Shade(1.12f),
            [new(0, -0.05f, 0.1f), new(0.1f, 0.02f, 0.095f), new(0.118f, 0.15f, 0.11f), new(0.07f, 0.205f, 0.15f), new(0, 0.215f, 0.175f)],
                0.024f, sides: 4).Mirror();
    }

    /// <summary>A cloth tied over the crown, knotted behind.</summary>
    public Piece Bandana(Paint paint)
    {
        using var head = OnHead();
        // Grouped so that the caller gets cloth, knot and tails as one piece.
        return m.Group(() =>
        {
            Dome(paint, 0.172f, 0.02f);
            m.Blob(paint, 0.028f).At(0, 0.19f, -0.135f);
            Lock(paint, new(0, 0.19f, -0.135f), new(0.05f, 0.17f, -0.165f), new(0.085f, 0.09f, -0.16f), 0.022f).Mirror();
        });
    }

    /// <summary>A cloth tied over the nose and mouth.</summary>
    public void FaceCloth(Paint paint)
    {
        using var head = OnHead();
        // Ends at 0.102, below EyeLevel. The upper front is pushed out by 0.01 to make room for
        // the nose.
        Dome(paint, 0.01f, 0.011f, to: 0.102f).Warp(point => point.Y > 0.09f && point.Z > 0.1f ? point + Vector3.UnitZ * 0.01f : point);
        m.Prism(paint, 0.01f, 0.1f, 0.01f, 0.15f, 0.1f).At(0, -0.085f, 0.07f);
    }

    public void GasMask(Paint rubber, Paint lenses, Paint filters)
    {
        using var head = OnHead();
        m.Box(rubber, 0.172f, 0.19f, 0.08f, bevel: 0.028f).Taper(1.12f, 1).At(0, 0.08f, 0.088f);
        m.Cylinder(rubber.Shade(1.7f).Glossy(), 0.041f, 0.018f).AlongZ().At(0.044f, EyeLevel, 0.122f).Mirror();
        // Shares its centre with the rim above, but is narrower and 0.004 deeper, so the lens is
        // not buried in it.
        m.Cylinder(lenses, 0.031f, 0.022f).AlongZ().At(0.044f, EyeLevel, 0.122f).Mirror();
        m.Cylinder(rubber.Shade(1.3f), 0.036f, 0.055f, topRadius: 0.028f).Top(Hollow).Turn(110, 0, 0).At(0, 0.045f, 0.115f);
        m.Cylinder(filters, 0.036f, 0.046f).Top(filters.Shade(0.5f)).Turn(108, 48, 0).At(0.058f, 0.034f, 0.108f).Mirror();
        // Ending at 0.178 instead of the crown makes this a strap round the head.
        Dome(rubber, 0.15f, 0.018f, to: 0.178f);
    }

    // Parted on one side and swept across the brow.
    void SweptFringe(Paint paint)
    {
        // Fills the crown from 0.19 up, where Hair stopped. It opens no scope, so call it on the
        // head.
        Dome(paint.Mottled(0.1f), 0.19f, 0.018f);
        Lock(paint, new(0.05f, 0.262f, 0.06f), new(-0.03f, 0.222f, 0.118f), new(-0.108f, 0.125f, 0.1f), 0.05f);
        Lock(paint, new(0.055f, 0.245f, 0.09f), new(0.008f, 0.2f, 0.122f), new(-0.04f, 0.158f, 0.122f), 0.03f);
        Lock(paint, new(0.04f, 0.262f, 0.06f), new(0.078f, 0.215f, 0.1f), new(0.104f, 0.13f, 0.092f), 0.036f);
    }

    // Cuts the face out of a hood or helmet and lines what is left.
    static Piece Open(Piece shell, float below)
    {
        // Cutting comes before lining, so that the darker, inward-facing copy has the same opening
        // as the shell.
        shell.Where((centre, normal) => normal.Y < -0.9f || centre.Z > 0.06f && centre.Y < below).Remove();
        return shell.Also(lining => lining.InsideOut().Recolor((_, color) => color.Shade(0.3f)));
    }

    /// <summary>
    /// A four-sided strand, widest in the middle: a width of 0.05 gives 0.035 at the root, 0.05 at
    /// the middle and 0.0075 at the tip.
    /// </summary>
    Piece Lock(Paint paint, Vector3 root, Vector3 middle, Vector3 tip, float width) =>
        m.Loft(paint.Mottled(0.12f),
            [new(root, width * 0.7f, width * 0.5f), new(middle, width, width * 0.7f), new(tip, width * 0.15f, width * 0.15f)], 4);
}
