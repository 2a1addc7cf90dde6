using System.Text.Json.Nodes;

namespace Ashvane.Game;

/// <summary>
/// Analytics that never leave the machine: one JSON line an event. A full file takes the place of the one before it,
/// so there are never more than two.
/// </summary>
/// <param name="path">Null to keep no file.</param>
public sealed class AnalyticsFile(World world, string? path, int largestBytes = 256 << 10) : IAnalytics
{
    readonly Dictionary<string, string> userProperties = [];

    /// <summary>Raised with each line before it is written.</summary>
    public event Action<JsonObject>? Logged;

    public void Start(Action<string?> answer) => world.Post(() => answer(null));

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = new JsonObject
        {
            ["time"] = world.Device.Now,
            ["event"] = name,
            ["parameters"] = ObjectOf(parameters.ToArray()),
            ["user"] = ObjectOf(userProperties.Select(property => (property.Key, (object)property.Value))),
        };
        Logged?.Invoke(line);
        if (path is null) return;

        if (new FileInfo(path) is { Exists: true } file && file.Length >= largestBytes) file.MoveTo(path + ".old", overwrite: true);
        File.AppendAllText(path, line.ToJsonString() + "\n");
    }

    static JsonObject ObjectOf(IEnumerable<(string Name, object Value)> entries)
    {
        var json = new JsonObject();
        foreach (var (name, value) in entries) json[name] = value is int number ? number : value.ToString();
        return json;
    }
}
