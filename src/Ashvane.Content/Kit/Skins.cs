/*
 * Keeps the interface's artwork as shared static sprites, each made from a size and a callback
 * that draws Shape outlines with Ink shades on a Painter. Calls on the painter chain, and later
 * ones paint over earlier ones, so shadows and glows come first, then faces, then edges and
 * strips. Pane, Raised, Face and Fade hold the recipes that several sprites share. Kit's builders
 * put the sprites into pictures and colour the white ones through the picture, so one sprite
 * serves many colours.
 */
using static Ashvane.Content.Painter;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The frames and faces that widgets are made of. The white ones are meant to be tinted.</summary>
public static class Skins
{
    /// <summary>
    /// Dialog's corner piece is turned about Painter.Middle, so this size and that point must agree
    /// for the copy to land in the opposite corner.
    /// </summary>
    const float Side = 64;

    public static readonly Sprite Surface = Frame(Side, 20, 24, p => Pane(p, Cut(0, 0, Side, Side, 14), 0.93f));

    /// <summary>
    /// The pane's corner is cut by 20 and the ember triangle reaches only 13, so a gap of 7 along
    /// each side, about 5 straight across, separates them. The half turn makes the bottom right
    /// triangle.
    /// </summary>
    public static readonly Sprite Dialog = Frame(Side, 30, 24, p => Pane(p, Cut(0, 0, Side, Side, 20), 0.985f)
        .Fill(Of("M0 0H13L0 13Z") + Of("M0 0H13L0 13Z").Turn(180), Palette.Ember));

    public static readonly Sprite Card = Frame(Side, 12, 8, p =>
        Raised(p, Cut(0, 0, Side, Side, 9), Ink.Down(0x30353F, 0x1E2128), Ink.Down(Bone(0.24f), Bone(0.07f))));

    public static readonly Sprite Well = Frame(Side, 10, 0, p =>
    {
        var shape = Cut(0, 0, Side, Side, 6);
        // The edge is brighter at the bottom than at the top, the reverse of Card's, which makes
        // the well look sunken.
        p.Fill(shape, Ink.Down(Palette.Soot.WithAlpha(0.82f), Palette.Soot.WithAlpha(0.6f))).Edge(shape, Ink.Down(Bone(0.07f), Bone(0.16f)));
    });

    /// <summary>
    /// The inks run from top to bottom of the face; then come the edge colour and the halo.
    /// Color.Clear as the halo leaves a button without one.
    /// </summary>
    public static readonly Sprite Primary = Face(Ink.Down(0xFA9440, 0xE9661D, 0xBE430E), 0xFFD2A1, Palette.Ember.WithAlpha(0.5f));
    public static readonly Sprite Secondary = Face(Ink.Down(0x454C5A, 0x313641, 0x252932), 0x8F96A3, Color.Clear);
    public static readonly Sprite Reward = Face(Ink.Down(0xFBE3A0, 0xE5BE6A, 0xB98A35), 0xFFF8DE, Palette.Gold.WithAlpha(0.35f));
    public static readonly Sprite Danger = Face(Ink.Down(0xD9493C, 0xB02C24, 0x7F1C18), 0xFF9C8E, Color.Clear);

    /// <summary>Lies over a card.</summary>
    public static readonly Sprite ChosenTab = Frame(Side, 12, 0, p =>
    {
        var shape = Cut(0, 0, Side, Side, 9);
        // Intersecting the bottom strip with the shape trims it to the cut corner: at y 61 it ends
        // at x 58, not 64.
        p.Fill(shape, Ink.Down(Palette.Ember.WithAlpha(0.1f), Palette.Ember.WithAlpha(0.5f)))
            .Edge(shape, Ink.Down(Palette.Ember.WithAlpha(0.5f), Palette.Ember)).Fill(shape & Block(0, Side - 3, Side, 3), Palette.Ember);
    });

    /// <summary>A white cut-cornered plate.</summary>
    public static readonly Sprite Plate = Frame(Side, 7, 0, p => p.Fill(Cut(0, 0, Side, Side, 5), Ink.Down(0xFFFFFF, 0xD2D2D2)));

    /// <summary>A glowing white edge for a card.</summary>
    public static readonly Sprite Outline = Frame(Side, 20, 14, p =>
    {
        var shape = Cut(0, 0, Side, Side, 9);
        // The blurred line goes first, so the faint fill and the crisp edge stay on top of the
        // glow.
        p.Blur(Line(shape, 4), Ink.White(0.7f), 4).Fill(shape, Ink.Down(White(0.02f), White(0.14f))).Edge(shape, Color.White, 2);
    });

    public static readonly Sprite Track = Frame(16, 4, 0, p =>
    {
        var shape = Cut(0, 0, 16, 16, 3);
        p.Fill(shape, Palette.Soot.WithAlpha(0.85f)).Edge(shape, Bone(0.17f));
    });

    /// <summary>
    /// Kit.GaugeFill insets this by 2 inside Track, so its corners are cut by 2 where Track's are
    /// cut by 3.
    /// </summary>
    public static readonly Sprite Bar = Frame(16, 3, 0, p => p.Fill(Cut(0, 0, 16, 16, 2), Ink.Down(0xFFFFFF, 0xF0F0F0, 0xA8A8A8)));

