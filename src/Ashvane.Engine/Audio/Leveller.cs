namespace Ashvane.Engine;

/// <summary>
/// Rides the level of the fight's one-shots, as a mixer's hand would: a lone shot or cry passes as it is, but when they pile
/// up for seconds on end, a swarm, a blast, a gun held down, the pile is brought down toward the level of an ordinary fight.
/// It follows the average level over about a second, so a lone blast passes nearly untouched and each shot keeps its attack,
/// and it lets go over seconds.
/// </summary>
internal sealed class Leveller
{
    /// <summary>Above this mean level, in dB below full scale, the pile is turned down.</summary>
    public const float ThresholdDb = -18;

    // Each 3 dB above the threshold comes out as 1; but never more than 9 dB down, so that a heavy fight still sounds heavy.
    const float Ratio = 3, DeepestCutDb = 9;
    const float AttackSeconds = 1, ReleaseSeconds = 2;

    // The level is looked at every so many samples, which is far more often than it can move.
    const int Stride = 32;

    readonly float attack = 1 - MathF.Exp(-Stride / (AttackSeconds * Signal.SampleRate));
    readonly float release = 1 - MathF.Exp(-Stride / (ReleaseSeconds * Signal.SampleRate));
    float power, gain = 1;

    /// <summary>Levels interleaved stereo in place. Returns the deepest cut that it made, in dB.</summary>
    public float Process(Span<float> stereo)
    {
        float deepest = 0;
        for (int from = 0; from < stereo.Length; from += 2 * Stride)
        {
            var block = stereo[from..Math.Min(stereo.Length, from + 2 * Stride)];
            float sum = 0;
            foreach (float sample in block) sum += sample * sample;
            float mean = sum / block.Length;
            power += (mean - power) * (mean > power ? attack : release);

            float over = 10 * MathF.Log10(power + 1e-12f) - ThresholdDb;
            float cut = Math.Clamp(over * (1 - 1 / Ratio), 0, DeepestCutDb);
            float target = MathF.Pow(10, -cut / 20), step = (target - gain) / (block.Length / 2);
            for (int i = 0; i < block.Length; i += 2)
            {
                gain += step;
                block[i] *= gain;
                block[i + 1] *= gain;
            }

            deepest = MathF.Max(deepest, cut);
        }

        return deepest;
    }
}
