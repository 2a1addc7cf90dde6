/*
 * Maps zombie indices to figure designs and turns each design into a complete zombie object. AddTo
 * registers one factory per index under PathOf, and Build runs when the library calls it. Build
 * makes the figure first, because the weak point, eyes, hit shapes and status effects all hang on
 * its bones, then wires those parts into ZOMBIE_Script. Prepare can be called beforehand to do the
 * slow modelling and animation work.
 */
namespace Ashvane.Content;

/// <summary>Every zombie of the table, by its index.</summary>
public sealed class ZombieTemplates : IContentPack
{
    /// <summary>
    /// The key becomes part of the template path. A repeated key would compile and silently replace
    /// the earlier design, because the initializer assigns through the indexer.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, FigureDesign> Designs = new Dictionary<int, FigureDesign>
    {
        [100010] = Townsfolk.Townsman,
        [100020] = Townsfolk.Shopper,
        [100180] = Townsfolk.Clerk,
        [100060] = Townsfolk.Waitress,
        [100230] = Townsfolk.Widow,
        [100220] = Townsfolk.Jogger,
        [100310] = Townsfolk.Hoodie,
        [100200] = Workers.Mechanic,
        [100030] = Workers.Dockhand,
        [100050] = Workers.Farmhand,
        [100040] = Workers.Nurse,
        [100080] = Workers.Hazmat,
        [100250] = Workers.Soldier,
        [100400] = Hound.Design,
        [100410] = Bat.Design,
        [100500] = Mutants.RiotOfficer,
        [100600] = Mutants.Bloater,
        [100700] = Mutants.Hurler,
        [100800] = Mutants.Marksman,
        [100900] = Mutants.Leaper,
        [101000] = Mutants.Carrier,
        [200010] = Bosses.Butcher,
        [200020] = Bosses.Stevedore,
        [200030] = Bosses.Sexton,
        [200040] = Bosses.Furnace,
    };

    public static string PathOf(int index) => $"4_Zombie_Template/{index}";

    /// <summary>Models and animates every zombie now, behind a loading screen, so that the first of a kind causes no stutter.</summary>
    public static void Prepare() => Parallel.ForEach(Designs.Values, design =>
    {
        // Reading Value forces the outfit to be made; the result is thrown away because the design
        // keeps it. Designs are handled on several threads at once, so modelling code must not
        // write to shared state without guarding it. The call returns only when all of them are
        // done.
        foreach (var outfit in design.Outfits) _ = outfit.Value;
        foreach (var clip in design.Motions.ForZombie(weight: 1).Clips) clip.Prepare();
    });

    public void AddTo(AssetLibrary library)
    {
        foreach (var (index, design) in Designs) library.AddTemplate(PathOf(index), () => Build(design));
    }

    static SceneObject Build(FigureDesign design)
    {
        var figure = new Figure(design);
        design.Adorn?.Invoke(figure);
        AddWeakPoint(figure);

        // Scale widens the path radius and slows the turning: a design of Scale 2 would get a
        // radius of 0.72 and turn at 150 instead of 300.
        float radius = 0.36f * design.Scale;
        var eyes = new Halo { Color = design.EyeColor.WithAlpha(0.4f), Size = 0.34f };
        // Eyes is given in the body's space, so the head joint is subtracted to get an offset from
        // the bone. The halo is kept because ZombieLiveliness recolours it in berserk mode.
        figure.Attach(Bones.Head, "Eyes", design.Eyes - design.Body[Bones.Head], eyes);
        var zombie = new ZOMBIE_Script
        {
            Animator_Component = design.Motions.ForZombie(weight: design.Scale),
            Navi_Agent_Component = new PathAgent { Radius = radius, TurnSpeed = 300 / design.Scale },
            Nav_Obstacle_OJ = new SceneObject("Nav_Obstacle", new WalkObstacle { Radius = radius }),
            HP_UI_Pos_OJ = new SceneObject("HP_UI_Pos") { LocalPosition = Vector3.UnitY * design.Height * design.Scale },
            Throw_Start_OJ = figure.Attach(Bones.Item, "Throw_Start", design.Muzzle),
            Aim_OJ = design.IsOddlyPlaced ? figure[Bones.Chest] : null,
            Ragdoll_Rigidbody = figure.AddHitShapes(),
            Fire_Effect_OJ = StatusEffects.Burning(figure),
            Stun_Effect_OJ = StatusEffects.Stunned(figure),
            Berserk_Effect_OJ = StatusEffects.Berserk(figure),
        };
        // The obstacle and the health bar's anchor are siblings of the figure, so the random size
        // that ZombieLiveliness gives the figure leaves them unchanged. The very instances stored
        // in the script must be added here, or it would steer objects outside the scene.
        return new SceneObject(
            "Zombie", figure.Object, zombie.Nav_Obstacle_OJ, zombie.HP_UI_Pos_OJ,
            zombie.Animator_Component, zombie.Navi_Agent_Component, zombie,
            new ZombieLiveliness(figure, zombie, eyes, StatusEffects.Ashes(figure)),
            new SoundSource { Range = design.IsGiant ? 25 : 6 },
            new ANIMATOR_EVENT_Script { Ani_Play_Event = [.. SoundsOf(design)] });
    }

    static void AddWeakPoint(Figure figure)
    {
        // A design without a weak point gets neither the collider nor the glow that marks it.
        if (figure.Design.WeakPoint is not { } spot) return;

        figure.Attach(spot.Bone, "Weak_Point", Vector3.Zero, spot.MakeCollider(), new BOSS_WEAKPOINT_Script()).Tag = Tags.Weak_Point;
        figure.Glow(spot.Bone, spot.From, figure.Design.EyeColor.WithAlpha(0.4f), spot.Radius * 5);
    }

    static IEnumerable<ANI_PLAY_EVENT> SoundsOf(FigureDesign design)
    {
        var motions = design.Motions;
        yield return ANI_PLAY_EVENT.Sound(motions.Attack.Name, 0.05f, design.Cries.Attack);
        // A design with its muzzle left at default gets the swish of a blow; one with a muzzle set
        // goes without.
        if (design.Muzzle == default) yield return motions.Swish;
        foreach (var fall in motions.Falls)
            yield return ANI_PLAY_EVENT.Sound(fall.Name, Deaths.Impact(fall), design.IsGiant ? Sounds.HeavyFootstep : Sounds.BodyFall);
        if (!design.IsGiant) yield break;

        // Giants alone are heard walking, with two steps to each cycle of the clip: one of 1.2
        // seconds would sound at 0 and at 0.6.
        yield return ANI_PLAY_EVENT.Sound(motions.Move.Name, 0, Sounds.HeavyFootstep);
        yield return ANI_PLAY_EVENT.Sound(motions.Move.Name, motions.Move.Seconds / 2, Sounds.HeavyFootstep);
    }
}
