namespace Ashvane.Engine;

/// <summary>The data folder or a file in it cannot be used. The message is written for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another running game has the folder: a refusal, with nothing to report as a crash.</summary>
    public bool IsInUse { get; init; }
}
