namespace Ashvane.Content;

/// <summary>A place to fight in: where things happen, and what is there to see.</summary>
public sealed record Battlefield(MapLayout Layout, Func<SceneObject> Scenery)
{
    public Battlefield(MapLayout layout, Action<Spot> build, int seed = 1) : this(layout, Site.Once(build, seed)) { }

    /// <summary>The scene's roots: the place, its sky, and the bed of sound that tells where it is.</summary>
    public Func<IEnumerable<SceneObject>> Under(Func<SceneObject> sky, int ambience) => () => [Scenery(), sky(), AmbienceBed.Of(ambience)];
}

/// <summary>Every battle scene, with its sky.</summary>
public sealed class Battlefields : IContentPack
{
    /// <summary>Two maps to an area. Past stage 56 each comes back, this many numbers on, under its later sky.</summary>
    public const int StageMapCount = 8;

    public void AddTo(AssetLibrary library)
    {
        AddArea(1, MainStreet.Field, PetrolStation.Field, Skies.AmberDusk, Skies.BurningNight, Sounds.AmbienceTown);
        AddArea(3, ContainerYard.Field, Quay.Field, Skies.TealOvercast, Skies.HarbourNight, Sounds.AmbienceHarbour);
        AddArea(5, Graveyard.Field, FarmRoad.Field, Skies.Moonlight, Skies.ColdDawn, Sounds.AmbienceCountry);
        AddArea(7, PowerPlant.Field, QuarantineCamp.Field, Skies.SulphurHaze, Skies.FalloutNight, Sounds.AmbienceIndustry);

        Add(SceneNames.Bonus, MarketSquare.Field, Skies.AmberDusk, Sounds.AmbienceTown);
        Add(SceneNames.Experience, FiringRange.Field, Skies.ColdDawn, Sounds.AmbienceCountry);
        Add(SceneNames.Defense, LastBridge.Field, Skies.BurningNight, Sounds.AmbienceTown);

        AddArena(1, Arenas.CarPark, Skies.AmberDusk, Sounds.AmbienceTown);
        AddArena(2, Arenas.Dock, Skies.HarbourNight, Sounds.AmbienceHarbour);
        AddArena(3, Arenas.Farmyard, Skies.ColdDawn, Sounds.AmbienceCountry);
        AddArena(4, Arenas.TankFarm, Skies.SulphurHaze, Sounds.AmbienceIndustry);
        AddArena(5, Arenas.Necropolis, Skies.Moonlight, Sounds.AmbienceCountry);

        void AddArea(int number, Battlefield first, Battlefield second, Func<SceneObject> sky, Func<SceneObject> laterSky, int ambience)
        {
            foreach (var (map, field) in new[] { (number, first), (number + 1, second) })
            {
                Add(SceneNames.Map(map), field, sky, ambience);
                Add(SceneNames.Map(map + StageMapCount), field, laterSky, ambience);
            }
        }

        void Add(string name, Battlefield field, Func<SceneObject> sky, int ambience) =>
            library.AddBattle(name, field.Layout, field.Under(sky, ambience));

        void AddArena(int number, Battlefield field, Func<SceneObject> sky, int ambience) =>
            library.AddArena(SceneNames.Pvp(number), field.Layout, field.Under(sky, ambience));
    }
}
