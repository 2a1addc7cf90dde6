using System.Diagnostics;
using Ashvane.Harness;
using SDL;
using static SDL.SDL3;

namespace Ashvane.Dev;

/// <summary>A moment of the scripted play, at a frame of the output.</summary>
sealed record Mark(string Name, long Frame);

/// <summary>What the game sent to its sound device, with what was happening when.</summary>
sealed class Recording
{
    public required float[] Samples { get; init; }
    public required IReadOnlyList<Mark> Marks { get; init; }
    public required IReadOnlyList<(long Frame, LimiterReading Reading)> Limiter { get; init; }
    public required IReadOnlyList<(long Frame, string Clip)> Clips { get; init; }

    /// <summary>The clips that were given a voice, with the take that each played.</summary>
    public required IReadOnlyList<(long Frame, SoundClip Clip, int Take)> Voices { get; init; }
    public required long? TitleMusicMade { get; init; }

    public long Frames => Samples.Length / 2;

    /// <summary>The span of output from a mark to the next one.</summary>
    public (long From, long To) Span(string mark)
    {
        int at = Marks.ToList().FindIndex(each => each.Name == mark);
        return (Marks[at].Frame, at + 1 < Marks.Count ? Marks[at + 1].Frame : Frames);
    }

    /// <summary>
    /// Plays the game in real time through the desktop's sound output on the disk driver, which writes every sample that the
    /// device is fed into a raw file. The frames are paced to the wall clock, so the sounds are made as slowly or as quickly
    /// as a player's machine makes them.
    /// </summary>
    public static unsafe Recording Make(string rawFile, int seed, Action<Script> play)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, rawFile, SDL_HintPriority.SDL_HINT_OVERRIDE);

        SoundOutput? output = null;
        var pacer = new Pacer();
        var setup = new TestSetup
        {
            Seed = seed,
            FailsOnError = false,
            Prepare = world =>
            {
                output = new SoundOutput(world);
                if (!world.Audio.HasOutput) throw new InvalidOperationException("The disk driver did not open.");
                pacer.Mixer = world.Audio;
                world.Provide(pacer);
                world.Audio.Started += clip => pacer.Clips.Add((world.Audio.FramesMixed, clip.Name));
                world.Audio.Voiced += (clip, take) => pacer.Voices.Add((world.Audio.FramesMixed, clip, take));
            },
        };

        var script = new Script(pacer, setup);
        try
        {
            play(script);
        }
        finally
        {
            output?.Dispose();
            script.Game?.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        var bytes = File.ReadAllBytes(rawFile);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return new Recording
        {
            Samples = samples,
            Marks = pacer.Marks,
            Limiter = pacer.Readings,
            Clips = pacer.Clips,
            Voices = pacer.Voices,
            TitleMusicMade = pacer.TitleMusicMade,
        };
    }

    /// <summary>Holds each frame back until its time has come, and notes what the limiter did meanwhile.</summary>
    internal sealed class Pacer : IFrameSystem
    {
        readonly Stopwatch clock = new();
        long frames;
        bool titleMade;

        /// <summary>When the title's music could first be heard, in frames of the output.</summary>
        public long? TitleMusicMade { get; private set; }

        public Mixer Mixer { get; set; } = null!;
        public List<Mark> Marks { get; } = [];
        public List<(long, LimiterReading)> Readings { get; } = [];
        public List<(long, string)> Clips { get; } = [];
        public List<(long, SoundClip, int)> Voices { get; } = [];

        FramePhase IFrameSystem.Phase => FramePhase.Services;

        public void Mark(string name) => Marks.Add(new Mark(name, Mixer.FramesMixed));

        void IFrameSystem.Step()
        {
            clock.Start();
            if (frames == 0) Mark("title");
            var due = TimeSpan.FromSeconds(++frames * Clock.FrameSeconds);
            while (clock.Elapsed < due) Thread.Sleep(1);
            Readings.Add((Mixer.FramesMixed, Mixer.ReadLimiter()));
            if (!titleMade && ClipTable.All[Sounds.TitleMusic].IsMade) (titleMade, TitleMusicMade) = (true, Mixer.FramesMixed);
        }
    }

    /// <summary>The game being recorded, and a pen for the moments of its script.</summary>
    public sealed class Script
    {
        readonly Pacer pacer;
        readonly TestSetup setup;

        internal Script(Pacer pacer, TestSetup setup) => (this.pacer, this.setup) = (pacer, setup);

        public TestGame? Game { get; private set; }

        public TestGame Launch(Func<TestSetup, TestGame> start) => Game = start(setup);

        public void Mark(string name) => pacer.Mark(name);
    }
}
