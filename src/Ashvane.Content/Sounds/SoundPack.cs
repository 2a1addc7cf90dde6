namespace Ashvane.Content;

/// <summary>The sound service's template.</summary>
public sealed class SoundPack : IContentPack
{
    /// <summary>One piece of music crosses into the next over this long, and goes out as slowly when it is stopped.</summary>
    public const float MusicFadeSeconds = 1.6f;

    public void AddTo(AssetLibrary library) => library.AddTemplate(TemplateFolders.Common + "SoundManager", Service);

    static SceneObject Service()
    {
        SoundSource effects = new(), music = new() { FadeSeconds = MusicFadeSeconds };
        var manager = new SoundManager { Audio_Source_Effect = effects, Audio_Source_Loop = music, Audio_Clip = ClipTable.All };
        return new SceneObject("SoundManager", effects, music, manager, new WarmUp());
    }

    sealed class WarmUp : Component
    {
        protected override void OnCreate() => World.Audio.Prepare(ClipTable.HeardFirst.Concat(ClipTable.All).Distinct());
    }
}
