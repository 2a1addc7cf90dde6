namespace Ashvane.Content;

/// <summary>Sounds whenever its object is shown, from the source on its root.</summary>
public sealed class PlacedCue(int sound) : Component
{
    protected override void OnEnable() => SoundManager.i.Sound_One_Play(Object.Root.Get<SoundSource>(), sound);
}
