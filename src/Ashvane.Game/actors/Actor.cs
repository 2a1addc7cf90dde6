namespace Ashvane.Game;

/// <summary>What zombies and friendly characters have in common: an animated body that walks the field and can be paused.</summary>
public abstract class Actor : Component
{
    protected const float SlowItemPace = 0.2f;

    public required Animator Animator_Component;
    public required PathAgent Navi_Agent_Component;

    /// <summary>What walkers step round.</summary>
    public required SceneObject Nav_Obstacle_OJ;

    /// <summary>Where its markers hang.</summary>
    public required SceneObject HP_UI_Pos_OJ;

    public GAMEPLAY_Script GamePlay_Script = null!;

    /// <summary>False before set-up, while paused and after the battle.</summary>
    public bool Operation_Check;

    public abstract bool IsAlive { get; }

    /// <summary>The frame time, shortened while the slow item runs.</summary>
    protected float BattleTime => GamePlay_Script.Time_DeltaTime();

    public void Animator_Speed_Init(float Speed) => Animator_Component.SetFloat(ActorAnimation.Speed, Speed);

    public void Navi_Stop_Moving() => Navi_Agent_Component.Enabled = false;

    public void Navi_Resume_Moving() => Navi_Agent_Component.Enabled = true;

    public void Navi_Destination(Vector3 TargetPosition) => Navi_Agent_Component.WalkTo(TargetPosition);

    public void Animator_ALL_Trigger_Reset()
    {
        foreach (string trigger in ActorAnimation.Triggers) Animator_Component.ResetTrigger(trigger);
    }

    /// <summary>
    /// Stops its steps and its walking. A pause may also hold the body's pose; at the battle's end walkers come to a stand
    /// and the dying finish their fall.
    /// </summary>
    protected void SetStopped(bool stopped, bool holdsPose)
    {
        Operation_Check = !stopped;
        Navi_Agent_Component.Paused = stopped;
        Animator_Component.Paused = stopped && holdsPose && !GamePlay_Script.HasEnded;
        if (stopped && GamePlay_Script.HasEnded && Navi_Agent_Component.HasPath) Trigger(ActorAnimation.Idle);
    }

    // Each request replaces those of the same frame: a flinch left pending would lift a corpse off the ground.
    protected void Trigger(string trigger)
    {
        Animator_ALL_Trigger_Reset();
        Animator_Component.SetTrigger(trigger);
    }

    protected void PlayState(string state)
    {
        Animator_ALL_Trigger_Reset();
        Animator_Component.Play(state);
    }

    protected void PlaceAt(SceneObject place) => (Object.Position, Object.Rotation) = (place.Position, place.Rotation);

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Object.Position, other.Position);

    /// <summary>Turns a share of the way toward a point, staying upright.</summary>
    protected void TurnToward(Vector3 point, float share)
    {
        var turned = Rotations.Blend(Object.Rotation, Rotations.Facing(point - Object.Position), share);
        Object.Rotation = Rotations.Facing(turned.Apply(Vector3.UnitZ).Flat());
    }

    protected static T MakeMarker<T>(string template, string name) where T : Component
    {
        var marker = Link_Script.i.Open<T>(TemplateFolders.GamePlay, template);
        marker.Object.Name = name;
        return marker;
    }

    /// <summary>Adds time to a timer; true, with the timer back at 0, once it reaches the limit.</summary>
    protected static bool CountUp(ref float timer, float elapsed, float limit)
    {
        timer += elapsed;
        if (timer < limit) return false;

        timer = 0;
        return true;
    }

    /// <summary>Takes time off a timer; true, with the timer wound up again, once it has run out.</summary>
    protected static bool CountDown(ref float timer, float elapsed, float rewindTo)
    {
        timer -= elapsed;
        if (timer > 0) return false;

        timer = rewindTo;
        return true;
    }
}
