using Ashvane.Harness;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// What a hostile opponent costs the other player's logic frame. He sends nothing that the checked table forbids, packed as
/// tightly as the messages hold and as fast as the server lets him: first walks for his own zombies to far-off points, then
/// all the walks that the server lets through at once after a quiet spell, then new zombies of his own. The victim's frame is
/// timed alone, with the flood waiting in her inbox: by the clock, and by her thread's own processor time, which leaves out the
/// moments that a busy machine gives to other work.
/// </summary>
sealed class OpponentFloodBenchmark : IBenchmark
{
    const int SettleSeconds = 20, MeasuredFrames = 5 * Clock.FramesPerSecond;

    // The server lets a whole burst through again once he has been quiet this long; each burst is timed for a second after it.
    const int Bursts = 3, SecondsBetweenBursts = RoomService.CallBurst / RoomService.CallsPerSecond + 1;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var duel = new Duel().Meet().UntilPlaying();
        var (ann, bob) = (duel.Master, duel.Member);
        BattleBot annBot = new(ann), bobBot = new(bob);
        for (int frame = 0; frame < SettleSeconds * Clock.FramesPerSecond; frame++) Play();

        (ann.Companion, bob.Companion) = (null, null);
        var flood = new Flood(bob);
        var quiet = Frames(() => Play());
        var walks = Frames(() => Play(flood.SendWalks));
        var bursts = Enumerable.Range(0, Bursts).Select(_ =>
        {
            for (int frame = 0; frame < SecondsBetweenBursts * Clock.FramesPerSecond; frame++) Play();
            return FirstSecond(flood.SendBurst);
        }).ToList();
        if (!bob.Room.Client.InRoom) throw new InvalidOperationException("The server hung up on the bursts, which were meant to fit.");

        Play(flood.SendSpawns);
        double firstCpu = Timing.ThreadCpuMs(), firstSpawns = Timing.MillisecondsOf(() => ann.Step());
        firstCpu = Timing.ThreadCpuMs() - firstCpu;
        var spawns = Frames(() => Play(flood.SendSpawns));

        Play(() => flood.SendFalls(ann.World.Scene.All<ZOMBIE_Script>().Where(zombie => !zombie.View.IsMine).Select(zombie => zombie.View.Id)));
        var landing = FirstSecond();
        var falls = Frames(() => Play());

        return
        [
            ("flood_quiet_logic_ms", quiet.Wall.MeanMs),
            ("flood_quiet_worst_logic_ms", quiet.Wall.WorstMs),
            ("flood_quiet_worst_cpu_ms", quiet.WorstCpuMs),
            ("flood_victim_logic_ms", walks.Wall.MeanMs),
            ("flood_victim_worst_logic_ms", walks.Wall.WorstMs),
            ("flood_victim_worst_cpu_ms", walks.WorstCpuMs),
            ("flood_burst_worst_logic_ms", bursts.Max(burst => burst.WorstMs)),
            ("flood_burst_worst_cpu_ms", bursts.Max(burst => burst.WorstCpuMs)),
            ("flood_burst_calls", Flood.BurstCalls),
            ("flood_burst_victim_kb", bursts.Max(burst => burst.AllocatedKb)),
            ("flood_burst_victim_collections", bursts.Sum(burst => burst.Collections)),
            ("flood_spawns_victim_logic_ms", spawns.Wall.MeanMs),
            ("flood_spawns_victim_worst_logic_ms", Math.Max(firstSpawns, spawns.Wall.WorstMs)),
            ("flood_spawns_victim_worst_cpu_ms", Math.Max(firstCpu, spawns.WorstCpuMs)),
            ("flood_falls_victim_logic_ms", falls.Wall.MeanMs),
            ("flood_falls_victim_worst_logic_ms", falls.Wall.WorstMs),
            ("flood_falls_victim_worst_cpu_ms", falls.WorstCpuMs),
            ("flood_falls_first_second_worst_logic_ms", landing.WorstMs),
            ("flood_falls_first_second_worst_cpu_ms", landing.WorstCpuMs),
            ("flood_falls_first_second_victim_kb", landing.AllocatedKb),
            ("flood_falls_first_second_victim_collections", landing.Collections),
            ("flood_calls_per_second", Flood.CallsPerFrame * Clock.FramesPerSecond),
        ];

        // The warming runs count for neither figure.
        (Timing Wall, double WorstCpuMs) Frames(Action prepare)
        {
            (int run, double worstCpu) = (0, 0);
            var wall = Timing.Of(MeasuredFrames, () =>
            {
                double before = Timing.ThreadCpuMs();
                ann.Step();
                if (++run > MeasuredFrames) worstCpu = Math.Max(worstCpu, Timing.ThreadCpuMs() - before);
            }, prepare);
            return (wall, worstCpu);
        }

