namespace Ashvane.Content;

/// <summary>A loop of music being written, in bars of four beats.</summary>
sealed class Score(float beatsPerMinute, int bars)
{
    const float TailSeconds = 6;

    // Drums and bass stay dry and close; everything else plays in the hall.
    readonly Signal close = new(bars * 240 / beatsPerMinute + TailSeconds, stereo: true),
        hall = new(bars * 240 / beatsPerMinute + TailSeconds, stereo: true);

    // Notes of the instruments, made side by side when the score is finished; a piece is wanted as soon as its scene is up.
    readonly List<(Func<Signal> Sound, float At, float Gain, float Pan)> notes = [];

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
    public void Chord(Func<float, Signal> instrument, int bar, int[] chord, float gain)
    {
        for (int i = 0; i < chord.Length; i++)
        {
            float note = chord[i];
            Later(() => instrument(note), bar, 0, gain, pan: 1.2f * i / (chord.Length - 1) - 0.6f);
        }
    }

    /// <summary>A tune from the start of a bar. The instrument is given a note and its length in seconds.</summary>
    public void Tune(Func<float, float, Signal> instrument, int bar, (int Note, float Beats)[] tune, float gain, float pan = 0)
    {
        float beat = 0;
        foreach (var (note, beats) in tune)
        {
            float seconds = beats * Beat;
            Later(() => instrument(note, seconds), bar, beat, gain, pan);
            beat += beats;
        }
    }

    public Signal Finish(float hallSeconds)
    {
        var made = new Signal[notes.Count];
        Parallel.For(0, notes.Count, i => made[i] = notes[i].Sound());
        for (int i = 0; i < notes.Count; i++) hall.Add(made[i], notes[i].At, notes[i].Gain, notes[i].Pan);
        return hall.Echo(Beat * 0.75f, 0.22f).Reverberate(hallSeconds, 0.5f).Add(close).HighPass(28).Looped(bars * Bar).Level(1).Drive(1.3f);
    }

    void Later(Func<Signal> sound, int bar, float beat, float gain, float pan) => notes.Add((sound, bar * Bar + beat * Beat, gain, pan));
}
