/*
 * Draws the parts of a vista, such as clouds, ground, towns and smoke, onto one painter in a space
 * 1280 wide and 660 high. Each call paints over what is already there, so a scene has to be
 * painted from the far parts to the near. At turns a depth into a colour that the parts share, and
 * Between supplies their scatter from a single random sequence.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>Paints the land of a <see cref="Vista"/>. Depth runs from 0 at the horizon to 1 at the viewer's feet.</summary>
sealed class Landscape(Painter painter, Color haze, Color shadow)
{
    public const float Width = 1280, Height = 660, Horizon = 250;

    /// <summary>
    /// The fixed seed gives the same picture each time for the same calls. Adding, removing or
    /// reordering a call that draws a number changes the scatter of those after it.
    /// </summary>
    readonly Random random = new(11);

    /// <summary>
    /// The two ramps meet at 0.5, where the first reaches 0.24 + 0.76 = 1 and the second starts at
    /// 0, so no step shows. Depth 0 is already 24% of the way from the haze, which keeps the
    /// farthest shapes visible.
    /// </summary>
    public Color At(float depth) => depth < 0.5f
        ? Color.Lerp(haze, shadow.Shade(0.8f), 0.24f + depth * 1.52f)
        : Color.Lerp(shadow.Shade(0.8f), Palette.Soot, (depth - 0.5f) * 1.8f);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>A silhouette, drawn with its foot at the origin and Y down.</summary>
    public void Place(Shape shape, float x, float y, float depth, float scale = 1) => painter.Fill(shape.Scale(scale, 0, 0).Move(x, y), At(depth));

    public void Fill(Shape shape, Ink ink) => painter.Fill(shape, ink);

    public void Lamp(float x, float y, uint color, float radius = 2) =>
        painter.Blur(Circle(x, y, radius * 5), Color.Hex(color, 0.55f), radius * 4)
            .Fill(Circle(x, y, radius), Color.Lerp(Color.Hex(color), Color.White, 0.5f));

    /// <summary>The light of a fire behind the roofs.</summary>
    public void Blaze(float x, float y, uint color) =>
        painter.Blur(Oval(x, y, 60, 34), Color.Hex(color, 0.7f), 24).Blur(Oval(x, y + 8, 26, 18), Color.Hex(0xFFD27A), 9);

    public void Clouds()
    {
        for (int i = 0; i < 16; i++)
            painter.Blur(Oval(Between(0, Width), Between(30, 170), Between(70, 190), Between(3, 9)), At(i % 2 * 0.4f).WithAlpha(0.45f), 3);
    }

    /// <summary>Rolling ground from a line down, with mist lying behind it.</summary>
    public void Ground(float y, float depth, float roll = 0)
    {
        // The mist fades with the square of nearness: 0.4 at depth 0, 0.1 at 0.5, none at 1. It
        // reaches 2 + roll below the line, so the lowest dip of the ridge leaves no gap, and is
        // painted first so that the ground covers its foot.
        painter.Fill(Block(0, y - 70, Width, 72 + roll), Ink.Down(haze.WithAlpha(0), haze.WithAlpha(0.4f * (1 - depth) * (1 - depth))));
        float phase = Between(0, 6);
        // 65 points, 20 apart, run from edge to edge. The slower cosine varies the height of the
        // waves, which stay within roll of the line.
        var ridge = Enumerable.Range(0, 65).Select(step => $"L{step * Width / 64} {y + roll * MathF.Sin(phase + step * 0.13f) * MathF.Cos(step * 0.05f):F1}");
        painter.Fill($"M0 {Height}{string.Concat(ridge)}V{Height}Z", Ink.Down(At(depth), At(depth + 0.2f)));
    }

    /// <summary>A street of broken roofs, with a share of its windows lit.</summary>
    public void Town(float y, float depth, float tallest, float lit = 0)
    {
        // A step is at least 16 - 4 = 12 for a tallest of zero or more, so the loop ends.
        for (float x = -10; x < Width;)
        {
            float width = Between(0.3f, 0.6f) * tallest + 16, top = y - Between(0.3f, 1) * tallest;
            // The move brings the building's top to top + 1, sinking it one unit into the ground
            // line.
            painter.Fill(Ruins.Building(random, x, Ruins.Height - (y - top), width).Move(0, y + 1 - Ruins.Height), At(depth));
            for (float row = top + 24; row < y - 8; row += 14)
            {
                for (float window = x + 7; window < x + width - 9; window += 11)
                {
                    // A number is drawn for each window even when lit is 0, and a second for each
                    // lit one, so changing lit alters the buildings that follow.
                    if (random.NextSingle() < lit) painter.Fill(Block(window, row, 4, 6), Color.Hex(0xFFB45C, Between(0.35f, 0.95f)));
                }
            }

            x += width + Between(-4, 14);
        }
    }

    public void Smoke(float x, float y, float depth, float size = 1)
    {
        for (int puff = 0; puff < 12; puff++)
        {
            // The drift grows with the square and the rise evenly, which bends the plume: at size
            // 1 the last puff is 96.8 across and 110 up.
            var place = new Vector2(x + puff * puff * 0.8f * size, y - puff * 10 * size);
            painter.Blur(Circle(place.X, place.Y, (6 + puff * 2.2f) * size), At(depth).WithAlpha(0.5f - puff * 0.04f), 4 * size);
        }
    }

    /// <summary>Streaks of light on water or wet ground.</summary>
    public void Glints(float x, float y, float reach, uint color)
    {
        for (float down = 3; down < reach; down += 3 + down * 0.06f)
        {
            var streak = Oval(x + Between(-1, 1) * (8 + down * 0.3f), y + down, Between(10, 30) + down * 0.3f, 0.9f);
            painter.Fill(streak, Color.Hex(color, 0.5f * (1 - down / reach)));
        }
    }

    /// <summary>Copies of a silhouette strewn along a line.</summary>
    public void Strew(Shape shape, int count, float y, float depth, float scale = 1)
    {
        // Each copy stays in its own share of the width. With 10 copies a share is 128, and copy 3
        // falls between 384 and 499.2.
        for (int i = 0; i < count; i++)
            Place(i % 2 == 0 ? shape : shape.Flip(0), (i + Between(0, 0.9f)) * Width / count, y + Between(0, 6), depth, scale * Between(0.7f, 1.15f));
    }
}
