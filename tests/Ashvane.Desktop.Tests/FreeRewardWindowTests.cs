using Ashvane.Game;
using Ashvane.Harness;
using Microsoft.Data.Sqlite;

namespace Ashvane.Desktop.Tests;

/// <summary>A game without a window prepares the save and finds where each button is; the real one is then clicked there.</summary>
public sealed class FreeRewardWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ashvane-rewards-").FullName;
    readonly Dictionary<string, (int X, int Y)> places = [];

    string SaveFile => Path.Combine(folder, "preferences.db");

    [Fact]
    public void Attendance_free_gold_the_ladder_and_an_advertisement_pay_in_a_real_window()
    {
        Rehearse();
        using var screen = new VirtualScreen();
        using var game = screen.Start("Ashvane.Desktop", "--data-dir", folder);

        Take(opener: null, "Get_1_Button", coins: 10_000, gold: 0);
        Take("Coin_Button", "Free_Gold_Button", coins: 10_000, gold: 10);
        screen.Send("key Escape");
        Take("LevelUp_Package_Button", "Claim_Button", coins: 10_200, gold: 10);
        screen.Send("key Escape");
        Take("AD_Free_Gold_Button", "AD_View_Button", coins: 10_200, gold: 20);

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(folder, "game.log")));

        void Take(string? opener, string button, int coins, int gold)
        {
            var (x, y) = places[button];
            game.Until(() =>
            {
                if (IsLit()) return true;
                if (opener is not null) screen.Click(places[opener].X, places[opener].Y);
                return false;
            }, $"{button} to light up");

            // The blind over a new scene still takes clicks while it fades.
            game.Until(() =>
            {
                if (IsLit()) screen.Click(x, y);
                return !IsLit() && (Stored("User_Coin"), Stored("User_Gold")) == (coins, gold);
            }, $"{button} to pay");

            bool IsLit() => screen.ColorAt(x, y) is { Red: > 215, Green: > 95 and < 235 } face && face.Red > face.Blue + 60;
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void Rehearse()
    {
        using var store = PreferenceStore.Open(SaveFile);
        using var game = TestGame.Veteran(5, player => player.Save.User_Level = 2, new() { Preferences = store });

        // With both of their weapons owned, no package is offered over the lobby.
        Products.Grant(Products.Start, game.Lobby.Player_Script);
        Products.Grant(Products.Special, game.Lobby.Player_Script);
        game.Restart().DismissPopups();

        Visit("Coin_Button", "Free_Gold_Button");
        Visit("LevelUp_Package_Button", "Claim_Button");
        Visit("AD_Free_Gold_Button", "AD_View_Button");
        game.Save.Attend_Gift_Count = 0;
        game.Lobby.Attend_Gift_Panel(true);
        Note("Get_1_Button");

        game.Save.User_Gold = game.Save.User_Coin = game.Save.Attend_Gift_Count = 0;
        game.Save.Player_Data_Save();

        void Visit(string opener, string button)
        {
            Note(opener);
            game.Click(opener);
            Note(button);
            game.DismissPopups();
        }

        // Above the caption, where the face of the button shows.
        void Note(string button)
        {
            game.Wait(1);
            var face = Box.Of(game.World.Scene.Objects().First(member => member.Name == button && game.World.Pointer.CanReach(member))).ScreenRect;
            places[button] = ((int)(face.Min.X + face.Width / 2), VirtualScreen.Height - (int)face.Max.Y + 7);
        }
    }

    // The running game holds its save against every other reader, so this reads a copy of the file and its log. A copy
    // taken in the middle of a write is of no use, and reads as -1 until the next try.
    int Stored(string key)
    {
        string copy = Path.Combine(folder, "peek.db");
        foreach (string part in new[] { "", "-wal" }.Where(part => File.Exists(SaveFile + part))) File.Copy(SaveFile + part, copy + part, overwrite: true);
        try
        {
            using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
            connection.Open();
            using var query = new SqliteCommand("SELECT value FROM preference WHERE key = $key", connection);
            query.Parameters.AddWithValue("$key", key);
            return Convert.ToInt32(query.ExecuteScalar());
        }
        catch (SqliteException)
        {
            return -1;
        }
        finally
        {
            foreach (string part in new[] { "", "-wal", "-shm" }) File.Delete(copy + part);
        }
    }
}
