using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Harness;

/// <summary>Two games in the PVP lobby of one room service. Stepping either steps both.</summary>
public sealed class Duel : IDisposable
{
    /// <param name="connector">How both reach the rooms; by default, <see cref="Rooms"/>.</param>
    public Duel(TestSetup? setup = null, IRoomConnector? connector = null, Action<TestGame>? arrange = null)
    {
        setup ??= new TestSetup();
        (Master, Member) = (Player("Ann", setup.Seed), Player("Bob", ~setup.Seed));
        (Master.Companion, Member.Companion) = (Member, Master);

        TestGame Player(string nickname, int seed) => TestGame.AtPvpLobby(nickname, arrange, setup with
        {
            Seed = seed,
            Device = new ScriptedDevice { Language = setup.Device.Language },
            Preferences = new PreferenceStore(),
            Settings = new Settings(),
            Prepare = world =>
            {
                world.Provide(connector ?? Rooms);
                setup.Prepare?.Invoke(world);
            },
        });
    }

    public MemoryRooms Rooms { get; } = new();

    public TestGame Master { get; }

    public TestGame Member { get; }

    /// <summary>The master makes a room and the member joins it.</summary>
    public Duel Meet()
    {
        Master.SearchForMatch().Until(() => Master.Room.Client.InRoom);
        Member.SearchForMatch().Until(() => Member.Room.Client.InRoom);
        return this;
    }

    public Duel UntilPlaying()
    {
        Master.UntilMatchPlays();
        Member.UntilMatchPlays();
        return this;
    }

    public void Dispose()
    {
        using (Member) Master.Dispose();
    }
}
