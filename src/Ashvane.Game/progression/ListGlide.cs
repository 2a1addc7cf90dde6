namespace Ashvane.Game;

/// <summary>Eases a list towards one of its rows, until the player scrolls it or presses on it.</summary>
sealed class ListGlide
{
    const float Rate = 5;

    ScrollView? view;
    SceneObject? row;
    float leftAt;

    public void Start(SceneObject content, SceneObject target)
    {
        (view, row) = (content.FindAbove<ScrollView>(), target);
        view?.StopMovement();
        view?.Scroll = leftAt = 0;
    }

    public void Stop() => row = null;

    public void Step(float frameTime)
    {
        if (view is null || row is null) return;

        if (view.Scroll != leftAt)
        {
            Stop();
            return;
        }

        view.Scroll = Maths.Lerp(leftAt, view.ScrollFor(row), frameTime * Rate);
        leftAt = view.Scroll;
    }
}
