/*
 * Checks where boxes, stacks and grids put their nodes, by comparing screen areas with sums done
 * by hand. Areas are in pixels from the lower left corner, given as x, y, width and height, and a
 * plain sized node sits in the middle of its parent.
 */
namespace Ashvane.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 3360 by 1440 that is the
    /// smaller of 2.625 and 2, so the box measures 200 by 100 and starts at 3360 - 20 - 200 = 3140
    /// and 1440 - 20 - 100 = 1320.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 660, 1)]
    [InlineData(1280, 960, 1170, 900, 1)]
    [InlineData(3360, 1440, 3140, 1320, 2)]
    public void A_box_keeps_to_its_corner_in_any_window(int width, int height, float x, float y, float scale)
    {
        (World.Display.Width, World.Display.Height) = (width, height);
        var corner = Anchor.TopRight;
        var node = Node(new Box { AnchorMin = corner, AnchorMax = corner, Pivot = corner, Size = new(100, 50), Offset = new(-10, -10) });
        Show(node);

        Assert.Equal(Area(x, y, 100 * scale, 50 * scale), OnScreen(node));
    }

    [Fact]
    public void A_marker_goes_to_a_screen_point_after_the_window_has_changed()
    {
        var marker = Node(Sized(40, 20));
        Show(Node(marker));
        (World.Display.Width, World.Display.Height) = (2560, 1440);
        Step();

        marker.Position = new Vector3(300, 200, 15);
        marker.LocalScale = new Vector3(0.5f, 0.5f, 0);
        marker.LocalAngles = new Vector3(0, 0, 90);

        // The window's scale of 2 and the marker's 0.5 cancel out, so it stays 40 by 20 and the
        // quarter turn makes it 20 by 40, centred on (300, 200). The depth of 15 plays no part.
        Assert.Equal(Area(290, 180, 20, 40), OnScreen(marker));
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_over_a_hidden_child()
    {
        SceneObject first = Node(Sized(100, 40)), wide = Node(new Box { Grow = 3 }), narrow = Node(new Box { Grow = 1 });
        Show(Node(Sized(540, 60), new StackLayout { Spacing = 10, Padding = 10 }, first, wide, narrow));

        // Inside its padding the row has 520. Less the fixed 100 and two gaps of 10, 400 remain,
        // shared 3 to 1 as 300 and 100.
        Assert.Equal([Area(380, 340, 100, 40), Area(490, 340, 300, 40), Area(800, 340, 100, 40)],
            new[] { first, wide, narrow }.Select(OnScreen));

        wide.Active = false;
        // One gap goes with the hidden child, so the last one gets 520 - 100 - 10 = 410.
        Assert.Equal(Area(490, 340, 410, 40), OnScreen(narrow));
    }

    [Fact]
    public void A_long_text_gives_way_in_a_row_rather_than_pushing_its_neighbour_out()
    {
        var button = Node(Sized(80, 40));
        Show(Node(Sized(300, 40), new StackLayout(), Node(new Label { Text = "Much too long a sentence for so small a row as this one" }),
            button));

        // The row spans 490 to 790, so the button keeps its full 80 at the right end.
        Assert.Equal(Area(710, 340, 80, 40), OnScreen(button));
    }

    [Fact]
    public void A_column_that_fits_its_content_grows_with_wrapped_text()
    {
        var label = new Label { Text = "One line", Size = 20, LineHeight = 1.5f };
        var box = new Box { AnchorMin = Anchor.Centre, AnchorMax = Anchor.Centre, Size = new(200, Box.Auto) };
        var column = Node(box, new StackLayout { Vertical = true, Spacing = 10, Padding = 20 }, Node(label), Node(Sized(50, 50)));
        Show(column);
        // A line is 20 * 1.5 = 30 high: 30 + 50, a gap of 10 and twice the padding of 20 make 130.
        // A second line adds 30.
        Assert.Equal(130, OnScreen(column).Height);

        label.Text = "Now it needs a second line";
        Assert.Equal(160, OnScreen(column).Height);
        // The text must wrap at its own size, not shrink to fit.
        Assert.Equal(20, label.FittedSize);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left_with_the_shown_children()
    {
        SceneObject[] cells = [Node(), Node(), Node(), Node()];
        cells[1].Active = false;
        Show(Node([Sized(210, 200), new GridLayout { Columns = 2, CellSize = new(Box.Auto, 50), Spacing = new(10) }, .. cells]));

        // The automatic width is (210 - 10) / 2 = 100. The hidden cell takes no place, so the
        // third cell moves up beside the first and the fourth begins the second row, at 410 - 10 -
        // 50 = 350.
        Assert.Equal(Area(645, 410, 100, 50), OnScreen(cells[2]));
        Assert.Equal(Area(535, 350, 100, 50), OnScreen(cells[3]));
    }
}
