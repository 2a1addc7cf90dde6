namespace Ashvane.Game;

/// <summary>The player's permanent identity: the Base64 text of 16 random bytes, made once for a new player.</summary>
public static class PlayerIdentity
{
    const int Bytes = 16;

    public static string New() => Convert.ToBase64String(Guid.NewGuid().ToByteArray());

    /// <summary>Whether <see cref="New"/> could have made the text.</summary>
    public static bool IsOwnForm(string text)
    {
        Span<byte> bytes = stackalloc byte[Bytes];

        // Decoding forgives white space and missing padding, so the form is proved by encoding the bytes again.
        return Convert.TryFromBase64String(text, bytes, out int written) && written == Bytes && Convert.ToBase64String(bytes) == text;
    }
}
