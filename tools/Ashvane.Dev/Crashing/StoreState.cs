using System.Globalization;
using System.Text.Json;

namespace Ashvane.Dev;

/// <summary>Every key of a saved game with its kind and value, in a form that compares and goes into a file.</summary>
sealed class StoreState(Dictionary<string, string> values)
{
    public static readonly StoreState Nothing = new([]);

    public IReadOnlyDictionary<string, string> Values => values;

    public static StoreState Of(IReadOnlyDictionary<string, object> store) => new(store.ToDictionary(entry => entry.Key, entry => entry.Value switch
    {
        int whole => $"int {whole}",
        float real => $"float {real.ToString("R", CultureInfo.InvariantCulture)}",
        string text => $"text {text}",
        var other => $"{other.GetType().Name} {other}",
    }));

    /// <summary>The state that the next start finds, after any recovery it makes.</summary>
    public static (StoreState State, StorageTrouble Trouble) Open(string path)
    {
        using var store = PreferenceStore.Open(path);
        return (Of(store.Values), store.TakeTrouble());
    }

    public static StoreState Read(string path) =>
        File.Exists(path) ? new(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!) : Nothing;

    /// <summary>Replaces the file whole, so that a kill while it is written leaves the one before.</summary>
    public void Write(string path)
    {
        File.WriteAllText(path + ".new", JsonSerializer.Serialize(values));
        File.Move(path + ".new", path, overwrite: true);
    }

    public bool Holds(string key, string? value) => values.GetValueOrDefault(key) == value;
}
