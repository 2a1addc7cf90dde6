namespace Ashvane.Game;

// Making the rig ready for a battle. In an online match it is set up twice; the second time only changes the choices.
public sealed partial class PLAYER_Script
{
    const float ShowDelay = 0.2f;

    // The items of this battle, by index.
    public readonly Dictionary<int, WEAPON_Script> Weapon_Script = [];
    public readonly Dictionary<int, DEFENSE_WEAPON_Script> Defense_Weapon_Script = [];
    public readonly Dictionary<int, TURRET_Script> Turret_Script = [];

    IEnumerable<WEAPON_Script> GrenadeHand => [GRENADE_Weapon_OJ.Get<WEAPON_Script>()];

    public void Player_Init(PLAYER_INIT_DATA Player_Init_Data)
    {
        var camera = Player_Camera_Component;
        if (Mode == PLAY_MODE.DEFENSE)
        {
            Register(DefenseWeapons, Defense_Weapon_Script, weapon => weapon.Defense_Weapon_Init(camera));
            Register(Turrets, Turret_Script, turret => turret.Turret_Init(camera));
        }
        else Register(Guns, Weapon_Script, gun => gun.Weapon_Init(camera));
        Register([ROCKET_Weapon_OJ.Get<WEAPON_Script>(), .. GrenadeHand], Weapon_Script, weapon => weapon.Weapon_Init(camera));

        Equip(Player_Init_Data);
        if (this.View.IsMine) this.View.SendToOther(RemoteCall.Weapon_View_IEnumerator, Use_Weapon_Index, this.View.Id);
        Angle_Control_Operation_Check = true;
    }

    /// <summary>
    /// The computer opponent's set-up: its levels come from its row, never from the player's save, and no finger turns it.
    /// </summary>
    public void PVP_AI_Player_Init(PLAYER_INIT_DATA Player_Init_Data, PVP_AI_PLAYERDATA_CLASS row)
    {
        Register(Guns.Concat(GrenadeHand), Weapon_Script, gun =>
            gun.PVP_AI_Weapon_Init(Player_Camera_Component, [.. Enumerable.Repeat(LevelOf(gun.Index), WEAPON_Script.Tracks)]));
        Equip(Player_Init_Data);
        Angle_Control_Operation_Check = false;

        int LevelOf(int index) => index == row.Use_Main_Weapon_Index ? row.Main_Weapon_Upgrade_Level_All
            : index == row.Use_Sub_Weapon_Index ? row.Sub_Weapon_Upgrade_Level_All
            : 0;
    }

    /// <summary>Makes this the opponent's rig: unheard, and drawn into the HUD's picture instead of the screen.</summary>
    public void Set_PVP_OtherCamera()
    {
        Player_Camera_OJ.Find<SoundListener>()?.Enabled = false;
        foreach (var source in Object.AllBelow<SoundSource>()) source.Enabled = false;
        Player_Camera_Component.Target =
            Player_Weapon_Camera_Component.Target = World.Assets.Get<RenderTexture>(ActorTemplates.OpponentPicture);
    }

    static void Register<T>(IEnumerable<T> items, Dictionary<int, T> table, Action<T> initialise) where T : WeaponItem
    {
        foreach (var item in items)
        {
            if (!table.TryAdd(item.Index, item)) continue;

            initialise(item);
            item.Weapon_View(false);
        }
    }

    void Equip(PLAYER_INIT_DATA data)
    {
        (Equip_Main_Weapon_Index, Equip_Sub_Weapon_Index) = (data.Use_Weapon_Index, data.Use_Sub_Weapon_Index);
        (Use_Defense_Weapon_Index, Use_Turret_Index) = (data.Use_Defense_Weapon_Index, data.Use_Turret_Index);
        if (Use_Turret_Index - TURRET_Script.FirstIndex is var position and >= 0 && position < Turret_OJ.Count) Turret_OJ_Index = position;

        Use_Weapon_Index = Mode switch
        {
            PLAY_MODE.DEFENSE => Use_Defense_Weapon_Index,
            PLAY_MODE.BONUS => Rocket_Index,
            _ => Equip_Main_Weapon_Index,
        };
        After(ShowDelay, ShowEquipment);
        StartAim(data);
    }

    // The bonus battle shows its launcher itself.
    void ShowEquipment()
    {
        if (Mode != PLAY_MODE.BONUS) Weapon_View_Check(true);
        if (Mode == PLAY_MODE.DEFENSE && USER_SAVE_DATA_Script.i.Use_Turret_Index != 0) Turret_OJ[Turret_OJ_Index].Active = true;
    }
}
