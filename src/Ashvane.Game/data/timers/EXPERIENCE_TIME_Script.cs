/*
 * Keeps one weapon on offer during a window timed by a RealTimeWait, and stores the pick and its
 * sale state under separate keys. Experience_Script_Start loads the window, works out whether it
 * is over, then loads the weapon. It has to run before Experience_Time_Start, because the end flag
 * is false until the first check. After that each step refreshes the flag, and
 * Experience_Time_Start and Experience_Sale_Set go by it.
 */
namespace Ashvane.Game;

/// <summary>Picks a weapon that the player does not own, and runs a twelve-hour window in which it can go on sale.</summary>
public sealed class EXPERIENCE_TIME_Script : Singleton<EXPERIENCE_TIME_Script>
{
    public const int EXPERIENCE_GET_HOURS = 12;

    const int NoWeapon = -1, EditorSeconds = 60, DrawPasses = 10;
    const float DrawChance = 0.51f;

    public PLAYER_Script? Player_Script;
    public DateTime Experience_Remain_Date_View;
    public bool Experience_Time_End_Check;
    public int Experience_Weapon_Index = NoWeapon;
    public int Experience_Weapon_Sale_State, Experience_Weapon_Grade, Experience_Weapon_Lock_State;
    public string Experience_Weapon_Name = "";

    readonly RealTimeWait window = new("Haskmoor_Experience_Date");

    public void Experience_Script_Start()
    {
        window.Load();
        Experience_Time_Operation();
        Experience_Weapon_Index_Load();
    }

    public void Experience_Time_Operation()
    {
        var left = window.Left;
        Experience_Time_End_Check = left <= TimeSpan.Zero;
        // A DateTime cannot go below its minimum, so the view is set only while time remains; 11.5
        // hours left reads as 11:30 on the first day of year 1.
        if (!Experience_Time_End_Check) Experience_Remain_Date_View = DateTime.MinValue + left;
    }

    /// <summary>Opens a new window, unless one is running.</summary>
    public void Experience_Time_Start(PLAYER_Script _Player_Script)
    {
        Player_Script = _Player_Script;
        if (Experience_Time_End_Check)
            RunFor(DEFINE_Script.IsEditor ? TimeSpan.FromSeconds(EditorSeconds) : TimeSpan.FromHours(EXPERIENCE_GET_HOURS));
    }

    /// <summary>
    /// Stores the present moment as the end, so the window is over at once and
    /// Experience_Time_Start can open another.
    /// </summary>
    public void Experience_Time_Reset() => RunFor(TimeSpan.Zero);

    /// <summary>
    /// Has a side effect: with no candidate left it also clears the current pick.
    /// </summary>
    public bool Experience_Remain_Check(PLAYER_Script _Player_Script)
    {
        if (Candidates(_Player_Script).Count > 0) return true;

        Experience_Weapon_Index = NoWeapon;
        return false;
    }

    /// <summary>Each candidate in turn has about an even chance, so the early ones come up most.</summary>
    public void Experience_Weapon_Select_Init(PLAYER_Script _Player_Script)
    {
        Experience_Weapon_Index = NoWeapon;
        if (Candidates(_Player_Script) is not [var first, ..] candidates) return;

        // The first success ends the draw: the first candidate wins about 51% of the time, the
        // second 0.49 × 0.51, about 25%. If all ten passes fail, the first candidate is taken.
        var gun = Enumerable.Repeat(candidates, DrawPasses).SelectMany(pass => pass).FirstOrDefault(_ => World.Random.Chance(DrawChance), first);
        (Experience_Weapon_Index, Experience_Weapon_Name) = (gun.Index, gun.Weapon_Name);
        (Experience_Weapon_Grade, Experience_Weapon_Lock_State) = (gun.Weapon_Grade, gun.UnlockState);
        Experience_Weapon_Index_Save();
    }

    public void Experience_Sale_Set()
    {
        if (Experience_Time_End_Check) return;

        Experience_Weapon_Sale_State = 1;
        Experience_Weapon_Index_Save();
    }

    public void Experience_Weapon_Index_Load() => WeaponKeys(new KeyMirror(KeyMirror.Direction.Load));

    public void Experience_Weapon_Index_Save() => KeyMirror.Save(WeaponKeys);

    protected override void OnStep() => Experience_Time_Operation();

    protected override void OnFocusChanged(bool focused)
    {
        // The wait fixes its clock correction when it loads, so it is loaded again in case the
        // device's clock was moved in the meantime.
        if (focused) window.Load();
    }

    /// <summary>
    /// Keeps the order of the rig's guns, which decides the odds in the draw.
    /// </summary>
    static List<WEAPON_Script> Candidates(PLAYER_Script rig)
    {
        foreach (var gun in rig.Guns) gun.Load();
        return [.. rig.Guns.Where(gun =>
            !gun.IsOwned && gun.Index is not (ALLDATA.PACKAGE_WEAPON_INDEX or ALLDATA.SPECIAL_WEAPON_INDEX or ALLDATA.SGRADE_WEAPON_INDEX))];
    }

    void RunFor(TimeSpan length)
    {
        window.Start(length);
        Experience_Time_Operation();
    }

    /// <summary>
    /// Loading and saving share this one list, so the two cannot drift apart. The fields go by ref
    /// so that a load can fill them.
    /// </summary>
    void WeaponKeys(KeyMirror mirror)
    {
        mirror.Key("Experience_Weapon_Index", ref Experience_Weapon_Index);
        mirror.Key("Experience_Weapon_Name", ref Experience_Weapon_Name);
        mirror.Key("Experience_Weapon_Sale_State", ref Experience_Weapon_Sale_State);
        mirror.Key("Experience_Weapon_Grade", ref Experience_Weapon_Grade);
        mirror.Key("Experience_Weapon_Lock_State", ref Experience_Weapon_Lock_State);
    }
}
