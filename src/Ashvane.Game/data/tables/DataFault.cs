/*
 * TableFile.Open sends the reading and deciphering of a whole table through Guard and reports an
 * absent one through Missing, while TableFile.ForEach parses through GuardRows, which can also
 * name the row.
 */
namespace Ashvane.Game;

/// <summary>The game cannot run on damaged data: it stops with a message that names the file and the row.</summary>
static class DataFault
{
    public static void Missing(string path, string label)
    {
        World.Current.Log.Error(label + " 파일 로드 실패");
        World.Current.Abort($"The game's data file {path} is missing.");
    }

    public static T Guard<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception cause)
        {
            throw new InvalidDataException($"The game's data file {path} is damaged. {cause.Message}", cause);
        }
    }

    public static void GuardRows<T>(string path, IEnumerable<T> rows, Action<T, int> read)
    {
        foreach (var (position, row) in rows.Index())
        {
            try
            {
                read(row, position);
            }
            catch (Exception cause)
            {
                // Positions count from 0 after the header and blank lines are dropped, so position
                // 0 is reported as row 1.
                throw new InvalidDataException($"The game's data file {path} is damaged in row {position + 1}. {cause.Message}", cause);
            }
        }
    }
}
