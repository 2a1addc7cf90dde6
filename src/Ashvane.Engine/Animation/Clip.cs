namespace Ashvane.Engine;

/// <summary>
/// A motion, written as a function from progress (0 to 1) to a pose and sampled once, on first use. It is relative
/// to the rest pose, so one clip serves every figure whose bones have its names.
/// </summary>
public sealed class Clip(string name, float seconds, Action<Pose, float> write, bool loops = false)
{
    const int SamplesPerSecond = 30, FewestSamples = 12;

    readonly Lazy<Track[]> tracks = new(() => Sample(write, Math.Max(FewestSamples, (int)(seconds * SamplesPerSecond))));

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    internal Track[] Tracks => tracks.Value;

    /// <summary>Does the sampling now, for a builder that would rather pay while a scene loads.</summary>
    public void Prepare() => _ = Tracks;

    static Track[] Sample(Action<Pose, float> write, int steps)
    {
        var poses = new Pose[steps + 1];
        for (int i = 0; i <= steps; i++) write(poses[i] = new Pose(), (float)i / steps);

        var bones = poses.SelectMany(pose => pose.Bones.Keys).Distinct();
        return [.. bones.Select(bone => new Track(bone, [.. poses.Select(pose => pose.Of(bone))]))];
    }

    internal sealed record Track(string Bone, BoneChange[] Samples)
    {
        public BoneChange At(float progress)
        {
            float place = progress * (Samples.Length - 1);
            int before = Math.Min((int)place, Samples.Length - 2);
            return BoneChange.Blend(Samples[before], Samples[before + 1], place - before);
        }
    }
}
