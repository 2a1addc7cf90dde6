namespace Ashvane.Engine;

/// <summary>A component that takes the presses on its object's box and on the graphics below it.</summary>
public interface IPointerTarget
{
    void PointerDown();

    /// <summary>Follows every press. A press that travelled beyond the drag threshold, or was cut short, counts as dragged.</summary>
    void PointerUp(bool dragged);
}
