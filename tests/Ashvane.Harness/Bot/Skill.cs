namespace Ashvane.Harness;

/// <summary>How well a bot handles the mouse, and what it notices.</summary>
/// <param name="QuickestReaction">Seconds from noticing a thing to moving for it; the slowest is nearly twice that.</param>
/// <param name="Eagerness">The share of the remaining angle that it would turn in a second.</param>
/// <param name="Tremor">In degrees at the unzoomed field of view; it shrinks with the zoom, as the mouse's speed does.</param>
public sealed record Skill(float QuickestReaction, float Eagerness, float Tremor)
{
    /// <summary>Degrees a second that the mouse can turn the unzoomed view at most.</summary>
    public float FastestTurn { get; init; } = 200;

    /// <summary>What it notices and when; without eyes it knows of every zombie within the rig's turn.</summary>
    public Eyes? Eyes { get; init; }

    public static Skill Fair { get; } = new(0.22f, 11, 1.2f);

    /// <summary>Someone new to shooters: twice as late, twice as slow and twice as shaky.</summary>
    public static Skill Clumsy { get; } = new(0.44f, 5.5f, 2.4f);

    /// <summary>
    /// A person in their first hour of a shooter, at a desk with a mouse. A choice reaction of an untrained person to a
    /// target that may or may not be the one to shoot takes 0.45 to 0.8 s. Its corrections come about every 0.25 s and each
    /// closes about two thirds of the gap, which is an eagerness of 4. Someone who has never flicked a mouse turns the view
    /// at 120 degrees a second at most. Its aim wanders by about a chest's width at 15 m, 2.5 degrees. It sees with a
    /// person's eyes.
    /// </summary>
    public static Skill Newcomer { get; } = new(QuickestReaction: 0.45f, Eagerness: 4, Tremor: 2.5f)
    {
        FastestTurn = 120,
        Eyes = Eyes.Person,
    };
}

/// <summary>How a person's eyes find things on a screen.</summary>
/// <param name="ScreenHalfHeight">
/// Degrees that half the screen's height fills in the eye: a 24-inch screen 60 cm away is 30 cm high, or 14 degrees each way.
/// </param>
/// <param name="UsefulField">Degrees round the point looked at within which a newcomer sees a zombie at once.</param>
/// <param name="FixationSeconds">
/// How long the eye rests before it jumps on; a search moves a useful field a jump, so things further out are found later.
/// </param>
/// <param name="ArrowSeconds">How long a full-strength arrow of the HUD takes to be read and turned toward.</param>
/// <param name="MemorySeconds">How long a thing that has left the screen is still kept in mind.</param>
public sealed record Eyes(float ScreenHalfHeight, float UsefulField, float FixationSeconds, float ArrowSeconds, float MemorySeconds)
{
    /// <summary>
    /// In the clutter of a battle a newcomer's useful field is narrow, about 5 degrees, and a fixation lasts 0.3 s, so
    /// a zombie at the side of the screen, 25 degrees out, is found after about 1.2 s. An arrow at the middle is read like
    /// any sign, in about 0.6 s, and a faint one later. Where something was stays in mind for about 3 s.
    /// </summary>
    public static Eyes Person { get; } = new(ScreenHalfHeight: 14, UsefulField: 5, FixationSeconds: 0.3f, ArrowSeconds: 0.6f, MemorySeconds: 3);

    /// <summary>Seconds of looking that a thing needs before it is noticed, by its distance from the crosshair in degrees.</summary>
    public float SecondsToNotice(float degreesOut) => MathF.Max(0, degreesOut - UsefulField) / UsefulField * FixationSeconds;
}
