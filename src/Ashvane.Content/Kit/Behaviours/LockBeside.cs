namespace Ashvane.Content;

/// <summary>
/// Stands a padlock at the start of the button it covers while that button shows, so that the button's word stays whole,
/// and in the middle of its plate while nothing is under it.
/// </summary>
sealed class LockBeside(SceneObject button) : Component
{
    /// <summary>From the plate's edge to the lock, in units.</summary>
    const float Inset = 6;

    bool? beside;

    protected override void OnLateStep()
    {
        if (beside == button.Active) return;

        beside = button.Active;
        var box = Box.Of(Object);
        (box.AnchorMin, box.AnchorMax, box.Pivot) = beside.Value ? (Anchor.Left, Anchor.Left, Anchor.Left) : (Anchor.Centre, Anchor.Centre, Anchor.Centre);
        box.Offset = new Vector2(beside.Value ? Inset : 0, 0);
    }
}
