namespace Ashvane.Harness;

// The player's eyes.
public sealed partial class TestGame
{
    /// <summary>The last shown component of the kind, which for panels is the topmost; null when none is shown.</summary>
    public T? Shown<T>() where T : Component => World.Scene.All<T>()
        .LastOrDefault(component => component.Object is { IsShown: true, IsDoomed: false });

    public bool Shows<T>() where T : Component => Shown<T>() is not null;

    public T WaitFor<T>(float seconds = UsualPatience) where T : Component => Until(Shows<T>, seconds, typeof(T).Name).Shown<T>()!;

    /// <summary>Whether any shown label holds these words.</summary>
    public bool ShowsText(string words) => World.Scene.All<Label>().Any(label => label.IsRunning && label.Text.Contains(words));

    /// <summary>Steps until a scene has taken over and the transition has uncovered it.</summary>
    public TestGame UntilScene(string name) => Until(() => World.Scene.Name == name && !Hub.GetScene_Move_OJState(), what: name);

    /// <summary>What is on screen, for a failure's message.</summary>
    public string Describe()
    {
        var panels = world.Scene.Find("Canvas")?.Children.Where(child => child.IsShown).Select(child => child.Name) ?? [];
        return $"{world.Scene.Name} shows: {string.Join(", ", panels)}. {world.FatalError}";
    }
}
