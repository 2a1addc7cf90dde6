namespace Ashvane.Dev;

/// <summary>Poses a model once it is on the stage.</summary>
sealed class AtStart(Action act) : Component
{
    protected override void OnEnable() => act();
}
