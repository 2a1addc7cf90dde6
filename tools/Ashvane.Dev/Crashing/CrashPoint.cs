using System.Text.RegularExpressions;
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>
/// A moment at which the game is killed. The victim, a process of its own, prints "ready" as that moment begins; where it
/// saves, it writes each state that a save goes from and to beside the data folder before the save reaches the disk, so
/// that the killer knows what the next start may find.
/// </summary>
abstract class CrashPoint
{
    public const string Ready = "ready", Done = "done";

    public static readonly CrashPoint[] All =
        [new SavePoint(), new FirstStartPoint(), new RecoveryPoint(), new RenewalPoint(), new PurchasePoint(), new RestorePoint()];

    public abstract string Name { get; }

    /// <summary>
    /// Whether the moment is a start that ends with "done", which the killer times once and then kills at random within;
    /// otherwise the victim saves in a loop until it is killed.
    /// </summary>
    public virtual bool IsTimed => false;

    /// <summary>Makes the folder ready for the next victim. <paramref name="first"/> before the first of them.</summary>
    public virtual void Prepare(CrashScene scene, bool first)
    {
        if (first) scene.PlaceVeteran();
    }

    /// <summary>What the victim does, in its own process, until it is killed.</summary>
    public abstract void Run(CrashScene scene);

    /// <summary>Looks at what a kill left, before the next victim starts.</summary>
    public virtual Verdict Check(CrashScene scene, bool finished)
    {
        var (found, trouble) = StoreState.Open(scene.Preferences);
        if (trouble != StorageTrouble.None) return new(LostKeys: found.Values.Count + 1, 0, false, $"the start found {trouble}");

        return Verdict.Judge(found, [StoreState.Read(scene.DoneFile), StoreState.Read(scene.NextFile)], scene.Groups);
    }

    /// <summary>A game on the victim's folder, up to where every group has been read.</summary>
    protected static TestGame Started(DataFolder folder)
    {
        var game = TestGame.Launch(new TestSetup { Preferences = folder.Preferences });
        return game.Until(() => game.Shown<FIRST_Script>()?.First_State > FIRST_STATE.INIT);
    }

    /// <summary>Saves again and again, each time all at once and with its before and after known to the killer.</summary>
    protected static void SaveUntilKilled(CrashScene scene, PreferenceStore store, Action<int> save)
    {
        StoreState.Of(store.Values).Write(scene.DoneFile);
        Console.WriteLine(Ready);
        for (int step = 1; ; step++)
        {
            // The save's own flush waits only until the state it stores is written down; it stores the same keys at once.
            using (store.Transaction())
            {
                save(step);
                StoreState.Of(store.Values).Write(scene.NextFile);
            }

            StoreState.Of(store.Values).Write(scene.DoneFile);
            Console.WriteLine(Done);
        }
    }
}

/// <summary>Group saves of the player, the achievements and the options, each of which changes many of its keys.</summary>
sealed class SavePoint : CrashPoint
{
    public override string Name => "save";

    public override void Run(CrashScene scene)
    {
        using var folder = scene.OpenFolder();
        using var game = Started(folder);
        var save = game.Save;
        int first = save.User_Gold;
        SaveUntilKilled(scene, folder.Preferences, step =>
        {
            int n = first + step;
            switch (step % 3)
            {
                case 0:
                    (save.User_Gold, save.User_Coin, save.User_Exp) = (n, n, n);
                    Array.Fill(save.Build_Up_Count, n);
                    Array.Fill(save.Gear_Head_Unlock_Count, n);
                    save.Tutorial_Check[n % save.Tutorial_Check.Length] ^= true;
                    save.Player_Data_Save();
                    break;
                case 1:
                    Array.Fill(save.Achievement_Repeat_Count, n);
                    Array.Fill(save.Achievement_OneTime_Count, n);
                    save.Achievement_Data_Save();
                    break;
                default:
                    (save.Option_FPS, save.Option_Control, save.Option_Vibration) = (n, n % 100 / 100f, n % 2 == 0);
                    save.Option_Data_Save();
                    break;
            }
        });
    }
}

/// <summary>The first start of a new player, as each group is made and stored.</summary>
sealed class FirstStartPoint : CrashPoint
{
    public override string Name => "first start";
    public override bool IsTimed => true;

    public override void Prepare(CrashScene scene, bool first) => scene.Empty();

    public override void Run(CrashScene scene)
    {
        Console.WriteLine(Ready);
        using var folder = scene.OpenFolder();
        using var game = Started(folder);
        Console.WriteLine(Done);
        Thread.Sleep(Timeout.Infinite);
    }

    // The groups are stored one by one, so each on its own is whole or absent; once the start is done, all are whole.
    public override Verdict Check(CrashScene scene, bool finished)
    {
        var (found, trouble) = StoreState.Open(scene.Preferences);
        var firstRun = OfRecord(scene.Groups, scene.Groups.FirstRun);
        var verdict = Verdict.Judge(OfRecord(scene.Groups, found), finished ? [firstRun] : [StoreState.Nothing, firstRun], scene.Groups);
        return trouble == StorageTrouble.None ? verdict with { Torn = false } : verdict with { LostKeys = verdict.LostKeys + 1, Example = $"the start found {trouble}" };
    }

