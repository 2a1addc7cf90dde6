namespace Ashvane.Engine;

/// <summary>Fades its object and everything below it as one.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
