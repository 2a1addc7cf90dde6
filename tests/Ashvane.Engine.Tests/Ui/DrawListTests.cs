/*
 * Checks what the interface's draw list hands to a renderer: sprite pages, vertices, shades and
 * batches. Each test shows a small tree of nodes, composes the list from the world and reads the
 * result in screen pixels, where y grows upward and the usual window is 1280 by 720.
 */
using SkiaSharp;

namespace Ashvane.Engine.Tests;

public sealed class DrawListTests : UiTest
{
    [Fact]
    public void A_sprite_is_painted_when_first_drawn_and_again_only_for_a_new_window_size()
    {
        using var list = new UiDrawList();
        var widths = new List<int>();
        var sprite = new Sprite(10, 10, canvas => widths.Add(canvas.DeviceClipBounds.Width));
        Show(Node(Sized(50, 50), new Picture { Sprite = sprite }));
        // The click lands on the picture, and finding what lies under it must not paint the
        // sprite.
        ClickAt(640, 360);
        Assert.Empty(widths);

        list.Compose(World);
        Assert.NotEqual(0, list.Pages[0].TakeDirty().Width);
        list.Compose(World);
        // TakeDirty hands over the area changed since it was last called, so a width of 0 means
        // that the second Compose painted nothing.
        Assert.Equal(0, list.Pages[0].TakeDirty().Width);

        (World.Display.Width, World.Display.Height) = (2560, 1440);
        // Doubling the window doubles the picture from 50 to 100 pixels, and the sprite is painted
        // afresh at that size instead of being stretched.
        list.Compose(World);
        Assert.Equal([50, 100], widths);
    }

    /// <summary>
    /// The box spans 590 to 690 and 310 to 410. Downward filling starts at the top, so half of it
    /// covers y from 360 to 410, and a clockwise quarter is the upper right one. A fill of 7 counts
    /// as full.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 590, 310, 25, 100)]
    [InlineData(FillDirection.Downward, 0.5f, 590, 360, 100, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 640, 360, 50, 50)]
    [InlineData(FillDirection.Leftward, 7, 590, 310, 100, 100)]
    public void A_partly_filled_picture_covers_that_part_of_its_box(FillDirection direction, float fill, float x, float y, float width,
        float height)
    {
        using var list = new UiDrawList();
        Show(Node(Sized(100, 100), new Picture { Fill = fill, FillDirection = direction }));
        list.Compose(World);

        var corners = list.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();
        Assert.Equal(Area(x, y, width, height), new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_shade_under_everything_is_left_to_the_renderer_and_any_other_is_drawn_as_its_ramp(bool folds, bool pictureFirst,
        bool folded)
    {
        using var list = new UiDrawList { FoldsShades = folds };
        var shade = Node(Sized(200, 100), new EdgeShade { Side = Anchor.Right, Color = Color.Black.WithAlpha(0.8f) });
        // With a picture beneath it, the shade is no longer the lowest thing drawn and has to
        // become vertices.
        if (pictureFirst) Show(Node(Sized(10, 10), new Picture()), shade);
        else Show(shade);
        list.Compose(World);

        if (folded)
        {
            var only = Assert.Single(list.Shades.ToArray());
            Assert.Equal(Area(540, 310, 200, 100), only.Area);
            Assert.Empty(list.Vertices.ToArray());
            // The ramp is a linear function of the screen position: 0 at the shade's own edge, x =
            // 740, and 1 where it has faded out, at x = 540.
            Assert.Equal([0, 0.5f, 1], [RampAt(740), RampAt(640), RampAt(540)]);
            float RampAt(float x) => MathF.Round(only.Ramp.X * x + only.Ramp.Y * 360 + only.Ramp.Z, 4);
            return;
        }

        Assert.Empty(list.Shades.ToArray());
        // Only the shade has vertices at its lower edge, y = 310, so the small picture in the
        // middle drops out. Alpha is the top byte of the colour.
        var ramp = list.Vertices.ToArray().Where(vertex => vertex.Position.Y == 310 && vertex.Position.X >= 540).DistinctBy(vertex => vertex.Position.X)
            .OrderByDescending(vertex => vertex.Position.X).Select(vertex => (vertex.Position.X, Alpha: vertex.Color >> 24));
        // Full strength is 0.8 * 255 = 204. Halfway it is 82 and not 102, so the drawn shade fades
        // faster than a straight line.
        Assert.Equal([(740, 204), (640, 82), (540, 0)], ramp);
    }

    [Fact]
    public void A_still_screen_is_one_batch_for_each_clip_and_allocates_nothing()
    {
        using var list = new UiDrawList();
        var frame = new Sprite(16, 16, canvas => canvas.Clear(SKColors.Gray)) { Border = 4 };
        var rows = Enumerable.Range(0, 20).Select(row =>
            Node(new Picture { Sprite = frame }, new Label { Text = $"Row {row}", Capitals = true }));
        var content = Node([new StackLayout { Vertical = true }, .. rows]);
        Show(Node(new Picture()), Node(Sized(200, 200), new ScrollView { Content = content }, content));
        // The first drawing may allocate while it paints sprites and fills its buffers; only the
        // second is measured.
        Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twenty framed and labelled rows share one batch, and only the scroll view's clip starts
        // another.
        Assert.Equal([Area(0, 0, 1280, 720), Area(540, 260, 200, 200)], list.Batches.ToArray().Select(batch => batch.Clip));

        void Draw()
        {
            Step();
            list.Compose(World);
        }
    }
}
