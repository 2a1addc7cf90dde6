namespace Ashvane.Engine;

/// <summary>Samples from -1 to 1 at <see cref="SampleRate"/>. A mono signal uses one array for both sides.</summary>
public sealed partial class Signal
{
    public const int SampleRate = 44100;

    public Signal(float seconds, bool stereo = false)
    {
        Left = new float[Samples(seconds)];
        Right = stereo ? new float[Left.Length] : Left;
    }

    public float[] Left { get; }
    public float[] Right { get; }

    public bool IsStereo => Left != Right;
    public int Length => Left.Length;
    public float Seconds => (float)Length / SampleRate;

    static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);
}
