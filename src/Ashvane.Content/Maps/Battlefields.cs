namespace Ashvane.Content;

/// <summary>A place to fight in: where things happen, and what is there to see.</summary>
public sealed record Battlefield(MapLayout Layout, Func<SceneObject> Scenery)
{
    public Battlefield(MapLayout layout, Action<Spot> build, int seed = 1) : this(layout, Site.Once(build, seed)) { }

    public Func<IEnumerable<SceneObject>> Under(Func<SceneObject> sky) => () => [Scenery(), sky()];
}

/// <summary>Every battle scene, with its sky.</summary>
public sealed class Battlefields : IContentPack
{
    /// <summary>Two maps to an area. Past stage 56 each comes back, this many numbers on, under its later sky.</summary>
    public const int StageMapCount = 8;

    public void AddTo(AssetLibrary library)
    {
        AddArea(1, MainStreet.Field, PetrolStation.Field, Skies.AmberDusk, Skies.BurningNight);
        AddArea(3, ContainerYard.Field, Quay.Field, Skies.TealOvercast, Skies.HarbourNight);
        AddArea(5, Graveyard.Field, FarmRoad.Field, Skies.Moonlight, Skies.ColdDawn);
        AddArea(7, PowerPlant.Field, QuarantineCamp.Field, Skies.SulphurHaze, Skies.FalloutNight);

        Add(SceneNames.Bonus, MarketSquare.Field, Skies.AmberDusk);
        Add(SceneNames.Experience, FiringRange.Field, Skies.ColdDawn);
        Add(SceneNames.Defense, LastBridge.Field, Skies.BurningNight);

        AddArena(1, Arenas.CarPark, Skies.AmberDusk);
        AddArena(2, Arenas.Dock, Skies.HarbourNight);
        AddArena(3, Arenas.Farmyard, Skies.ColdDawn);
        AddArena(4, Arenas.TankFarm, Skies.SulphurHaze);
        AddArena(5, Arenas.Necropolis, Skies.Moonlight);

        void AddArea(int number, Battlefield first, Battlefield second, Func<SceneObject> sky, Func<SceneObject> laterSky)
        {
            foreach (var (map, field) in new[] { (number, first), (number + 1, second) })
            {
                Add(SceneNames.Map(map), field, sky);
                Add(SceneNames.Map(map + StageMapCount), field, laterSky);
            }
        }

        void Add(string name, Battlefield field, Func<SceneObject> sky) => library.AddBattle(name, field.Layout, field.Under(sky));

        void AddArena(int number, Battlefield field, Func<SceneObject> sky) =>
            library.AddArena(SceneNames.Pvp(number), field.Layout, field.Under(sky));
    }
}
