/*
 * Sets up one battle map as a layout plus a builder. Field holds the positions for figures, jumps
 * and bombs, and takes Build as the method that places the scenery. Build hands its Spot on to
 * Trees, so both work in the same coordinates. Layout and scenery are tied by numbers alone: a
 * position at TombRoof height needs a tomb under it.
 */
using static Ashvane.Content.Churchyard;
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Hollow Acre: the path through the graves to the church door.</summary>
static class Graveyard
{
    public static readonly Paint Turf = 0x566858, Grass = 0x7C9070, Gravel = 0x6E6C6A, Needles = 0x2C4844;

    /// <summary>
    /// The sniper at (-9, 23.4) stands over the tomb that Build puts at (-9.5, 24.6), and the other
    /// two match the tombs at (10.9, 23.8) and (-16.6, 18.2). If a tomb moves, its snipers, jump
    /// legs and boss posts must move too.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-11, 0, 29), new(12.5f, 0, 28), new(-19.5f, 0, 21.5f)],
        Throwers = [new(-11, 0, 29), new(12.5f, 0, 28)],
        Snipers = [new(-9, TombRoof, 23.4f), new(10.4f, TombRoof, 22.6f), new(-16, TombRoof, 17.4f)],
        Jumps = [[JumpLeg.Leap(new(12.5f, 0, 28.5f), new(10.5f, TombRoof, 23)), JumpLeg.Leap(new(10.5f, TombRoof, 23), new(3, 0, 16), height: 1.5f)]],
        SnipingBoss = [new(-9.2f, TombRoof, 24), new(0, 0, 29), new(10.6f, TombRoof, 23.2f)],
        Guards = [new(-2, 0, 8.5f), new(2, 0, 9), new(0, 0, 11)],
        Bombs = [new(-5.6f, 0, 12.5f)],
    }, Build, seed: 5);

    static void Build(Spot yard)
    {
        yard.Land(Turf, Turf.Shade(0.88f));
        yard.At(0, 16).Slabs(Gravel, 4.2f, 42, size: 1.4f);
        yard.At(0, 19.5f, y: -0.006f).Paving(Gravel.Shade(0.8f), 30, 3);
        // Centred on x -14 and 23 wide, the grass ends at x -2.5, just clear of the slabbed path,
        // whose half width is 2.1.
        yard.At(-14, 12).Meadow(Grass, 23, 30);
        yard.At(14, 12).Meadow(Grass, 23, 30);
        yard.At(0, 12).Scatter(3, 3, 18, Ground.Bloodstain);

        yard.At(-1, 40).Church();
        yard.At(-9.5f, 24.6f, -18).Tomb();
        yard.At(10.9f, 23.8f, 22).Tomb();
        yard.At(-16.6f, 18.2f, -42).Tomb();
        yard.At(9.4f, 14.2f, 34).Angel();
        yard.At(-16, 5).Graves(5, 3);
        yard.At(5.5f, 4.5f).Graves(6, 3);
        yard.At(12, 15.8f).Graves(4, 1);
        yard.At(-24, 32).Graves(8, 2);
        yard.At(5, 32).Graves(8, 2);

        yard.At(-3, 6.5f, 180).Lantern(lightsFigures: true);
        yard.At(3, 16.5f).Lantern(lightsFigures: true);
        yard.At(-3, 27, 180).Lantern();
        yard.At(14, 3.4f, 60).Lantern();
        Trees(yard);
        yard.At(-27, 16, -90).IronFence(48);
        yard.At(27, 16, 90).IronFence(48);
        yard.At(-16, 40).IronFence(22);
        yard.Nest();
        yard.Forest(0x1E2A44, distance: 85);
        yard.Hills(0x283458, distance: 170, height: 42);
    }

    static void Trees(Spot yard)
    {
        yard.At(-8.6f, 13.6f, 40).DeadTree(10);
        yard.At(17, 13).DeadTree(11);
        yard.At(-16, 37).DeadTree(12);
        yard.At(-11, 0.5f).DeadTree(7);
        // The strip spans x -42 to -30, so these pines stand behind the fence at -27, while the
        // bushes below, at -25 to -19, grow inside it.
        yard.At(-36, 22).Scatter(10, 12, 56, spot => spot.Pine(Needles, 13));
        yard.At(36, 22).Scatter(10, 12, 56, spot => spot.Pine(Needles, 13));
        yard.At(-16, 52).Scatter(5, 22, 12, spot => spot.Pine(Needles, 15));
        yard.At(-22, 12).Scatter(6, 6, 26, spot => spot.Bush(Needles));
        yard.At(23, 12).Scatter(6, 6, 26, spot => spot.Bush(Needles));
    }
}
