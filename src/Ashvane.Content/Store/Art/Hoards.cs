/*
 * Models heaps of bars and coins as meshes and turns them into pictures for the store and gift
 * panels. Sizes describes six heaps once, and takes the neat pile and the loose piece as
 * functions, so gold and coins share the same arrangements. Picture wraps a model in a portrait,
 * adds a contour, a shadow and two glints, and returns a sprite. Panels pick a sprite by its
 * index, so the order from small to large matters.
 */
using SkiaSharp;

namespace Ashvane.Content;

/// <summary>Ever larger heaps of gold bars and of coins, modelled and then painted as pictures.</summary>
static class Hoards
{
    const float Width = 200, Height = 140;
    const float BarLength = 1, BarHeight = 0.3f, BarDepth = 0.48f, CoinRadius = 0.3f, CoinThickness = 0.1f;

    static readonly Vector3 View = new(24, 208, 0);
    static readonly Paint Bullion = new(Color.Hex(0xDE8C1A), Gloss: 1, Mottle: 0.1f), Stamp = new(Color.Hex(0xC27A14), Gloss: 1);
    static readonly Paint Silver = new(Color.Hex(0x8796A8), Gloss: 1), Olive = 0x55613A, Timber = 0x8A5E38, Iron = 0x3A404B;

    /// <summary>
    /// These two stay below View: static fields are set in the order they are written, and Picture
    /// reads View while they are being made.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Gold = Sizes(Bars, LooseBar);
    public static readonly IReadOnlyList<Sprite> Coins = Sizes(CoinStacks, LooseCoin);

    /// <summary>Builds a neat pile that is so many pieces wide, standing on the ground at the origin.</summary>
    delegate Piece Pile(MeshBuilder m, int across);

    /// <summary>
    /// Six heaps in rising order, at index 0 to 5. The share of the picture grows with them, from
    /// 0.62 to 0.97. A new entry in the middle would change what the panels show, since they ask
    /// for fixed indexes such as 2 and 4.
    /// </summary>
    static Sprite[] Sizes(Pile pile, Func<MeshBuilder, Piece> loose) =>
    [
        Picture(0.62f, m => { pile(m, 1); loose(m).Turn(0, 24, -19).At(0.62f, 0.2f, 0.2f); }),
        Picture(0.74f, m => pile(m, 2)),
        Picture(0.9f, m => { pile(m, 3); loose(m).Turn(0, -28, 0).At(0.9f, 0, 1.1f); }),
        Picture(0.94f, m => { AmmoTin(m); Heap(m, loose, 1.9f, 0.8f, top: 1.15f); pile(m, 2).Turn(0, 15, 0).At(-1.9f, 0, 0.7f); }),
        Picture(0.97f, m =>
        {
            Crate(m);
            // The crate's three boards reach 2 * 0.49 + 0.47 = 1.45, so a top of 1.55 makes the
            // loose pieces rise out of it.
            Heap(m, loose, 2.3f, 1.5f, top: 1.55f);
            pile(m, 3).At(-2.3f, 0, 0.9f);
            pile(m, 2).Turn(0, -20, 0).At(-0.5f, 0, 1.9f);
        }),
        Picture(0.97f, m =>
        {
            Safe(m);
            // Raised by 0.35, the thickness of the safe's floor, so that the pile stands on it.
            // The opening between the walls is 2.05 wide, and three bars side by side take 1.52.
            pile(m, 3).At(0, 0.35f, 0.55f);
            pile(m, 4).At(-2.7f, 0, 0.9f);
            pile(m, 2).Turn(0, 25, 0).At(0.3f, 0, 2.3f);
        }),
    ];

