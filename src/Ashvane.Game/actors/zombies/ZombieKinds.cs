namespace Ashvane.Game;

public enum ZOMBIE_TYPE
{
    WALKING, STUN_WALKING, BOMB_SUICIDE, ATK_THROW, ATK_SNIPER,
    JUMPER, BOSS_ATK_APPROACH, BOSS_ATK_THROW, BOSS_ATK_SNIPER
}

/// <summary>The body; the kill achievements count by it.</summary>
public enum ZOMBIE_SEX { MAN, WOMAN, DOG, BAT }

public enum ZOMBIE_ACTION_STATE
{
    IDLE, RISE, MOVE_INIT, MOVE, JUMP_MOVE, BOSS_WEAKPOINT_MOVE,
    ATK, WAIT, SPECIAL_MOVE_INIT, SPECIAL_MOVE, DIE
}

public enum ZOMBIE_ANI_INDEX { IDLE, MOVE, ATK, DAMAGE, SET_BACK, STUN, RISE, JUMP, DIE, HEAD_DIE }

/// <summary>Before, at and after the moment of the blow within an attack animation.</summary>
public enum ZOMBIE_ATK_TRIGGER { IDLE, ATK_START, ATK_END }

/// <summary>The phase of the attack cycle, for every kind of zombie.</summary>
public enum SNIPER_ATK_STATE { TAKE_AIM, ATK_READY, ATK, ATK_WAIT }

public enum ZOMBIE_JUMP_MOVE_STATE { IDLE, MOVE_INIT, MOVE_READY, MOVE, PATH_END }

public enum BOSS_WEAKPOINT_MOVE_STATE { IDLE, MOVE_INIT, MOVE, MOVE_END, WEAKPOINT_DESTROY_INIT, WEAKPOINT_DESTROY }

/// <summary>How a jumper crosses one segment of its path.</summary>
public enum MOVE_OJ_TYPE { JUMP, WALK }

public static class ZombieKinds
{
    public static bool IsBoss(this ZOMBIE_TYPE kind) => kind >= ZOMBIE_TYPE.BOSS_ATK_APPROACH;

    public static bool IsSniper(this ZOMBIE_TYPE kind) => kind is ZOMBIE_TYPE.ATK_SNIPER or ZOMBIE_TYPE.BOSS_ATK_SNIPER;

    public static bool IsThrower(this ZOMBIE_TYPE kind) => kind is ZOMBIE_TYPE.ATK_THROW or ZOMBIE_TYPE.BOSS_ATK_THROW;
}
