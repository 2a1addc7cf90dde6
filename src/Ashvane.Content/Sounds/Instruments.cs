/*
 * Builds the band's sounds as signals from struck partials, filtered noise and plain or sawtooth
 * tones. Every public method ends in Level(1), so the gain a caller chooses is what sets the
 * balance between instruments. Section is the raw material that Strings, Brass and GrowlBass
 * share, and it is left unlevelled for them to filter first. Nothing is kept between calls, so a
 * caller that repeats a note has to hold on to the result itself.
 */
using static Ashvane.Content.Foley;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>The band that plays the music and the fanfares. Pitches are note numbers; 62 is the D that the score is built on.</summary>
static class Instruments
{
    public static Signal Chime(float note) => Struck(Hertz(note), 0.2f, 1, 2, 3.01f, 4.2f).Level(1);

    public static Signal ChurchBell(float note) => Struck(Hertz(note), 0.9f, 1, 2, 2.38f, 0.5f, 3.01f, 4.1f).Level(1);

    /// <summary>A worn piano: two strings a little out of tune with each other.</summary>
    public static Signal Piano(float note) =>
        Struck(Hertz(note), 0.62f, 1, 2.002f, 3.008f, 4.02f, 5.04f).Add(Struck(Hertz(note + 0.07f), 0.5f, 1, 2.003f), gain: 0.5f).Level(1);

    /// <summary>
    /// The filter's cutoff follows the pitch, from nine times it down to 1.2 times, so high and low
    /// notes lose their brightness alike.
    /// </summary>
    public static Signal Pluck(float note) =>
        Tone(0.9f, Hertz(note), Waveform.Saw).LowPass(Glide(Hertz(note) * 9, Hertz(note) * 1.2f, 0.07f), 1.2f).Decay(0.2f, 0.003f).Level(1);

    /// <summary>
    /// The extra second lets a chord ring into the next one: a 4-second bar makes a 5-second sound,
    /// whose 1.2-second fade-out starts at 3.8.
    /// </summary>
    public static Signal Strings(float note, float seconds) =>
        Section(note, seconds + 1).LowPass(t => 500 + 900 * Curve.Pulse(t / (seconds + 1), 0, 0.5f, 1)).Fade(0.9f, 1.2f).Level(1);

    public static Signal Brass(float note, float seconds) =>
        Section(note, seconds + 0.2f)
            .LowPass(t => Hertz(note) * 1.5f + Curve.Keys(t, (0, 0), (0.09f, 1900), (seconds + 0.2f, 600)), 1.1f)
            .Drive(0.7f).Fade(0.03f, 0.22f).Level(1);

    public static Signal DeepBass(float note, float seconds) =>
        Tone(seconds, Hertz(note)).Add(Tone(seconds, Hertz(note), Waveform.Saw).LowPass(260), gain: 0.6f).Decay(seconds, 0.012f)
            .Fade(0, 0.08f).Level(1);

    public static Signal GrowlBass(float note, float seconds) =>
        Section(note, seconds).LowPass(Glide(1500, 240, 0.05f), 1.5f).Drive(1.6f).Add(Tone(seconds, Hertz(note)), gain: 0.8f)
            .Fade(0.003f, 0.03f).Level(1);

    public static Signal Kick() => Thump(48, 0.085f).Add(Puff(2400, 0.004f), gain: 0.35f).Drive(1.8f).Level(1);

    public static Signal WarDrum(float hertz) => Thump(hertz, 0.2f).Add(Puff(hertz * 5, 0.05f), gain: 0.5f).Drive(1.3f).Level(1);

    public static Signal Snare() => Puff(2600, 0.065f, sharpness: 0.5f).Add(Thump(175, 0.04f), gain: 0.8f).Drive(1.5f).Level(1);

    public static Signal Hat(float decay) => Noise(decay * 6, 5).HighPass(7500).Decay(decay).Level(1);

    public static Signal Crash() => Noise(2.5f, 8).HighPass(3800).Decay(0.5f).Level(1);

    /// <summary>A hammer on a pipe.</summary>
    public static Signal Anvil() => Struck(830, 0.09f, 1, 1.47f, 2.09f, 2.83f, 3.9f).Add(Puff(3500, 0.006f)).Level(1);

    /// <summary>
    /// Three saws, the outer two 0.09 of a semitone sharp and 0.07 flat; uneven offsets keep their
    /// beating from falling into step.
    /// </summary>
    static Signal Section(float note, float seconds) =>
        Tone(seconds, Hertz(note), Waveform.Saw)
            .Add(Tone(seconds, Hertz(note + 0.09f), Waveform.Saw), gain: 0.8f)
            .Add(Tone(seconds, Hertz(note - 0.07f), Waveform.Saw), gain: 0.8f);
}
