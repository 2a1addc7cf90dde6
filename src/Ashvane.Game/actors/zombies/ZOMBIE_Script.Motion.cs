namespace Ashvane.Game;

// Animating and walking. The private forms also have the other client's copy do the same.
public sealed partial class ZOMBIE_Script
{
    const float TurnRate = 2;

    public ZOMBIE_ANI_INDEX Now_Zombie_Ani_Index;

    /// <summary>The flinch that played last, which is not played twice running.</summary>
    public int Damage_Now_Index;

    public void Animator_Play(ZOMBIE_ANI_INDEX Zombie_Ani_Index)
    {
        switch (Now_Zombie_Ani_Index = Zombie_Ani_Index)
        {
            case ZOMBIE_ANI_INDEX.IDLE: Trigger(ActorAnimation.Idle); break;
            case ZOMBIE_ANI_INDEX.MOVE: Trigger(ActorAnimation.Move); break;
            case ZOMBIE_ANI_INDEX.ATK: Trigger(ActorAnimation.Attack); break;
            case ZOMBIE_ANI_INDEX.JUMP: Trigger(ActorAnimation.Jump); break;
            case ZOMBIE_ANI_INDEX.DAMAGE: TriggerFlinch(); break;
            case ZOMBIE_ANI_INDEX.SET_BACK: PlayState(ActorAnimation.SetBack); break;
            case ZOMBIE_ANI_INDEX.STUN: PlayState(ActorAnimation.Stun); break;
            case ZOMBIE_ANI_INDEX.RISE: PlayState(ActorAnimation.Rise); break;
            case ZOMBIE_ANI_INDEX.DIE: PlayState(World.Random.Pick(ActorAnimation.Deaths)); break;
            case ZOMBIE_ANI_INDEX.HEAD_DIE: PlayState(World.Random.Pick(ActorAnimation.HeadShotDeaths)); break;
        }
    }

    public void Target_LookAt() => TurnToward(Atk_Target_OJ.Position, FrameTime * TurnRate);

    void TriggerFlinch()
    {
        int count = ActorAnimation.Flinches.Length;
        Damage_Now_Index = DrawOtherThan(Damage_Now_Index, count);
        Trigger(ActorAnimation.Damage);
        Animator_Component.SetTrigger(ActorAnimation.Flinches[Damage_Now_Index]);
    }

    /// <summary>A random choice; the one after it when the draw is the current one.</summary>
    int DrawOtherThan(int current, int count)
    {
        int drawn = World.Random.Between(0, count);
        return drawn == current ? (drawn + 1) % count : drawn;
    }

    void Mirror(RemoteCall call) => this.View.SendToOther(call);

    // Asks first, because boxing the argument would cost every frame of a jump in every mode.
    void Mirror<T>(RemoteCall call, T argument) where T : notnull
    {
        if (Room.i.IsOnlineMatch) this.View.SendToOther(call, argument);
    }

    void Animate(ZOMBIE_ANI_INDEX animation)
    {
        Animator_Play(animation);
        Mirror(RemoteCall.Animator_Play, animation);
    }

    void StandStill(ZOMBIE_ANI_INDEX animation = ZOMBIE_ANI_INDEX.IDLE)
    {
        Animate(animation);
        Navi_Stop_Moving();
        Mirror(RemoteCall.Navi_Stop_Moving);
    }

    void WalkTo(Vector3 destination)
    {
        Animate(ZOMBIE_ANI_INDEX.MOVE);
        Navi_Resume_Moving();
        Mirror(RemoteCall.Navi_Resume_Moving);
        HeadFor(destination);
    }

    void HeadFor(Vector3 destination)
    {
        Navi_Destination(destination);
        Mirror(RemoteCall.Navi_Destination, destination);
    }
}
