/*
 * Sets up the battle in a power plant's yard, and owns the cinder, tank and steam colours that the
 * camp map imports. Build works from the ground up: surfaces and markings, then the large
 * structures, then lights, cover and wrecks, and last the player's corner and the hills. There are
 * no helpers, so the whole scene is one list of placements. Field's raised posts depend on the
 * pipe bridge and on one storage tank in that list.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.Industry;

namespace Ashvane.Content;

/// <summary>The Cordon's heart: the yard of the plant where the ash comes from.</summary>
static class PowerPlant
{
    public static readonly Paint Cinders = 0x4E4C4C, TankWhite = 0xB8B4A0;
    public static readonly Color Steam = Color.Hex(0xD0CC9C, 0.5f), Slick = Color.Hex(0x8CB030);

    /// <summary>
    /// The sniper at (-9.6, 21.6) and the jumper at (-11, 25) both stand at height 6 on tank A2,
    /// centred at (-10.6, 23.6) with radius 3.3. The sniper is about 2.2 from the centre, so a
    /// radius below that would leave him in the air. The two jumps are separate lists, one leg
    /// each, not one jump in two stages.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-12.6f, 0, 28.5f), new(11, 0, 29), new(19.5f, 0, 22)],
        Throwers = [new(-12.6f, 0, 28.5f), new(11, 0, 29)],
        Snipers = [new(-3, PipeDeck, 31.4f), new(-9.6f, 6, 21.6f), new(4.5f, PipeDeck, 31.4f)],
        Jumps = [[JumpLeg.Leap(new(-11, 6, 25), new(-4, 0, 16))], [JumpLeg.Leap(new(9, PipeDeck, 32), new(3, 0, 21))]],
        ChargingBoss = new(0, 0, 27),
        Guards = [new(-2.8f, 0, 8.5f), new(2.8f, 0, 9), new(0, 0, 11)],
        Bombs = [new(8, 0, 12)],
    }, Build, seed: 7);

    static void Build(Spot plant)
    {
        plant.Land(Cinders, Cinders.Shade(0.88f));
        plant.At(0, 22).Slabs(Cinders.Shade(1.3f), 12, 56, size: 4);
        plant.At(0, 14).Wear(Cinders.Shade(1.1f), 42, 30);
        // The lines fall at x -5.6 and 5.6, just inside the edges of the slabbed lane, which is 12
        // wide.
        plant.At(-5.6f, -4).Row(2, 11.2f, line => line.Line(Hazard, 52, dash: 1, gap: 0.7f, width: 0.3f));
        plant.At(0, 7.5f).Marking(Hazard, "KEEP OUT", 0.8f);

        plant.At(0, 50).TurbineHall();
        plant.At(-47, 88).CoolingTower(Steam);
        plant.At(62, 76).CoolingTower(Steam);
        plant.At(9, 74).Stack(46);
        plant.At(19, 76).Stack(52);
        // Crosses the yard at z 32. The snipers at PipeDeck stand at z 31.4, on the near side of
        // its deck.
        plant.At(0, 32).PipeBridge(48, spans: 5);
        plant.At(-10.6f, 23.6f, -24).StorageTank(TankWhite, 3.3f, 6, "A2");
        plant.At(-20, 19, -46).StorageTank(0x7A8A6A, 4.2f, 9, "A1");
        plant.At(-27, 2, -85).StorageTank(TankWhite, 6, 8, "OIL");
        plant.At(9.6f, 25.6f, 12).Cabin(TankWhite, "CONTROL");
        plant.At(16.6f, 18.6f, 42).Cabin(0x7A8A6A, "DANGER");
        // The row follows the turn of 65 degrees, so the transformers stand on a slant across the
        // yard.
        plant.At(15, 9, 65).Row(3, 4.4f, spot => spot.Transformer());
        plant.At(13.2f, 4, 70).WireFence(14);
        plant.At(34, 0, 15).Pylons(3, 42);
        plant.At(-42, 30, -60).Pylons(3, 42);

        plant.At(-7.4f, 15, -30).FloodMast(Floodlight);
        plant.At(7.8f, 19, 25).FloodMast(Floodlight);
        plant.At(-8, 8.4f).Drums(Hazard);
        plant.At(-7, 7.4f).Puddle(Slick, 1.5f);
        // Placed close above the puddle and in the same colour, so the spill seems to glow.
        plant.At(-7.2f, 7.6f, y: 0.8f).Light(Slick, range: 6, intensity: 1.2f);
        plant.At(-5, 3.2f, -35).RoadBlock();
        plant.At(5.2f, 3.4f, 32).RoadBlock();
        plant.At(-13, 5, 20).Lorry(Olive, Olive.Shade(1.15f));
        plant.At(7.5f, 39, 60).BurningCar();
        plant.At(-8, 40).Rubble(Brick, 3);
        plant.At(7, 7.4f, 20).Signpost(Hazard, Soot, "TOXIC", height: 1.7f);
        plant.At(0, 30.8f, y: PipeDeck + 0.2f).Beacon(1.4f);
        plant.Nest();
        plant.Hills(0x44402E, distance: 175, height: 34);
    }
}
