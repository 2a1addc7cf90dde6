namespace Ashvane.Harness;

/// <summary>How well a bot handles the mouse.</summary>
/// <param name="QuickestReaction">Seconds from seeing a thing to moving for it; the slowest is nearly twice that.</param>
/// <param name="Eagerness">The share of the remaining angle that it would turn in a second.</param>
/// <param name="Tremor">In degrees at the unzoomed field of view; it shrinks with the zoom, as the mouse's speed does.</param>
public sealed record Skill(float QuickestReaction, float Eagerness, float Tremor)
{
    public static Skill Fair { get; } = new(0.22f, 11, 1.2f);

    /// <summary>Someone new to shooters: twice as late, twice as slow and twice as shaky.</summary>
    public static Skill Clumsy { get; } = new(0.44f, 5.5f, 2.4f);
}
