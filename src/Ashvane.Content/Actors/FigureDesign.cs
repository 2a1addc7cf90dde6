namespace Ashvane.Content;

/// <summary>The clips that a figure cries out with.</summary>
public sealed record Cries(int Groan, int Attack, int Hurt, int Death)
{
    public static readonly Cries Man = new(Sounds.GroanLow, Sounds.AttackMan, Sounds.HurtMan, Sounds.DeathMan);
    public static readonly Cries Rasping = Man with { Groan = Sounds.GroanRasp };
    public static readonly Cries Heavy = Man with { Groan = Sounds.GroanHeavy };
    public static readonly Cries Woman = new(Sounds.GroanWoman, Sounds.AttackWoman, Sounds.HurtWoman, Sounds.DeathWoman);
    public static readonly Cries Boss = new(Sounds.BossRoar, Sounds.BossAttack, Sounds.None, Sounds.BossDeath);
    public static readonly Cries Living = new(Sounds.None, Sounds.None, Sounds.SurvivorHurt, Sounds.SurvivorDeath);
}

/// <summary>Everything that the copies of one figure share. Points are in the figure's space at rest, before it is scaled.</summary>
public sealed record FigureDesign(Armature Body, Lazy<Mesh> Mesh, MotionSet Motions, IReadOnlyList<HitShape> HitShapes)
{
    public static readonly Color EmberEyes = Color.Hex(0xFFC23D);

    public Cries Cries { get; init; } = Cries.Man;
    public float Scale { get; init; } = 1;
    public Color EyeColor { get; init; } = EmberEyes;

    /// <summary>Between the eyes.</summary>
    public required Vector3 Eyes { get; init; }

    /// <summary>Where markers hang, over the head as it is carried.</summary>
    public required float Height { get; init; }

    /// <summary>Where shots and throws start, from the item's grip.</summary>
    public Vector3 Muzzle { get; init; }

    /// <summary>Its body is not where a standing person's is.</summary>
    public bool IsOddlyPlaced { get; init; }

    /// <summary>What it carries that stops shots as its body does: a shield, a canister.</summary>
    public HitShape? Burden { get; init; }

    /// <summary>A boss's weak spot, which glows.</summary>
    public HitShape? WeakPoint { get; init; }

    /// <summary>Adds what is not mesh: a glow, a plume of smoke.</summary>
    public Action<Figure>? Adorn { get; init; }

    public bool IsGiant => Scale > 1.5f;

    /// <summary>The same figure in other colours, so that copies side by side are not twins.</summary>
    public IReadOnlyList<Lazy<Mesh>> Outfits { get; init; } = [Mesh];

    /// <summary>A dead person, in whatever <paramref name="dress"/> makes of the body.</summary>
    public static FigureDesign Dead(Physique physique, Paint skin, Stance bearing, Gait gait, AttackKeys attack, Action<Tailor> dress) =>
        Person(physique, bearing, gait, attack, dress, [skin], isDead: true);

    /// <summary>One of the common dead, who come in three outfits.</summary>
    public static FigureDesign Walker(Physique physique, Paint skin, Stance bearing, Gait gait, AttackKeys attack, Action<Tailor> dress) =>
        Person(physique, bearing, gait, attack, dress, Complexions.ThreeFrom(skin, Complexions.OfTheDead), isDead: true);

    public static FigureDesign Living(Physique physique, Paint skin, Stance bearing, Gait gait, Action<Tailor> dress) =>
        Person(physique, bearing, gait, Attacks.Swing, dress, Complexions.ThreeFrom(skin, Complexions.OfTheLiving), isDead: false);

    static FigureDesign Person(
        Physique physique, Stance bearing, Gait gait, AttackKeys attack, Action<Tailor> dress, Paint[] skins, bool isDead)
    {
        var body = physique.MakeArmature();

        // Any number will do that differs from look to look, so that their tears and stains do too.
        int seed = (int)(1000 * (gait.Speed + gait.Limp * 3 + physique.Belly * 7 + bearing.Back.Z));
        Lazy<Mesh>[] outfits =
        [
            .. skins.Select((skin, outfit) =>
                MeshBuilder.Once(m => new Tailor(m, physique, skin) { IsDead = isDead, Outfit = outfit }.Make(dress), seed + outfit)),
        ];
        float unrest = !isDead ? 0.5f : bearing.Support > 0 ? 0.15f : 1;
        return new FigureDesign(body, outfits[0], MotionSet.OfPerson(body, bearing, gait, attack, unrest), [.. physique.HitShapes(body)])
        {
            Outfits = outfits,
            Cries = !isDead ? Cries.Living : physique.Bust > 0 ? Cries.Woman : Cries.Man,
            Eyes = body[Bones.Head] + new Vector3(0, Tailor.EyeLevel, Tailor.FacePlane) * physique.HeadSize,
            Height = body[Bones.Head].Y + bearing.Hips.Y * body.LegLength + 0.42f,
        };
    }
}
