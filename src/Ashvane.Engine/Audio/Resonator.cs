namespace Ashvane.Engine;

/// <summary>A state-variable filter, run one sample at a time, which stays stable while its frequency sweeps.</summary>
public sealed class Resonator(float sharpness = 0.7f)
{
    readonly float damping = 1 / sharpness;
    float tuning, bandState, lowState;

    /// <summary>Sets the frequency in hertz, held within what the sample rate can carry.</summary>
    public void Tune(float hertz) => tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, Signal.SampleRate * 0.45f) / Signal.SampleRate);

    /// <summary>The next sample below, about and above the frequency; the middle band peaks at the input's level.</summary>
    public (float Low, float Band, float High) Next(float input)
    {
        float high = (input - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        float middle = tuning * high + bandState, low = tuning * middle + lowState;
        (bandState, lowState) = (tuning * high + middle, tuning * middle + low);
        return (low, middle * damping, high);
    }
}
