namespace Ashvane.Content;

/// <summary>No two zombies are quite the same size, outfit or shade. A dead one's lights go out, and it sinks away as ash.</summary>
public sealed class ZombieLiveliness(Figure figure, ZOMBIE_Script zombie, Halo eyes, SceneObject ashes) : Liveliness(figure)
{
    // Seconds after death; the body is removed at the second.
    const float CrumbleFrom = 2, CrumbleTo = 3;
    const float SinkDepth = 0.42f;

    static readonly Color Ash = Color.Hex(0x46423F), Smoulder = Color.Hex(0xF2662B);
    static readonly Color BerserkEyes = Color.Hex(0xFF3A22, 0.75f), Flushed = Color.Hex(0xFFD2C8);

    float downSeconds;

    protected override int Hp => zombie.Zombie_HP_NOW;
    protected override float BlowSeconds => zombie.Ani_ATK_Trigger_Time * zombie.Zombie_Ani_Speed;
    protected override Color HitColor => Color.Hex(0xFFE9D2, Figure.Design.IsGiant ? 0.18f : 0.5f);

    // An opponent's zombie keeps no time of its own.
    float DeadSeconds => zombie.View.IsMine ? zombie.Destroy_Time : downSeconds;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Figure.Design.IsGiant) return;

        var random = World.Random;
        Figure.Wear(random.Between(0, Figure.Design.Outfits.Count));
        Figure.Object.LocalScale *= random.Between(0.97f, 1.06f);
        Figure.View.Tint = new Color(random.Between(0.9f, 1f), random.Between(0.92f, 1f), random.Between(0.88f, 1f));
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (IsDown)
        {
            downSeconds += FrameTime;
            return;
        }

        // A bomber's blast may end the battle, and with it the step that would have removed the body.
        if (zombie is { IsAlive: false, Zombie_Type: ZOMBIE_TYPE.BOMB_SUICIDE }) Figure.Object.Active = false;
        if (zombie.bBerserkerMode) (eyes.Color, Figure.View.Tint) = (BerserkEyes, Flushed);

        // A stun that comes after the hit finds the zombie already flinching.
        if (zombie.Stun_Effect_Check && Animator.State.Name == MotionSet.Standing) Animator.Play(ActorAnimation.Stun);
    }

    // The clip or the ragdoll places the hips afresh in every frame, so the sinking does not add up.
    protected override void OnLateStep()
    {
        base.OnLateStep();
        float crumbled = Maths.Progress(CrumbleFrom, CrumbleTo, DeadSeconds);
        if (crumbled == 0) return;

        ashes.Active = true;
        Figure.View.Tint = Color.Lerp(Color.White, Ash, crumbled * 2);
        Figure.View.Flash = Smoulder.WithAlpha(0.3f * Curve.Pulse(crumbled, 0, 0.25f, 0.7f));
        if (!Animator.Paused || !Animator.Enabled)
            Figure[Bones.Hips].Position -= Vector3.UnitY * SinkDepth * Figure.Design.Scale * crumbled * crumbled;
    }

    protected override void OnDown()
    {
        Figure.View.GroundShadow = 0;
        foreach (var glow in Object.AllBelow<Halo>()) glow.Enabled = false;
    }
}
