/*
 * Flies a thrown object and settles what it hits. One of the two Zombie_Weapon_Init methods has to
 * launch it, and until then it neither moves nor answers contacts. Each step carries it along the
 * line from Start_Pos through Target_Pos. A contact with a player or friend, the loss of its HP in
 * Damage_Init, or too long a flight destroys it.
 */
namespace Ashvane.Game;

/// <summary>What a thrower throws. It flies straight on until it touches someone, is shot down or has flown too long.</summary>
public sealed class ZOMBIE_WEAPON_Script : Component, IContactListener
{
    const float BaseSpeed = 4, LongestFlight = 10;

    public bool Thow_Operation_Check;
    public Vector3 Start_Pos, Target_Pos;
    public float Weapon_Power, Weapon_HP, Weapon_Speed, Destroy_Time;

    /// <summary>Launched by a message of an online match, so it flies whatever the battle's state.</summary>
    public bool PVP_State_Check;

    GAMEPLAY_Script GamePlay_Script = null!;

    // A PVP match goes on under the pause panel.
    public bool IsFlying => Thow_Operation_Check && (PVP_State_Check || GamePlay_Script.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY
        || GamePlay_Script.IsPaused && Link_Script.i.Play_Mode == PLAY_MODE.PVP);

    public void Zombie_Weapon_Init(GAMEPLAY_Script battle, Vector3 start, Vector3 target,
        Quaternion rotation, float power, float hp, float speed)
    {
        (GamePlay_Script, Start_Pos, Target_Pos) = (battle, start, target);
        (Object.Position, Object.Rotation) = (start, rotation);
        (Weapon_Power, Weapon_HP, Weapon_Speed) = (power, hp, speed);
        (Destroy_Time, Thow_Operation_Check) = (0, true);
    }

    public void Zombie_Weapon_Init(int ViewID, Vector3 start, Vector3 target, Quaternion rotation, float power, float hp, float speed)
    {
        if (Room.i.Find<GAMEPLAY_Script>(ViewID) is not { } battle) return;

        Zombie_Weapon_Init(battle, start, target, rotation, power, hp, speed);
        PVP_State_Check = true;
    }

    public void Damage_Init(float Damage_Value)
    {
        Weapon_HP -= Damage_Value;
        if (Weapon_HP <= 0) Object.Destroy();
    }

    public void Weapon_Move_Operation()
    {
        if (!IsFlying) return;

        float elapsed = GamePlay_Script.Time_DeltaTime();
        // The direction comes from two fixed points, so it flies past the target instead of
        // stopping there. A Weapon_Speed of 6 covers 10 units a second.
        Object.Position += (Target_Pos - Start_Pos).Normalized() * elapsed * (Weapon_Speed + BaseSpeed);
        // Counted only while flying, so time spent halted does not use up the flight.
        Destroy_Time += elapsed;
        if (Destroy_Time >= LongestFlight) Object.Destroy();
    }

    public void Zombie_Weapon_Explosion_Make(Vector3 position) => World.ShowEffect(ActorTemplates.FriendBlood, position);

    public void OnContact(RayHit other)
    {
        if (!Thow_Operation_Check || other.Object.Tag is not (Tags.Player_Area_OJ or Tags.Npc_OJ)) return;

        Object.Destroy();
        var friend = other.Object.Root.Find<NPC_Script>();
        if (friend is not null) Zombie_Weapon_Explosion_Make(Object.Position);
        // Both clients' copies vanish and show the blood, but only the owner's goes on to deal
        // damage, so one hit does not count twice.
        if (!this.View.IsMine) return;

        if (friend is not null) friend.Npc_Damage_Operation(Weapon_Power);
        else GamePlay_Script.Player_Damage_Operation(Weapon_Power, DAMAGE_EFFECT.THROW, false);
    }

    protected override void OnStep() => Weapon_Move_Operation();
}
