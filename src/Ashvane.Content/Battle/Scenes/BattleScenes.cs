namespace Ashvane.Content;

/// <summary>Assembles a battle scene from a layout and its scenery.</summary>
public static class BattleScenes
{
    public const string RigPath = TemplateFolders.Player + "PLAYER_Female";

    /// <summary>Far enough that neither field of a PVP match can be seen or heard from the other.</summary>
    const float FieldSpacing = 1000;

    /// <summary>A stage map, or the bonus, trial or defense scene.</summary>
    /// <param name="scenery">Meshes, colliders tagged as map, lights and one <see cref="Atmosphere"/>.</param>
    public static void AddBattle(this AssetLibrary library, string name, MapLayout layout, Func<IEnumerable<SceneObject>> scenery) =>
        library.AddScene(name, () => WithZombiesReady(Solo(library, layout, scenery)));

    /// <summary>A PVP arena: the same field twice.</summary>
    public static void AddArena(this AssetLibrary library, string name, MapLayout layout, Func<IEnumerable<SceneObject>> scenery) =>
        library.AddScene(name, () => WithZombiesReady(Arena(layout, scenery)));

    static IEnumerable<SceneObject> WithZombiesReady(IEnumerable<SceneObject> scene)
    {
        ZombieTemplates.Prepare();
        return scene;
    }

    static IEnumerable<SceneObject> Solo(AssetLibrary library, MapLayout layout, Func<IEnumerable<SceneObject>> scenery)
    {
        BattleWarmUp.Ensure();
        var (field, hud, rig) = (Field(layout, scenery), BattleHud.Build(), library.Build(RigPath));
        var goals = new SceneObject("Bonus_End_Points", layout.RunnerGoals.Select((goal, i) => new SceneObject($"End_{i}") { Position = goal }));
        rig.Position = layout.Stand;

        var controller = new GAMEPLAY_Script
        {
            Respawn_OJ_Script = field.FindBelow<RESPAWN_OJ_Script>()!,
            Bonus_Mode_End_Point = [.. goals.Children],
            GamePlay_UI_Script = hud.Get<GAMEPLAY_UI_Script>(),
            Player_Script = rig.Get<PLAYER_Script>(),
        };
        return [field.With(goals), new SceneObject("GamePlay_Script", controller), rig, new SceneObject("Canvas", new Canvas(), hud), BattleWarmUp.LooksToCome()];
    }

    static IEnumerable<SceneObject> Arena(MapLayout layout, Func<IEnumerable<SceneObject>> scenery)
    {
        BattleWarmUp.Ensure();
        var (master, member, hud) = (Side(ofMaster: true), Side(ofMaster: false), BattleHud.Build());
        member.Position = Vector3.UnitX * FieldSpacing;
        var handshake = new PVP_NETWORK_Script
        {
            GamePlay_UI_Panel_OJ = hud,
            Player_Pos_Master = master.Child("Player_Pos"),
            Respawn_OJ_Master = master.Child(SpawnPoints.Name),
            Player_Pos_Member = member.Child("Player_Pos"),
            Respawn_OJ_Member = member.Child(SpawnPoints.Name),
        };
        return [master, member, new SceneObject("PVP_Network", handshake), new SceneObject("Canvas", new Canvas(), hud), BattleWarmUp.LooksToCome()];

        SceneObject Side(bool ofMaster)
        {
            var field = Field(layout, scenery).With(new SceneObject("Player_Pos") { Position = layout.Stand }, new OwnSky(FieldSpacing / 2));
            field.Child(SpawnPoints.Name).Add(new NetworkView { Id = PVP_NETWORK_Script.SpawnPointsViewId(ofMaster) });
            return field;
        }
    }

    static SceneObject Field(MapLayout layout, Func<IEnumerable<SceneObject>> scenery) => new SceneObject("Field",
            new SceneObject("Walkable", new WalkableArea { Size = layout.WalkSize }) { Position = layout.WalkCentre },
            SpawnPoints.Build(layout))
        .With(layout.Bombs.Select(FuelDump.Build))
        .With(scenery());

    /// <summary>Of an arena's two skies, keeps the one over the field on screen, because shadows are only drawn round that.</summary>
    sealed class OwnSky(float reach) : Component
    {
        Atmosphere? sky;

        protected override void OnCreate() => sky = Object.FindBelow<Atmosphere>();

        protected override void OnStep()
        {
            if (World.Graphics.MainCamera is { } camera) sky?.Enabled = Vector3.Distance(camera.Object.Position, Object.Position) < reach;
        }
    }
}
