namespace Ashvane.Content;

/// <summary>An effect's short life: it sounds once where it appears, and removes itself.</summary>
public sealed class Passing(float seconds, int sound = Sounds.None, float range = 10) : Component
{
    /// <summary>An effect that lasts until its last particle has died, or for <paramref name="seconds"/> if that is longer.</summary>
    public static SceneObject Effect(ParticleStyle[] styles, int sound, float range = 10, float seconds = 0)
    {
        var effect = new SceneObject("Effect");
        foreach (var style in styles)
        {
            effect.Add(new ParticleEmitter(style));
            seconds = MathF.Max(seconds, style.Delay + style.Life.Most);
        }

        return effect.With(new Passing(seconds, sound, range));
    }

    protected override void OnEnable()
    {
        Object.DestroyAfter(seconds);
        if (sound != Sounds.None) SoundManager.i.Sound_One_Play(Object.Add(new SoundSource { Range = range }), sound);
    }
}
