namespace Ashvane.Content;

/// <summary>
/// The sound of a place, looped under everything else for as long as its scene is up, at the effect volume. When the music
/// stops, as it does for a battle's last panels, the bed comes up to fill the quiet, and it goes back down when music returns.
/// </summary>
public sealed class AmbienceBed(int clip) : Component
{
    // A bed comes up and goes away slowly, so that neither a scene's start nor its end is heard as a switch.
    const float FadeSeconds = 1.2f;

    // 4.5 dB up without music, over a few seconds: a change of scene, not a fader pushed.
    const float UnderMusic = 1, WithoutMusic = 1.68f, LiftSeconds = 3;

    SoundSource source = null!;
    float lift = UnderMusic;

    public int Clip => clip;

    /// <summary>An object of its own for a scene's roots.</summary>
    public static SceneObject Of(int clip) => new("Ambience", new SoundSource { Loops = true, FadeSeconds = FadeSeconds }, new AmbienceBed(clip));

    protected override void OnCreate() => source = Object.Get<SoundSource>();

    protected override void OnEnable()
    {
        lift = Wanted;
        source.Volume = SoundManager.i.Sound_EFF_Volume * lift;
        source.Clip = SoundManager.i.Audio_Clip[clip];
        source.Play();
    }

    // The options can change the effect volume while the bed plays. The lift runs on frames, not on the battle's slowed time.
    protected override void OnStep()
    {
        const float step = (WithoutMusic - UnderMusic) / (LiftSeconds * Clock.FramesPerSecond);
        lift = lift < Wanted ? MathF.Min(Wanted, lift + step) : MathF.Max(Wanted, lift - step);
        source.Volume = SoundManager.i.Sound_EFF_Volume * lift;
    }

    static float Wanted => SoundManager.i.Audio_Source_Loop.IsPlaying ? UnderMusic : WithoutMusic;
}