    // A small heap keeps to a share of the picture, so that a large one looks large. The contour matches the icons'.
    static Sprite Picture(float share, Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Once(m =>
        {
            model(m);
            m.All.DarkenCreases(0.5f);
        });
        var portrait = Painter.Portrait(Width * share, Height * share, () => mesh.Value, View);
        return Painter.Drawing(Width, Height, p =>
        {
            using var contour = SKImageFilter.CreateDropShadow(0, 0.5f, 0.9f, 0.9f, SKColors.Black);
            // The shadow filter takes the contour filter as its input, so the soft shadow is cast
            // by the heap with its dark edge already on.
            using var shadow = SKImageFilter.CreateDropShadow(0, 2, 1.5f, 1.5f, SKColors.Black.WithAlpha(170), contour);
            using var layer = new SKPaint { ImageFilter = shadow };
            p.Canvas.SaveLayer(layer);
            // Centres the smaller portrait. With a share of 0.62 it measures 124 by 86.8, and the
            // shift is 38 across and 26.6 down, which leaves equal margins.
            p.Canvas.Translate(Width * (1 - share) / 2, Height * (1 - share) / 2);
            portrait.Paint(p.Canvas);
            // The filters take effect when the layer is restored. The glints are painted after
            // that, so they get neither contour nor shadow.
            p.Canvas.Restore();
            // The offsets from the centre are scaled by share, so a glint keeps its place on the
            // heap: at 0.62 it lies at x 82.6, at 0.97 at x 72.8.
            Glint(p, Width * (0.5f - 0.14f * share), Height * (0.5f - 0.2f * share), 9);
            Glint(p, Width * (0.5f + 0.2f * share), Height * (0.5f + 0.04f * share), 6);
        });
    }

    static void Glint(Painter p, float x, float y, float size) =>
        p.Blur(Shape.Circle(x, y, size / 2), Ink.White(0.7f), size / 3).Fill(Shape.Star(x, y, size, size / 6, points: 4), Color.White);

    static Piece LooseBar(MeshBuilder m) => m.Group(() =>
    {
        m.Prism(Bullion, BarLength, BarHeight, BarDepth, 0.84f, 0.33f, bevel: 0.025f)
            .Top(Bullion with { Color = Color.Hex(0xFFCB52) }).Grounded(0.62f);
        // The stamp is set at BarHeight, so it rests on the bar's top and stands 0.012 proud of
        // it.
        m.Block(Stamp, 0.44f, 0.012f, 0.14f).At(0, BarHeight, 0);
    });

    /// <summary>
    /// Stacks layers that each hold one bar fewer than the layer below: across 3 gives 3, 2 and 1,
    /// six bars in all.
    /// </summary>
    static Piece Bars(MeshBuilder m, int across) => m.Group(() =>
    {
        for (int layer = 0; layer < across; layer++)
        {
            int count = across - layer;
            // The quarter turn lays the bars along z, so they sit side by side by their depth,
            // 0.52 apart. Starting at half the row's span to the left centres it: three bars stand
            // at -0.52, 0 and 0.52.
            LooseBar(m).Turn(0, 90, 0).Repeat(count, x: BarDepth + 0.04f).At(-(count - 1) * (BarDepth + 0.04f) / 2, layer * BarHeight, 0);
        }
    });

    /// <summary>
    /// The profile is a list of radius and height pairs. The rim reaches the full 0.1 while the
    /// raised middle stops at 0.095, so stacked coins meet at their rims.
    /// </summary>
    static Piece LooseCoin(MeshBuilder m) => m.Lathe(Silver.Mottled(0.1f),
        [(CoinRadius - 0.03f, 0), (CoinRadius, 0.03f), (CoinRadius, CoinThickness), (CoinRadius - 0.05f, CoinThickness),
            (CoinRadius - 0.07f, 0.075f), (0.12f, 0.075f), (0.1f, 0.095f), (0, 0.095f)],
        sides: 14).Top(Silver.Shade(1.3f)).Grounded(0.4f);

    static Piece CoinStacks(MeshBuilder m, int across) => m.Group(() =>
    {
        const float step = 2.05f * CoinRadius;
        // At most two rows. The second has one stack fewer, which puts its stacks opposite the
        // gaps of the first, and the factor 0.87 draws the rows together as for packed circles.
        for (int row = 0; row < Math.Min(across, 2); row++)
        {
            for (int place = 0, count = across - row; place < count; place++)
            {
                float x = (place - (count - 1) / 2f) * step;
                // Stacks get lower towards the sides, in the second row and at odd places. For
                // across 2 the first row has x at about -0.31 and 0.31, which gives 7 and 6 coins,
                // and the single stack behind it in the list gets 3 + 2 = 5.
                int coins = 3 + (2 - row) * across - (int)(3 * MathF.Abs(x)) - place % 2;
                for (int coin = 0; coin < coins; coin++)
                    LooseCoin(m).At(x + m.Random.Spread(0.03f), coin * CoinThickness, row * step * 0.87f + m.Random.Spread(0.03f));
            }
        }
    });

