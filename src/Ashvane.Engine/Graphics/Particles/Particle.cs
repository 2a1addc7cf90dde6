/*
 * Works out a particle's billboard from its birth values and age alone: At adds wind and Sway to
 * the path from Flight, and takes colour and size from the share of life gone.
 */
namespace Ashvane.Engine;

/// <summary>How a particle was born. Everything after that is a formula of its age, so nothing is stepped.</summary>
readonly record struct Particle(double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Phase)
{
    /// <summary>
    /// Velocity and Size were scaled at birth, so scale applies here only to gravity and flutter.
    /// </summary>
    public Billboard At(float age, ParticleStyle style, float scale)
    {
        float share = age / Life;
        var (travel, velocity) = Flight(age, -Vector3.UnitY * style.Gravity * scale, style.Drag);
        var color = style.EndColor is { } end ? Color.Lerp(style.Color, end, share) : style.Color;
        float presence = (style.FadeIn > 0 ? Maths.Clamp01(share / style.FadeIn) : 1) * Maths.Clamp01((1 - share) / style.FadeOut);
        float grown = 1 - (1 - share) * (1 - share);
        bool upright = style.Shape == ParticleShape.Flame;

        // Phase also sets the spin: 0.75 turns at half of Spin, 0.25 equally fast the other way.
        return new Billboard
        {
            Position = Origin + travel + style.Wind * age + Sway(age, style.Flutter * scale),
            Stretch = (velocity + style.Wind) * (style.Stretch / 2),
            Size = Size * Maths.Lerp(1, style.Growth, grown),
            Roll = (upright ? 0 : Phase * 3600) + (Phase * 2 - 1) * style.Spin * age,
            Color = color.WithAlpha(color.A * presence),
            Shape = style.Shape,
            Additive = style.Additive,
            Level = style.Level,
        };
    }

    (Vector3 Travel, Vector3 Velocity) Flight(float age, Vector3 gravity, float drag)
    {
        // The formula below divides by drag, so zero needs its own.
        if (drag <= 0) return (Velocity * age + gravity * (age * age / 2), Velocity + gravity * age);

        // Velocity decays toward gravity / drag: -10 with drag 2 settles at -5.
        Vector3 terminal = gravity / drag, excess = Velocity - terminal;
        float kept = MathF.Exp(-drag * age);
        return (terminal * age + excess * ((1 - kept) / drag), terminal + excess * kept);
    }

    /// <summary>
    /// Reach grows over the first second, so a particle starts exactly at its origin.
    /// </summary>
    Vector3 Sway(float age, float reach) =>
        reach == 0 ? default : Vector3.Sin(new Vector3(1.7f, 1.1f, 2.3f) * (age + Phase * 40)) * (reach * MathF.Min(age, 1));
}