    /// <summary>
    /// The light face stops at y 20.5 and the grey block at 23, leaving 2.5 of grey below as the
    /// key's front.
    /// </summary>
    public static readonly Sprite Key = Frame(24, 8, 0, p => p
        .Fill(Block(0, 0, 24, 24, 5), 0x0A0B0E).Fill(Block(1, 1, 22, 22, 4), 0x8C887D)
        .Fill(Block(1, 1, 22, 19.5f, 4), Ink.Down(0xF6F1E5, 0xD3CDBE)));

    public static readonly Sprite Knob = Drawing(24, 32, p => p
        .Blur(Cut(4, 5, 16, 24, 4), Ink.Black(0.7f), 1.5f).Fill(Cut(4, 3, 16, 26, 4), Ink.Down(0xFFFBF0, 0xBDB7A8))
        .Fill(Block(9, 11, 2, 10) + Block(13, 11, 2, 10), Ink.Black(0.35f)));

    /// <summary>Dark glass, for the round buttons over a battle.</summary>
    public static readonly Sprite Disc = Illustration(p => p
        .Fill(Circle(32, 32, 31), Ink.Down(Palette.Slate.WithAlpha(0.78f), Palette.Soot.WithAlpha(0.78f)))
        .Edge(Circle(32, 32, 31), Ink.Down(Bone(0.6f), Bone(0.18f)), 1.2f));

    public static readonly Sprite Dot = Illustration(p => p.Fill(Circle(32, 32, 31), Color.White));
    /// <summary>
    /// A radius of 29 and a width of 4 span 27 to 31, so the outer rim matches Dot and Disc.
    /// </summary>
    public static readonly Sprite Hoop = Illustration(p => p.Fill(Ring(32, 32, 29, 4), Color.White));

    public static readonly Sprite Glow = Soft(128, 128, p =>
        p.Fill(Circle(64, 64, 64), Ink.Outward(White(1), White(0.55f), White(0.22f), White(0.06f), White(0))));

    /// <summary>
    /// Drawn round (32, 32), because Around turns its copies about the middle of an icon, then
    /// placed at the centre of the larger canvas; 6 times 64 gives 384. Twelve copies stand 30
    /// degrees apart, each about 12.5 degrees wide.
    /// </summary>
    public static readonly Sprite Rays = Soft(384, 384, p => p.Place(
        () => p.Fill(Of("M32 32L28.5 0h7Z").Around(12), Ink.Outward(White(0.9f), White(0.35f), White(0))), 192, 192, 6));

    /// <summary>Clear in the middle and white at the edges.</summary>
    public static readonly Sprite Vignette = Soft(256, 144, p =>
        p.Fill(Block(-56, -32, 368, 208), Ink.Outward(White(0), White(0), White(0.12f), White(0.6f), White(1))));

    /// <summary>White in the middle, fading to both sides.</summary>
    public static readonly Sprite Streak = Soft(256, 4, p =>
        p.Fill(Block(0, 0, 256, 4), Ink.Across(White(0), White(0.85f), White(1), White(0.85f), White(0))));

    /// <summary>
    /// Each fade is opaque at the side in its name and clear at the opposite one; Kit.Fade picks
    /// among the four by anchor.
    /// </summary>
    public static readonly Sprite FadeFromLeft = Fade(Ink.Across(White(1), White(0.4f), White(0)));
    public static readonly Sprite FadeFromRight = Fade(Ink.Across(White(0), White(0.4f), White(1)));
    public static readonly Sprite FadeFromTop = Fade(Ink.Down(White(1), White(0.4f), White(0)));
    public static readonly Sprite FadeFromBottom = Fade(Ink.Down(White(0), White(0.4f), White(1)));

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static Color Bone(float alpha) => Palette.Bone.WithAlpha(alpha);

    static Sprite Fade(Ink ink) => Soft(128, 128, p => p.Fill(Block(0, 0, 128, 128), ink));

    /// <summary>
    /// The shadow is kept outside the shape because the fill is translucent and would let it show
    /// through.
    /// </summary>
    static Painter Pane(Painter p, Shape shape, float opacity) => p
        .Outside(shape, () => p.Blur(shape.Move(0, 4), Ink.Black(0.55f), 7))
        .Fill(shape, Ink.Down(Palette.Slate.WithAlpha(opacity), Palette.Charcoal.WithAlpha(opacity)))
        .Edge(shape, Ink.Down(Bone(0.26f), Bone(0.09f)));

    static Painter Raised(Painter p, Shape shape, Ink face, Ink edge) =>
        p.Blur(shape.Move(0, 2), Ink.Black(0.5f), 2).Fill(shape, face).Edge(shape, edge);

    /// <summary>
    /// The halo is painted before Raised adds its shadow, face and edge. The edge comes as a plain
    /// number so that it can be given two strengths, 0.95 at the top and 0.25 at the bottom. Within
    /// holds the dark 3-unit strip inside the cut corners.
    /// </summary>
    static Sprite Face(Ink face, uint edge, Color glow) => Frame(Side, 13, 20, p =>
    {
        var shape = Cut(0, 0, Side, Side, 10);
        Raised(p.Blur(shape, glow, 6.5f), shape, face, Ink.Down(Color.Hex(edge, 0.95f), Color.Hex(edge, 0.25f)))
            .Within(shape, () => p.Fill(Block(0, Side - 3, Side, 3), Ink.Black(0.22f)));
    });
}
