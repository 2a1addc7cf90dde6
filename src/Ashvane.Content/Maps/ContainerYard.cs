/*
 * Lays out the harbour battlefield, where container stacks serve both as cover and as platforms.
 * Field pairs the points where enemies start, climb and shoot with Build, which lays the ground,
 * calls Stacks and then adds cranes, props and skyline. The two halves share coordinates but
 * nothing checks them against each other, so a stack and the points on or behind it must be moved
 * together.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.Harbour;

namespace Ashvane.Content;

/// <summary>Rust Harbour: three aisles between the stacks, under the gantry.</summary>
static class ContainerYard
{
    /// <summary>
    /// The PVP dock is paved with this paint too, so a change here recolours both places.
    /// </summary>
    public static readonly Paint WetConcrete = 0x565E62;
    public static readonly Color SkyInPuddles = Color.Hex(0x7FA6A8);

    /// <summary>
    /// Heights are counted in containers and must match Stacks: the sniper at -6.5 stands two up on
    /// the double stack at -8, and the one at 6.5 stands one up on the single at 7.8. In the second
    /// jump, the second leg starts exactly where the first lands.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-9, 0, 28.5f), new(8.5f, 0, 29.5f), new(-19, 0, 22.5f), new(20, 0, 23.5f)],
        Throwers = [new(-9, 0, 28.5f), new(8.5f, 0, 29.5f)],
        Snipers = [new(-6.5f, ContainerHeight * 2, 24.6f), new(6.5f, ContainerHeight, 25.6f), new(15.5f, ContainerHeight * 2, 19.2f)],
        Jumps =
        [
            [JumpLeg.Leap(new(-8, ContainerHeight * 2, 26), new(-3, 0, 17))],
            [JumpLeg.Leap(new(9, 0, 30), new(6.5f, ContainerHeight, 26)), JumpLeg.Leap(new(6.5f, ContainerHeight, 26), new(3, 0, 18), height: 1.5f)],
        ],
        ThrowingBoss = [new(-7.5f, 0, 20.5f), new(0, 0, 24), new(7.5f, 0, 21)],
        Guards = [new(-2.8f, 0, 9), new(2.6f, 0, 8.5f), new(0, 0, 11)],
        Bombs = [new(9.2f, 0, 11.8f)],
    }, Build, seed: 3);

    static void Build(Spot yard)
    {
        yard.Land(WetConcrete.Shade(0.9f), WetConcrete.Shade(0.85f));
        yard.At(0, 24).Slabs(WetConcrete, 72, 66, size: 6);
        yard.At(0, 15).Wear(WetConcrete, 40, 28);
        yard.At(0, 14).Scatter(12, 30, 24, spot => spot.Puddle(SkyInPuddles, 1.1f));
        yard.At(-3.6f, 3).Row(2, 7.2f, line => line.Line(Hazard, 52, dash: 4, width: 0.22f));
        yard.At(0, 8).Marking(Chalk, "BAY 7", 1.2f);
        Stacks(yard);

        yard.At(0, 43).Gantry(0xC8622A, span: 34, height: 19);
        yard.At(-46, 78, -20).Gantry(0x3E6A86, span: 30, height: 22);
        yard.At(46, 62, 20).JibCrane(Hazard.Shade(0.8f));
        yard.At(-30, 4, -80).Shed(0x54707A, 18, 24, "CUSTOMS");
        yard.At(-11.5f, 17, -35).FloodMast(Sodium, 9);
        yard.At(12.2f, 15.5f, 38).FloodMast(Sodium, 9);
        yard.At(0, 13, y: 5).Light(Sodium, range: 15, intensity: 1.2f);

        yard.At(-7, 9, 40).Forklift();
        yard.At(-9.6f, 11.6f).Pallets(5);
        yard.At(-5.2f, 3.6f, -30).Crates();
        yard.At(5.4f, 4.4f).Drums(0x2F6A78);
        yard.At(7, 3, 20).Pallets(2);
        yard.At(4.2f, 0.4f).Brazier();
        yard.At(-2.4f, 18.5f, 30).Crate(1.2f);
        yard.At(1.5f, 52, 75).Lorry(Scarlet, 0x3D5280, "TESSEL");
        yard.At(4.3f, 13).Cone();
        yard.Nest();
        // City and hills share one colour and take different bearings, so together they read as a
        // single skyline.
        yard.City(0x34484F, distance: 140, height: 34, from: -180, to: -20);
        yard.Hills(0x34484F, distance: 170, height: 26, from: -10);
    }

    /// <summary>
    /// The first four stacks belong to the fight: each hides a walker's starting point, and three
    /// of them carry a sniper. The rest close off the sides and fill the distance.
    /// </summary>
    static void Stacks(Spot yard)
    {
        yard.At(-8, 25.3f, 3).Containers(2);
        yard.At(7.8f, 26.2f, -5).Containers();
        yard.At(-17.4f, 19, -22).Containers(2);
        yard.At(17.6f, 19.6f, 25).Containers(2);
        yard.At(-33.5f, 33.5f).ContainerRow(3, 4, 2, 3, 2);
        yard.At(8, 34.5f).ContainerRow(3, 2, 4, 3, 3);
        yard.At(-22, 58).ContainerRow(3, 4, 2, 3, 1, 2, 4, 3);
        yard.At(24, 13, 90).ContainerRow(2, 3, 1, 2);
        yard.At(30, 30, 90).ContainerRow(4, 3, 4, 2, 3);
        yard.At(-27, 18, -90).ContainerRow(1, 3);
        yard.At(14, 5, 70).Containers();
        yard.At(-14.5f, 3, -62).Containers();
    }
}
