namespace Ashvane.Engine;

/// <summary>A component that is on one of the renderer's lists for as long as it is shown and enabled.</summary>
public abstract class Visual<TSelf> : Component where TSelf : Visual<TSelf>
{
    private protected abstract List<TSelf> Register { get; }

    protected override void OnEnable() => Register.Add((TSelf)this);

    // Searched from the end, where the short-lived ones are.
    protected override void OnDisable() => Register.RemoveAt(Register.LastIndexOf((TSelf)this));
}
