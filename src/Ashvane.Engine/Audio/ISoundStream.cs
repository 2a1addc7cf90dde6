namespace Ashvane.Engine;

/// <summary>A sound made as it is played, with no end of its own.</summary>
public interface ISoundStream
{
    /// <summary>Writes the next samples over the buffer, interleaved left and right. Called on the mixing thread.</summary>
    void Fill(Span<float> stereo);
}
