/*
 * Gives the UI tests their nodes, a canvas and a mouse. Node only builds an object; Show spawns a
 * new root with a canvas and the given parts, and later parts lie above earlier ones. The mouse
 * helpers send one event and then step the world once, so their effects can be read as soon as
 * they return.
 */
namespace Ashvane.Engine.Tests;

/// <summary>A world with a canvas to put things on and a mouse to work them with.</summary>
public abstract class UiTest : WorldTest
{
    protected static SceneObject Node(params IObjectPart[] parts) => new("Node", parts);

    protected static Box Sized(float width, float height) => new() { Size = new(width, height) };

    protected static Rect Area(float x, float y, float width, float height) => Rect.At(new(x, y), new(width, height));

    protected SceneObject Show(params IObjectPart[] parts) => Spawn([new Canvas(), .. parts]);

    protected Rect OnScreen(SceneObject node)
    {
        // Arranging first makes the rectangle current even when no step has run since the node was
        // shown or changed.
        World.Ui.Arrange();
        var exact = Box.Of(node).ScreenRect;
        return new Rect(Vector2.Round(exact.Min), Vector2.Round(exact.Max));
    }

    protected void MoveTo(float x, float y)
    {
        World.Input.SendPointer(new(x, y));
        Step();
    }

    protected void PressAt(float x, float y)
    {
        // The move gets a step of its own, so the pointer has already arrived when the button goes
        // down.
        MoveTo(x, y);
        World.Input.SendPress(Key.MouseLeft);
        Step();
    }

    protected void LetGo()
    {
        // The release happens wherever the pointer was last moved, so a drag is PressAt, MoveTo,
        // LetGo.
        World.Input.SendRelease(Key.MouseLeft);
        Step();
    }

    protected void ClickAt(float x, float y)
    {
        PressAt(x, y);
        LetGo();
    }

    /// <summary>Writes down what the pointer does to it.</summary>
    protected sealed class Target : Component, IPointerTarget
    {
        /// <summary>
        /// Kept in order and with repeats, so a test that compares the whole list also notices a
        /// second ending.
        /// </summary>
        public List<string> Heard { get; } = [];

        public void PointerDown() => Heard.Add("down");

        public void PointerUp(bool dragged) => Heard.Add(dragged ? "dragged" : "click");
    }
}
