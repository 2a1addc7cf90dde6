using System.Runtime.CompilerServices;

namespace Ashvane.Content;

/// <summary>Every sound of the game, at its index in <see cref="Sounds"/>.</summary>
public sealed class ClipTable
{
    readonly Dictionary<int, SoundClip> clips = [];

    ClipTable()
    {
        Add(Sounds.None, 0, () => new Signal(0.01f));
        Music.AddTo(this);
        ScreenSounds.AddTo(this);
        GunSounds.AddTo(this);
        BattleSounds.AddTo(this);
        Voices.AddTo(this);
    }

    public static SoundClip[] All { get; } = [.. new ClipTable().clips.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    /// <summary>The level is the clip's peak: read down these figures to read the mix.</summary>
    internal void Add(int index, float level, Func<Signal> make, float variation = 0, [CallerArgumentExpression(nameof(index))] string name = "") =>
        clips.Add(index, new SoundClip(name[(name.IndexOf('.') + 1)..], () => level > 0 ? make().Level(level) : make()) { Variation = variation });
}
