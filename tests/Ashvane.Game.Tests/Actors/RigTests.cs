using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class RigTests
{
    [Theory]
    [InlineData(new float[] { 20 }, 20)]
    [InlineData(new float[] { 50 }, 35)]
    [InlineData(new float[] { -60 }, 325)]
    [InlineData(new float[] { -60, -260 }, 325)]
    [InlineData(new float[] { 60, 10 }, 10)]
    public void A_drag_is_measured_from_its_start_and_held_at_the_border_that_it_met(float[] degreesDown, float pitch)
    {
        using var game = ActorStories.Field();
        var rig = game.Battle.Player_Script;
        rig.Touch_Init();

        foreach (float down in degreesDown.Prepend(0)) rig.Player_Rotation_Operation(new Vector2(0, -down / rig.TurnSpeed));

        Assert.Equal(pitch, rig.Player_Char_OJ_Rotation.ToAngles().X, 0.01f);
    }
}
