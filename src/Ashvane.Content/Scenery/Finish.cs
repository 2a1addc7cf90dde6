namespace Ashvane.Content;

/// <summary>The paints that the scenery shares, which keep the four areas one world.</summary>
public static class Finish
{
    public static readonly Paint Iron = 0x34363E, Steel = 0x7E858F, Rubber = 0x1E1E23, Soot = 0x262327, Ash = 0xA8A29C;
    public static readonly Paint Concrete = 0x9A968E, Stone = 0x84858C, Brick = 0x96503C, Rust = 0x8E4A2A;
    public static readonly Paint Timber = 0x7A5A3C, OldTimber = 0x584636, Bark = 0x3A302E, Sacking = 0xA08C64, Straw = 0xBFA055;
    public static readonly Paint Chalk = 0xDDD6C6, Hazard = 0xE0A92C, Scarlet = 0xB8352B, Olive = 0x5C6342, Gore = 0x42191A;
    public static readonly Paint Glass = new Paint(Color.Hex(0x232A3A)).Glossy().Mottled(0.2f);

    public static readonly Color Lamplight = Color.Hex(0xFFC774), Sodium = Color.Hex(0xFF9C3A), Floodlight = Color.Hex(0xEAF2DC),
        Alarm = Color.Hex(0xFF3A28);

    public static Paint Lit(Color color) => new(color, Glow: 1);

    public static Paint Lit(uint rgb) => Lit(Color.Hex(rgb));

    /// <summary>Upright bands of two paints, slanted like the edge of a loading dock; faces -Z round the origin.</summary>
    public static Piece Chevrons(this MeshBuilder m, Paint light, Paint dark, float width, float height) => m.Group(() =>
    {
        m.Pane(light, width, height);
        float band = height * 0.8f, top = height / 2;
        for (float x = -width / 2; x + band * 2 <= width / 2; x += band * 2)
            m.Cutout(dark, (x, -top), (x + band, top), (x + band * 2, top), (x + band, -top)).At(0, 0, -0.01f);
    });

    /// <summary>A board with words on it, as wide as they need; faces -Z round the origin.</summary>
    public static Piece Signboard(this MeshBuilder m, Paint board, Paint letters, string words, float letterHeight) => m.Group(() =>
    {
        m.Box(board, letterHeight * (words.Length * 0.82f + 0.9f), letterHeight * 1.7f, letterHeight * 0.25f);
        m.Lettering(letters, words, letterHeight).At(0, 0, -letterHeight * 0.125f - 0.03f);
    });

    /// <summary>Four legs that lean in, with braces between them: the body of a tower or a mast.</summary>
    public static Piece Lattice(this MeshBuilder m, Paint paint, float footWidth, float topWidth, float height, int bays, float bar) => m.Group(() =>
    {
        m.Rod(paint, Corner(0, 1), Corner(bays, 1), bar, sides: 4);
        for (int bay = 0; bay < bays; bay++)
        {
            int side = bay % 2 * 2 - 1;
            m.Rod(paint, Corner(bay, side), Corner(bay + 1, -side), bar * 0.6f, sides: 3);
            m.Rod(paint, Corner(bay + 1, 1), Corner(bay + 1, -1), bar * 0.6f, sides: 3);
        }

        Vector3 Corner(int level, int side)
        {
            float share = (float)level / bays, half = float.Lerp(footWidth, topWidth, share) / 2;
            return new Vector3(half * side, height * share, -half);
        }
    }).Around(4);

    /// <summary>A rail on posts along X, standing on the origin.</summary>
    public static Piece Railing(this MeshBuilder m, Paint paint, float length, float height = 1) => m.Group(() =>
    {
        int spans = Math.Max(1, (int)(length / 1.6f));
        m.Box(paint, length, 0.06f, 0.06f).At(0, height, 0).Repeat(2, y: -height / 2);
        m.Block(paint, 0.06f, height, 0.06f).At(-length / 2, 0, 0).Repeat(spans + 1, x: length / spans);
    });
}
