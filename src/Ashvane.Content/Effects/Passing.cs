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
        if (sound != Sounds.None && World.Shared<SoundsThisFrame>().IsFirst(World.Clock.Frame, sound, Object.Position))
            SoundManager.i.Sound_One_Play(Object.Add(new SoundSource { Range = range }), sound);
    }

    /// <summary>
    /// The effect sounds of one frame. A shell's pellets strike one body together, and nine copies of a wound in one instant
    /// are not a bigger wound but nine times the level, for which the limiter takes the whole mix down; so one copy sounds.
    /// </summary>
    sealed class SoundsThisFrame
    {
        // A body's width: the pellets in one zombie are one sound, and the zombie beside it is heard apart.
        const float OnePlace = 1;

        readonly List<(int Sound, Vector3 At)> started = [];
        long frame = -1;

        public bool IsFirst(long now, int sound, Vector3 at)
        {
            if (now != frame)
            {
                frame = now;
                started.Clear();
            }

            if (started.Exists(each => each.Sound == sound && Vector3.Distance(each.At, at) < OnePlace)) return false;
            started.Add((sound, at));
            return true;
        }
    }
}
