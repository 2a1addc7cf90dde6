/*
 * Checks that input sent between frames is handed out over later frames without losing or merging
 * any of it. Events are all sent before the first Step, and then the state is read frame by frame.
 */
namespace Ashvane.Engine.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void Clicks_quicker_than_a_frame_are_each_seen_once_and_where_they_happened()
    {
        var input = World.Input;
        for (int x = 0; x < 20; x++)
        {
            input.SendPointer(new Vector2(x, 0));
            input.SendPress(Key.MouseLeft);
            input.SendRelease(Key.MouseLeft);
        }

        List<float> presses = [], releases = [];
        // Twenty clicks get four frames each. A press seen in two frames would appear twice in the
        // list.
        for (int frame = 0; frame < 80; frame++)
        {
            Step();
            if (input.WasPressed(Key.MouseLeft)) presses.Add(input.Pointer.X);
            if (input.WasReleased(Key.MouseLeft)) releases.Add(input.Pointer.X);
        }

        Assert.Equal(Enumerable.Range(0, 20).Select(x => (float)x), presses);
        Assert.Equal(presses, releases);
    }

    [Fact]
    public void Losing_focus_releases_what_is_held()
    {
        World.Input.SendPress(Key.MouseLeft);
        World.Input.SendFocus(false);
        // The press takes the first frame and the release the second, the one frame in which
        // WasReleased is true.
        Step(2);

        Assert.True(World.Input.WasReleased(Key.MouseLeft));
        Assert.False(World.Input.IsHeld(Key.MouseLeft));
    }
}
