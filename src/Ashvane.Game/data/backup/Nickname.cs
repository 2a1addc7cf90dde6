namespace Ashvane.Game;

/// <summary>The names that the nickname panel lets a player choose.</summary>
public static class Nickname
{
    public const int Shortest = 2, Longest = 14;

    /// <summary>Visible Basic Latin, the two kana and the common Han characters.</summary>
    public static bool IsAllowed(char letter) => letter is (> ' ' and <= '~') or (>= '\u3040' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF');

    /// <summary>None yet, or a name that the panel could have stored.</summary>
    public static bool IsOwnForm(string name) => name.Length == 0 || name.Length is >= Shortest and <= Longest && name.All(IsAllowed);
}
