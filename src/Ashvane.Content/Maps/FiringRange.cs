/*
 * Lays out the firing range, a simple battlefield whose layout lists walkers and no other kind of
 * entry. Build sets out the lanes, distance signs and targets, the cover that hides the entries,
 * and a ring of rock and pine around it. Target makes the painted boards.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The trial battle: the survivors' range in the old quarry, where live targets find their own way in.</summary>
static class FiringRange
{
    static readonly Paint Sand = 0x9C8668;

    /// <summary>
    /// Each start lies behind cover from Build: the outer two behind the containers at 25, the
    /// middle one behind the blast wall at 28.5.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout { Walkers = [new(-10, 0, 27.5f), new(10, 0, 27.5f), new(0, 0, 31)] },
        Build, seed: 10);

    static void Build(Spot range)
    {
        range.Land(Sand, Sand.Shade(0.9f));
        range.At(0, 14).Meadow(0x8C8C5C, 44, 30);
        range.At(0, 0).Slabs(Concrete, 8, 6, size: 2);
        range.At(-6, 3).Row(4, 4, lane => lane.Line(Chalk, 22, dash: 1.2f, gap: 0.6f));
        // The number is both the distance and the text on the sign, so they cannot disagree.
        // Targets also spread outward with it: on the right they stand at 8.75 and then at 10.
        foreach (int metres in (ReadOnlySpan<int>)[10, 20])
        {
            range.At(-8, metres, -15).Signpost(Chalk, Scarlet, $"{metres} M", height: 1.3f, letterHeight: 0.32f);
            Target(range.At(7.5f + metres / 8f, metres, 20));
            Target(range.At(-11 - metres / 8f, metres + 2, -30));
        }

        range.At(-9, 25, -6).Containers();
        range.At(9, 25, 6).Containers(2);
        range.At(0, 28.5f).BlastWall(6, height: 3.2f);
        range.At(0, 38).Hoarding(0x8A3428, Chalk, "LIVE FIRE", "TRY BEFORE YOU BUY");
        range.At(-17, 30).Lookout(OldTimber, Rust);
        range.At(-13, 4, -75).Cabin(Olive.Shade(1.3f), "ARMORY");
        range.At(12, 4, 20).Lorry(Olive, Sacking);
        range.At(5, 2.6f, 40).Crates(Olive);
        range.At(-5, 3).Tyres(4);
        range.At(-4.4f, 0.4f).Brazier();
        range.At(16, 17, 40).FloodMast(Floodlight);
        // Steps of 9 degrees give 29 passes, the last at 122, and leave the ring open behind the
        // player. The pines are shifted by 4 degrees and set farther out, so they fill the gaps
        // between boulders.
        for (float bearing = -130; bearing <= 130; bearing += 9)
        {
            range.Toward(bearing, 50 + range.Random.Spread(3)).Boulder(range.Random.Between(6f, 10));
            range.Toward(bearing + 4, 62).Pine(Graveyard.Needles, range.Random.Between(14f, 20));
        }

        range.Nest();
        range.Hills(0x5C5884, distance: 160, height: 55);
    }

    static void Target(Spot at) => at.Prop(m =>
    {
        m.Bar(Timber, new(0.5f, 0, 0), new(0.25f, 1.6f, 0.08f), 0.07f).Mirror();
        m.Box(Timber, 1.25f, 1.25f, 0.05f).At(0, 1.5f, 0);
        // The discs shrink from 0.56 to 0.14 in alternating colours. They lie in one plane, so
        // each smaller one needs a higher layer to show over the last.
        for (int ring = 0; ring < 4; ring++)
            m.Stain(ring % 2 == 0 ? Chalk : Scarlet, 0.56f - ring * 0.14f, 0, sides: 14, layer: 4 + ring).Turn(-90, 0, 0).At(0, 1.5f, 0);
    });
}
