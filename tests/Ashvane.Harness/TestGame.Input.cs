namespace Ashvane.Harness;

// The player's hands. Everything goes through the same input queue as a real mouse and keyboard.
public sealed partial class TestGame
{
    const float ButtonPatience = 5;

    /// <summary>Waits for a button of that name to be shown and uncovered, scrolling to it if need be, and clicks it.</summary>
    public TestGame Click(string button, SceneObject? within = null)
    {
        SceneObject? target = null;
        Until(() => (target = Reachable(button, within)) is not null, ButtonPatience, $"{button} to come within reach");
        return ClickAt(World.Pointer.CentreOf(target!));
    }

    public TestGame Click(SceneObject target)
    {
        Until(() => BringWithinReach(target), ButtonPatience, $"{target.Path} to come within reach");
        return ClickAt(World.Pointer.CentreOf(target));
    }

    public TestGame ClickAt(Vector2 point)
    {
        World.Input.SendPointer(point);
        return Press(Key.MouseLeft);
    }

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        World.Input.SendPointer(from);
        World.Input.SendPress(Key.MouseLeft);
        for (int i = 1; i <= frames; i++) Step().World.Input.SendPointer(Vector2.Lerp(from, to, (float)i / frames));
        Step().World.Input.SendRelease(Key.MouseLeft);
        return Step();
    }

    /// <summary>Presses and releases a key, and lets the game answer.</summary>
    public TestGame Press(Key key)
    {
        World.Input.SendPress(key);
        World.Input.SendRelease(key);
        return Step(3);
    }

    public TestGame Back() => Press(Key.Escape);

    public TestGame Type(string text)
    {
        World.Input.SendText(text);
        return Step();
    }

    /// <summary>Whether a button of that name could be clicked now.</summary>
    public bool CanClick(string button) => Reachable(button, null) is not null;

    SceneObject? Reachable(string name, SceneObject? within) =>
        (within?.Tree() ?? World.Scene.Objects()).Where(member => member.IsShown && member.Name == name).Reverse().FirstOrDefault(BringWithinReach);

    bool BringWithinReach(SceneObject target)
    {
        if (World.Input.MouseCaptured) return false;
        if (!World.Pointer.CanReach(target)) target.FindAbove<ScrollView>()?.Reveal(target);
        return World.Pointer.CanReach(target);
    }
}
