namespace Ashvane.Dev;

/// <summary>Every named sound is at its index, can be heard and does not clip; the music is long enough, and the music loops without a click.</summary>
sealed class SoundRule : ICheckRule
{
    const float Quietest = 0.05f, Loudest = 0.98f, ShortestLoopSeconds = 30, SeamSeconds = 0.02f;

    public IEnumerable<string> Problems(Inspection content) =>
        from field in typeof(Sounds).GetFields()
        let index = (int)field.GetRawConstantValue()!
        where index != Sounds.None
        from problem in Of(field.Name, ClipTable.All.ElementAtOrDefault(index))
        select $"Sound {field.Name} {problem}.";

    static IEnumerable<string> Of(string name, SoundClip? clip)
    {
        if (clip?.Name != name) return ["is not at its index"];

        var signal = clip.Signal;
        (bool Wrong, string Problem)[] findings =
        [
            (!(signal.Peak >= Quietest), "is silent"),
            (signal.Peak > Loudest, "clips"),
            (name.EndsWith("Music") && signal.Seconds < ShortestLoopSeconds, "is too short a loop"),
            (Loops(name) && !clip.IsStream && (ClicksAtSeam(signal.Left) || ClicksAtSeam(signal.Right)), "clicks at its seam"),
        ];
        return findings.Where(finding => finding.Wrong).Select(finding => finding.Problem);
    }

    static bool Loops(string name) => name.EndsWith("Music") || name.StartsWith("Ambience");

    // The step from the last sample to the first must be no steeper than the steps just before it.
    static bool ClicksAtSeam(float[] samples)
    {
        float[] ending = samples[^(int)(SeamSeconds * Signal.SampleRate)..];
        return MathF.Abs(samples[0] - samples[^1]) > 1.5f * ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
    }
}
