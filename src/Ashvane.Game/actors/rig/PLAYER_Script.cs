namespace Ashvane.Game;

/// <summary>
/// The first-person rig: a body that turns in place, two cameras, and one object for every weapon in the game.
/// The menus use the lobby's rig only as the holder of those objects, which store the weapons' progress.
/// </summary>
public sealed partial class PLAYER_Script : Component
{
    public const int Rocket_Index = 2000, Grenade_Index = 13000;

    /// <summary>The body that turns, at eye height; its rotation is the aim.</summary>
    public required SceneObject Player_Char_OJ;

    public required SceneObject Player_Camera_OJ, ROCKET_Weapon_OJ, GRENADE_Weapon_OJ;
    public required List<SceneObject> Weapon_OJ, Defense_Weapon_OJ, Turret_OJ;
    public required Camera Player_Camera_Component, Player_Weapon_Camera_Component;

    public IReadOnlyList<WEAPON_Script> Guns => field ??= [.. Weapon_OJ.Select(holder => holder.Get<WEAPON_Script>())];
    public IReadOnlyList<DEFENSE_WEAPON_Script> DefenseWeapons =>
        field ??= [.. Defense_Weapon_OJ.Select(holder => holder.Get<DEFENSE_WEAPON_Script>())];
    public IReadOnlyList<TURRET_Script> Turrets => field ??= [.. Turret_OJ.Select(holder => holder.Get<TURRET_Script>())];

    static PLAY_MODE Mode => Link_Script.i.Play_Mode;

    public int Weapon_OJ_Lenght() => Weapon_OJ.Count;

    public int Defense_Weapon_OJ_Lenght() => Defense_Weapon_OJ.Count;

    public int Turret_OJ_Length() => Turret_OJ.Count;

    // Asking for an item that is not there is a fault of the caller or the tables: it is logged, and the answer is null.
    public WEAPON_Script Weapon_OJ_Script(int OJ_Index) => ItemAt<WEAPON_Script>(Weapon_OJ, OJ_Index, "무기");

    public DEFENSE_WEAPON_Script Defense_Weapon_OJ_Script(int OJ_Index) =>
        ItemAt<DEFENSE_WEAPON_Script>(Defense_Weapon_OJ, OJ_Index, "디팬스");

    public TURRET_Script Turret_OJ_Script(int OJ_Index) => ItemAt<TURRET_Script>(Turret_OJ, OJ_Index, "터렛");

    public WEAPON_Script Weapon_Script_Return(int index) => ItemOf(Guns, index);

    public DEFENSE_WEAPON_Script Defense_Weapon_Script_Return(int index) => ItemOf(DefenseWeapons, index);

    public TURRET_Script Turret_Script_Return(int index) => ItemOf(Turrets, index);

    protected override void OnFirstStep()
    {
        if (!this.View.IsMine) Set_PVP_OtherCamera();
    }

    protected override void OnStep()
    {
        if (!this.View.IsMine)
        {
            EndRemoteReload();
            return;
        }

        Angle_Control_Operation();
        Camera_Shake_Operation();
    }

    protected override void OnLateStep()
    {
        if (this.View.IsMine) Player_Char_OJ_Move_Operation();
    }

    T ItemAt<T>(List<SceneObject> holders, int position, string kind) where T : WeaponItem
    {
        if (position >= 0 && position < holders.Count) return holders[position].Get<T>();

        World.Log.Error($"요청 {kind} 인덱스가 무기 오브젝트의 갯수를 넘었다 : OJ_Index = {position}");
        return null!;
    }

    T ItemOf<T>(IEnumerable<T> items, int index) where T : WeaponItem
    {
        if (items.FirstOrDefault(item => item.Index == index) is { } found) return found;

        World.Log.Error($"무기 인덱스 없음! {index}");
        return null!;
    }
}
