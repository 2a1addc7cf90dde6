/*
 * Registers the interface sounds as lambdas, so that registering synthesises nothing by itself.
 * Most are a Layer of parts, each given as a start in seconds, a gain and a sound, or a Phrase,
 * which plays one instrument over a list of notes at a fixed spacing. Tap, Buzz and CoinSpill are
 * the small private building blocks; Fanfare is public, and uses a Phrase with spacing 0 to sound
 * its notes together.
 */
using static Ashvane.Content.Foley;
using static Ashvane.Content.Instruments;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>Clicks, purchases and rewards. Whatever has a pitch is in the key of the music.</summary>
static class ScreenSounds
{
    public static void AddTo(ClipTable table)
    {
        table.Add(Sounds.Click, 0.28f, () => Tap(820), variation: 0.02f);
        table.Add(Sounds.Back, 0.26f, () => Layer((0, 1, Tap(700)), (0.05f, 0.7f, Tap(480))));
        table.Add(Sounds.Tab, 0.24f, () => Layer((0, 0.35f, Whoosh(0.07f, 1500, 3200)), (0.03f, 1, Tap(990))));
        table.Add(Sounds.Toggle, 0.25f, () => Layer((0, 0.7f, Tap(1100)), (0.04f, 1, Tap(1470))));
        // Two buzzes, the second a semitone lower; each lasts 0.1 seconds, so the 0.11 spacing
        // leaves a short gap.
        table.Add(Sounds.Denied, 0.28f, () => Phrase(Buzz, 0.11f, 50, 49));
        table.Add(Sounds.PanelOpen, 0.16f, () => Layer((0, 1, Whoosh(0.18f, 350, 1500)), (0.12f, 0.6f, Thump(110, 0.03f))));
        table.Add(Sounds.Tick, 0.16f, () => Tap(1750));

        table.Add(Sounds.Coins, 0.36f, CoinSpill, variation: 0.03f);
        table.Add(Sounds.Purchase, 0.45f, () => Layer((0, 0.7f, Clack(900)), (0.05f, 0.5f, CoinSpill()),
            (0.08f, 0.8f, Phrase(Chime, 0.08f, 81, 86))));
        // Notes 74, 78, 81 and 86 climb a D major chord, the last starting at 0.21, just after the
        // coins.
        table.Add(Sounds.Reward, 0.45f, () => Layer((0, 1, Phrase(Chime, 0.07f, 74, 78, 81, 86)), (0.2f, 0.3f, CoinSpill())).Reverb(1, 0.3f));
        table.Add(Sounds.Upgrade, 0.45f, () =>
            Layer((0, 0.8f, Phrase(note => Clack(Hertz(note)), 0.045f, 84, 86, 88)), (0.16f, 0.7f, Anvil()),
                (0.18f, 0.7f, Phrase(Chime, 0.07f, 74, 81))));
        table.Add(Sounds.Equip, 0.42f, () => Layer((0, 0.5f, Whoosh(0.14f, 600, 1400)), (0.1f, 0.8f, Clack(1250)), (0.19f, 1, Clack(820)),
            (0.19f, 0.8f, Thump(95, 0.03f))));
        table.Add(Sounds.Unlock, 0.5f, () =>
            Layer((0, 0.8f, Clack(700)), (0.1f, 1, Clack(1100)), (0.12f, 0.6f, WarDrum(73)),
                (0.2f, 0.7f, Phrase(Chime, 0.09f, 69, 74, 81, 86))).Reverb(1.2f, 0.3f));
        table.Add(Sounds.Star, 0.42f, () => Layer((0, 0.8f, Thump(110, 0.04f)), (0, 0.8f, Chime(86)), (0.04f, 0.5f, Chime(93))).Reverb(0.8f, 0.3f));
        // Three brass notes 0.11 apart put the next beat at 0.33, which is where the fanfare and
        // chimes come in. Change the spacing or the number of notes and those two starts must move
        // too.
        table.Add(Sounds.LevelUp, 0.55f, () =>
            Layer((0, 0.6f, Phrase(note => Brass(note, 0.1f), 0.11f, 57, 62, 66)), (0.33f, 1, Fanfare(0.8f, 62, 66, 69)),
                (0.33f, 0.5f, Phrase(Chime, 0.06f, 81, 86, 90, 93)))
                .Reverb(1.4f, 0.3f));
        table.Add(Sounds.MatchFound, 0.55f, () => Layer((0, 0.8f, Fanfare(0.12f, 50, 57)), (0.22f, 1, Fanfare(0.6f, 50, 57, 62))).Reverb(1.2f, 0.3f));
    }

    /// <summary>A brass chord on a drum stroke.</summary>
    public static Signal Fanfare(float seconds, params float[] chord) =>
        Layer((0, 1, Phrase(note => Brass(note, seconds), 0, chord).Level(1)), (0, 0.8f, WarDrum(62)), (0, 0.12f * seconds, Crash())).Level(1);

    static Signal Tap(float hertz) => Struck(hertz, 0.012f, 1, 2.4f).Add(Puff(hertz * 3, 0.003f), gain: 0.4f).Level(1);

    static Signal Buzz(float note) => Tone(0.1f, Hertz(note), Waveform.Square).LowPass(900).Fade(0.005f, 0.03f);

    /// <summary>
    /// Six strikes in a jumbled order of pitch, the last starting at 0.235 seconds; a rising order
    /// would sound like a tune.
    /// </summary>
    static Signal CoinSpill() => Phrase(note => Struck(Hertz(note), 0.05f, 1, 1.51f, 2.33f), 0.047f, 100, 103, 98, 105, 101, 107).Level(1);
}
