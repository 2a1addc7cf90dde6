/*
 * Plays a one second clip on an object with three timed events and looks at the emitters before
 * and after the last is due. The clip moves nothing; only its name and its time matter.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class AnimationEventTests
{
    [Fact]
    public void Each_event_of_a_clip_fires_at_its_time_and_a_misspelt_clip_is_reported_once()
    {
        // The misspelt name logs an error on purpose, which must be left for the test to read.
        using var game = TestGame.Launch(new TestSetup { FailsOnError = false });
        SceneObject early = Emitter(), late = Emitter();
        ANI_PLAY_EVENT[] events =
        [
            ANI_PLAY_EVENT.Particles("Wave", 0.2f, early),
            ANI_PLAY_EVENT.Particles("Wav", 0, late),
            ANI_PLAY_EVENT.Particles("Wave", 0.6f, late),
        ];
        var player = new ClipPlayer(new Clip("Wave", 1, (_, _) => { })) { PlaysWhenShown = "Wave" };
        var flag = new SceneObject("Flag", early, late, player, new ANIMATOR_EVENT_Script { Ani_Play_Event = events });
        // Kept across scenes, so a scene change during the waits does not take the flag away.
        game.World.Scene.Spawn(flag).KeptAcrossScenes = true;

        // 0.4 lies between the events at 0.2 and 0.6; the second wait reaches 0.8, past both.
        game.Wait(0.4f);
        Assert.Equal((true, false), (Plays(early), Plays(late)));
        game.Wait(0.4f);
        Assert.True(Plays(late));
        Assert.StartsWith("[Flag] = Wav,", Assert.Single(game.Errors));

        // PlaysWhenShown is off, so only an event can start the emitter.
        static SceneObject Emitter() => new("Sparks", new ParticleEmitter(new ParticleStyle { Burst = 1 }) { PlaysWhenShown = false });

        static bool Plays(SceneObject sparks) => sparks.Get<ParticleEmitter>().IsPlaying;
    }
}
