/*
 * Sends clicks, drags and wheel turns to a small UI and checks which object hears them. A test
 * builds nodes with Node and Sized, puts them on a canvas with Show, works the mouse through
 * helpers that also step the world, then reads target.Heard or asks World.Pointer. The screen is
 * taken as 1280 x 720, so a node that is shown sits round the centre, (640, 360).
 */
namespace Ashvane.Engine.Tests;

public sealed class PointerTests : UiTest
{
    readonly Target target = new();

    [Fact]
    public void The_topmost_graphic_takes_the_click_even_if_it_does_not_answer()
    {
        var button = Node(Sized(100, 100), target, Node(new Picture()));
        // Clear colour does not matter here: an invisible picture still stops the pointer, while
        // the label above it does not.
        var cover = Node(new Picture { Color = Color.Clear });
        Show(button, cover, Node(new Label { Text = "Words stop nothing" }));

        ClickAt(640, 360);
        Assert.Empty(target.Heard);
        Assert.False(World.Pointer.CanReach(button));

        cover.MoveToBack();
        ClickAt(640, 360);
        // The button ends at 640 + 50 = 690, so this second click misses it and must add nothing
        // to Heard.
        ClickAt(700, 360);
        Assert.Equal(["down", "click"], target.Heard);
        Assert.True(World.Pointer.CanReach(button));
    }

    [Fact]
    public void A_higher_canvas_covers_a_later_one_until_it_lets_the_pointer_through()
    {
        var fade = new FadeGroup();
        // This canvas is spawned first, so only its SortOrder can put it above the one that Show
        // adds next.
        Spawn(new Canvas { SortOrder = 1 }, Node(fade, Node(new Picture())));
        Show(Node(target));
        Assert.False(World.Pointer.CanReach(target.Object));

        fade.BlocksPointer = false;
        Assert.True(World.Pointer.CanReach(target.Object));
    }

    [Theory]
    [InlineData("a wobble", "click")]
    [InlineData("there and back", "dragged")]
    [InlineData("capture", "dragged")]
    [InlineData("focus lost", "dragged")]
    [InlineData("hidden", "dragged")]
    public void Every_press_ends_once_and_only_an_undisturbed_one_is_a_click(string happening, string ending)
    {
        Show(Node(target));
        PressAt(640, 360);
        switch (happening)
        {
            // 5 units of travel still count as a click; the 60 of the next case make a drag, even
            // after the pointer has come back.
            case "a wobble": MoveTo(645, 360); break;
            case "there and back": MoveTo(700, 360); break;
            case "capture": World.Input.MouseCaptured = true; break;
            case "focus lost": World.Input.SendFocus(false); break;
            case "hidden": target.Object.Active = false; break;
        }

        // Back at the pressed point, the release itself looks the same in each case, so the ending
        // can only come from what happened in between. A press that was already cut short must not
        // be ended again by LetGo.
        MoveTo(640, 360);
        LetGo();
        Assert.Equal(["down", ending], target.Heard);
    }

    // The window system hands over the click that brings the window back before it tells of the focus that comes with it.
    [Fact]
    public void The_click_that_brings_the_window_back_is_a_click_though_its_focus_is_told_after_it()
    {
        Show(Node(target));
        World.Input.SendFocus(false);
        MoveTo(640, 360);
        World.Input.SendPress(Key.MouseLeft);
        // Press and focus both arrive before the single Step, so the world meets them in the same
        // frame.
        World.Input.SendFocus(true);
        Step();
        LetGo();
        Assert.Equal(["down", "click"], target.Heard);
    }

    [Fact]
    public void A_captured_mouse_presses_nothing()
    {
        Show(Node(target));
        World.Input.MouseCaptured = true;
        ClickAt(640, 360);

        Assert.Empty(target.Heard);
        Assert.Null(World.Pointer.Hovered);
    }

    [Fact]
    public void A_list_follows_drag_and_wheel_within_its_content_and_hides_what_is_scrolled_out()
    {
        SceneObject top = Node(Sized(200, 200), target), bottom = Node(Sized(200, 200), new Target());
        var content = Node(new StackLayout { Vertical = true }, top, Node(Sized(200, 200)), bottom);
        var list = new ScrollView { Content = content };
        Show(Node(Sized(200, 200), list, content));
        Assert.False(World.Pointer.CanReach(bottom));

        PressAt(640, 300);
        MoveTo(640, 350);
        // The content moves with the pointer: 350 - 300 = 50.
        Assert.Equal(50, list.Scroll);
        LetGo();
        Assert.Equal(["down", "dragged"], target.Heard);

        World.Input.SendWheel(-50);
        Pass(2);
        // Three items of 200 make 600 of content in a window of 200, so the scroll stops at 600 -
        // 200 = 400 however far the wheel turns.
        Assert.Equal(400, list.Scroll);
        Assert.True(World.Pointer.CanReach(bottom));

        list.Reveal(top);
        Assert.Equal(0, list.Scroll);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_until_it_is_let_go()
    {
        var slider = new Slider { Min = 1, Max = 3 };
        Show(Node(Sized(200, 30), slider));

        PressAt(590, 360);
        // The slider runs from x 540 to 740; 590 is a quarter of the way, and 1 + 0.25 * (3 - 1) =
        // 1.5.
        Assert.Equal(1.5f, slider.Value, 0.001f);

        // Far outside the slider it still follows, held at Max. After LetGo the same move to 590
        // must leave the value at 3.
        MoveTo(1000, 100);
        LetGo();
        MoveTo(590, 360);
        Assert.Equal(3, slider.Value);
    }
}
