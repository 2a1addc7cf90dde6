namespace Ashvane.Content;

/// <summary>An effect's short life: it sounds once where it appears, and removes itself.</summary>
public sealed class Passing(float seconds, int sound = Sounds.None, float range = 10) : Component
{
    protected override void OnEnable()
    {
        Object.DestroyAfter(seconds);
        if (sound != Sounds.None) SoundManager.i.Sound_One_Play(Object.Add(new SoundSource { Range = range }), sound);
    }
}
