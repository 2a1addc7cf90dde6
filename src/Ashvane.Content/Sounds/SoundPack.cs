namespace Ashvane.Content;

/// <summary>The sound service's template.</summary>
sealed class SoundPack : IContentPack
{
    public void AddTo(AssetLibrary library) => library.AddTemplate(TemplateFolders.Common + "SoundManager", Service);

    static SceneObject Service()
    {
        SoundSource effects = new(), music = new();
        var manager = new SoundManager { Audio_Source_Effect = effects, Audio_Source_Loop = music, Audio_Clip = ClipTable.All };
        return new SceneObject("SoundManager", effects, music, manager, new WarmUp());
    }

    sealed class WarmUp : Component
    {
        protected override void OnCreate() => World.Audio.Prepare(ClipTable.All);
    }
}
