namespace Ashvane.Engine;

public enum Repeat { Once, Restart, BackAndForth }

/// <summary>Moves values over game time. A tween belongs to an object and ends with it.</summary>
public sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress. A tween of no time finishes before this returns.</summary>
    public void Run(SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.Linear, Repeat repeat = Repeat.Once, Action? done = null)
    {
        if (seconds > 0)
        {
            tweens.Add(new Tween(owner, seconds, apply, ease, repeat, done));
            return;
        }

        apply(1);
        done?.Invoke();
    }

    public void Move(SceneObject target, Vector3 localPosition, float seconds, Ease ease = Ease.Linear, Repeat repeat = Repeat.Once) =>
        Run(target, seconds, Between(target.LocalPosition, localPosition, value => target.LocalPosition = value), ease, repeat);

    public void Scale(SceneObject target, Vector3 localScale, float seconds, Ease ease = Ease.Linear, Repeat repeat = Repeat.Once) =>
        Run(target, seconds, Between(target.LocalScale, localScale, value => target.LocalScale = value), ease, repeat);

    /// <summary>Takes both ends, because angles read back from an object lose their sign and their whole turns.</summary>
    public void Turn(SceneObject target, Vector3 fromAngles, Vector3 toAngles, float seconds, Ease ease = Ease.Linear, Repeat repeat = Repeat.Once) =>
        Run(target, seconds, Between(fromAngles, toAngles, value => target.LocalAngles = value), ease, repeat);

    /// <summary>Ends the object's tweens where they stand, without their completion callbacks.</summary>
    public void Cancel(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner) tween.HasEnded = true;
        }
    }

    internal void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            world.Guard(tweens[i], static tween => tween.Step());
        tweens.RemoveAll(static tween => tween.HasEnded);
    }

    static Action<float> Between(Vector3 from, Vector3 to, Action<Vector3> set) => t => set(Vector3.Lerp(from, to, t));

    sealed class Tween(SceneObject owner, float seconds, Action<float> apply, Ease ease, Repeat repeat, Action? done)
    {
        float elapsed;

        public SceneObject Owner => owner;
        public bool HasEnded { get; set; }

        public void Step()
        {
            HasEnded |= owner.IsGone;
            if (HasEnded) return;

            elapsed += owner.World.Clock.Delta;
            float laps = elapsed / seconds;
            HasEnded = repeat == Repeat.Once && laps >= 1;
            apply(ease.At(repeat switch
            {
                Repeat.Restart => laps % 1,
                Repeat.BackAndForth => 1 - MathF.Abs(laps % 2 - 1),
                _ => laps,
            }));
            if (HasEnded) done?.Invoke();
        }
    }
}
