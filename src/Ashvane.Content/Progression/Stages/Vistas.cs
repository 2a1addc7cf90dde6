/*
 * Paints five distant landscapes and pairs each with the colours and disc position that Vista
 * needs for its sky and its sun or moon. Vista hands the paint method a Landscape, and the method
 * lays shapes on it from the farthest to the nearest, so that later ones cover the feet of earlier
 * ones. The fraction passed with each layer rises with nearness, from about 0.02 at the horizon to
 * 0.76 in front. Each painter ends with Foreground, which closes the picture with the nearest
 * ground.
 */
using static Ashvane.Content.Landscape;
using static Ashvane.Content.Shape;
using static Ashvane.Content.Silhouettes;

namespace Ashvane.Content;

/// <summary>The four areas and the last bridge, seen from afar.</summary>
static class Vistas
{
    /// <summary>
    /// PaleSun lights both the harbour's disc and the glints on its water, so one change keeps the
    /// two matched.
    /// </summary>
    const uint Fire = 0xFF7A26, Sodium = 0xFFB04A, Beacon = 0xFF3326, Moon = 0xE4ECFF, PaleSun = 0xE6F2E4;

    /// <summary>
    /// Each entry gives the zenith, haze and light colours, the disc's offset from the bottom
    /// anchor, and the painter. Zenith and haze also reach the Landscape, so changing them alters
    /// the land as well as the sky.
    /// </summary>
    public static readonly Vista[] Areas =
    [
        new(0x4A3F63, 0xE8A15C, 0xFFE2A8, new Vector2(-110, 470), EmberRow),
        new(0x2B3A45, 0x7FA6A8, PaleSun, new Vector2(-90, 480), RustHarbour),
        new(0x1C2440, 0x5B6FA8, Moon, new Vector2(-70, 490), HollowAcre),
        new(0x3D3A2E, 0xB9B45A, 0xFFF6B8, new Vector2(-80, 480), Cordon),
    ];

    public static readonly Vista Bridge = new(0x2E2038, 0xC8552D, 0xFFC890, new Vector2(90, 440), LastBridge);

    static void EmberRow(Landscape land)
    {
        land.Clouds();
        land.Town(Horizon, 0.05f, 90);
        land.Smoke(720, 210, 0.35f, 1.3f);
        land.Ground(Horizon, 0.1f);
        land.Place(WaterTower, 380, 262, 0.24f, 1.1f);
        land.Town(300, 0.24f, 84, lit: 0.04f);
        land.Ground(300, 0.3f);
        land.Smoke(170, 320, 0.55f, 1.4f);
        // The fires come after the ground at 300 and before the town at 390, so the nearer roofs
        // can overlap their lower parts.
        foreach (int x in (int[])[170, 640, 1030]) land.Blaze(x, 330, Fire);
        land.Town(390, 0.46f, 104, lit: 0.07f);
        land.Ground(390, 0.52f);
        land.Strew(Pole, 6, 470, 0.7f, 1.2f);
        Foreground(land, Wreck);
    }

    static void RustHarbour(Landscape land)
    {
        land.Clouds();
        land.Town(Horizon, 0.02f, 40);
        land.Ground(Horizon, 0.08f);
        land.Glints(550, Horizon, 110, PaleSun);
        land.Place(Freighter.Turn(-3, 0, 0), 400, 276, 0.24f);
        foreach (int x in (int[])[110, 690, 1080])
        {
            land.Place(Crane, x, 350, 0.42f, 1.25f);
            // Lamp heights are absolute and do not follow the crane: if its foot at 350 or its
            // scale of 1.25 changes, both lamps must be moved by hand.
            land.Lamp(x, 162, Beacon);
            land.Lamp(x + 60, 234, Sodium, 3);
        }

        land.Strew(Containers, 9, 356, 0.46f);
        land.Ground(352, 0.52f);
        Foreground(land, Containers);
    }

