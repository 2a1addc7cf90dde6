using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The player's corner, the same in every area.</summary>
static class Stand
{
    /// <summary>Low cover and supplies, and unseen fences that keep every approach inside the player's turn.</summary>
    public static void Nest(this Spot at)
    {
        const float fenceBearing = 53, fenceLength = 34;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            at.At(side * 2.35f, 2.25f, side * 48).Sandbags(2.5f, solid: false);
            at.At(side * 3.1f, 0.1f, side * 88).Sandbags(3.1f, courses: 4, solid: false);
            at.At(side * 2.2f, 2.35f, side * 48).Fence(1.4f, 0.2f);
            at.Toward(side * fenceBearing, fenceLength / 2 + 1).At(0, 0, 90).Fence(fenceLength, 0.3f);
        }

        at.At(-1.9f, 1, 15).Prop(m =>
        {
            m.Block(Olive, 0.7f, 0.3f, 0.4f, 0.02f).Also(upper => upper.Turn(0, 14, 0).At(0, 0.3f, 0));
            m.Lettering(Hazard, "AMMO", 0.1f).OnGround().Turn(0, 14, 0).At(0, 0.6f, 0);
        });
        at.At(0.5f, 0.5f).Scatter(14, 1.4f, 1, spent =>
            spent.Model(m => m.Cylinder(Hazard.Glossy(), 0.012f, 0.06f, sides: 4).AlongX().At(0, 0.05f, 0)));
    }
}