    static void Heap(MeshBuilder m, Func<MeshBuilder, Piece> loose, float width, float depth, float top)
    {
        // Measures one loose piece in a builder of its own, so that the same code suits bars and
        // coins and the probe does not end up in the heap.
        float length = MeshBuilder.Make(probe => loose(probe)).Bounds.Size.X;
        // The count follows the area and falls with the cube of the piece's length. For 1.9 by
        // 0.8, bars about 1 long give about 25 pieces, and coins about 0.6 wide give about 113.
        for (int piece = 0; piece < 16 * width * depth / (length * length * length); piece++)
        {
            // The rise forms a mound: 0.5 in the middle, 0 where x is 1 or -1, and still 0.25 at z
            // 1 when x is 0. The turns below use the same x and z, so pieces lean further towards
            // the edges.
            float x = m.Random.Spread(1), z = m.Random.Spread(1), rise = 0.5f * (1 - x * x) * (1 - z * z / 2);
            loose(m).Turn(18 * z + m.Random.Spread(14), m.Random.Spread(30), -20 * x)
                .At(x * (width - length * 0.8f) / 2, top - 0.2f + rise + m.Random.Spread(0.1f), z * (depth - 0.4f) / 2);
        }
    }

    static void AmmoTin(MeshBuilder m)
    {
        m.Block(Olive, 2.2f, 1.1f, 1.15f, bevel: 0.06f).Top(0x1A1408).Grounded();
        m.Box(Olive.Shade(1.15f), 2.3f, 0.14f, 1.25f, bevel: 0.03f).At(0, 0.98f, 0);
        m.Block(Olive.Shade(0.8f), 2.3f, 1.15f, 0.14f, bevel: 0.04f).Turn(-14, 0, 0).At(0, 1.08f, -0.62f);
        m.Box(Iron, 0.3f, 0.42f, 0.1f, bevel: 0.02f).At(0.7f, 0.8f, 0.62f).Mirror();
        m.Box(0xD9B64A, 1.5f, 0.1f, 0.02f).At(0, 0.38f, 0.58f);
    }

    static void Crate(MeshBuilder m)
    {
        m.Block(Timber.Mottled(0.12f), 2.6f, 0.47f, 1.8f, bevel: 0.04f).Repeat(3, y: 0.49f).Grounded();
        m.Block(Timber.Shade(0.7f), 0.3f, 1.5f, 0.3f, bevel: 0.03f).At(1.22f, 0, 0.82f).Mirror().MirrorZ();
        m.Bar(Timber.Shade(0.78f), new(-1.1f, 0.15f, 0.92f), new(1.1f, 1.3f, 0.92f), 0.1f, 0.28f, bevel: 0.02f);
        // Two brackets, one above the other, are repeated first and then mirrored both ways, so
        // the corner posts get the same pair.
        m.Box(Iron.Glossy(), 0.36f, 0.2f, 0.36f, bevel: 0.02f).At(1.22f, 0.2f, 0.82f).Repeat(2, y: 1.1f).Mirror().MirrorZ();
    }

    static void Safe(MeshBuilder m)
    {
        var steel = new Paint(Color.Hex(0x3F5560), Gloss: 0.6f);
        m.Block(steel, 0.35f, 2.9f, 2, bevel: 0.06f).At(1.2f, 0, 0).Mirror();
        m.Block(steel, 2.6f, 0.35f, 2, bevel: 0.06f).Repeat(2, y: 2.58f);
        m.Block(0x4A3410, 2.4f, 2.8f, 0.9f).At(0, 0, -0.5f);
        // The door is modelled with one edge at x 0, since a slab 2.1 wide is centred at 1.05. The
        // turn therefore swings it about that edge, and the move afterwards carries the hinge to
        // the front of the right wall. Turning after the move would swing it about the safe's
        // middle instead.
        m.Group(() =>
        {
            m.Block(steel.Shade(1.2f), 2.1f, 2.3f, 0.3f, bevel: 0.06f).At(1.05f, 0.3f, 0);
            m.Torus(Silver, 0.5f, 0.06f, sides: 16).AlongZ().At(1.05f, 1.45f, 0.3f);
            m.Box(Silver, 1.3f, 0.09f, 0.09f).Around(3).AlongZ().At(1.05f, 1.45f, 0.3f);
            m.Cylinder(Stamp, 0.16f, 0.25f).AlongZ().At(1.05f, 1.45f, 0.15f);
        }).Turn(0, -8, 0).At(1.35f, 0, 1);
    }
}
