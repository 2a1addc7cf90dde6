namespace Ashvane.Game;

/// <summary>Plays the clips of <see cref="Sounds"/> at the volumes of the options. It lives across scenes, and so does its music.</summary>
public sealed class SoundManager : Component
{
    const int Silence = 0;

    public required SoundSource Audio_Source_Effect;
    public required SoundSource Audio_Source_Loop;
    public required IReadOnlyList<SoundClip> Audio_Clip;

    public static SoundManager i => World.Current.Optional<SoundManager>() ?? Create(World.Current);

    public float Sound_EFF_Volume { get; private set; } = 1;
    public float Sound_BGM_Volume { get; private set; } = 1;

    static bool AdsShareTheSpeaker => DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_IOS;

    /// <summary>Plays a clip once, over whatever the source is already playing.</summary>
    public void Sound_One_Play(SoundSource Audio_Source, int Sound_Index)
    {
        if (Sound_Index == Silence) return;

        Audio_Source.Loops = false;
        Audio_Source.Volume = Sound_EFF_Volume;
        Audio_Source.PlayOnce(Audio_Clip[Sound_Index]);
    }

    /// <summary>Loops a clip from its beginning, in place of the source's last one.</summary>
    public void Sound_Loop_Play(SoundSource Audio_Source, int Sound_Index)
    {
        if (Sound_Index == Silence) return;

        Audio_Source.Loops = true;
        Audio_Source.Volume = Sound_BGM_Volume;
        Audio_Source.Clip = Audio_Clip[Sound_Index];
        Audio_Source.Play();
    }

    public void Sound_Pause_Play(SoundSource Audio_Source) => Audio_Source.Pause();

    public void Sound_Stop_Play(SoundSource Audio_Source) => Audio_Source.Stop();

    public void Sound_EFF_Volume_Init(float _Sound_EFF_Volume) => Audio_Source_Effect.Volume = Sound_EFF_Volume = _Sound_EFF_Volume;

    public void Sound_BGM_Volume_Init(float _Sound_BGM_Volume) => Audio_Source_Loop.Volume = Sound_BGM_Volume = _Sound_BGM_Volume;

    /// <summary>Before a full-screen advertisement.</summary>
    public void AD_BG_Sound_Stop()
    {
        if (AdsShareTheSpeaker) Sound_Stop_Play(Audio_Source_Loop);
    }

    /// <summary>After a full-screen advertisement.</summary>
    public void AD_BG_Sound_Play(int Sound_Index)
    {
        if (AdsShareTheSpeaker) Sound_Loop_Play(Audio_Source_Loop, Sound_Index);
    }

    static SoundManager Create(World world)
    {
        var built = world.Assets.Build(TemplateFolders.Common + "SoundManager");
        built.KeptAcrossScenes = true;
        return world.Provide(world.Scene.Spawn(built).Get<SoundManager>());
    }
}
