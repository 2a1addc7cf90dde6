using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>
/// Every logic frame of a process's first battle, when nothing has been run before: from the lifting of the loading screen to
/// the result panel, with the first shot, the first kill and the saves to disk. Its first picture prepares every shader that the
/// battle will draw with, and any shader made after it would have stalled a picture in the fight.
/// </summary>
sealed class FirstStageBenchmark : IBenchmark
{
    const int Stage = 30, FramesPerPicture = 30, FramesOfResult = 3 * Clock.FramesPerSecond;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        var warmUp = WarmUp.Start();
        using var scratch = new ScratchFolder();
        using var folder = DataFolder.Open(scratch.Location);
        using var game = TestGame.Veteran(Stage, setup: new TestSetup { Preferences = folder.Preferences }).EquipForStage().StartStage();
        var (battle, bot) = (game.Battle, new BattleBot(game));
        battle.Player_HP_NOW = battle.Player_HP_MAX = HordeFight.Unkillable;

        // A player's way through the title and the lobby takes far longer than the harness's.
        warmUp.Wait();
        double firstPicture = Timing.MillisecondsOf(() =>
        {
            do window.ShowToTheEnd(game.World);
            while (window.IsPreparing);
        });
        int warmedUp = window.Renderer.Gpu.ProgramsBuilt;
        List<double> frames = [];
        while (!battle.HasEnded || game.World.Input.MouseCaptured) Play();
        for (int i = 0; i < FramesOfResult; i++) Play();
        return
        [
            ("worst_frame_ms", frames.Max()), ("stage_frames", frames.Count), ("stage_median_frame_ms", frames.Median()),
            ("stage_first_picture_ms", firstPicture), ("stage_first_picture_programs", warmedUp),
            ("stage_late_programs", window.Renderer.Gpu.ProgramsBuilt - warmedUp),
        ];

        void Play()
        {
            if (frames.Count % FramesPerPicture == 0) window.ShowToTheEnd(game.World);
            bot.Act(battle);
            frames.Add(Timing.MillisecondsOf(() => game.Step()));
        }
    }
}
