/*
 * Builds particle effects that hang from a figure's bones, to be switched on by whoever holds the
 * returned object. A method attaches its emitters to one bone through Figure.Attach, then passes
 * the result to Hidden, which turns it off and hands it back. Where a PlacedCue is attached,
 * showing the object also plays its sound, because the cue acts in OnEnable. The styles are shared
 * static values, so variants are made with a with expression and leave the base style alone.
 */
namespace Ashvane.Content;

/// <summary>What shows on a zombie's body while something ails it. Each starts hidden.</summary>
public static class StatusEffects
{
    public static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame,
        Additive = true,
        Rate = 40,
        Area = new Vector3(0.6f, 0.9f, 0.6f),
        Spread = 20,
        Speed = 0.3f,
        Gravity = -3.2f,
        Life = (0.35f, 0.6f),
        Size = (0.45f, 0.8f),
        Growth = 0.4f,
        Color = Color.Hex(0xFF8A2A, 0.85f),
        EndColor = Color.Hex(0xD8381A),
        FadeIn = 0.15f,
    };

    public static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Smoke,
        Rate = 6,
        Area = new Vector3(0.2f),
        Gravity = -1.4f,
        Life = (0.9f, 1.4f),
        Size = (0.3f, 0.45f),
        Growth = 2.4f,
        Spin = 60,
        Color = Color.Hex(0x26221F, 0.5f),
        FadeIn = 0.3f,
    };

    public static readonly ParticleStyle Embers = new()
    {
        Additive = true,
        Rate = 14,
        Area = new Vector3(0.5f, 0.6f, 0.4f),
        Gravity = -1.6f,
        Flutter = 0.08f,
        Life = (0.5f, 1),
        Size = (0.04f, 0.08f),
        Color = Color.Hex(0xFF9A3C),
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Flames, or the copy
    /// would be taken before Flames is set. What is not overridden here, such as Spread, Life and
    /// Growth, follows later changes to Flames.
    /// </summary>
    static readonly ParticleStyle Rage = Flames with
    {
        Additive = false,
        Rate = 16,
        Area = new Vector3(0.75f, 0.4f, 0.25f),
        Size = (0.4f, 0.6f),
        Gravity = -2,
        Color = Color.Hex(0xE01E14, 0.6f),
        EndColor = Color.Hex(0x7A0A10, 0.3f),
    };

    static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Star,
        Additive = true,
        Rate = 14,
        Area = new Vector3(0.55f, 0.12f, 0.55f),
        Life = (0.3f, 0.55f),
        Size = (0.24f, 0.42f),
        Spin = 300,
        FollowsEmitter = true,
        FadeIn = 0.2f,
        Color = Color.Hex(0xA8E4FF),
    };

    /// <summary>
    /// Must stay below Smoke for the same reason as Rage below Flames. Shape, Size, Growth, Spin
    /// and FadeIn come from Smoke.
    /// </summary>
    static readonly ParticleStyle Dust = Smoke with
    {
        Rate = 16,
        Area = new Vector3(0.6f, 1.1f, 0.3f),
        Life = (0.4f, 0.6f),
        Color = Color.Hex(0x9A948C, 0.5f),
        Gravity = -4,
    };

    public static SceneObject Burning(Figure figure) => Hidden(figure.Attach(
        Bones.Spine, "Fire_Effect", Vector3.UnitY * 0.15f, new ParticleEmitter(Flames), new ParticleEmitter(Smoke),
        new ParticleEmitter(Embers), new PlacedCue(Sounds.Ignite)));

    public static SceneObject Stunned(Figure figure) =>
        Hidden(figure.Attach(Bones.Head, "Stun_Effect", Vector3.UnitY * 0.36f, new ParticleEmitter(Sparks), new PlacedCue(Sounds.Stun)));

    public static SceneObject Berserk(Figure figure) =>
        Hidden(figure.Attach(Bones.Chest, "Berserk_Effect", new Vector3(0, 0.25f, -0.15f), new ParticleEmitter(Rage)));

    /// <summary>
    /// The embers borrow Dust.Area, so resizing the dust resizes both emitters together.
    /// </summary>
    public static SceneObject Ashes(Figure figure) => Hidden(figure.Attach(
        Bones.Spine, "Ashes", Vector3.Zero, new ParticleEmitter(Dust),
        new ParticleEmitter(Embers with { Rate = 60, Area = Dust.Area, Gravity = -7, Life = 0.5f, Size = (0.08f, 0.16f) })));

    static SceneObject Hidden(SceneObject effect)
    {
        effect.Active = false;
        return effect;
    }
}
