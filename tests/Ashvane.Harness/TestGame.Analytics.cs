namespace Ashvane.Harness;

public sealed partial class TestGame
{
    /// <summary>A list that gains the name of each analytics event sent from now until the game is restarted.</summary>
    public List<string> RecordEvents()
    {
        var names = new List<string>();
        World.Service<AnalyticsFile>().Logged += line => names.Add((string)line["event"]!);
        return names;
    }
}
