/*
 * Plays a running match between Ann and Bob and lets Bob's client send raw entries that an honest
 * game would not, then checks that Ann's game refuses them, limits their pace or shows them
 * without harm. Begin, Call, Spawn and Then compose entries into one shared writer while a counter
 * keeps their number, and Send relays both through Bob's client. A message must therefore be sent
 * before the next is begun, because Begin clears the writer. Ann's reaction is read from
 * Room.RefusedCount, from the objects in her scene and from her save.
 */
using Ashvane.Harness;
using Ashvane.Online;

namespace Ashvane.Game.Tests;

/// <summary>Bob turns hostile in the middle of a match, and writes to Ann through the real server.</summary>
public sealed class ForgedMessageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own match,
    /// already in play, and Dispose ends it.
    /// </summary>
    readonly Duel duel = new Duel().Meet().UntilPlaying();
    readonly WireWriter writer = new();
    /// <summary>
    /// Number of entries now in the writer. Relay is given it along with the bytes, so it has to be
    /// reset and raised in step with them.
    /// </summary>
    int entries;

    TestGame Ann => duel.Master;
    TestGame Bob => duel.Member;

    public void Dispose() => duel.Dispose();

    [Fact]
    public void Calls_that_are_not_his_to_make_are_dropped()
    {
        // With no companion, stepping Ann no longer steps Bob's game, so the refusals counted
        // below come from the forged entries and not from his ordinary traffic.
        Ann.Until(() => Ann.OwnSide!.Zombie_Script.Count > 0).Companion = null;
        var (battle, zombie) = (Ann.OwnSide!, Ann.OwnSide!.Zombie_Script.Values[0]);
        // The first three are view ids of existing objects: her battle, his own battle and her
        // player. The last is an id for objects that he claims to create.
        int mine = battle.View.Id, his = Bob.OwnSide!.View.Id, rig = battle.Player_Script.View.Id, fresh = 90_001;
        // The entries are built lazily because they share one writer: built up front, each would
        // wipe out the one before it.
        Func<WireWriter>[] forgeries =
        [
            () => Call(mine, RemoteCall.Mode_Time_Operation),
            () => Call(rig, RemoteCall.Weapon_Swap),
            () => Call(zombie.View.Id, RemoteCall.Zombie_Die_Operation),
            () => Call(his, RemoteCall.Game_Over_RPC),
            () => Call(his, RemoteCall.Find_Player_Script, rig, 1000, 1001),
            () => Call(his, RemoteCall.Find_Respawn_OJ_Script, PVP_NETWORK_Script.SpawnPointsViewId(ofMaster: true)),
            () => Call(mine, RemoteCall.PVP_Zombie_Make, 99),
            () => Call(mine, RemoteCall.PVP_Zombie_Make, "1"),
            () => Call(mine, RemoteCall.Other_Player_HP_UI_Setting, float.NaN, 100f),
            () => Call(mine, RemoteCall.Other_Player_Item_Empty_Setting, 3, true),
            () => Call(mine, RemoteCall.Enemy_Info_Data_Init, "Bob", new[] { 1, 2 }),
            () => Call(mine, (RemoteCall)200),
            () => Spawn(fresh, "2_GamePlay_Template/PVP_GAME_RESULT_Panel"),
            () => Spawn(fresh, NetworkTemplate.BattlePath),
            () => Spawn(fresh + 1, "2_GamePlay_Template/GRENADE_OJ"),
            () => Then(Spawn(fresh, "2_GamePlay_Template/GRENADE_OJ"), fresh, RemoteCall.Grenade_Shot_RPC,
                mine, Vector3.Zero, Vector3.Zero, 9999f, 6),
            () => Then(Spawn(fresh, "4_Zombie_Template/200010"), fresh, RemoteCall.PVP_Zombie_Init, his, 200010, 1, 1, "boss"),
            () => Begin(MatchEntry.Pose, zombie.View.Id).Vector(Vector3.Zero).Rotation(Quaternion.Identity),
        ];

        // Index counts from zero, so the first forgery must bring the total to 1 and the
        // eighteenth to 18. That also demands that nothing was refused before, and that a spawn
        // followed by a bad call adds one refusal, not two.
        foreach (var (count, forge) in forgeries.Index())
        {
            Send(forge());
            Assert.Equal(count + 1, Ann.Step().Room.RefusedCount);
        }

        // The difference of the two counters is compared, so a zombie that moves both of them
        // alike does not count as one that Bob asked for.
        int before = battle.Zombie_ID - battle.Zombie_Make_Order_Index;
        for (int i = 0; i < 100; i++) Send(Call(mine, RemoteCall.PVP_Zombie_Make, 1));
        Ann.Wait(0.5f);
        // The lower bound shows that a proper request still works; the upper one allows four
        // requests' worth of zombies out of the hundred sent.
        Assert.InRange(battle.Zombie_ID - battle.Zombie_Make_Order_Index - before, 1, 4 * ALLDATA.PVP_SUMMONZOMBIE_DATA[0].Respawn_Count);
    }

    [Fact]
    public void What_he_throws_onto_her_field_is_seen_but_hurts_nothing()
    {
        Ann.Until(() => Ann.OwnSide!.Zombie_Script.Count > 0).Companion = null;
        // These throws name his own battle as their first argument. The grenade call that names
        // hers is among the refused forgeries of the test above.
        var (battle, zombie, his) = (Ann.OwnSide!, Ann.OwnSide!.Zombie_Script.Values[0], Bob.OwnSide!.View.Id);
        // Both throws are placed where they would hurt: one a unit above her zombie, the other
        // starting near her character and given that character's position.
        var (near, eye) = (zombie.AimPoint(1) + Vector3.UnitY, battle.Player_Script.Player_Char_OJ.Position);

        Send(Then(Spawn(901, "2_GamePlay_Template/GRENADE_OJ"), 901, RemoteCall.Grenade_Shot_RPC, his, near, Vector3.Zero, 9999f, 6));
        Send(Then(Spawn(903, ActorTemplates.ThrownObject(0)), 903,
            RemoteCall.Zombie_Weapon_Init, his, eye + 3 * Vector3.UnitZ, eye, Quaternion.Identity, 9999f, 1f, 1f));
        // The objects must be seen first, or the unchanged health below would prove nothing.
        Assert.True(Ann.Step().Shows<GRENADE_Script>() && Ann.Shows<ZOMBIE_WEAPON_Script>());
        // Waiting until both are gone lets whatever they do at the end of their life happen before
        // health is compared.
        Ann.Until(() => !Ann.Shows<GRENADE_Script>() && !Ann.Shows<ZOMBIE_WEAPON_Script>(), seconds: 4);

        Assert.Equal((battle.Player_HP_MAX, zombie.Zombie_HP_MAX), (battle.Player_HP_NOW, zombie.Zombie_HP_NOW));
    }

    // Each walk is a path search on her side. He may ask for as many as the server passes, but she searches only the last that
    // each copy was sent, within her own budget, and every copy still ends up walking promptly to the last place that it was sent.
    [Fact]
    public void A_flood_of_walks_is_searched_at_her_pace_and_the_last_word_holds()
    {
        Bob.Until(() => Bob.OwnSide!.Zombie_Script.Count >= 6, seconds: 60).Companion = null;
        Ann.Companion = null;
        // OfType drops the nulls of zombies that have not reached Ann yet, and a copy whose agent
        // is not running could not take a destination.
        var copies = Bob.OwnSide!.Zombie_Script.Values.Select(zombie => Ann.Room.Find<ZOMBIE_Script>(zombie.View.Id))
            .OfType<ZOMBIE_Script>().Where(copy => copy.Navi_Agent_Component.IsRunning).ToArray();
        var sentLast = new Dictionary<ZOMBIE_Script, Vector3>();
        writer.Clear();
        entries = 0;
        // Walks are dealt out in turn, so six copies would get eight each. The offsets run from
        // -0.3 to 0.3 on both axes and no two walks share a pair, so an earlier destination cannot
        // pass for the last one. With no copies the remainder would throw, so the test cannot pass
        // empty.
        for (int walk = 0; walk < 48; walk++)
        {
            var copy = copies[walk % copies.Length];
            sentLast[copy] = copy.Object.Position + new Vector3(walk % 7 - 3, 0, walk / 7 - 3) * 0.1f;
            Then(writer, copy.View.Id, RemoteCall.Navi_Destination, sentLast[copy]);
        }

        Send(writer);
        Ann.Wait(0.2f);
        // Exact equality is wanted, since the vector should arrive as it was sent.
        Assert.All(sentLast, walk => Assert.Equal(walk.Value, walk.Key.Navi_Agent_Component.Destination));
    }

    // After a quiet spell the server lets him send a great many entries at once. She reads them a share a frame, in order, so
    // that no single frame pays for all of them, and what he sent after them still arrives.
    [Fact]
    public void A_burst_is_read_a_share_a_frame_and_what_follows_it_still_arrives()
    {
        const int messages = 80, callsEach = 120;
        var copy = CopyOfHisZombie();
        // Mode_Time_Operation on her view is refused, as the first test shows, so RefusedCount
        // serves here as a count of the entries read so far.
        int mine = Ann.OwnSide!.View.Id, refusedBefore = Ann.Room.RefusedCount;
        for (int message = 0; message < messages; message++)
        {
            (entries, _) = (0, writer.Clear());
            for (int call = 0; call < callsEach; call++) Then(writer, mine, RemoteCall.Mode_Time_Operation);
            Send(writer);
        }

        var last = copy.Object.Position + new Vector3(0.3f, 0, 0.3f);
        (entries, _) = (0, writer.Clear());
        Send(Then(writer, copy.View.Id, RemoteCall.Navi_Destination, last));

        // One frame must read something, but no more than half of the 80 * 120 = 9600 entries.
        Assert.InRange(Ann.Step().Room.RefusedCount - refusedBefore, 1, messages * callsEach / 2);
        Ann.Wait(1);
        // An exact total shows that no entry of the burst was lost and that the walk sent after it
        // was not refused.
        Assert.Equal(messages * callsEach, Ann.Room.RefusedCount - refusedBefore);
        Assert.Equal(last, copy.Navi_Agent_Component.Destination);
    }

    // A flood is thousands of entries a frame. Reading one may leave nothing for the collector: a collection that falls in a
    // frame costs a loaded machine several milliseconds, however few of her own objects it finds.
    [Fact]
    public void Reading_a_flood_of_his_commonest_entries_leaves_nothing_to_collect()
    {
        // On a 64-bit runtime an object takes at least 24 bytes, so one allocation per entry would
        // come to 4800 bytes and break the limit, while a little fixed overhead passes.
        const int entriesEach = 200, mostBytes = 1024;
        var copy = CopyOfHisZombie();
        // Bytes are handed straight to Ann's room, which keeps the work of Bob's client and of the
        // server out of the measurement.
        var (inbox, view, near, refusedBefore) = ((IRoomListener)Ann.Room, copy.View.Id, copy.Object.Position, Ann.Room.RefusedCount);
        (string Name, Action<WireWriter> Write)[] kinds =
        [
            ("walk", message => Then(message, view, RemoteCall.Navi_Destination, near + Vector3.UnitX)),
            ("look", message => Then(message, view, RemoteCall.Next_Move_OJ_LookAt, near + Vector3.UnitZ)),
            ("animation", message => Then(message, view, RemoteCall.Animator_Play, (int)ZOMBIE_ANI_INDEX.MOVE)),
            ("pose", message => message.Byte((byte)MatchEntry.Pose).Int(view).Vector(near).Rotation(Quaternion.Identity)),
        ];

        var allocated = kinds.Select(kind =>
        {
            writer.Clear();
            for (int entry = 0; entry < entriesEach; entry++) kind.Write(writer);
            // An unmeasured first round, so that one-time set-up and buffer growth do not count
            // against the second.
            inbox.OnRelayed(entriesEach, writer.Written);
            Ann.Step();

            // The counter covers the current thread alone, and just the OnRelayed call lies
            // between its two readings.
            long before = GC.GetAllocatedBytesForCurrentThread();
            inbox.OnRelayed(entriesEach, writer.Written);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Ann.Step();
            return (kind.Name, Bytes: bytes);
        }).ToArray();

        // Refused entries might take a cheaper path, so the measurement counts only if all were
        // accepted. ToArray above has made the lazy query run by now.
        Assert.Equal(refusedBefore, Ann.Room.RefusedCount);
        Assert.All(allocated, read => Assert.True(read.Bytes < mostBytes, $"Reading {entriesEach} of his {read.Name} entries allocated {read.Bytes} bytes."));
    }

    // Each new zombie is a whole figure to build, and each limp one a body to simulate until he says that it is gone. The dozen
    // that her pace lets through at once are built one a frame, and the rest of what he sent waits its turn.
    [Fact]
    public void A_flood_of_his_zombies_is_built_at_her_pace_and_few_of_them_fall_limp()
    {
        Ann.Companion = null;
        // The count of zombies sent lives outside Flood, so ids go on from one flood to the next:
        // 150 zombies use 90001 to 90299, and the next starts at 90301.
        int his = Bob.OwnSide!.View.Id, kind = ALLDATA.PVP_DATA[0].Zombie_Make_Index[0], sent = 0;
        Flood(150);
        Assert.Single(Forged());
        // One was built in the frame of the flood and five more in these five frames.
        Assert.Equal(6, Ann.Step(5).World.Scene.All<ZOMBIE_Script>().Count(zombie => zombie.View.Id > 90_000));
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++) Flood(5);
        var forged = Forged();
        // Beyond the dozen let through at once, two seconds of steady flooding may add between 5
        // and 11.
        Assert.InRange(forged.Length, 17, 23);

        var blast = new ZOMBIE_HIT_DATA { Weapon_Type = WEAPON_TYPE.GRENADE, Shot_Start_Pos = forged[0].Object.Position };
        foreach (var zombie in forged) Send(Call(zombie.View.Id, RemoteCall.SetRagdoll, blast));
        Ann.Step();
        // A disabled animator is taken as the sign of a limp body. All of the at least 17 zombies
        // were told to fall, and at most 8 may.
        Assert.InRange(forged.Count(zombie => !zombie.Animator_Component.Enabled), 1, 8);

        ZOMBIE_Script[] Forged() => [.. Ann.World.Scene.All<ZOMBIE_Script>().Where(zombie => zombie.View.Id > 90_000)];

        void Flood(int zombies)
        {
            for (int fresh = 90_001 + 2 * sent; zombies-- > 0; fresh += 2, sent++)
                Send(Then(Spawn(fresh, $"4_Zombie_Template/{kind}"), fresh, RemoteCall.PVP_Zombie_Init, his, kind, sent, 1, $"{sent}"));
            Ann.Step();
        }
    }

    // Any logged error fails the test. The two calls that concede or end the match are left out: they are an opponent's to make.
    [Fact]
    public void Ten_thousand_forgeries_crash_nothing_and_change_no_save()
    {
        // A fixed seed repeats the same choices on every run, so a failure can be replayed.
        var random = new SeededRandom(5);
        RemoteCall[] calls = [.. Enum.GetValues<RemoteCall>().Except([RemoteCall.Game_Over_RPC, RemoteCall.Game_Clear_RPC])];
        string[] paths = [.. Ann.World.Assets.TemplatePaths];
        object[] values =
        [
            0, 1, 2, 3, 9, -1, 1000, 1018, 2000, int.MaxValue, Bob.OwnSide!.View.Id,
            0f, 0.2f, 1f, -5f, 1e30f, float.NaN, true, false, "", "{0}{9}",
            Vector3.Zero, new Vector3(4000, 0, 0), new Vector3(1e20f),
            Quaternion.Identity, default(Quaternion), new int[6], new ZOMBIE_HIT_DATA(),
        ];
        var (his, kind, point) = (Bob.OwnSide!.View.Id, ALLDATA.PVP_DATA[0].Zombie_Make_Index[0], new Vector3(0, 1, 1));
        (string, RemoteCall, object[])[] setUps =
        [
            ($"4_Zombie_Template/{kind}", RemoteCall.PVP_Zombie_Init, [his, kind, 1, 1, "1"]),
            ("2_GamePlay_Template/GRENADE_OJ", RemoteCall.Grenade_Shot_RPC, [his, point, point, 9999f, 6]),
            ("2_GamePlay_Template/ZOMBIE_WEAPON_0", RemoteCall.Zombie_Weapon_Init,
                [his, 3 * point, point, Quaternion.Identity, 9999f, 1f, 1f]),
            ("6_Effect_Template/LASER_SHOT", RemoteCall.Laser_Shot_Init, [point, -point, 0.2f]),
        ];
        // Health is raised far above normal on both sides, so that ordinary damage does not end
        // the match during the run.
        Ann.OwnSide!.Player_HP_NOW = Bob.OwnSide!.Player_HP_NOW = 1e6f;
        int[] views = [.. Ann.Wait(5).World.Scene.All<NetworkView>().Select(view => view.Id)];
        var saved = Stored();

        for (int sent = 0; sent < 10_000; sent++)
        {
            int known = random.Pick(views), fresh = 90_001 + 2 * sent;
            // Out of twenty draws, one makes an almost proper set-up, one a spawn, three raw bytes
            // behind a sound header and fifteen a call with up to two random arguments.
            Send(random.Between(0, 20) switch
            {
                0 => NearlySound(fresh, random.Pick(setUps)),
                1 => Spawn(random.Pick([known, fresh]), random.Pick(paths)),
                < 5 => Begin((MatchEntry)random.Between(0, 5), known).Bytes([.. Many(900, () => (byte)random.Between(0, 256))]),
                _ => Call(known, random.Pick(calls), [.. Many(3, () => random.Pick(values))]),
            });
            if (sent % 8 == 0) Ann.Step();
        }

        // The lower bound makes sure that the forgeries really reached her checks instead of being
        // lost on the way.
        Assert.InRange(Ann.Step().Room.RefusedCount, 5000, 10_000);
        Assert.Equal(GAMEPLAY_STATE.GAME_PLAY, Ann.OwnSide.GamePlay_State);
        Assert.Equal(saved, Stored());

        IEnumerable<T> Many<T>(int below, Func<T> make) => Enumerable.Range(0, random.Between(0, below)).Select(_ => make());

        WireWriter NearlySound(int view, (string Path, RemoteCall Call, object[] Arguments) sound)
        {
            // Works on a copy, because the set-ups are drawn again and again and must stay sound
            // apart from the one argument replaced here.
            object[] arguments = [.. sound.Arguments];
            arguments[random.Between(0, arguments.Length)] = random.Pick(values);
            return Then(Spawn(view, sound.Path), view, sound.Call, arguments);
        }

        Dictionary<string, object> Stored()
        {
            // Saving first brings changes held in memory into the preferences, and the dictionary
            // is a copy that later saves leave alone.
            Ann.Save.Player_Data_Save();
            return Ann.Preferences.Values.ToDictionary();
        }
    }

    // One of his zombies as she holds it, once one has come; from then on each game steps alone.
    ZOMBIE_Script CopyOfHisZombie()
    {
        ZOMBIE_Script? copy = null;
        // The lambda stores what it finds, so the copy that ends the wait is the one returned.
        // FirstOrDefault looks at the first of his zombies, and the wait lasts until that one has
        // reached Ann.
        Ann.Until(() => (copy = Bob.OwnSide!.Zombie_Script.Values.Select(his => Ann.Room.Find<ZOMBIE_Script>(his.View.Id)).FirstOrDefault()) is not null,
            seconds: 60);
        (Ann.Companion, Bob.Companion) = (null, null);
        return copy!;
    }

    /// <summary>
    /// Appends without clearing, so entries chain: a Spawn sets the count to 1 and a Then around it
    /// makes it 2.
    /// </summary>
    WireWriter Then(WireWriter message, int view, RemoteCall call, params object[] arguments)
    {
        entries++;
        return CallArguments.Write(message.Byte((byte)MatchEntry.Call).Int(view).Byte((byte)call), arguments);
    }

    /// <summary>
    /// Starts a new message and discards whatever the writer held, sent or not.
    /// </summary>
    WireWriter Begin(MatchEntry kind, int view)
    {
        entries = 1;
        return writer.Clear().Byte((byte)kind).Int(view);
    }

    WireWriter Call(int view, RemoteCall call, params object[] arguments) =>
        CallArguments.Write(Begin(MatchEntry.Call, view).Byte((byte)call), arguments);

    WireWriter Spawn(int view, string path) => Begin(MatchEntry.Spawn, view).Text(path).Vector(Vector3.Zero);

    void Send(WireWriter message) => Bob.Room.Client.Relay(entries, message.Written);
}
