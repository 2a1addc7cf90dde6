/*
 * Builds figures outside any fight and sets them out for pictures: idle line-ups, outfits, the
 * dressed hero, and strips that show clips frame by frame. Posed is the heart of it: it freezes a
 * design at one moment of a clip, and the line-ups, the strips and the far-off view use it. Spaced
 * then wraps a posed figure in an unseen box so that its neighbours keep clear. The poses are set
 * by start actions, so a world has to step before it is photographed.
 */
namespace Ashvane.Dev;

/// <summary>Line-ups of every figure, their faces, and strips of their motions.</summary>
sealed class FigureAlbum : IAlbum
{
    /// <summary>
    /// Also the column count of a strip, which gives each clip a row of its own.
    /// </summary>
    const int StripFrames = 8;

    /// <summary>
    /// Designs are passed as lambdas, so listing the shots to match a filter builds no figures.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Lineup("townsfolk", () => DesignsOf(typeof(Townsfolk))),
        Lineup("workers", () => DesignsOf(typeof(Workers))),
        Lineup("mutants", () => DesignsOf(typeof(Mutants))),
        Lineup("beasts", () => [Hound.Design, Bat.Design]),
        Lineup("bosses", () => DesignsOf(typeof(Bosses))),
        Lineup("survivors", () => DesignsOf(typeof(Survivors))),
        Shot.Lineup("figure-hero", () => Enumerable.Range(0, 7).Select(Hero), seconds: 0.5f),
        Shot.Lineup("figure-hero-heads", () => HeroGear.Heads.Select(head => new SceneObject("Head",
            new MeshView(head.Value)) { LocalPosition = -Vector3.UnitY * 1.42f }), columns: 4),
        Shot.Lineup("figure-outfits", () => Outfits(typeof(Townsfolk), typeof(Workers), typeof(Survivors)), columns: 18),
        Shot.World("figure-at-25-metres", FarOff),
        Strips("walker-walk", () => Townsfolk.Townsman, set => [set.Move, Workers.Farmhand.Motions.Move, Townsfolk.Hoodie.Motions.Move]),
        Strips("walker-attacks", () => Townsfolk.Townsman,
            set => [set.Attack, Townsfolk.Clerk.Motions.Attack, Workers.Soldier.Motions.Attack]),
        Strips("walker-hurt", () => Townsfolk.Townsman, set => [set.Flinches[0], set.Flinches[1], set.Stun]),
        Strips("walker-falls", () => Townsfolk.Townsman, set => set.Falls[..3]),
        Strips("walker-head-shots", () => Townsfolk.Townsman, set => set.Falls[3..]),
        Strips("hurler", () => Mutants.Hurler, set => [set.Move, set.Attack]),
        Strips("marksman", () => Mutants.Marksman, set => [set.Rise!, set.Attack]),
        Strips("leaper", () => Mutants.Leaper, set => [set.Move, set.Jump!, set.Attack]),
        Strips("hound", () => Hound.Design, set => [set.Move, set.Attack, set.Falls[0]]),
        Strips("bat", () => Bat.Design, set => [set.Attack, set.Falls[0]]),
        Strips("butcher", () => Bosses.Butcher, set => [set.Attack, set.SetBack!, set.Falls[1]]),
        Strips("guard", () => Survivors.Militiaman, set => [set.Attack, Survivors.Medic.Motions.Move]),
    ];

    /// <summary>
    /// GetValue(null) works on static fields only, so the public fields of a looks class must be
    /// static. Fields of other types, and nulls, drop out in OfType.
    /// </summary>
    static IEnumerable<FigureDesign> DesignsOf(Type looks) =>
        looks.GetFields().Select(field => field.GetValue(null)).OfType<FigureDesign>();

    /// <summary>
    /// Each view gets a new world and newly built figures, because showing a figure puts it under a
    /// turned stand. The column count of int.MaxValue keeps them all in a single row.
    /// </summary>
    static Shot Lineup(string name, Func<IEnumerable<FigureDesign>> designs) => new($"figure-{name}", studio =>
    {
        foreach (var (view, yaw) in new[] { ("front", 22), ("back", 145) })
        {
            using var world = studio.NewWorld();
            ModelStage.Show(world, designs().Select(design => Spaced(Posed(design, design.Motions.Idle, 0),
                new Vector3(0.7f, 1, 0.5f) * design.Scale)), yaw, int.MaxValue);
            // Runs the start actions, without which the figures would not be in their idle pose.
            world.Step();
            studio.Snap(world, view);
        }
    });

    static IEnumerable<SceneObject> Outfits(params Type[] looks) =>
        from design in looks.SelectMany(DesignsOf)
        from outfit in design.Outfits
        select Posed(design with { Mesh = outfit }, design.Motions.Idle, 0);

    /// <summary>
    /// A looping clip is divided by 8, so its frames run from 0 to 7/8 and the last does not repeat
    /// the first. Any other clip is divided by 7, so the last frame shows its very end.
    /// </summary>
    static Shot Strips(string name, Func<FigureDesign> design, Func<MotionSet, Clip[]> clips) => Shot.Lineup($"motion-{name}",
        () => clips(design().Motions).SelectMany(clip => Enumerable.Range(0, StripFrames).Select(frame =>
            Spaced(Posed(design(), clip, (float)frame / (clip.Loops ? StripFrames : StripFrames - 1)),
                new Vector3(0.5f, 1.8f, 1.35f) * design().Scale))),
        yaw: 65, columns: StripFrames);

    // A posed figure reaches well beyond its mesh at rest, by which the stage sets things out.
    static SceneObject Spaced(SceneObject figure, Vector3 room) =>
        new("Frame", figure, new MeshView(MeshBuilder.Make(m => m.Block(default, room.X, room.Y, room.Z))) { Enabled = false });

    /// <summary>
    /// Progress runs from 0, the clip's start, to 1, its end.
    /// </summary>
    static SceneObject Posed(FigureDesign design, Clip clip, float progress)
    {
        var figure = new Figure(design);
        design.Adorn?.Invoke(figure);

        // The clip is played so fast that its first frame lands on the wanted moment.
        var player = new ClipPlayer(clip);
        // Speed is seconds times progress times frame rate, so one frame covers exactly seconds
        // times progress. A 2-second clip at 0.5 moves 1 second in its first frame. A further
        // frame would overshoot, except at progress 0, where the speed is 0 and the pose holds.
        return figure.Object.With(player, new AtStart(() => player.Play(clip.Name, clip.Seconds * progress * Clock.FramesPerSecond)));
    }

    // Outfit 0 is no gear; each outfit holds the next gun.
    static SceneObject Hero(int outfit)
    {
        // Outfits 0 to 6 become view indices -1 to 5, where -1 leaves the slot bare, while the gun
        // index counts up from FirstMainIndex.
        var hero = LobbyCharacter.Build();
        var wearer = hero.Get<CHAR_OJ_Script>();
        wearer.Head_OJ_View(outfit - 1);
        wearer.Body_High_OJ_View(outfit - 1);
        wearer.Body_Low_OJ_View(outfit - 1);
        return hero.With(new AtStart(() => wearer.Animator_Play(WEAPON_Script.FirstMainIndex + outfit)));
    }

    /// <summary>
    /// Stands the zombie designs in a row 25 units ahead of a camera at the player's eye height, to
    /// judge how they read at fighting distance.
    /// </summary>
    static void FarOff(World world)
    {
        world.Scene.Spawn(new SceneObject("Air", new Atmosphere(), new MeshView(MeshBuilder.Make(m => m.Decal(0x4A4644, 400, 400)))));
        world.Scene.Spawn(new SceneObject("Eye", new Camera()) { LocalPosition = Vector3.UnitY * PlayerRig.EyeHeight });
        // Moved on before each use, so a first figure of scale 1 stands at -20.5. Larger designs
        // take proportionally more room.
        float left = -22;
        foreach (var design in ZombieTemplates.Designs.Values)
        {
            var figure = world.Scene.Spawn(Posed(design, design.Motions.Idle, 0));
            (figure.Position, figure.Angles) = (new Vector3(left += 1.5f * design.Scale, 0, 25), new Vector3(0, 180, 0));
        }
    }
}
