namespace Ashvane.Game;

/// <summary>A weapon's kind in the tables; in a hit, the source of the damage.</summary>
public enum WEAPON_TYPE { RIFLE, SHOTGUN, SMG, HMG, ROCKET, SNIPER, GRENADE, FIRE_EFFECT, NPC_ATK, SPECIAL_WEAPON, TURRET }

public enum WEAPON_LOCK_STATE { LOCK = -1, UNLOCK, BUY_OK }

public enum DEFENSE_WEAPON_LOCK_STATE { LOCK = -1, UNLOCK, BUY_OK }

public enum TURRET_LOCK_STATE { LOCK = -1, UNLOCK, BUY_OK }

public enum ZOOM_STATE { IDLE, ZOOM_OUT, ZOOM_IN }

/// <summary>The battle starts a reload and acknowledges its end; the weapon times what lies between.</summary>
public enum RELOAD_STATE { IDLE, RELOAD_START, RELOADING, RELOAD_END }

public enum MINIGUN_BARRELS_STATE { IDLE, ROTATE_START, ROTATING, ROTATE_END }

public enum TURRET_STATE { IDLE, SEARCH, HEAD_MOVE, SHOT }

/// <summary>What an upgrade improves. Guns have all five tracks, defense weapons and turrets the first three.</summary>
public static class UpgradeTrack
{
    public const int Power = 0, Critical = 1, FireSpeed = 2, ReloadTime = 3, Magazine = 4;
}

/// <summary>The clips of a hand-held or mounted weapon.</summary>
public static class WeaponClips
{
    public const string Fire = "Fire", Reload = "Reload", Ready = "Ready", Hide = "Hide";
}
