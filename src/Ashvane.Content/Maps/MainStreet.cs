/*
 * Sets up a crossroads battle, and owns street colours that other maps import with a static using,
 * so changing one here recolours those maps as well. Build lays the ground first, then calls
 * Streets, Buildings and Wrecks, and finishes with the player's corner and the distant backdrop.
 * Each helper gets the same Spot and places things in map coordinates. Figures posted above the
 * ground in Field rely on roofs and a bus that the helpers place.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Ember Row: a crossroads, and the high street running up to the town hall.</summary>
static class MainStreet
{
    /// <summary>
    /// Height of a two-storey roof. The snipers and jumpers at this height stand on the diner and
    /// the chemist, both two storeys, so giving either another floor would leave its figures inside
    /// the building.
    /// </summary>
    const float Roofs = 7;

    public static readonly Paint Tarmac = 0x5E5A60, Ochre = 0xC09358, Teal = 0x5E8580, Plum = 0x86606E, Cream = 0xC4B498;
    public static readonly Color Pink = Color.Hex(0xFF6A8A), Mint = Color.Hex(0x6AF0C8), Gold = Color.Hex(0xFFC850), Ice = Color.Hex(0x7AC8FF);

    /// <summary>
    /// The middle sniper, at (4.2, 27) and height 3.05, stands on the bus that Wrecks parks at
    /// (4.6, 27). The bomb's height of 0.14 is that of the pavement, as used for the hydrant and
    /// bench.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-13.5f, 0, 26), new(13.5f, 0, 26), new(4.5f, 0, 30)],
        Throwers = [new(-13.5f, 0, 26.5f), new(13.5f, 0, 26.5f)],
        Snipers = [new(-11.2f, Roofs, 15.7f), new(4.2f, 3.05f, 27), new(11.2f, Roofs, 15.7f)],
        Jumps =
        [
            [JumpLeg.Leap(new(-14, Roofs, 21), new(-5, 0, 18), height: 3)],
            [JumpLeg.Leap(new(14, Roofs, 21), new(4, 0, 19), height: 3)],
        ],
        ChargingBoss = new(-2.5f, 0, 28),
        Guards = [new(-2.6f, 0, 8.5f), new(2.8f, 0, 9), new(0.3f, 0, 10.5f)],
        Bombs = [new(-8.6f, 0.14f, 13.2f)],
    }, Build);

    static void Build(Spot town)
    {
        town.Land(Tarmac.Shade(0.95f), Tarmac);
        Streets(town);
        Buildings(town);
        Wrecks(town);
        town.Nest();
        town.City(0x4E4262, distance: 135, height: 52);
        town.At(-48, 95).Smoke(13, Color.Hex(0x3A2C38, 0.6f));
        town.At(70, 70).Smoke(11, Color.Hex(0x3A2C38, 0.6f));
    }

    static void Streets(Spot town)
    {
        town.At(0, 38).Paving(Tarmac, 15, 52);
        town.At(0, 3).Paving(Tarmac, 90, 18);
        town.At(0, 26).Wear(Tarmac, 13, 52);
        town.At(0, 5).Wear(Tarmac, 50, 13);
        town.At(-0.15f, 15).Row(2, 0.3f, line => line.Line(Hazard, 46));
        town.At(0, 12.6f).Crossing(14);
        town.At(0, 4.2f).Line(Chalk, 6, dash: 2, gap: 1.5f);
        town.At(-2.2f, 5.2f).Manhole();
        town.At(1.5f, 8, 20).Tracks(Tarmac.Shade(0.68f), 9, curve: 1.4f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            town.At(side * 8.6f, 38).Pavement(2.9f, 52);
            town.At(side * 28, 13.6f, 90).Pavement(3.2f, 36);
            town.At(side * 9, 6, side * 90).Line(Chalk, 34, gap: 3);
            // Adding side * 2 staggers the lamps: for z 20 the left one stands at 18 and the right
            // one at 22. The flicker test uses the z from the list, so it picks out the nearest
            // pair.
            foreach (float z in (ReadOnlySpan<float>)[20, 36, 52]) town.At(side * 7.7f, z + side * 2, side * 90)
                .StreetLamp(Lamplight, flicker: z < 30 ? 0.5f : 0);
            town.At(side * 22, 12.6f).StreetLamp(Lamplight);
        }

        town.At(7.6f, 12.5f).TrafficLight();
        town.At(-10.5f, 12.6f, y: 0.14f).Hydrant();
        town.At(15.5f, 14.2f, y: 0.14f).Bench();
        town.At(-18.5f, 13.8f, y: 0.14f).Dumpster(0x3E6650);
        town.At(-9.3f, 24.5f).PowerLine(3, 17);
    }

    /// <summary>
    /// A terrace is placed by one end and grows by the widths of its houses. From x -44, widths 11,
    /// 12 and 11 end at -10, and the next terrace starts at 10, which leaves the street open
    /// between them. Changing a width shifts every later house in that row.
    /// </summary>
    static void Buildings(Spot town)
    {
        town.At(-44, 15).Terrace(new(Plum, 11, 3), new(Ochre, 12, 3) { Shop = "PAWN", Accent = Gold, Depth = 9 },
            new(Brick, 11, 2) { Shop = "ROSA'S DINER", Accent = Pink, Depth = 9 });
        town.At(10, 15).Terrace(new(Teal, 11, 2) { Shop = "CHEMIST", Accent = Mint, Depth = 9 },
            new(Brick, 12, 4) { Shop = "BOOKS", Accent = Gold, Depth = 9 }, new(Cream, 11, 3));
        // Turned -90, the row runs away from the player: 28.5 plus 11, 9 and 11 ends at 59.5. The
        // row opposite is turned 90, so it starts at 59.5 and runs back to 28.5.
        town.At(-10, 28.5f, -90).Terrace(new(Ochre, 11, 3) { Shop = "LIQUOR", Accent = Mint, Blade = "BAR" },
            new(Plum, 9, 2) { Shop = "TOOLS" }, new(Brick, 11, 3));
        town.At(10, 59.5f, 90).Terrace(new(Teal, 10, 3), new(Cream, 9, 3) { Shop = "BAKERY", Accent = Ice },
            new(Brick, 12, 4) { Shop = "THE REGENT", Accent = Pink, Blade = "HOTEL" });
        town.At(-40, -16, -90).Terrace(new(Teal, 14, 2), new(Brick, 17, 3) { Shop = "GARAGE", Accent = Ice });
        town.At(40, 15, 90).Terrace(new(Ochre, 16, 3) { Shop = "CINEMA", Accent = Pink }, new(Plum, 14, 2));
        town.At(0, 70).TownHall();
        town.At(-30, 48, -30).WaterTower(Cream, "ASHVANE");
    }

    /// <summary>
    /// The wrecks double as cover and footing, so check the positions in Field before moving one.
    /// </summary>
    static void Wrecks(Spot town)
    {
        town.At(4.6f, 27, 68).Bus(0xC8892C, "CITY LINE 9");
        town.At(5.6f, 16.5f, 200).BurningCar(lightsFigures: true);
        town.At(-5.4f, 21, -14).Car(0x4E7A8C);
        town.At(-4.5f, 39, 35).BurningCar();
        town.At(3, 47, -20).Car(0xA8402E, estate: true);
        town.At(-8.2f, 5.6f, 58).PoliceCar();
        town.At(9.5f, 5.4f, -112).Car(Hazard);
        town.At(21, 6, 80).Lorry(0x8A3830, Cream, "EGGS");
        town.At(-22, 4, -70).Car(Cream, estate: true);
        town.At(-4.6f, 3.2f, -32).RoadBlock();
        town.At(5, 3.3f, 35).RoadBlock();
        town.At(-6, 10.2f, -12).Trestle();
        town.At(4.4f, 6.2f).Cone();
        town.At(5.2f, 7.6f).Cone();
        town.At(-4, 0.3f).Brazier();
        town.At(4.6f, 0.2f, 70).Crates();
        town.At(8.4f, 33).Rubble(Brick, 2);
        town.At(13, 11.2f).Tyres();
    }
}
