namespace Ashvane.Engine;

/// <summary>
/// A behaviour on a scene object. Its callbacks run in this order: create, enable, first step, then step and
/// late step every frame, then disable and destroy. Members marked <c>required</c> are bound by its template.
/// </summary>
public abstract class Component : IObjectPart
{
    bool created, destroyed;

    public SceneObject Object { get; private set; } = null!;

    public World World => Object.World;

    /// <summary>A component that is switched off gets no steps or contacts; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True once its object has been destroyed and removed.</summary>
    public bool IsGone => Object.IsGone;

    internal long CreatedInFrame { get; private set; }
    internal bool HasHadFirstStep { get; set; }
    internal bool HasRunRoutines { get; set; }

    /// <summary>Seconds of game time in this frame.</summary>
    protected float FrameTime => World.Clock.Delta;

    /// <summary>Runs a routine at once, up to its first wait. On a hidden object it does not run at all.</summary>
    public Routine Run(IEnumerable<Wait> routine) => World.Routines.Start(this, routine);

    /// <summary>Calls back after some game time, unless the object is hidden or destroyed first.</summary>
    public Routine After(float seconds, Action callback)
    {
        return Run(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }

    public void StopRoutines()
    {
        if (HasRunRoutines) World.Routines.StopAll(this);
    }

    /// <summary>Once, when the object enters a world, even if it is hidden. The whole template is bound by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnStep"/>.</summary>
    protected internal virtual void OnFirstStep() { }

    /// <summary>Every frame but the one that made the component, in creation order.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Every frame, after routines and animation.</summary>
    protected internal virtual void OnLateStep() { }

    /// <summary>The game went to the background (false) or came back (true).</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    void IObjectPart.AttachTo(SceneObject owner) => owner.Add(this);

    internal void BindTo(SceneObject owner) =>
        Object = Object is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {Object.Name}.");

    internal void Create()
    {
        if (created) return;

        created = true;
        CreatedInFrame = World.Clock.Frame;
        World.Scene.Register(this);
        World.Guard(this, static component => component.OnCreate());
    }

    internal void Refresh()
    {
        Create();
        if (!Object.IsShown) StopRoutines();

        bool shouldRun = Enabled && Object.IsShown;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) World.Guard(this, static component => component.OnEnable());
        else World.Guard(this, static component => component.OnDisable());
    }

    internal void Remove()
    {
        if (!created || destroyed) return;

        destroyed = true;
        World.Guard(this, static component => component.OnDestroy());
    }
}
