using Ashvane.Harness;

namespace Ashvane.Game.Tests;

/// <summary>What the loading screen shows while a display that needs many pictures makes ready to draw the new scene.</summary>
public sealed class LoadingScreenTests
{
    [Fact]
    public void The_gauge_moves_while_the_display_prepares_and_is_full_only_when_the_battle_can_show()
    {
        using var game = TestGame.Veteran(11);
        var display = new SlowDisplay(game);
        display.Turns(10);

        game.Lobby.Game_Scene_Move_Init();
        var seen = display.UntilUncovered();

        AssertHonest(seen);
        Assert.All(seen.Where(turn => turn.Preparing), turn => Assert.Equal(1, turn.Blind));
    }

    // A slow picture is followed by several frames, in which the opponent's rig can come just before the match begins.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void Online_the_blind_lifts_only_once_the_opponent_s_rig_is_in_and_prepared_for(int framesPerPicture)
    {
        using var duel = new Duel().Meet();
        var display = new SlowDisplay(duel.Master, framesPerPicture);

        var seen = display.UntilUncovered();

        Assert.True(duel.Master.Hub.Other_GamePlay_Script?.Player_Script.Exists());
        Assert.DoesNotContain(seen, turn => turn.Preparing && turn.Blind < 1);
        AssertHonest(seen);
    }

    // The gauge never goes back, rises in every picture in which shaders are made, and is full only once the blind lifts. From
    // there to the lift it keeps one pace, as each picture makes as many shaders: no step is twice another, so it neither jumps
    // at the end of a round or at the lift, nor crawls through a round that comes after another.
    static void AssertHonest(List<(float Gauge, bool Preparing, float Blind)> seen)
    {
        Assert.Equal(seen.Select(turn => turn.Gauge).Order(), seen.Select(turn => turn.Gauge));
        var preparing = seen.Index().Where(turn => turn.Item.Preparing).ToList();
        Assert.NotEmpty(preparing);
        Assert.All(preparing, turn => Assert.True(turn.Item.Gauge > seen[turn.Index - 1].Gauge && turn.Item.Gauge < 1, $"turn {turn.Index}: {turn.Item}"));
        Assert.Equal(1, seen[^1].Gauge);

        var steps = seen.Skip(preparing[0].Index).Zip(seen.Skip(preparing[0].Index + 1), (before, after) => after.Gauge - before.Gauge)
            .Where(step => step > 0).ToList();
        Assert.True(steps.Max() < 2 * steps.Min(), $"Steps of the gauge: {string.Join(" ", steps.Select(step => $"{step:P1}"))}");
    }

    /// <summary>
    /// Makes ready for each camera that warms up over several pictures, as a driver with its shader cache cold does, and holds
    /// the world meanwhile as the game's loop does. Each picture makes as many shaders, the last of a round too.
    /// </summary>
    sealed class SlowDisplay(TestGame game, int framesPerPicture = 1)
    {
        const int ShadersPerPicture = 6, ShadersPerCamera = 7 * ShadersPerPicture;

        readonly HashSet<Camera> planned = [];
        int done, due;

        public List<(float Gauge, bool Preparing, float Blind)> Turns(int count)
        {
            List<(float, bool, float)> seen = [];
            for (int turn = 0; turn < count; turn++) seen.Add(Turn());
            return seen;
        }

        /// <summary>Turns until the blind has risen, and then until it has begun to lift: what was seen behind it.</summary>
        public List<(float Gauge, bool Preparing, float Blind)> UntilUncovered()
        {
            const int mostTurns = 3000;
            List<(float Gauge, bool Preparing, float Blind)> seen = [];
            for (int turn = 0; turn < mostTurns && seen is not [.., { Blind: 1 }]; turn++) seen = [Turn()];
            for (int turn = 0; turn < mostTurns && seen[^1].Blind == 1; turn++) seen.Add(Turn());
            return seen;
        }

        (float Gauge, bool Preparing, float Blind) Turn()
        {
            if (done == due) game.Step(framesPerPicture);
            Picture();
            var blind = game.Hub.Scene_Move_OJ;
            return (blind.Object.Get<SCENE_MOVE_Script>().Loading_Value, done < due, blind.Object.Active ? blind.Alpha : 0);
        }

        void Picture()
        {
            var world = game.World;
            foreach (var camera in world.Graphics.Cameras)
            {
                if (camera.WarmsUpShaders && planned.Add(camera)) due += ShadersPerCamera;
            }

            done = Math.Min(due, done + ShadersPerPicture);
            if (done == due) done = due = 0;
            world.Graphics.ReportPreparation(drawing: true, done, due);
        }
    }
}