        // The second after something lands in her inbox, before any warming: the bodies' first, as they fall, or a burst's. What
        // her frames allocate, and the collections that fall in them, are hers alone: the hostile's and the server's work is
        // done between them, as it would be in other processes.
        (double WorstMs, double WorstCpuMs, double AllocatedKb, int Collections) FirstSecond(Action? first = null)
        {
            (double worst, double worstCpu, long allocated, int collections) = (0, 0, 0, 0);
            Action step = () => ann.Step();
            for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
            {
                Play(frame == 0 ? first : null);
                (double cpu, long bytes, int collected) = (Timing.ThreadCpuMs(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
                worst = Math.Max(worst, Timing.MillisecondsOf(step));
                worstCpu = Math.Max(worstCpu, Timing.ThreadCpuMs() - cpu);
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                collections += GC.CollectionCount(0) - collected;
            }

            return (worst, worstCpu, allocated / 1024.0, collections);
        }

        void Play(Action? hostile = null)
        {
            annBot.Act(ann.Battle);
            bobBot.Act(bob.Battle);
            bob.Step();
            hostile?.Invoke();
        }
    }

    sealed class Flood(TestGame hostile)
    {
        // Four fifths of what the server passes: the rest carries his own match, or the server would hang up on him.
        public const int CallsPerFrame = RoomService.CallsPerSecond * 4 / 5 / Clock.FramesPerSecond;
        const float FarAway = 60;

        // As many walks as fit a message whole, with room to spare for its header: a walk is its kind, view, call, count,
        // and a tagged point.
        const int WalkEntryBytes = 1 + 4 + 1 + 1 + 1 + 12, HeaderRoom = 40;
        const int WalksPerMessage = (RoomProtocol.MaxMessageBytes - HeaderRoom) / WalkEntryBytes;

        // A blast's worth of falls a message.
        const int FallsPerMessage = 16;

        readonly WireWriter message = new();
        readonly SeededRandom random = new(7);
        int nextView = 1_000_001;

        GAMEPLAY_Script Battle => hostile.Battle;

        // All that the server lets through at once, less the share that carries his own match.
        public const int BurstCalls = RoomService.CallBurst - RoomService.CallsPerSecond / 5;

        public void SendWalks() => SendWalks(CallsPerFrame);

        public void SendBurst() => SendWalks(BurstCalls);

        void SendWalks(int calls)
        {
            int[] zombies = [.. Battle.Zombie_Script.Values.Select(zombie => zombie.View.Id)];
            for (int sent = 0; zombies.Length > 0 && sent < calls; sent += WalksPerMessage)
            {
                int count = Math.Min(WalksPerMessage, calls - sent);
                message.Clear();
                for (int call = 0; call < count; call++)
                {
                    var far = new Vector3(random.Spread(FarAway), 0, random.Spread(FarAway));
                    Call(random.Pick(zombies), RemoteCall.Navi_Destination, far);
                }

                hostile.Room.Client.Relay(count, message.Written);
            }
        }

        // Each is two entries, the object and its set-up, sent together as the game does.
        public void SendSpawns()
        {
            int kind = ALLDATA.PVP_DATA[0].Zombie_Make_Index[0];
            var door = Battle.Respawn_OJ_Script.Object.Position;
            for (int sent = 0; sent < CallsPerFrame; sent += 2, nextView += 2)
            {
                message.Clear().Byte((byte)MatchEntry.Spawn).Int(nextView).Text($"{TemplateFolders.Zombie}{kind}").Vector(door);
                Call(nextView, RemoteCall.PVP_Zombie_Init, Battle.View.Id, kind, nextView, 1, $"{nextView}");
                hostile.Room.Client.Relay(2, message.Written);
            }
        }

        // Every zombie of his that she holds a copy of goes limp at once, and never finishes dying.
        public void SendFalls(IEnumerable<int> copies)
        {
            var push = new ZOMBIE_HIT_DATA { Damage_Value = 1, Shot_Start_Pos = Vector3.Zero, Shot_Hit_Pos = Vector3.UnitY };
            message.Clear();
            int count = 0;
            foreach (int view in copies)
            {
                Call(view, RemoteCall.SetRagdoll, push);
                if (++count % FallsPerMessage != 0) continue;
                hostile.Room.Client.Relay(FallsPerMessage, message.Written);
                message.Clear();
            }

            if (count % FallsPerMessage != 0) hostile.Room.Client.Relay(count % FallsPerMessage, message.Written);
        }

        void Call(int view, RemoteCall call, params object[] arguments) =>
            CallArguments.Write(message.Byte((byte)MatchEntry.Call).Int(view).Byte((byte)call), arguments);
    }
}
