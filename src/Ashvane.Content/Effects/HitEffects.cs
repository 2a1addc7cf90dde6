namespace Ashvane.Content;

/// <summary>What hits and blasts leave in the air.</summary>
public sealed class HitEffects : IContentPack
{
    static readonly ParticleStyle Spray = new()
    {
        Shape = ParticleShape.Drop,
        Burst = 10,
        Speed = (1, 4),
        Life = (0.25f, 0.5f),
        Gravity = 9,
        Size = (0.05f, 0.14f),
        Color = Color.Hex(0x8E1B16),
    };

    static readonly ParticleStyle Fireball = new()
    {
        Shape = ParticleShape.Flame,
        Additive = true,
        Burst = 24,
        Speed = (2, 8),
        Drag = 4,
        Life = (0.3f, 0.7f),
        Size = (1, 2),
        Color = Color.Hex(0xF2792B),
    };

    public void AddTo(AssetLibrary library)
    {
        Add(Spray, Sounds.HitFlesh, "NO_DAMAGE_EFFECT", "HIT_BLOOD_EFFECT", "NPC_BLOOD_EFFECT");
        Add(Spray with { Shape = ParticleShape.Chip, Color = Color.Hex(0x9A9689) }, Sounds.HitScenery, "BULLET_MARK");
        Add(Fireball, Sounds.Explosion, "GRENADE_EXPLOSION_0", "GRENADE_EXPLOSION_3");
        Add(Fireball with { Burst = 8, Size = (0.4f, 0.9f) }, Sounds.SmallExplosion, "GRENADE_EXPLOSION_2", "SPECIAL_WEAPON_EXPLOSION");

        void Add(ParticleStyle style, int sound, params string[] names)
        {
            foreach (string name in names)
                library.AddTemplate(TemplateFolders.Effect + name, () => new SceneObject(name, new ParticleEmitter(style), new Passing(style.Life.Most, sound)));
        }
    }
}
