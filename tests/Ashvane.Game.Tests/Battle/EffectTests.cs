/*
 * Checks how long battle effects live, where they appear and which of them can be seen. The tests
 * spawn effects from their templates, ask the battle for damage numbers or fire a rocket, then let
 * game time pass and look at what the scene holds. Damage numbers are found by their script among
 * the scene's objects and are measured in screen pixels.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Every_hit_and_blast_removes_itself()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns().UntilPlaying();
        string[] names =
        [
            "NO_DAMAGE_EFFECT", "HIT_BLOOD_EFFECT", "NPC_BLOOD_EFFECT", "BULLET_MARK",
            "GRENADE_EXPLOSION_0", "GRENADE_EXPLOSION_2", "GRENADE_EXPLOSION_3", "SPECIAL_WEAPON_EXPLOSION",
        ];
        var effects = names.ToDictionary(name => name, name => game.World.Scene.Spawn(TemplateFolders.Effect + name));

        // The spawned objects are kept by name, so after seven seconds each one is asked itself
        // whether it still exists, with no search of the scene.
        game.Wait(7);

        Assert.DoesNotContain(names, name => effects[name].Exists());
    }

    [Fact]
    public void A_burst_into_one_spot_shows_its_numbers_side_by_side_at_the_hit_s_height_not_stacked_up()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns().UntilPlaying();
        var hit = game.Battle.Player_Script.Object.ToWorld(new Vector3(0, 0.2f, 8));
        // The numbers are placed on the screen, so the hit has to be projected through the
        // player's camera before the two can be compared.
        var point = game.Battle.Player_Camera_Component().WorldToScreen(hit);

        foreach (int damage in new[] { 27, 31 }) game.Battle.Damage_Num_Make(hit, damage, DAMAGE_NUM_COLOR.WHITE);
        // The text serves as the key, so the damages must differ: two equal ones would make
        // ToDictionary throw.
        var shown = game.World.Scene.Objects().Select(thing => thing.Find<DAMAGE_NUM_Script>()).OfType<DAMAGE_NUM_Script>()
            .ToDictionary(number => number.Damage_Value_Text.Text, number => number.Object);
        var numbers = shown.Values.Select(number => number.Position - point).ToList();

        Assert.Equal(2, numbers.Count);
        // Both numbers keep the same vertical offset of 10 and stay within 20 to either side. With
        // the gap of 17 asked for below, offsets of -10 and 7 would pass, but 0 and 10 would not.
        Assert.All(numbers, offset => Assert.Equal((10, true), (offset.Y, MathF.Abs(offset.X) <= 20)));
        Assert.True(MathF.Abs(numbers[0].X - numbers[1].X) >= 17, $"Two numbers land {numbers[0].X} and {numbers[1].X} from the hit.");

        // The fresher number is drawn over the older one, and both under the HUD.
        Assert.True(shown["27"].SiblingIndex < shown["31"].SiblingIndex && shown["31"].SiblingIndex < game.Hud.Object.SiblingIndex);
    }

    // Two numbers a little apart are drawn small enough on a small window to stand side by side; five on one spot are not.
    [Theory]
    [InlineData(1280, 720, new[] { 27, 31, 29, 1250, 8 }, 1)]
    [InlineData(800, 600, new[] { 27, 31, 29, 1250, 8 }, 1)]
    [InlineData(800, 600, new[] { 27, 31 }, 2)]
    public void Numbers_crowded_onto_one_spot_never_run_their_digits_together(int width, int height, int[] damages, int leastSeen)
    {
        using var game = TestGame.Veteran(setup: new() { Size = (width, height) }).StartStage().HoldSpawns().UntilPlaying();
        var hit = game.Battle.Player_Script.Object.ToWorld(new Vector3(0, 0.2f, 8));

        foreach (int damage in damages) game.Battle.Damage_Num_Make(hit, damage, DAMAGE_NUM_COLOR.WHITE);
        // A number can be hidden by an alpha of zero while its object remains, so only the visible
        // ones are compared.
        var seen = game.World.Scene.Objects().Select(thing => thing.Find<DAMAGE_NUM_Script>()).OfType<DAMAGE_NUM_Script>()
            .Where(number => number.Damage_Value_Text.Alpha > 0).ToList();

        // The latest damage has to be readable, whichever of the older numbers give way to it.
        Assert.Contains(seen, number => number.Damage_Value_Text.Text == $"{damages[^1]}");
        Assert.True(seen.Count >= leastSeen, $"Only {seen.Count} of {damages.Length} numbers are shown.");
        foreach (var (one, other) in seen.SelectMany(one => seen.Where(other => other != one).Select(other => (one, other))))
        {
            float apart = MathF.Abs(one.Object.Position.X - other.Object.Position.X);
            // Two numbers clear each other when their positions are at least half of both widths
            // apart: widths of 30 and 40 need 35 px.
            Assert.True(apart >= DAMAGE_NUM_Script.WidthOf(one) / 2 + DAMAGE_NUM_Script.WidthOf(other) / 2,
                $"{one.Damage_Value_Text.Text} and {other.Damage_Value_Text.Text} are shown {apart} px apart.");
        }
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(4, false)]
    public void Only_a_blast_near_the_ground_scorches_it(float height, bool scorches)
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns().UntilPlaying();
        var ground = game.Battle.Player_Script.Object.ToWorld(Vector3.UnitZ * 8);
        var scorch = game.World.Scene.Spawn(ActorTemplates.GrenadeBlast, ground + Vector3.UnitY * height, Quaternion.Identity).Child("Scorch");

        game.Wait(0.1f);

        Assert.Equal(scorches, scorch.Active);
        // The mark must lie on the ground itself, not at the blast's height of 0.5 above it.
        if (scorches) Assert.Equal(ground.Y, scorch.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_rockets_trail_outlives_it_and_then_goes()
    {
        using var game = TestGame.Veteran(6).StartBonus().UntilPlaying();
        var scene = game.World.Scene;

        // Waits for the trail first and then for the last rocket to go, so the times below run
        // from the rocket's end: the trail is still there after 0.3 s and gone after 1.3 s.
        game.FireOnce().Until(() => scene.Find("Contrail") is not null).Until(() => !scene.All<ROCKET_BULLET_Script>().Any());

        Assert.NotNull(game.Wait(0.3f).World.Scene.Find("Contrail"));
        Assert.Null(game.Wait(1).World.Scene.Find("Contrail"));
    }
}
