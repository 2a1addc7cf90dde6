/*
 * Lays out the farm battlefield around a dirt track. Field lists where enemies start, climb and
 * shoot, and Build sets up the ground, buildings, crops and horizon those points rely on. The
 * lookout, the lorry and the bales are platforms as well as scenery, so moving one means moving
 * its sniper too.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.Graveyard;

namespace Ashvane.Content;

/// <summary>A rutted track between the maize and the farmhouse, up to the barn.</summary>
static class FarmRoad
{
    /// <summary>
    /// The PVP farmyard uses this paint for its ground as well.
    /// </summary>
    public static readonly Paint Earth = 0x75624C;

    /// <summary>
    /// The snipers stand on things Build places: 5 up on the lookout, 3.3 up on the lorry, and 2.8
    /// up on two layers of bales. The jump climbs the lorry from behind and leaves it from the same
    /// point.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(9.2f, 0, 32.5f), new(-6.2f, 0, 33), new(-21, 0, 30)],
        Throwers = [new(9.2f, 0, 32.5f), new(-6.2f, 0, 33)],
        Snipers = [new(13, 5, 30), new(-5.6f, 3.3f, 29.6f), new(7.6f, 2.8f, 28.7f)],
        Jumps = [[JumpLeg.Leap(new(-6.2f, 0, 33.5f), new(-5.4f, 3.3f, 30)), JumpLeg.Leap(new(-5.4f, 3.3f, 30), new(-2, 0, 21), height: 1.5f)]],
        Guards = [new(-3.6f, 0, 19.5f), new(0, 0, 21.5f), new(3, 0, 19)],
        SurvivorRoute = [new(-3.5f, 0, 22), new(0, 0, 23.5f), new(3, 0, 22), new(-5.4f, 0, 9)],
        Bombs = [new(6.6f, 0, 11.5f)],
    }, Build, seed: 6);

    static void Build(Spot farm)
    {
        farm.Land(Turf, Color.Lerp(Turf.Color, Earth.Color, 0.3f));
        farm.At(0, 14).Paving(Earth, 6.4f, 52, cell: 2);
        // Sunk by a hair, so that where this yard and the track overlap the two surfaces do not
        // lie at one height and flicker.
        farm.At(0, 34, y: -0.006f).Paving(Earth.Shade(0.92f), 26, 16);
        farm.At(0, -6).Tracks(Earth.Shade(0.74f), 46, curve: 0.8f, width: 0.4f);
        farm.At(0, 12).Scatter(5, 4, 22, spot => spot.Puddle(Color.Hex(0x7084C0), 0.6f));
        farm.At(0, 10).Scatter(40, 7, 24, spot => spot.Tuft(Grass));
        farm.At(-15, 10).Meadow(Grass, 23, 28);
        farm.At(11, 4).Meadow(Grass, 15, 18);

        farm.At(2, 42).Barn();
        farm.At(-9.5f, 52).Silo(16);
        farm.At(14, 50).Silo(11);
        farm.At(-13.5f, 17, -42).House(0xB8B8B0);
        farm.At(-17, 42, -15).Windpump();
        farm.At(13, 30.4f, 20).Lookout(OldTimber, Rust);
        farm.At(-5.8f, 30, 97).Lorry(0x4E7A6A, OldTimber, "FEED");
        // Bales are 1.4 high, so the second layer is lifted by 1.4 and its top comes to 2.8, the
        // height of the sniper there.
        farm.At(7.4f, 29.4f).Row(3, 1.4f, bale => bale.HayBale());
        farm.At(7.8f, 29.2f, y: 1.4f).Row(2, 1.4f, bale => bale.HayBale());

        farm.At(18.5f, 17).Maize(16, 14);
        farm.At(22, 0).Maize(8, 18);
        farm.At(9.6f, 13.8f, 30).Scarecrow();
        farm.At(4.4f, 7.5f, 90).RailFence(9);
        farm.At(-11, 7, -12).RailFence(9);
        farm.At(-7.6f, 11.6f, 140).Tractor(Scarlet);
        farm.At(-6.5f, 3.4f, 30).HayBale();
        farm.At(-4.4f, 6.8f, -20).Sandbags(2);
        farm.At(-3.9f, 10.5f, 180).Lantern(lightsFigures: true);
        farm.At(4.6f, 20).Lantern(lightsFigures: true);
        farm.At(9.5f, -14, 6).PowerLine(3, 19);
        farm.At(-24, 8).DeadTree(12);
        farm.At(-36, 24).Scatter(12, 14, 60, spot => spot.Pine(Needles, 13));
        farm.At(42, 30).Scatter(6, 16, 50, spot => spot.DeadTree(10));
        farm.Nest();
        // The forest stands nearer than the hills, so the hills show above the trees as a second,
        // paler line.
        farm.Forest(0x1E2A44, distance: 95);
        farm.Hills(0x283458, distance: 170, height: 36);
    }
}
