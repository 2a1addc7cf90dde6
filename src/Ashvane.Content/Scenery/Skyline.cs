/*
 * Rings a spot with hills, towers or trees to fill the horizon. The public methods walk a bearing
 * from one limit to the other in random steps, take a spot in that direction at a varied distance,
 * and model one shape there through Distant, which City reaches by way of Highrise. The lower
 * limit is included and the upper is not, so equal or reversed limits add nothing.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>What stands on the horizon, all the way round. Bearings are degrees to the right of ahead.</summary>
public static class Skyline
{
    static readonly Paint Window = Lit(0xB8743A);

    public static void Hills(this Spot at, Paint paint, float distance, float height, float from = -180, float to = 180)
    {
        // Steps of 11 to 19 degrees make 19 to 33 hills in a full circle. At a distance of 100 a
        // hill is 60 wide, more than the widest step between neighbours, so they overlap into a
        // ridge.
        for (float bearing = from; bearing < to; bearing += at.Random.Between(11f, 19))
        {
            at.Toward(bearing, distance * at.Random.Between(0.95f, 1.2f)).Distant(m =>
                m.Lathe(paint.Mottled(0.08f), [(1, -0.1f), (0.62f, 0.5f), (0.25f, 0.88f), (0, 1)], sides: 7).Jitter(0.08f)
                    .Scale(distance * 0.3f, height * m.Random.Between(0.45f, 1), distance * 0.12f));
        }
    }

    public static void City(this Spot at, Paint paint, float distance, float height, float from = -180, float to = 180)
    {
        // Between 52 and 103 towers for a full circle.
        for (float bearing = from; bearing < to; bearing += at.Random.Between(3.5f, 7))
            at.Toward(bearing, distance * at.Random.Between(0.9f, 1.3f)).At(0, 0, at.Random.Spread(35))
                .Highrise(paint, height * at.Random.Between(0.3f, 1));
    }

    public static void Forest(this Spot at, Paint paint, float distance, float from = -180, float to = 180)
    {
        for (float bearing = from; bearing < to; bearing += at.Random.Between(0.8f, 2.2f))
        {
            // The outline steps back down from 6 to 5.6 while it widens, which gives the tree a
            // second skirt over the first.
            at.Toward(bearing, distance * at.Random.Between(0.9f, 1.25f)).Distant(m =>
                m.Lathe(paint.Mottled(0.12f), [(3.4f, 0), (1.5f, 6), (2.4f, 5.6f), (0, 14)], sides: 4).Scale(m.Random.Between(0.7f, 1.35f)));
        }
    }

    static void Highrise(this Spot at, Paint paint, float height) => at.Distant(m =>
    {
        float width = m.Random.Between(9f, 16), crown = m.Random.Between(0.1f, 0.25f) * height;
        m.Block(paint.Mottled(0.1f), width, height, 12);
        // Three in ten get a slanted crown over the full width, the rest a narrower block. Both
        // start at the roof.
        if (m.Random.Chance(0.3f)) m.Extrude(paint,
            [(-width / 2, 0), (-width / 2, crown), (-1, crown * 0.6f), (0, crown * 0.15f), (width / 2, 0)], 12).At(0, height, 0);
        else m.Block(paint, width * 0.55f, crown, 7).At(m.Random.Spread(1.5f), height, 0);
        if (m.Random.Chance(0.35f)) m.Cylinder(paint, 0.35f, crown + 8, sides: 3, topRadius: 0.1f).At(0, height, 0);

        // Dim, and in runs along a storey: single bright panes would hang in the haze like snow.
        for (int i = 0; i < height / 8; i++)
        {
            // Whole numbers place the panes on a grid: sixths of the width across and storeys of 3
            // upward, the lowest at 2 * 3 - 4.5 = 1.5. At z -6.1 they stand just before the front
            // at -6.
            float x = m.Random.Between(-2, 1) * width / 6, y = m.Random.Between(2, (int)(height / 3) + 2) * 3 - 4.5f;
            m.Pane(Window.Shade(m.Random.Between(0.6f, 1)), 0.8f, 1.3f).At(x, y, -6.1f).Repeat(m.Random.Between(2, 5), x: width / 8);
        }
    });
}
