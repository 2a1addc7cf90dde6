namespace Ashvane.Game;

/// <summary>A text that is shown every frame but only written out again when its value changes.</summary>
public sealed class CachedText<T>(Func<T, string> write) where T : struct, IEquatable<T>
{
    T last;
    string? text;

    /// <summary>The next value is written out whatever it is, as it must be after a change of language.</summary>
    public void Forget() => text = null;

    public string For(T value)
    {
        if (text is null || !value.Equals(last)) (last, text) = (value, write(value));
        return text;
    }
}
