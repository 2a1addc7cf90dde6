/*
 * Builds the town's flat-roofed buildings, its town hall and its water tower. A Frontage holds
 * measurements and paints, and Building turns one into a body, a front, two flanks and a roof
 * inside a single Prop, then adds the collider, the shop's glow and the blade sign. Terrace and
 * TownHall both go through Building, so a change there reaches them too. A front looks toward -Z
 * from z = 0 and its body runs back to Depth; WaterTower shares none of this.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>A flat-roofed building. Its spot is the middle of the foot of its front.</summary>
public sealed record Frontage(Paint Wall, float Width, int Floors)
{
    public const float FloorHeight = 3.3f;

    public float Depth { get; init; } = 11;

    /// <summary>With a name, the ground floor is a shop.</summary>
    public string? Shop { get; init; }

    /// <summary>The colour of the shop's sign and awning.</summary>
    public Color Accent { get; init; } = Color.Hex(0xFF6A4A);

    /// <summary>A word that runs down a lit sign standing out from the wall.</summary>
    public string? Blade { get; init; }

    /// <summary>
    /// Three floors give 3 * 3.3 + 0.4 = 10.3. Roof counts its heights from here, and so does the
    /// town hall's clock tower.
    /// </summary>
    public float RoofHeight => Floors * FloorHeight + 0.4f;

    public Paint Trim => Color.Lerp(Wall.Color, Chalk.Color, 0.55f);
}

public static class TownBuildings
{
    const float Recess = 0.28f, BayWidth = 2.7f;

    public static void Building(this Spot at, Frontage plan)
    {
        at.Prop(m =>
        {
            // The body fills z from Recess to Depth, 0.28 to 11 by default, and leaves the strip
            // before it to the piers and bands of Facade.
            m.Block(plan.Wall.Shade(0.9f), plan.Width, plan.RoofHeight, plan.Depth - Recess).At(0, 0, (plan.Depth + Recess) / 2).Top(Ash.Shade(0.7f));
            Facade(m, plan, plan.Width, hasShop: plan.Shop is not null);
            // Panes look toward -Z, so a quarter turn either way points them out from a flank, and
            // their X then runs along the depth.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                m.Group(() => FlankWindows(m, plan)).Turn(0, -90 * side, 0).At(side * (plan.Width / 2 + 0.02f), 0, plan.Depth / 2);
            Roof(m, plan);
        }, shadedHeight: 7);
        at.At(0, plan.Depth / 2).Solid(plan.Width, plan.RoofHeight, plan.Depth);
        // Pool sets its own height of 0.2, so the glow stays there even when the building's spot
        // is raised.
        if (plan.Shop is not null) at.At(0, -1.2f).Pool(plan.Accent, plan.Width * 0.45f, 0.13f);
        // The sign's foot at 4.3 clears the top of the shop's board, which is at 4.2.
        if (plan.Blade is { } word) at.At(plan.Width / 2 - 0.4f, -0.9f, y: 4.3f).BladeSign(word, plan.Accent);
    }

    /// <summary>Buildings shoulder to shoulder, from the spot to its right.</summary>
    public static void Terrace(this Spot at, params Frontage[] plans)
    {
        float x = 0;
        foreach (var plan in plans)
        {
            // Here x is the left edge of the next building, while a spot is the middle of a front:
            // widths 10 and 8 put the centres at 5 and 14. The small random setback keeps
            // neighbouring fronts out of one plane.
            at.At(x + plan.Width / 2, at.Random.Between(0, 0.3f)).Building(plan);
            x += plan.Width;
        }
    }

    public static void TownHall(this Spot at)
    {
        var plan = new Frontage(0xB09A80, 26, 3);
        at.Building(plan);
        at.Prop(m =>
        {
            m.Block(plan.Trim, 13, 0.25f, 5).At(0, 0, -2).Also(step => step.Scale(0.94f, 1, 0.85f).At(0, 0.25f, 0));
            // The columns reach from the upper step at 0.5 to the foot of the gable at 7.5, so
            // these three heights depend on each other.
            m.Cylinder(plan.Trim, 0.45f, 7, topRadius: 0.38f).At(-5, 0.5f, -2.8f).Repeat(6, x: 2);
            m.Extrude(plan.Trim, [(-6.2f, 0), (-6.2f, 1), (0, 3.4f), (6.2f, 1), (6.2f, 0)], 4).At(0, 7.5f, -1.6f);
            m.Lettering(OldTimber, "ASHVANE", 0.8f).At(0, 8.35f, -3.65f);
            m.Group(() => ClockTower(m, plan)).At(0, plan.RoofHeight, 4);
        }, shadedHeight: 5);
        // ClockTower puts its dials 8 above the roof, and the front one comes to z = 1.2, so this
        // halo hangs just before it.
        at.At(0, 0.6f, y: plan.RoofHeight + 8).Gleam(Lamplight, 8);
    }

    public static void WaterTower(this Spot at, Paint paint, string name) => at.Prop(m =>
    {
        m.Lattice(Iron, 7, 4.4f, 15, bays: 4, bar: 0.16f);
        m.Lathe(paint, [(0.5f, 13.6f), (3.8f, 15.2f), (3.8f, 19.5f), (4.1f, 19.5f), (0, 21.8f)], sides: 8).Spatter(Rust, 0.1f);
        m.Torus(Iron, 4.3f, 0.07f, sides: 12, tubeSides: 3).At(0, 15.3f, 0).Repeat(2, y: 0.9f);
        m.Cylinder(Iron, 0.3f, 14, sides: 5);
        // Dividing by the length squeezes a name to roughly 2.6 across however long it is, which
        // fits one of the tank's eight faces, about 2.9 wide. The name needs at least one letter,
        // or the scale becomes infinite.
        m.Lettering(Soot, name, 1.1f).Scale(2.6f / name.Length / 0.85f, 1.3f, 1).At(0, 17.7f, -3.6f);
    });

    static void ClockTower(MeshBuilder m, Frontage plan)
    {
        m.Block(plan.Wall, 5.4f, 11, 5.4f);
        m.Block(plan.Trim, 6.2f, 0.45f, 6.2f).At(0, 4.8f, 0).Repeat(2, y: 6);
        // One side is drawn and Around(4) copies it, which gives four dials and the four corner
        // posts that hold up the spire at 14.2.
        m.Group(() =>
        {
            m.Stain(Iron, 2.1f, 0, sides: 16).Turn(-90, 0, 0).At(0, 8, -2.72f);
            m.Stain(Lit(0xFFE0A0), 1.8f, 0, sides: 16).Turn(-90, 0, 0).At(0, 8, -2.8f);
            m.Stroke(Soot, [(-0.8f, 0.6f), (0, 0), (0.35f, 1.5f)], 0.2f).At(0, 8, -2.9f);
            m.Block(plan.Trim, 0.6f, 3, 0.6f).At(1.9f, 11.2f, -1.9f);
        }).Around(4);
        m.Cylinder(Hazard.Shade(0.6f), 0.9f, 1.4f, topRadius: 0.4f).At(0, 12.2f, 0);
        m.Lathe(0x4E7468, [(3.8f, 0), (1.9f, 1.8f), (0, 7)], sides: 4).At(0, 14.2f, 0);
        m.Stroke(Iron, [(0, 0), (0, 2.4f)], 0.14f).At(0, 21, 0);
        m.Cutout(Iron, (-1.5f, 0.45f), (-0.7f, 0.08f), (0.7f, 0.08f), (0.7f, 0.35f), (1.5f, 0), (0.7f, -0.35f), (0.7f, -0.08f),
            (-0.7f, -0.08f), (-1.5f, -0.45f))
            .BothSides().At(0, 22.8f, 0);
    }

    // Piers and bands stand in front of the body, and the windows lie in the recesses between them.
    static void Facade(MeshBuilder m, Frontage plan, float width, bool hasShop)
    {
        // Rounding down keeps bays at 2.7 or wider, and Max leaves one bay on a narrower front. A
        // width of 10 gives 3 bays of 3.33; less the 1.35 of a window, the piers are 1.98 wide.
        int bays = Math.Max(1, (int)(width / BayWidth));
        float bay = width / bays, pier = bay - 1.35f, foot = hasShop ? Frontage.FloorHeight : 0;
        for (int i = 0; i <= bays; i++)
        {
            // There is one more pier than there are bays. The outer two are centred on the
            // corners, so they are clipped to the wall and come out half as wide.
            float left = MathF.Max(-width / 2, i * bay - width / 2 - pier / 2), right = MathF.Min(width / 2, i * bay - width / 2 + pier / 2);
            m.Block(plan.Wall, right - left, plan.RoofHeight - foot, Recess).At((left + right) / 2, foot, Recess / 2);
        }

        for (int floor = hasShop ? 1 : 0; floor < plan.Floors; floor++)
        {
            float y = floor * Frontage.FloorHeight;
            m.Block(plan.Wall.Shade(0.94f), width - 0.02f, 1.1f, Recess - 0.06f).At(0, y, Recess / 2 + 0.03f);
            m.Block(plan.Trim, width + 0.06f, 0.14f, 0.3f).At(0, y + 1.02f, 0.05f);
            for (int i = 0; i < bays; i++) Window(m, plan).At((i + 0.5f) * bay - width / 2, y + 2.1f, Recess - 0.03f);
        }

        if (hasShop) ShopFront(m, plan);
    }

    static Piece Window(MeshBuilder m, Frontage plan) => m.Group(() =>
    {
        // A single draw settles the whole window, so a lit one is never boarded up. Below 0.14 it
        // is lit, from there to 0.3 it is dark without bars, then it is barred glass, and above
        // 0.84 it is glass behind planks.
        float luck = m.Random.Next();
        m.Pane(luck < 0.14f ? Lit(Lamplight).Shade(m.Random.Between(0.7f, 1)) : luck < 0.3f ? Soot.Shade(0.6f) : Glass, 1.35f, 1.9f);
        m.Pane(plan.Trim, 1.35f, 0.22f).At(0, 1, -0.03f);
        if (luck > 0.84f)
        {
            // The planks lie at depths of -0.075, -0.06 and -0.045, so they share no plane where
            // their tilt makes them cross.
            for (int i = -1; i <= 1; i++) m.Pane(Timber.Mottled(0.15f), 1.45f, 0.26f).Turn(0, 0, m.Random.Spread(14))
                .At(0, i * 0.5f, -0.06f + i * 0.015f);
        }
        else if (luck is < 0.14f or > 0.3f)
        {
            m.Pane(plan.Trim.Shade(0.7f), 0.07f, 1.9f).At(0, 0, -0.03f);
            m.Pane(plan.Trim.Shade(0.7f), 1.35f, 0.07f).At(0, 0.25f, -0.03f);
        }
    });

    static void FlankWindows(MeshBuilder m, Frontage plan)
    {
        for (int floor = 0; floor < plan.Floors; floor++)
        {
            float y = floor * Frontage.FloorHeight;
            m.Pane(plan.Trim.Shade(0.9f), plan.Depth - Recess, 0.14f).At(0, y + 1.09f, -0.02f);
            // A Depth of 11 puts windows at -3.3, 0 and 3.3. A Depth under 3.7 gets none.
            for (float x = 2.2f - plan.Depth / 2; x < plan.Depth / 2 - 1.5f; x += 3.3f) Window(m, plan).At(x, y + 2.1f, -0.02f);
        }
    }

    static void ShopFront(MeshBuilder m, Frontage plan)
    {
        float width = plan.Width - 1.2f;
        Paint frame = plan.Accent.Shade(0.3f), canvas = Color.Lerp(plan.Accent, Color.Black, 0.35f);
        m.Block(plan.Trim, 0.6f, Frontage.FloorHeight, 0.4f).At(plan.Width / 2 - 0.3f, 0, 0.1f).Mirror();
        m.Pane(Glass, width, 2.6f).At(0, 1.4f, Recess - 0.02f);
        m.Pane(new Paint(Color.Lerp(plan.Accent, Lamplight, 0.6f).Shade(0.6f), Glow: 0.9f), width / 4, 2.2f)
            .At(width / 8, 1.3f, Recess - 0.05f).Grounded(0.3f);
        m.Block(frame, width, 0.6f, 0.2f).At(0, 0, 0.14f);
        // The three bars part the glass into four equal bays: the glowing pane fills the third,
        // and the slats below hang partway down the first.
        m.Block(frame, 0.12f, 2.8f, 0.16f).At(-width / 4, 0, 0.14f).Repeat(3, x: width / 4);
        m.Pane(Steel.Mottled(0.1f), width / 4, 0.24f).At(-width * 3 / 8, 2.6f, 0.1f).Repeat(6, y: -0.27f);
        m.Block(Soot, width, 1, 0.3f).At(0, 3.2f, -0.1f);
        // Facade calls this method only when Building found a shop name, which is what the
        // null-forgiving mark relies on.
        m.Lettering(Lit(plan.Accent), plan.Shop!, 0.62f).At(0, 3.7f, -0.29f);

        // A plan 10 wide leaves 8.8 here, which makes 14 stripes. Each is then widened to 8.8 /
        // 14, about 0.63, so that they fill the front exactly.
        int stripes = (int)(width / 0.6f);
        for (int i = 0; i < stripes; i++)
        {
            m.Profile(i % 2 == 0 ? canvas : Chalk.Shade(0.85f),
                [(0, 3.15f), (0, 3.05f), (-1.25f, 2.45f), (-1.3f, m.Random.Between(2.2f, 2.4f)), (-1.33f, 2.6f)], width / stripes)
                .At((i + 0.5f) * width / stripes - width / 2, 0, 0);
        }
    }

    static void Roof(MeshBuilder m, Frontage plan)
    {
        // This lifts the builder's origin to the roof until the method ends, so the heights below
        // count from there.
        using var onRoof = m.At(0, plan.RoofHeight, 0);
        m.Block(plan.Trim, plan.Width + 0.4f, 0.3f, plan.Depth + 0.6f).At(0, -0.32f, plan.Depth / 2);
        m.Block(plan.Wall, plan.Width * 0.35f, 0.6f, 0.35f).At(0, 0, 0.2f).Top(plan.Trim);
        m.Block(Brick.Shade(0.8f), 0.9f, 1.8f, 0.9f).At(plan.Width / 2 - 0.8f, 0, plan.Depth * 0.45f);
        float x = m.Random.Spread(plan.Width / 4);
        if (m.Random.Chance(0.45f))
        {
            m.Lattice(Iron, 1.9f, 1.7f, 1.6f, bays: 1, bar: 0.07f).At(x, 0, 4.5f);
            m.Lathe(OldTimber, [(1.25f, 1.6f), (1.2f, 3.6f), (1.4f, 3.6f), (0, 4.4f)]).At(x, 0, 4.5f);
        }
        else
        {
            m.Block(Soot, 0.06f, 3.5f, 0.06f).At(x, 0, 3);
            m.Box(Soot, 1.4f, 0.05f, 0.05f).At(x, 3.2f, 3).Repeat(3, y: -0.35f);
        }
    }

    static void BladeSign(this Spot at, string word, Color color)
    {
        // Each letter takes 0.9 and the ends share 0.4. Five letters make 4.9, with centres from
        // 4.25 down to 0.65, equally far from both ends.
        float height = word.Length * 0.9f + 0.4f;
        at.Model(m => m.Group(() =>
        {
            m.Block(Soot, 1.15f, height, 0.24f, 0.05f);
            m.Box(Iron, 1.9f, 0.08f, 0.08f).At(0, 0.4f, 0).Repeat(2, y: height - 0.8f);
            for (int i = 0; i < word.Length; i++) m.Lettering(Lit(color), word[i..(i + 1)], 0.68f, weight: 0.2f)
                .At(0, height - 0.65f - i * 0.9f, -0.15f).Around(2);
        }).Turn(0, 90, 0));
        at.Up(height / 2).Gleam(color.Shade(0.6f), height * 1.3f, flicker: 0.3f);
    }
}
