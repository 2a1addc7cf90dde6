namespace Ashvane.Game;

/// <summary>The group of animator states that a bridge sits on.</summary>
public enum STATE_MACHINE { IDLE_ANI_SET, MOVE_ANI_SET, ATTACK_ANI_SET, DAMAGE_ANI_SET }

/// <summary>Sits on a state of a zombie's animator and tells the zombie that it runs, which is how a blow is timed.</summary>
public sealed class ANIMATOR_Machine_Script(STATE_MACHINE State_Machine) : IStateListener
{
    ZOMBIE_Script? Zombie_Script;

    public void ANIMATOR_Machine_Init(ZOMBIE_Script zombie) => Zombie_Script = zombie;

    public void OnStateEntered() => Zombie_Script?.ANIMATOR_Machine_OnStateEnter(State_Machine);

    public void OnStateStep(float progress) => Zombie_Script?.ANIMATOR_Machine_OnStateUpdate(State_Machine);
}
