namespace Ashvane.Game;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class Auto_Destroy_Script : Component
{
    public float Auto_Destroy_Time = 5;

    protected override void OnFirstStep() => Object.DestroyAfter(Auto_Destroy_Time);
}
