namespace Ashvane.Game;

/// <summary>Marks a boss's weak spot, which answers a hit with its own effect. It has HP only once it is given some.</summary>
public sealed class BOSS_WEAKPOINT_Script : Component
{
    public int Index;
    public float Now_HP;

    public void WeakPoint_Init(int index, float hp) => (Index, Now_HP, Object.Active) = (index, hp, true);

    /// <summary>True when the damage destroyed it.</summary>
    public bool WeakPoint_Damage(float damage)
    {
        Now_HP -= damage;
        if (Now_HP > 0) return false;

        Destroy_Effect_Make();
        Object.Active = false;
        return true;
    }

    public void Destroy_Effect_Make() => World.ShowEffect(ActorTemplates.WeakPointBurst, Object.Position);
}
