/*
 * Sets up a battle inside a walled camp, using the ash and steam colours of the power plant. Build
 * lays the ground and road, calls Perimeter for the gate, walls and watchtowers, then fills the
 * camp with tents, vehicles and cover, and puts the plant's towers beyond the wall. Wall and
 * TowerFloor are shared between Field and Perimeter, so the raised snipers keep the right depth or
 * height when those change.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.PowerPlant;

namespace Ashvane.Content;

/// <summary>The camp inside the wall, whose gate did not hold.</summary>
static class QuarantineCamp
{
    const float Wall = 40, TowerFloor = 6;

    static readonly Paint Mud = 0x5E5242, Weeds = 0x8C8A4C;

    /// <summary>
    /// The tower snipers at x -15 and 16 stand within half a unit of the towers' centres at -15.5
    /// and 15.5. The jump has two legs: up to 2.9 on the roof of the screening cabin, then down to
    /// the ground. The second leg starts where the first lands, so change both points together.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-12.5f, 0, 31), new(9.6f, 0, 32), new(20, 0, 24.5f)],
        Throwers = [new(-12.5f, 0, 31), new(9.6f, 0, 32)],
        Snipers = [new(2, Camp.GateDeck, Wall - 0.6f), new(-15, TowerFloor, 35.4f), new(16, TowerFloor, 35.4f)],
        Jumps = [[JumpLeg.Leap(new(10, 0, 32.5f), new(8, 2.9f, 28)), JumpLeg.Leap(new(8, 2.9f, 28), new(3, 0, 20), height: 1.5f)]],
        Guards = [new(-3.4f, 0, 19.5f), new(0, 0, 22), new(3.2f, 0, 19)],
        SurvivorRoute = [new(-3, 0, 23), new(0, 0, 24), new(3, 0, 22), new(-5.4f, 0, 9.4f)],
        Bombs = [new(7.4f, 0, 10.5f)],
    }, Build, seed: 8);

    static void Build(Spot camp)
    {
        camp.Land(Mud, Mud.Shade(0.88f));
        camp.At(0, 36).Paving(Cinders.Shade(1.1f), 8, 90);
        camp.At(-0.5f, -4).Tracks(Cinders.Shade(0.8f), 50, curve: 1.2f, width: 0.4f);
        camp.At(0, 18).Wear(Cinders.Shade(1.1f), 7, 38);
        // Each meadow starts 5 from the centre line, which leaves the 8-wide road clear.
        camp.At(-16, 12).Meadow(Weeds, 22, 28);
        camp.At(16, 12).Meadow(Weeds, 22, 28);
        Perimeter(camp);

        camp.At(-7.6f, 11.4f, -55).Tent(Chalk.Shade(0.9f), medical: true);
        camp.At(-8, 23, -40).Tent(Olive.Shade(1.2f));
        camp.At(-17, 20, -50).Tent(Olive);
        camp.At(-14, 1, -90).Tent(Olive.Shade(1.2f));
        camp.At(8.8f, 28.4f, 10).Cabin(TankWhite, "SCREENING");
        camp.At(15, 17.5f, 40).Tent(Hazard.Shade(0.85f), medical: true);
        camp.At(15, 5.5f, -30).Helicopter();
        // The turn of 90 degrees comes first, so the shift of -2 slides along the row and roughly
        // centres it: the bags lie at -2, -1.1, -0.2, 0.7 and 1.6. Each gets a small random turn
        // so the row looks laid by hand.
        camp.At(6.6f, 14, 90).At(-2, 0).Row(5, 0.9f, spot => spot.At(0, 1, spot.Random.Spread(10)).BodyBag());
        camp.At(-4.6f, 6.4f, -20).Sandbags(2.4f);
        camp.At(-6.4f, 3.4f, -40).Generator();
        camp.At(5.4f, 3.6f, 40).Crates(Olive);
        camp.At(-5.4f, 17).Hedgehog();
        camp.At(4.6f, 34).Hedgehog();
        camp.At(-5.4f, 34.5f, 15).BurningCar();
        camp.At(-5.6f, 19.5f, -25).FloodMast(Floodlight, 7);
        camp.At(6.4f, 22.5f, 25).FloodMast(Floodlight, 7);
        camp.Nest();

        camp.At(-30, 125).CoolingTower(Steam);
        camp.At(12, 120).Stack(50);
        camp.At(50, 50, 20).Pylons(3, 42);
        camp.At(0, 60).Scatter(12, 110, 24, spot => spot.DeadTree(9));
        camp.Hills(0x44402E, distance: 175, height: 38);
    }

    static void Perimeter(Spot camp)
    {
        camp.At(0, Wall).Gate("QUARANTINE");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Spans 7 to 31 on each side, leaving 14 for the gate in the middle.
            camp.At(side * 19, Wall).BlastWall(24);
            // Centred on z 12 and 56 long, the side wall ends at z 40 and closes the corner with
            // the front wall. The 12 and 56 do not follow Wall, so adjust them if it changes.
            camp.At(side * 31, 12, side * 90).BlastWall(56);
            var tower = camp.At(side * 15.5f, 36);
            tower.Lookout(Iron.Shade(1.4f), Olive, TowerFloor);
            tower.Up(TowerFloor + 4.1f).Beacon();
            tower.At(0, 0, side * 140, y: TowerFloor + 2.6f).Searchlight(side * 14);
        }
    }
}
