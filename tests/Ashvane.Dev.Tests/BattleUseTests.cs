/*
 * Feeds BattleUse.Read a handwritten log and save, and checks its counts against them.
 */
using Microsoft.Data.Sqlite;

namespace Ashvane.Dev.Tests;

public sealed class BattleUseTests
{
    [Fact]
    public void The_players_summons_are_told_apart_from_the_computers_and_the_folder_is_left_as_it_was()
    {
        var folder = Directory.CreateTempSubdirectory("ashvane-battle-use-").FullName;
        try
        {
            File.WriteAllLines(Path.Combine(folder, "game.log"),
            [
                "12:00:01.000 Info: 좀비 포인트가 부족함",
                "12:00:20.000 Info: 상대방에게 생성된 좀비의 갯수 ::  3",
                "12:00:31.000 Info: ---- 좀비 소환 시작 : 소환 수치 : 20",
                "12:00:31.000 Info: 상대방에게 생성된 좀비의 갯수 ::  3",
                "12:00:45.000 Info: 상대방에게 생성된 좀비의 갯수 ::  6",
            ]);
            // Without pooling, the file is closed along with the connection, before the folder is
            // listed and read.
            using (var save = new SqliteConnection($"Data Source={Path.Combine(folder, "preferences.db")};Pooling=False"))
            {
                save.Open();
                using var fill = save.CreateCommand();
                fill.CommandText = "CREATE TABLE preference(key TEXT PRIMARY KEY, value); INSERT INTO preference VALUES ('Build_Up_Count_3', 95), ('Build_Up_Count_2', 40)";
                fill.ExecuteNonQuery();
            }

            var before = Directory.GetFiles(folder).Order().ToArray();
            // Grenades are 99 brought less the 95 left under Build_Up_Count_3. Of three lines that
            // report zombies sent, the one at 12:00:31 follows a summoning's start line and is the
            // rival's, which leaves two for the player.
            Assert.Equal(new BattleUse(Grenades: 4, Summons: 2, RivalSummons: 1), BattleUse.Read(folder, grenadesBrought: 99));
            Assert.Equal(before, Directory.GetFiles(folder).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
