namespace Ashvane.Engine;

/// <summary>
/// A bed of ambience made as it plays, so that it never comes round again: layers that run on without a loop, each made from a
/// seed of its own, and the sounds of the place dropped in at random moments, sides and strengths.
/// </summary>
public sealed class Soundscape(int seed) : ISoundStream
{
    readonly SeededRandom random = new(seed);
    readonly List<(Func<float> Next, float Left, float Right)> layers = [];
    readonly List<Happening> happenings = [];
    readonly List<Sounding> sounding = [];
    long now;

    /// <summary>How loud the whole bed is.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>A layer that gives one sample each time that it is called, made from a seed; pan runs from -1 (left) to 1.</summary>
    public Soundscape Layer(Func<int, Func<float>> make, float gain, float pan = 0)
    {
        layers.Add((make(random.Between(0, int.MaxValue)), gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan)));
        return this;
    }

    /// <summary>
    /// A sound of the place, heard again and again after gaps of <paramref name="shortestGap"/> to <paramref name="longestGap"/>
    /// seconds, never the same take twice in a row, somewhere within <paramref name="spread"/> of the middle.
    /// </summary>
    public Soundscape Now(SoundClip clip, float shortestGap, float longestGap, float gain, float spread = 0.6f)
    {
        var happening = new Happening(clip, shortestGap, longestGap, gain, spread);
        happening.Due = Samples(random.Between(0, longestGap));
        happenings.Add(happening);
        return this;
    }

    public void Fill(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2, now++)
        {
            float left = 0, right = 0;
            foreach (var (next, toLeft, toRight) in layers)
            {
                float sample = next();
                (left, right) = (left + sample * toLeft, right + sample * toRight);
            }

            foreach (var happening in happenings)
            {
                if (now >= happening.Due) Begin(happening);
            }

            for (int j = sounding.Count - 1; j >= 0; j--)
            {
                var sound = sounding[j];
                if (sound.At >= sound.Samples.Length)
                {
                    sounding.RemoveAt(j);
                    continue;
                }

                left += sound.Samples.Left[sound.At] * sound.Samples.Unit * sound.Left;
                right += sound.Samples.Right[sound.At] * sound.Samples.Unit * sound.Right;
                sound.At++;
            }

            (stereo[i], stereo[i + 1]) = (left * Gain, right * Gain);
        }
    }

    void Begin(Happening happening)
    {
        happening.Due = now + Samples(random.Between(happening.ShortestGap, happening.LongestGap));
        int takes = happening.Clip.Takes, take = takes == 1 ? 0 : random.Between(0, takes - 1);
        if (takes > 1 && take >= happening.LastTake) take++;

        // A take that is still being made is left out this time; asking has set it going.
        if (happening.Clip.Ready(take) is not { } samples) return;

        happening.LastTake = take;
        float pan = random.Spread(happening.Spread), gain = happening.Gain * random.Between(0.6f, 1);
        sounding.Add(new Sounding(samples) { Left = gain * MathF.Sqrt(1 - pan), Right = gain * MathF.Sqrt(1 + pan) });
    }

    static long Samples(float seconds) => (long)(seconds * Signal.SampleRate);

    sealed class Happening(SoundClip clip, float shortestGap, float longestGap, float gain, float spread)
    {
        public SoundClip Clip => clip;
        public float ShortestGap => shortestGap;
        public float LongestGap => longestGap;
        public float Gain => gain;
        public float Spread => spread;
        public long Due { get; set; }
        public int LastTake { get; set; } = int.MaxValue;
    }

    sealed class Sounding(Pcm samples)
    {
        public Pcm Samples => samples;
        public int At { get; set; }
        public float Left { get; init; }
        public float Right { get; init; }
    }
}
