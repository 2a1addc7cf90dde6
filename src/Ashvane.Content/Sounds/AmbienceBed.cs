namespace Ashvane.Content;

/// <summary>The sound of a place, looped under everything else for as long as its scene is up, at the effect volume.</summary>
public sealed class AmbienceBed(int clip) : Component
{
    // A bed comes up and goes away slowly, so that neither a scene's start nor its end is heard as a switch.
    const float FadeSeconds = 1.2f;

    SoundSource source = null!;

    public int Clip => clip;

    /// <summary>An object of its own for a scene's roots.</summary>
    public static SceneObject Of(int clip) => new("Ambience", new SoundSource { Loops = true, FadeSeconds = FadeSeconds }, new AmbienceBed(clip));

    protected override void OnCreate() => source = Object.Get<SoundSource>();

    protected override void OnEnable()
    {
        source.Volume = SoundManager.i.Sound_EFF_Volume;
        source.Clip = SoundManager.i.Audio_Clip[clip];
        source.Play();
    }

    // The options can change the effect volume while the bed plays.
    protected override void OnStep() => source.Volume = SoundManager.i.Sound_EFF_Volume;
}
