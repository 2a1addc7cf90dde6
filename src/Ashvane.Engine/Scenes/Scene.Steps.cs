/*
 * Sorts components into per-callback lists and runs those lists for the frame. Register, called as
 * a component is created, finds the overrides of its type by reflection, caches them by type and
 * appends the component, which keeps the lists in creation order. RunSteps and RunLateSteps both
 * begin with the first steps still due. ForgetGone drops entries once their objects are removed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ashvane.Engine;

// The per-frame callbacks. Only components that override one are on its list, so scenery and labels cost nothing.
public sealed partial class Scene
{
    static readonly ConcurrentDictionary<Type, Callbacks> CallbacksByType = new();

    readonly List<Component> awaitingFirstStep = [], stepping = [], lateStepping = [], focusListeners = [];
    readonly Stack<List<Component>> spareLists = new();

    internal void Register(Component component)
    {
        var callbacks = CallbacksByType.GetOrAdd(component.GetType(), Callbacks.Of);
        // Without an override there is nothing to wait for, so the step loops may call it straight
        // away.
        component.HasHadFirstStep = !callbacks.FirstStep;
        if (callbacks.FirstStep) awaitingFirstStep.Add(component);
        if (callbacks.Step) stepping.Add(component);
        if (callbacks.LateStep) lateStepping.Add(component);
        if (callbacks.Focus) focusListeners.Add(component);
    }

    internal void RunSteps()
    {
        RunFirstSteps();
        // Callbacks can spawn components, which grows this list; an index survives that where an
        // enumerator would throw.
        for (int i = 0; i < stepping.Count; i++)
        {
            if (stepping[i] is { IsRunning: true, HasHadFirstStep: true } component && component.CreatedInFrame != world.Clock.Frame)
                world.Guard(component, static component => component.OnStep());
        }
    }

    internal void RunLateSteps()
    {
        RunFirstSteps();
        for (int i = 0; i < lateStepping.Count; i++)
        {
            // There is no creation-frame test here, so a component made during this frame's steps
            // already gets its late step.
            if (lateStepping[i] is { IsRunning: true, HasHadFirstStep: true } component)
                world.Guard(component, static component => component.OnLateStep());
        }
    }

    internal void AnnounceFocus(bool focused)
    {
        // The copy lets a callback register listeners, and fixes who is told before the first
        // call.
        foreach (var component in focusListeners.Where(component => component.IsRunning).ToArray())
            world.Guard(() => component.OnFocusChanged(focused));
    }

    // Showing and hiding nest through callbacks and happen every frame, so their scratch lists are pooled.
    internal List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    void RunFirstSteps()
    {
        for (int i = 0; i < awaitingFirstStep.Count; i++)
        {
            // One that is not running stays on the list until it is enabled.
            if (awaitingFirstStep[i] is not { IsRunning: true } component) continue;
            // Set before the call, so a first step that throws is not repeated.
            component.HasHadFirstStep = true;
            world.Guard(component, static component => component.OnFirstStep());
        }

        awaitingFirstStep.RemoveAll(static component => component.HasHadFirstStep);
    }

    void ForgetGone()
    {
        // An object can be queued twice, or go with its parent, which leaves entries behind.
        doomed.RemoveAll(static entry => entry.Object.IsGone);
        foreach (var list in (ReadOnlySpan<List<Component>>)[awaitingFirstStep, stepping, lateStepping, focusListeners])
            list.RemoveAll(static component => component.IsGone);
    }

    readonly record struct Callbacks(bool FirstStep, bool Step, bool LateStep, bool Focus)
    {
        public static Callbacks Of(Type type)
        {
            return new Callbacks(
                Overrides(nameof(Component.OnFirstStep)), Overrides(nameof(Component.OnStep)),
                Overrides(nameof(Component.OnLateStep)), Overrides(nameof(Component.OnFocusChanged)));

            // Reflection returns the most derived override, so one inherited from an intermediate
            // class counts too.
            bool Overrides(string method) =>
                type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
        }
    }
}
