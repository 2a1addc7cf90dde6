namespace Ashvane.Engine;

/// <summary>A figure that agents step round, whether it walks or stands. They stop minding it when its object is hidden.</summary>
public sealed class WalkObstacle : Component
{
    public float Radius { get; set; } = 0.4f;

    protected override void OnEnable() => World.Navigation.Obstacles.Add(this);

    protected override void OnDisable() => World.Navigation.Obstacles.Remove(this);
}
