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
        Ambience.AddTo(this);
    }

    public static SoundClip[] All { get; } = [.. new ClipTable().clips.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    /// <summary>What a player hears first: the title's bed and music, then the lobby's.</summary>
    public static SoundClip[] HeardFirst { get; } =
        [All[Sounds.AmbienceTown], All[Sounds.TitleMusic], All[Sounds.AmbienceHideout], All[Sounds.LobbyMusic]];

    /// <summary>The level is the clip's peak: read down these figures to read the mix.</summary>
    internal void Add(int index, float level, Func<Signal> make, float variation = 0, [CallerArgumentExpression(nameof(index))] string name = "") =>
        Add(index, level, 1, _ => make(), variation, name);

    /// <summary>A sound in several takes, each at the level; a take is told by its number.</summary>
    internal void Add(int index, float level, int takes, Func<int, Signal> make, float variation = 0,
        [CallerArgumentExpression(nameof(index))] string name = "") =>
        clips.Add(index, new SoundClip(Named(name), takes, take => level > 0 ? make(take).Level(level) : make(take)) { Variation = variation });

    /// <summary>Music, played round and round; the level is its peak.</summary>
    internal void AddLoop(int index, float level, Func<Signal> make, [CallerArgumentExpression(nameof(index))] string name = "") =>
        clips.Add(index, new SoundClip(Named(name), 1, _ => make().Level(level)) { IsLoop = true });

    /// <summary>A bed that is made as it plays, from a seed.</summary>
    internal void AddStream(int index, Func<int, ISoundStream> open, [CallerArgumentExpression(nameof(index))] string name = "") =>
        clips.Add(index, new SoundClip(Named(name), open));

    static string Named(string expression) => expression[(expression.IndexOf('.') + 1)..];
}
