namespace Ashvane.Game;

/// <summary>The parameter, triggers and states that an actor's animator answers to.</summary>
public static class ActorAnimation
{
    public const string Speed = "Ani_Speed";
    public const string Idle = "Idle_Trigger", Move = "Move_Trigger", Attack = "Atk_Trigger",
        Damage = "Damage_Trigger", Jump = "Jump_Trigger";
    public const string SetBack = "SET_BACK", Stun = "STUN", Rise = "RISE", FriendDeath = "DIE";

    /// <summary>One of these is set together with <see cref="Damage"/>.</summary>
    public static readonly string[] Flinches = ["Damage_Trigger_1", "Damage_Trigger_2", "Damage_Trigger_3", "Damage_Trigger_4"];

    public static readonly string[] Deaths = ["DIE_1", "DIE_2", "DIE_3"];
    public static readonly string[] HeadShotDeaths = ["DIE_FLYING_1", "DIE_FLYING_2"];
    public static readonly string[] Triggers = [Idle, Move, Attack, Damage, Jump, .. Flinches];
}
