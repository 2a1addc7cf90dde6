/*
 * Sets up a roadside battle with a filling station on the right and a motel on the left. Build
 * lays the ground and road, calls Station and Motel for the two sides, scatters wrecks and cover,
 * and leaves the far left and right to Outskirts. The road has its own turned Spot, while
 * everything else is placed from the map's. Snipers and jumpers in Field stand on structures those
 * helpers place, so positions must be changed in both.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.MainStreet;

namespace Ashvane.Content;

/// <summary>The edge of town: a filling station and a motel on either side of the road out.</summary>
static class PetrolStation
{
    static readonly Paint Dust = 0x8A6E50, Scrub = 0xA08A50, Apron = 0x858078;

    /// <summary>
    /// Two posts use Roadside.CanopyTop and follow the canopy's height, but their x and z still
    /// depend on where Station puts the forecourt. The sniper at height 3.7 stands on the motel
    /// block at (-15, 21.5). The survivor's route starts among the guards and ends at z 7.4, close
    /// to the player.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-18.5f, 0, 29), new(-7.5f, 0, 33.5f), new(4.6f, 0, 34), new(20, 0, 24.5f)],
        Throwers = [new(-7.5f, 0, 33.5f), new(4.6f, 0, 34)],
        Snipers = [new(7, Roadside.CanopyTop, 21.4f), new(-13.6f, 5, 39.3f), new(-15.6f, 3.7f, 20)],
        Jumps = [[JumpLeg.Leap(new(11, Roadside.CanopyTop, 27), new(3, 0, 18), height: 3)]],
        Guards = [new(-3.5f, 0, 19), new(0, 0, 21), new(3.4f, 0, 18.5f)],
        SurvivorRoute = [new(-4.5f, 0, 22), new(-1, 0, 23), new(2.5f, 0, 21), new(-4.2f, 0, 7.4f)],
        Bombs = [new(10.5f, 0, 14.5f)],
    }, Build, seed: 2);

    static void Build(Spot land)
    {
        land.Land(Dust, Dust.Shade(0.9f));
        // Everything placed from this Spot inherits its shift and its turn of -3 degrees, so
        // surface, markings and power line stay parallel. Place road details from it, not from
        // land.
        var road = land.At(-1.5f, 0, -3);
        road.At(0, 90).Paving(Tarmac, 10, 220, cell: 5);
        road.At(0, 22).Wear(Tarmac, 8.5f, 48);
        road.At(0, -4).Line(Hazard, 130, gap: 3);
        road.At(-4.5f, -10).Row(2, 9, edge => edge.Line(Chalk, 130, dash: 10));
        road.At(-6.2f, -5).PowerLine(6, 22);
        land.At(-22, 10).Meadow(Scrub, 28, 30);
        land.At(20, 3).Meadow(Scrub, 30, 16);

        Station(land);
        Motel(land);
        land.At(-4.8f, 5.4f, -25).Sandbags(2.6f);
        land.At(-7.6f, 5.2f, -70).Crates(Olive);
        land.At(-7, 30.5f, 100).Bus(0x4A7A86, "EVACUATION");
        land.At(-2.5f, 46, 20).BurningCar();
        land.At(-5, 60, -8).Lorry(Teal, Rust);
        land.At(7.2f, 5.6f, -50).Car(0x9A4A3A, estate: true);
        land.At(4.4f, 1).Brazier();
        land.Nest();

        land.At(42, 58, 35).WaterTower(Teal, "HALCYON");
        land.At(30, -8, 90).WireFence(36);
        land.At(0, 70).Scatter(14, 150, 40, spot => spot.DeadTree(7));
        land.At(-34, 2).Scatter(5, 16, 26, spot => spot.Boulder(1.3f));
        land.Hills(0x6A4C60, distance: 170, height: 36);
        // The distant town fills bearings 55 to 130 alone, so the view straight up the road stays
        // open to the hills.
        land.City(0x4E4262, distance: 140, height: 40, from: 55, to: 130);
        land.At(110, 40).Smoke(14, Color.Hex(0x3A2C38, 0.6f));
        Outskirts(land);
    }

    /// <summary>What fills the view at the limits of the turn, beyond the fences that the horde keeps within.</summary>
    static void Outskirts(Spot land)
    {
        // Toward takes a bearing and a distance, and the At after it turns the object on the spot.
        // The bearings here are all 62 or more to either side, outside the fences that Nest runs
        // along 53, so nothing here can block a walker's path.
        land.Toward(84, 38).At(0, 0, -20).Shed(Rust, 16, 12, "TYRES", eaves: 5);
        land.Toward(66, 46).Windpump();
        land.Toward(70, 22).At(0, 0, 65).Bus(Ochre, "SCHOOL");
        land.Toward(96, 17).DeadTree(8);
        land.Toward(88, 13).Tyres(4);
        land.Toward(-76, 21).At(0, 0, 70).BurningCar();
        land.Toward(-92, 17).At(0, 0, -50).Car(Cream, estate: true);
        land.Toward(-64, 24).StreetLamp(Lamplight);
        land.Toward(-62, 50).WaterTower(Rust, "MOTEL");
    }

    static void Station(Spot land)
    {
        // The apron reaches left to x 2 and overlaps the edge of the road. Lifting it by 0.004
        // keeps the two surfaces from lying in one plane, where they would flicker.
        land.At(16, 26, y: 0.004f).Slabs(Apron, 28, 28, size: 4);
        land.At(14, 22).Wear(Apron, 22, 18);
        // Holds the canopy that a sniper and a jumper stand on.
        land.At(12, 25.2f).Forecourt();
        land.At(14, 36).Building(new Frontage(Cream, 17, 1) { Shop = "FOOD - ICE - AMMO", Accent = Mint });
        land.At(16, 13.5f, 35).PriceSign();
        land.At(4.4f, 31.4f, 82).Tanker(0xB04030);
        land.At(18, 21.6f, 118).Lorry(Ochre, Chalk.Shade(0.9f), "ICE");
        land.At(12.5f, 22.2f, 75).BurningCar(lightsFigures: true);
        land.At(24, 15).Tyres(4);
        land.At(25, 16.4f).Drums(Teal);
    }

    /// <summary>
    /// The first block is a single storey, 18 deep, and its long flat roof carries a sniper.
    /// Another floor would bury that post.
    /// </summary>
    static void Motel(Spot land)
    {
        land.At(-15, 21.5f, -90).Building(new Frontage(Plum, 9, 1) { Shop = "VACANCY", Accent = Pink, Depth = 18 });
        land.At(-36, 6, -70).Building(new Frontage(Ochre, 20, 2) { Blade = "MOTEL", Accent = Ice });
        land.At(-17.5f, 39, -18).Hoarding(0x35607A, Chalk, "GO NORTH", "SHELTER 40 MILES");
        land.At(-11.6f, 13.6f, 30).Car(Teal);
        land.At(-17, 14.5f).DeadTree(7.5f);
        land.At(-9.5f, 10, -20).Signpost(0x2F5D4A, Chalk, "HARBOUR 12");
    }
}
