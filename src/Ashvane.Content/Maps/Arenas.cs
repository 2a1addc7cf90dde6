/*
 * Builds the PVP fields from one shared plan of entry points and a scenery builder for each. Arena
 * hands a builder the whole field and three spots in front of the entries, and then adds the nest.
 * A builder must put something large on each of those spots, or fighters will be seen appearing.
 * Beyond that it is free to dress the ground, the sides and the horizon.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.MainStreet;

namespace Ashvane.Content;

/// <summary>The five PVP fields. They share one plan, open ground and three screened entries, so that none favours a weapon.</summary>
static class Arenas
{
    /// <summary>
    /// Must stay above the fields: static initializers run in the order they are written, and Arena
    /// reads Plan while the fields are being made, so further down it would still be null. The
    /// points are mirrored about the centre line, and each lies about three units behind its
    /// screen, such as 31 against 28 in the middle.
    /// </summary>
    static readonly MapLayout Plan = new()
    {
        Walkers = [new(-11.5f, 0, 26.5f), new(0, 0, 31), new(11.5f, 0, 26.5f)],
        Throwers = [new(-11.5f, 0, 26.5f), new(11.5f, 0, 26.5f)],
    };

    public static readonly Battlefield CarPark = Arena(seed: 21, (lot, left, middle, right) =>
    {
        lot.Land(Tarmac, Tarmac.Shade(0.94f));
        lot.At(0, 15).Wear(Tarmac, 46, 32);
        lot.At(-21, 9).Row(16, 2.8f, bay => bay.Line(Chalk, 5, dash: 5));
        // The vehicles are turned about a quarter circle to stand broadside, since their length is
        // what hides an entry.
        left.At(0, 0, 90).Lorry(Teal, Cream, "MART");
        middle.At(0, 0, 84).Bus(0xA84430, "SHUTTLE");
        right.At(0, 0, -90).Tanker(Ochre);
        lot.At(-30, 42).Terrace(new(Teal, 16, 2) { Shop = "OUTLET", Accent = Gold },
            new(Cream, 28, 3) { Shop = "EMBER ROW SUPERMART", Accent = Pink }, new(Brick, 16, 2) { Shop = "BOWL", Accent = Ice });
        lot.At(-32, -10, -90).Terrace(new(Plum, 22, 3), new(Ochre, 24, 2) { Shop = "TYRES", Accent = Mint });
        lot.At(32, 14, 75).Hoarding(0x35607A, Chalk, "BIG SALE", "EVERYTHING MUST GO");
        lot.At(24, 30, 40).PriceSign();
        lot.At(-11.2f, 11.5f, 4).Car(Plum);
        lot.At(-16.8f, 11, 176).Car(Cream, estate: true);
        lot.At(11.2f, 11.5f, 190).BurningCar(lightsFigures: true);
        lot.At(12, 2, 60).PoliceCar();
        lot.At(-7, 17).Row(2, 14, lamp => lamp.StreetLamp(Lamplight, 7.5f));
        lot.City(0x4E4262, distance: 120, height: 50);
    });

    public static readonly Battlefield Dock = Arena(seed: 22, (dock, left, middle, right) =>
    {
        dock.Land(ContainerYard.WetConcrete.Shade(0.9f), ContainerYard.WetConcrete.Shade(0.85f));
        dock.At(0, 18).Slabs(ContainerYard.WetConcrete, 60, 50, size: 5);
        dock.At(0, 14).Wear(ContainerYard.WetConcrete, 38, 26);
        dock.At(0, 14).Scatter(10, 28, 22, spot => spot.Puddle(Color.Hex(0x48808C), 1.1f));
        // The number is how many containers are stacked, so the screens stand two, one and three
        // high.
        left.Containers(2);
        middle.Containers();
        right.Containers(3);
        dock.At(0, 52, 90).Freighter();
        dock.At(24, 38).JibCrane(0xC8622A);
        dock.At(-22, 14, -75).Shed(0x8A4E38, 20, 20, "DRY DOCK");
        dock.At(22, 22, 90).ContainerRow(2, 3, 1, 2, 3);
        dock.At(-9, 14, -30).FloodMast(Sodium);
        dock.At(9, 14, 30).FloodMast(Sodium);
        dock.At(0, 11, y: 5).Light(Sodium, range: 16, intensity: 1.5f);
        dock.At(8.5f, 6, -40).Forklift();
        dock.At(-7, 5.5f).Drums(Rust);
        dock.City(0x1C303C, distance: 130, height: 40);
        // Toward places by bearing and distance instead of by coordinates; these two dress the
        // flank, well away from the entries.
        dock.Toward(-94, 19).Containers(2);
        dock.Toward(-76, 13).Crates();
    });

    public static readonly Battlefield Farmyard = Arena(seed: 23, (farm, left, middle, right) =>
    {
        farm.Land(Graveyard.Turf, FarmRoad.Earth.Shade(0.8f));
        farm.At(0, 18).Paving(FarmRoad.Earth, 20, 40);
        farm.At(-3, -2).Tracks(FarmRoad.Earth.Shade(0.75f), 28, curve: 8, width: 0.4f);
        farm.At(0, 12).Meadow(Graveyard.Grass, 48, 28);
        // Each screen is a wall of bales: four from -2.1 to 2.1, then three from -1.4 to 1.4 laid
        // 1.4 higher, so that the upper ones cover the joints of the lower. The offsets are local
        // to the spot and turn with it.
        foreach (var screen in new[] { left, middle, right })
        {
            screen.At(-2.1f, 0).Row(4, 1.4f, bale => bale.HayBale());
            screen.At(-1.4f, 0, y: 1.4f).Row(3, 1.4f, bale => bale.HayBale());
        }

        farm.At(-14, 38, -18).Barn();
        farm.At(15, 36, 22).House(0xC4B498);
        farm.At(1, 50).Silo(15);
        farm.At(22, 18, 40).Windpump();
        farm.At(-22, 10).Maize(12, 22);
        farm.At(-10, 11, -30).Scarecrow();
        farm.At(10, 8, -130).Tractor(0x4E7A4A);
        farm.At(17, 4, 80).RailFence(22);
        farm.At(36, 14).Scatter(8, 12, 44, spot => spot.Pine(Graveyard.Needles, 12));
        farm.Forest(0x48486C, distance: 90);
        farm.Hills(0x5C5884, distance: 170, height: 40);
        farm.At(-38, 10).Scatter(8, 10, 40, spot => spot.Pine(Graveyard.Needles, 13));
        farm.Toward(-70, 19).Lookout(OldTimber, Rust);
        farm.Toward(-90, 13).DeadTree(8);
    });

    public static readonly Battlefield TankFarm = Arena(seed: 24, (plant, left, middle, right) =>
    {
        plant.Land(PowerPlant.Cinders, PowerPlant.Cinders.Shade(0.88f));
        plant.At(0, 12).Slabs(PowerPlant.Cinders.Shade(1.3f), 24, 32, size: 4);
        plant.At(0, 14).Wear(PowerPlant.Cinders.Shade(1.1f), 40, 28);
        // Set 0.8 back from the spot, away from the entry behind it, to leave fighters more room
        // to come round the tank. The right one matches.
        left.At(0, -0.8f).StorageTank(PowerPlant.TankWhite, 2.8f, 5.5f, "B1");
        middle.Cabin(0x7A8A6A, "PUMP HOUSE");
        right.At(0, -0.8f).StorageTank(PowerPlant.TankWhite, 2.8f, 5.5f, "B2");
        plant.At(0, 36).PipeBridge(56, spans: 7);
        plant.At(0, 84).CoolingTower(PowerPlant.Steam);
        plant.At(-26, 56).Stack(44);
        // Tanks go out in pairs, one to each side. The first factor alternates between -1 and 1,
        // and whole-number division widens the bearing after each pair: -48, 48, -74, 74, -100,
        // 100. The last size runs 8, 9, 10 and repeats, and C1 and C4 are the rusty ones.
        for (int i = 0; i < 6; i++) plant.Toward((i % 2 * 2 - 1) * (48 + i / 2 * 26), 32).StorageTank(i % 3 == 0 ? Rust : PowerPlant.TankWhite, 6, 8 + i % 3, $"C{i + 1}");
        plant.At(-9, 13, -30).FloodMast(Floodlight);
        plant.At(9.5f, 8, 50).Transformer();
        plant.At(-7, 5.5f).Drums(Hazard);
        plant.At(-6, 6.5f).Puddle(PowerPlant.Slick, 1.3f);
        plant.Hills(0x44402E, distance: 170, height: 34);
    });

    public static readonly Battlefield Necropolis = Arena(seed: 25, (yard, left, middle, right) =>
    {
        yard.Land(Graveyard.Turf, Graveyard.Turf.Shade(0.88f));
        yard.At(0, 11).Slabs(Graveyard.Gravel, 12, 28, size: 2);
        left.At(0, -1).Tomb();
        middle.At(0, -1).Tomb();
        right.At(0, -1).Tomb();
        yard.At(-20, 48, -14).Church();
        yard.At(0, 38).IronFence(56);
        // Both sides are built from one set of numbers, with side flipping the position and, where
        // needed, the turn.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            yard.At(side * 17, 12).Meadow(Graveyard.Grass, 21, 28);
            // The 5.8 is not multiplied by side, because both plots are laid out in the same
            // direction from their starting spots, -20.8 and 9.2.
            yard.At(side * 15 - 5.8f, 2).Graves(6, 4);
            yard.At(side * 7.4f, 15, side * 30).Angel();
            // Gives a turn of 180 on the left and 0 on the right, so the two lanterns mirror each
            // other.
            yard.At(side * 6.4f, 8, 90 - side * 90).Lantern(lightsFigures: true);
            yard.At(side * 20, 22).DeadTree(11);
            yard.At(side * 36, 20).Scatter(9, 12, 56, spot => spot.Pine(Graveyard.Needles, 13));
        }

        yard.Forest(0x1E2A44, distance: 85);
        yard.Hills(0x283458, distance: 170, height: 42);
    });

    /// <summary>The builder is given the field, and the three spots where something must hide an entry.</summary>
    static Battlefield Arena(int seed, Action<Spot, Spot, Spot, Spot> build) => new(Plan, field =>
    {
        // The side screens are turned by their own bearing: a spot 10 across and 23.2 out lies
        // about 23 degrees off centre, so it stands square to the view from the origin. Moving a
        // screen means working out its turn again and keeping it in front of Plan's entry.
        build(field, field.At(-10, 23.2f, -23), field.At(0, 28), field.At(10, 23.2f, 23));
        field.Nest();
    }, seed);
}