    static void HollowAcre(Landscape land)
    {
        land.Clouds();
        land.Ground(Horizon - 22, 0.06f, roll: 20);
        land.Place(Windmill, 130, 280, 0.3f);
        land.Place(Barn, 250, 284, 0.3f, 0.8f);
        land.Lamp(244, 258, Sodium);
        land.Strew(DeadTree, 12, 284, 0.28f, 0.7f);
        land.Ground(272, 0.3f, roll: 10);
        land.Place(Church, 690, 346, 0.58f, 1.3f);
        // The lamp at 632 hangs at 256, which is 50 above the other three at 306.
        foreach (int x in (int[])[632, 676, 704, 732]) land.Lamp(x, x == 632 ? 256 : 306, Sodium, 3);
        land.Strew(Grave, 16, 356, 0.56f);
        land.Ground(346, 0.56f, roll: 8);
        Foreground(land, DeadTree);
    }

    static void Cordon(Landscape land)
    {
        land.Clouds();
        land.Town(Horizon, 0.04f, 50);
        land.Strew(Pylon, 7, Horizon, 0.12f, 0.8f);
        land.Ground(Horizon, 0.12f);
        foreach (int x in (int[])[660, 780])
        {
            // Smoke goes down before its tower, so the tower hides the foot of the plume.
            land.Smoke(x - 10, 168, 0.2f, 1.2f);
            land.Place(CoolingTower, x, 302, 0.32f, 1.1f);
        }

        foreach (int x in (int[])[400, 440])
        {
            land.Place(Chimney, x, 302, 0.32f);
            land.Lamp(x, 142, Beacon);
        }

        land.Town(302, 0.34f, 56, lit: 0.05f);
        land.Ground(300, 0.38f);
        land.Strew(Tent, 11, 372, 0.54f);
        land.Ground(372, 0.56f, roll: 3);
        foreach (int x in (int[])[90, 560, 1010])
        {
            land.Place(Watchtower, x, 380, 0.64f, 1.3f);
            land.Lamp(x, 288, 0xFFF6D0, 3);
        }

        Foreground(land, Wreck);
    }

    static void LastBridge(Landscape land)
    {
        const int deck = 330, span = 520;
        land.Clouds();
        land.Smoke(560, 220, 0.4f, 1.5f);
        land.Town(Horizon + 20, 0.14f, 110, lit: 0.08f);
        land.Ground(Horizon + 20, 0.26f);
        land.Glints(730, Horizon + 20, 260, Sodium);
        // Each pass draws the cable of one span and the tower at its right end. Starting at -280
        // puts the first tower at 240 and the next at 760, with the first cable coming in from
        // beyond the left edge.
        for (int x = -280; x < Width; x += span)
        {
            land.Place(BridgeTower, x + span, deck, 0.7f);
            land.Lamp(x + span, deck - 214, Beacon);
            land.Place(Line($"M0 -206Q{span / 2} 130 {span} -206", 3), x, deck, 0.7f);
            for (int along = 26; along < span; along += 26)
            {
                // This is the height of the cable's curve above the deck, so each hanger ends on
                // the cable. At mid-span the curve gives 206 / 2 - 130 / 2 = 38, and at the towers
                // 38 + 168 = 206. At 26 along, the bracket is -0.9 and the hanger 38 + 168 * 0.81,
                // about 174. Changing the numbers in the path means working these out again.
                float hanger = 38 + 168 * MathF.Pow(2f * along / span - 1, 2);
                land.Place(Block(along, -hanger, 1, hanger), x, deck, 0.7f);
            }
        }

        land.Fill(Block(0, deck, Width, 14), land.At(0.7f));
        land.Strew(Shambler, 46, deck - 3, 0.75f, 0.8f);
        Foreground(land, Wreck);
    }

    /// <summary>
    /// The crowd at 474 and the clutter at 478 stand slightly below the ground line at 472, and the
    /// ground is painted last to cover their feet.
    /// </summary>
    static void Foreground(Landscape land, Shape clutter)
    {
        land.Strew(Shambler, 14, 474, 0.72f);
        land.Strew(clutter, 5, 478, 0.74f, 1.1f);
        land.Ground(472, 0.76f, roll: 4);
    }
}
