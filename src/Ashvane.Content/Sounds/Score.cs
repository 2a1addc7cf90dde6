namespace Ashvane.Content;

/// <summary>A loop of music being written, in bars of four beats.</summary>
sealed class Score(float beatsPerMinute, int bars)
{
    const float TailSeconds = 6;

    // Drums and bass stay dry and close; everything else plays in the hall.
    readonly Signal close = new(bars * 240 / beatsPerMinute + TailSeconds, stereo: true),
        hall = new(bars * 240 / beatsPerMinute + TailSeconds, stereo: true);

    /// <summary>Seconds.</summary>
    public float Beat => 60 / beatsPerMinute;

    public float Bar => Beat * 4;

    public void Close(Signal sound, int bar, float beat, float gain, float pan = 0) => close.Add(sound, bar * Bar + beat * Beat, gain, pan);

    public void InHall(Signal sound, int bar, float beat, float gain, float pan = 0) => hall.Add(sound, bar * Bar + beat * Beat, gain, pan);

    /// <summary>One bar of a drum, in even steps: X is a full stroke, x a light one, a dot a rest.</summary>
    public void Drum(Signal sound, int bar, string pattern, float gain, float pan = 0)
    {
        for (int step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] == '.') continue;
            float beat = step * 4f / pattern.Length, strength = pattern[step] == 'X' ? gain : gain * 0.5f;
            Close(sound, bar, beat, strength, pan);
            InHall(sound, bar, beat, strength * 0.15f, pan);
        }
    }

    /// <summary>A held chord, spread from left to right.</summary>
    public void Chord(Func<float, Signal> instrument, int bar, int[] notes, float gain)
    {
        for (int i = 0; i < notes.Length; i++) InHall(instrument(notes[i]), bar, 0, gain, pan: 1.2f * i / (notes.Length - 1) - 0.6f);
    }

    /// <summary>A tune from the start of a bar. The instrument is given a note and its length in seconds.</summary>
    public void Tune(Func<float, float, Signal> instrument, int bar, (int Note, float Beats)[] notes, float gain, float pan = 0)
    {
        float beat = 0;
        foreach (var (note, beats) in notes)
        {
            InHall(instrument(note, beats * Beat), bar, beat, gain, pan);
            beat += beats;
        }
    }

    public Signal Finish(float hallSeconds) =>
        hall.Echo(Beat * 0.75f, 0.22f).Reverberate(hallSeconds, 0.5f).Add(close).HighPass(28).Looped(bars * Bar).Level(1).Drive(1.3f);
}
