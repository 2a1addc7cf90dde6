namespace Ashvane.Game;

/// <summary>Lets an object's animations play clips on the object's own sound source.</summary>
public sealed class Sound_Event : Component
{
    SoundSource Audio_Source = null!;

    public void Sound_One_Play(int Sound_Index) => SoundManager.i.Sound_One_Play(Audio_Source, Sound_Index);

    public void Sound_Loop_Play(int Sound_Index) => SoundManager.i.Sound_Loop_Play(Audio_Source, Sound_Index);

    protected override void OnCreate() => Audio_Source = Object.Get<SoundSource>();
}
