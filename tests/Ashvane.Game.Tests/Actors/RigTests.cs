/*
 * Checks how far a drag can tilt the view, and how much of the screen the gun covers. For the
 * second, Framing sets a window size, projects the gun's visible triangles through the weapon
 * camera, and Cover marks the cells they fill in a grid of 320 x 180. Shares of that grid can be
 * compared between windows of different shapes.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class RigTests
{
    /// <summary>
    /// Pitch is held between 35 down and 35 up, which reads as 325. After 60, a drag back to 10
    /// gives 10, so the start is what counts and not the border. From -60 to -330 the angle would
    /// wrap round to 30, inside the range, yet it must stay at 325.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 20 }, 20)]
    [InlineData(new float[] { 50 }, 35)]
    [InlineData(new float[] { -60 }, 325)]
    [InlineData(new float[] { -60, -260 }, 325)]
    [InlineData(new float[] { 60, 10 }, 10)]
    [InlineData(new float[] { -60, -330 }, 325)]
    [InlineData(new float[] { 50, 330 }, 35)]
    public void A_drag_is_measured_from_its_start_and_held_at_the_border_that_it_met(float[] degreesDown, float pitch)
    {
        using var game = ActorStories.Field();
        var rig = game.Battle.Player_Script;
        rig.Touch_Init();

        // The leading 0 sets the start of the drag. The values are distances from that start, not
        // steps to be added up, and dividing by TurnSpeed turns degrees into pointer travel.
        foreach (float down in degreesDown.Prepend(0)) rig.Player_Rotation_Operation(new Vector2(0, -down / rig.TurnSpeed));

        Assert.Equal(pitch, rig.Player_Char_OJ_Rotation.ToAngles().X, 0.01f);
    }

    // The screen is measured in cells; a cell is covered when its centre falls in one of the gun's triangles.
    [Theory]
    [InlineData(1000)]
    [InlineData(1013)]
    public void The_gun_in_hand_covers_the_same_share_and_rises_from_the_bottom_on_every_screen(int gun)
    {
        using var game = TestGame.Veteran().StartTrial(gun).UntilPlaying().Wait(1);
        var (wide, square, ultraWide) = (Framing(game, 1280, 720), Framing(game, 800, 600), Framing(game, 2560, 1080));

        // The tolerance is a twentieth of the wide screen's share, so it scales with the size of
        // the gun.
        Assert.All([square, ultraWide], other => Assert.Equal(wide.Share, other.Share, tolerance: wide.Share * 0.05f));
        Assert.All([wide, square, ultraWide], framing => Assert.True(framing.IsHeldFromBelow));
    }

    const int Columns = 320, Rows = 180;

    static (float Share, bool IsHeldFromBelow) Framing(TestGame game, int width, int height)
    {
        (game.World.Display.Width, game.World.Display.Height) = (width, height);
        // The step comes after the new window size and before any corner is projected, so the
        // camera has taken the size in.
        var (rig, covered) = (game.Step().Battle.Player_Script, new bool[Columns, Rows]);
        foreach (var view in rig.Use_Weapon_Script()!.Object.AllBelow<MeshView>().Where(view => view.Object.IsShown))
        {
            var vertices = view.Mesh.Vertices;
            var indices = view.Mesh.Indices;
            for (int first = 0; first + 2 < indices.Length; first += 3)
            {
                var corners = new Vector2[3];
                for (int k = 0; k < 3; k++)
                    corners[k] = rig.Player_Weapon_Camera_Component.WorldToScreen(view.Object.ToWorld(vertices[indices[first + k]].Position))
                        .AsVector2() / new Vector2(width, height);
                Cover(covered, corners);
            }
        }

        int count = covered.Cast<bool>().Count(cell => cell);
        // Row 0 is the bottom edge; one covered cell there is enough to say that the gun rises
        // from it.
        return ((float)count / (Columns * Rows), Enumerable.Range(0, Columns).Any(column => covered[column, 0]));
    }

    static void Cover(bool[,] covered, Vector2[] triangle)
    {
        var (low, high) = (Vector2.Min(triangle[0], Vector2.Min(triangle[1], triangle[2])), Vector2.Max(triangle[0], Vector2.Max(triangle[1], triangle[2])));
        // Only cells in the triangle's bounding box are tried, cut to the grid, so corners off the
        // screen cannot index outside the array.
        for (int column = Math.Max(0, (int)(low.X * Columns)); column <= Math.Min(Columns - 1, (int)(high.X * Columns)); column++)
        {
            for (int row = Math.Max(0, (int)(low.Y * Rows)); row <= Math.Min(Rows - 1, (int)(high.Y * Rows)); row++)
            {
                var centre = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
                float[] sides = [.. Enumerable.Range(0, 3).Select(k => Side(triangle[k], triangle[(k + 1) % 3], centre))];
                // A centre is inside when it lies on the same side of all three edges. Both signs
                // are accepted because a triangle may wind either way, and the or keeps cells that
                // an earlier triangle covered.
                covered[column, row] |= sides.All(side => side >= 0) || sides.All(side => side <= 0);
            }
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle from, to, point: positive to the left of the edge,
    /// negative to the right, zero on it.
    /// </summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
