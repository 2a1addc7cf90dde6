namespace Ashvane.Dev;

/// <summary>A rule that the game's content must keep. Every class that implements this is run by <c>./dev check</c>.</summary>
public interface ICheckRule
{
    /// <summary>One line for each breach. The tables and texts are loaded, so <see cref="ALLDATA"/> can be read.</summary>
    IEnumerable<string> Problems(Inspection content);
}
