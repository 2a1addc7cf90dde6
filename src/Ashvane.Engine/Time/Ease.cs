/*
 * Maps linear progress to an eased fraction, clamping the input first, so progress beyond either
 * end gives the curve's end value.
 */
namespace Ashvane.Engine;

public enum Ease { Linear, InQuad, OutQuad, InCubic, OutCubic, InQuart, OutQuart, InOutSine, OutBack }

public static class Easing
{
    /// <summary>The curve's value at a progress of 0 to 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        // Lets OutBack pass its goal before settling: at progress 0.5, rest is 0.5 and the result
        // is 1 - 0.25 * (1.35 - 1.7) = 1.0875.
        const float overshoot = 1.7f;
        float t = Maths.Clamp01(progress), rest = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1 - rest * rest * rest * rest,
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutBack => 1 - rest * rest * (rest * (overshoot + 1) - overshoot),
            _ => t,
        };
    }
}