    // Only the record's keys, and the two identities only by their form, since each device and new player gets random ones.
    static StoreState OfRecord(KeyGroups groups, StoreState state) => new(state.Values
        .Where(entry => groups.Of(entry.Key) != "other")
        .ToDictionary(entry => entry.Key, entry => entry.Key switch
        {
            "User_GUID" when Regex.IsMatch(entry.Value, "^text [A-Za-z0-9+/]{22}==$") => "an identity",
            "User_ID" when Regex.IsMatch(entry.Value, "^text [0-9A-F]{12}$") => "a short identity",
            _ => entry.Value,
        }));
}

/// <summary>A start that finds its file damaged and puts the good copy in its place.</summary>
sealed class RecoveryPoint : CrashPoint
{
    public override string Name => "recovery";
    public override bool IsTimed => true;

    int kills;

    // Each harm by turns.
    public override void Prepare(CrashScene scene, bool first)
    {
        scene.PlaceVeteran();
        var harms = Enum.GetValues<CrashScene.Harm>();
        scene.Damage(harms[kills++ % harms.Length]);
    }

    // The store is opened as the data folder opens it, without the rest of the folder, so that the kills fall in the recovery.
    public override void Run(CrashScene scene)
    {
        Console.WriteLine(Ready);
        using var store = PreferenceStore.Open(scene.Preferences);
        Console.WriteLine(Done);
        Thread.Sleep(Timeout.Infinite);
    }

    public override Verdict Check(CrashScene scene, bool finished)
    {
        var (found, trouble) = StoreState.Open(scene.Preferences);
        var verdict = Verdict.Judge(found, [scene.Veteran], scene.Groups);
        return trouble is StorageTrouble.None or StorageTrouble.RestoredFromCopy ? verdict : verdict with { LostKeys = verdict.LostKeys + 1, Example = $"the start found {trouble}" };
    }
}

/// <summary>Saves that each change every number of the record, each followed by a renewal of the good copy.</summary>
sealed class RenewalPoint : CrashPoint
{
    public override string Name => "renewal";

    public override void Run(CrashScene scene)
    {
        using var folder = scene.OpenFolder();
        var store = folder.Preferences;
        var numbers = store.Values.Where(entry => entry.Value is int).Select(entry => entry.Key).ToList();
        StoreState.Of(store.Values).Write(scene.DoneFile);
        var copy = scene.GoodCopyState();
        copy.Write(scene.RenewedFile);
        copy.Write(scene.RenewingFile);
        Console.WriteLine(Ready);
        for (int step = 1; ; step++)
        {
            using (store.Transaction())
            {
                foreach (string key in numbers) store.Set(key, step);
                StoreState.Of(store.Values).Write(scene.NextFile);
            }

            var done = StoreState.Of(store.Values);
            done.Write(scene.DoneFile);
            done.Write(scene.RenewingFile);
            store.ConfirmSound();
            done.Write(scene.RenewedFile);
            Console.WriteLine(Done);
        }
    }

    public override Verdict Check(CrashScene scene, bool finished)
    {
        var stored = base.Check(scene, finished);
        var copy = scene.GoodCopyState();
        var renewed = Verdict.Judge(copy, [StoreState.Read(scene.RenewedFile), StoreState.Read(scene.RenewingFile)], scene.Groups);
        return new(stored.LostKeys + renewed.LostKeys, stored.HalfGroups + renewed.HalfGroups, stored.Torn || renewed.Torn);
    }
}

/// <summary>Purchases of every product in turn, each paid in one transaction.</summary>
sealed class PurchasePoint : CrashPoint
{
    public override string Name => "purchase";

    public override void Run(CrashScene scene)
    {
        using var folder = scene.OpenFolder();
        using var game = Started(folder).UntilLobby();
        var rig = game.Lobby.Player_Script;
        SaveUntilKilled(scene, folder.Preferences, step => Products.Grant(step % Products.Ids.Count, rig));
    }
}

/// <summary>Restores of two backups by turns: the player's own, and one from further on.</summary>
sealed class RestorePoint : CrashPoint
{
    public override string Name => "restore";

    public override void Run(CrashScene scene)
    {
        using var folder = scene.OpenFolder();
        using var game = Started(folder).UntilLobby();
        var (save, rig) = (game.Save, game.Lobby.Player_Script);
        string[] backups = [save.Network_Data_Save(rig), FurtherOn(game)];
        SaveUntilKilled(scene, folder.Preferences, step =>
        {
            if (!save.Network_Data_Load(backups[step % 2], rig)) throw new InvalidOperationException("A backup of this game did not restore.");
        });
    }

    static string FurtherOn(TestGame game)
    {
        var save = game.Save;
        using (game.Preferences.Transaction())
        {
            (save.User_Gold, save.User_Level) = (save.User_Gold + 1000, save.User_Level + 1);
            Array.Fill(save.Achievement_Repeat_Count, 3);
            Array.Fill(save.Premium_Package_Get_Check, true);
            save.Stage_Data_Save(save.Max_Stage_Index, STAGE_SAVE_STATE.CLEAR, true, true, true, false);
            save.Player_Data_Save();
            save.Achievement_Data_Save();
            save.LevelUp_Package_Data_Save();
        }

        return save.Network_Data_Save(game.Lobby.Player_Script);
    }
}
