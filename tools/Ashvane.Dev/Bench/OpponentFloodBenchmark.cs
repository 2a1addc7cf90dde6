using Ashvane.Harness;
using Ashvane.Online;

namespace Ashvane.Dev;

/// <summary>
/// What a hostile opponent costs the other player's logic frame. He sends nothing that the checked table forbids: only
/// walks for his own zombies to far-off points, packed as tightly as the messages hold, as fast as the server lets him.
/// </summary>
sealed class OpponentFloodBenchmark : IBenchmark
{
    const int SettleSeconds = 20, MeasuredFrames = 5 * Clock.FramesPerSecond;

    // An entry of one point: kind, view, call, count, then the tagged vector.
    const int WalkEntryBytes = 1 + 4 + 1 + 1 + 1 + 12;
    const float FarAway = 60;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var duel = new Duel().Meet().UntilPlaying();
        var (ann, bob) = (duel.Master, duel.Member);
        BattleBot annBot = new(ann), bobBot = new(bob);
        for (int frame = 0; frame < SettleSeconds * Clock.FramesPerSecond; frame++) Play();

        (ann.Companion, bob.Companion) = (null, null);
        var quiet = Timing.Of(MeasuredFrames, () => ann.Step(), prepare: Play);
        var flood = new Flood(bob);
        var flooded = Timing.Of(MeasuredFrames, () => ann.Step(), prepare: () =>
        {
            Play();
            flood.Send();
        });

        return
        [
            ("flood_quiet_logic_ms", quiet.MeanMs),
            ("flood_victim_logic_ms", flooded.MeanMs),
            ("flood_victim_worst_logic_ms", flooded.WorstMs),
            ("flood_calls_per_second", flood.CallsPerFrame * Clock.FramesPerSecond),
        ];

        void Play()
        {
            annBot.Act(ann.Battle);
            bobBot.Act(bob.Battle);
            bob.Step();
        }
    }

    sealed class Flood(TestGame hostile)
    {
        const int MessagesPerFrame = 10;

        readonly WireWriter message = new();
        readonly SeededRandom random = new(7);

        public int CallsPerFrame { get; private set; }

        public void Send()
        {
            int[] zombies = [.. hostile.Battle.Zombie_Script.Values.Select(zombie => zombie.View.Id)];
            if (zombies.Length == 0) return;

            int perMessage = (RoomProtocol.MaxMessageBytes - 40) / WalkEntryBytes;
            for (int sent = 0; sent < MessagesPerFrame; sent++)
            {
                message.Clear();
                for (int call = 0; call < perMessage; call++)
                {
                    var far = new Vector3(random.Spread(FarAway), 0, random.Spread(FarAway));
                    CallArguments.Write(message.Byte((byte)MatchEntry.Call).Int(random.Pick(zombies)).Byte((byte)RemoteCall.Navi_Destination), far);
                }

                hostile.Room.Client.Relay(message.Written);
            }

            CallsPerFrame = MessagesPerFrame * perMessage;
        }
    }
}
