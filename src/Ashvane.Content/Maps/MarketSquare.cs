/*
 * Sets up a battle seen from a rooftop, with runners crossing the square below. Unlike a
 * street-level map, its layout gives a raised Stand, a walking area and goals for the runners.
 * Build lays the square, calls Rooftop for the player's building, rings the square with terraces,
 * then adds the fountain, stalls and backdrop. It does not call Nest, because Rooftop supplies the
 * cover at the player's height. Stall and Fountain work in the local space of the Spot they are
 * given.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.MainStreet;

namespace Ashvane.Content;

/// <summary>The bonus battle: a rooftop over a square full of runners.</summary>
static class MarketSquare
{
    /// <summary>
    /// Used both for the player's Stand and for the props in Rooftop, so the two stay level. It has
    /// to match the top of the two-storey building there.
    /// </summary>
    const float Roof = 7;

    public static readonly Battlefield Field = new(new MapLayout
    {
        Stand = new(0, Roof, 0),
        WalkCentre = new(0, 0, 22),
        WalkSize = new(64, 52),
        Walkers = [new(-27, 0, 22), new(27, 0, 22), new(-6, 0, 40), new(6, 0, 40)],
        RunnerGoals = [new(-13, 0, 13), new(13, 0, 13), new(-12, 0, 27), new(12, 0, 27), new(0, 0, 12), new(0, 0, 29)],
    }, Build, seed: 9);

    static void Build(Spot town)
    {
        town.Land(Tarmac, Tarmac.Shade(0.92f));
        town.At(0, 19).Slabs(0x9A8C7C, 42, 33, size: 3);
        town.At(0, 19).Wear(0x9A8C7C, 38, 28);
        Rooftop(town);

        town.At(0, 46).TownHall();
        // The left row runs from -34 to -4.5 and the right one starts at 4.5, leaving a gap of 9
        // in front of the town hall.
        town.At(-34, 35).Terrace(new(Brick, 14, 3), new(Teal, 15.5f, 2) { Shop = "GROCER", Accent = Mint, Depth = 4 });
        town.At(4.5f, 35).Terrace(new(Ochre, 15.5f, 2) { Shop = "CAFE AURORA", Accent = Pink, Depth = 4 }, new(Plum, 14, 3));
        // This row ends at z 19 and the next begins at 25. The right side has the same gap, and
        // the walkers starting at (-27, 22) and (27, 22) come in through the two. The buildings at
        // x -42 and 42 close the view behind them.
        town.At(-22, -12, -90).Terrace(new(Cream, 15, 4), new(Brick, 16, 3) { Shop = "BANK", Accent = Gold });
        town.At(-22, 25, -90).Terrace(new Frontage(Plum, 10, 3) { Shop = "HATS", Accent = Ice });
        town.At(22, 19, 90).Terrace(new(Teal, 16, 3) { Shop = "RADIO", Accent = Gold, Blade = "OPEN" }, new(Brick, 15, 4));
        town.At(22, 35, 90).Terrace(new Frontage(Cream, 10, 2) { Shop = "TOYS", Accent = Pink });
        town.At(-42, 12, -90).Terrace(new Frontage(Ochre, 20, 4));
        town.At(42, 32, 90).Terrace(new Frontage(Brick, 20, 4));

        town.At(0, 20.5f).Model(m =>
        {
            // Rising layer numbers stack the flat shapes, so the cream disc covers the brick one
            // except for a rim of 0.7, and the star lies on top. Its points reach 8, inside the
            // cream's 8.3.
            m.Stain(Brick.Shade(0.9f), 9, 0, sides: 16, layer: 6);
            m.Stain(Cream.Shade(0.8f), 8.3f, 0, sides: 16, layer: 8);
            m.Cutout(Teal.Shade(0.85f), (-1.3f, 2.5f), (0, 8), (1.3f, 2.5f)).OnGround(layer: 10).Around(8);
        });
        Fountain(town.At(0, 20.5f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            town.At(side * 8, 32).StreetLamp(Lamplight);
            town.At(side * 19, 16, side * 90).StreetLamp(Lamplight);
            town.At(side * 17, 30).DeadTree(8);
            town.At(side * 5, 20.5f, side * 90).Bench();
            Stall(town.At(side * 17.5f, 20, side * 80), side < 0 ? Scarlet : Teal);
            Stall(town.At(side * 13, 31.5f, side * 10), side < 0 ? Ochre : Plum);
            Stall(town.At(side * 17.5f, 25, side * 95), Ochre);
            town.At(side * 9, 8.6f, side * 30).Crates();
        }

        town.At(-17, 9, 20).BurningCar();
        town.At(17, 9.5f, -30).Car(Hazard);
        town.City(0x4E4262, distance: 110, height: 55);
        town.At(55, 80).Smoke(12, Color.Hex(0x3A2C38, 0.6f));
    }

    static void Rooftop(Spot town)
    {
        town.At(0, 0.9f, 180).Building(new Frontage(Brick, 15, 2));
        town.At(0, -4.2f, y: Roof).Wear(Ash.Shade(0.7f), 12, 8);
        town.At(-2, 0.4f, -10, y: Roof).Sandbags(2, courses: 2, solid: false);
        town.At(2.4f, -0.3f, 20, y: Roof).Crate(0.6f, Olive);
    }

    static void Stall(Spot at, Paint canvas)
    {
        at.Prop(m =>
        {
            m.Block(Timber, 3, 0.9f, 1.2f, 0.04f);
            // One post at a corner, mirrored both ways, gives all four.
            m.Block(OldTimber, 0.08f, 2.3f, 0.08f).At(1.5f, 0, 0.8f).MirrorZ().Mirror();
            for (int i = 0; i < 6; i++)
            {
                // Six strips, each 0.56 wide and set 0.56 apart, join into a striped canopy from
                // -1.68 to 1.68, slightly wider than the counter.
                m.Prism(i % 2 == 0 ? canvas : Chalk, 0.56f, 0.6f, 2.2f, 0.56f, 0.05f).At(i * 0.56f - 1.4f, 2.25f, 0);
                m.Blob(m.Random.Pick([Olive, Hazard, Rust]), 0.22f).At(i * 0.48f - 1.2f, 0.98f, m.Random.Spread(0.3f));
            }
        });
        // Repeats the counter's size, so change both together.
        at.Solid(3, 0.9f, 1.2f);
    }

    static void Fountain(Spot at)
    {
        // The profile climbs the outer wall, crosses the rim and drops to a floor at 0.3. The
        // water below uses the same height, radius 2.6 and 12 sides, so it meets the basin wall
        // without gaps.
        at.Prop(m => m.Lathe(Concrete.Shade(1.15f), [(3, 0), (3.1f, 0.6f), (2.7f, 0.6f), (2.6f, 0.3f), (0, 0.3f)], sides: 12));
        at.Up(0.3f).Model(m => m.Stain(Teal.Shade(0.7f).Glossy(), 2.6f, 0, sides: 12, layer: 3));
        at.At(0, 0, y: 0.3f, scale: 1.2f).Angel();
        at.Fence(5.6f, 5.6f);
    }
}
