/*
 * Gives each sound clip a fixed number, so that code can ask for a clip by name while the sound
 * service gets a plain int. Sound_Event shows the path: an animation supplies a Sound_Index, which
 * goes on to SoundManager together with the object's own sound source. The numbers run from 0 to
 * 93 without a gap or a repeat, and each has to stay equal to its clip's place in the table.
 * Renumbering one therefore makes its callers play another clip, with no compile error to show it.
 */
namespace Ashvane.Game;

/// <summary>The clip table of the sound service, by index.</summary>
public static class Sounds
{
    /// <summary>
    /// Zero is also what an int field holds before anything is assigned, so a sound index that was
    /// left unset reads as None and not as the first real clip, Click.
    /// </summary>
    public const int None = 0;

    // Screens
    public const int Click = 1;
    public const int Back = 2;
    public const int Tab = 3;
    public const int Toggle = 4;
    public const int Denied = 5;
    public const int PanelOpen = 6;
    public const int Purchase = 7;
    public const int Coins = 8;
    public const int Reward = 9;
    public const int Upgrade = 10;
    public const int Equip = 11;
    public const int Unlock = 12;
    public const int Star = 13;
    public const int LevelUp = 14;
    public const int Tick = 15;
    public const int MatchFound = 16;

    // Guns
    public const int ShotPistol = 17;
    public const int ShotSmg = 18;
    public const int ShotRifle = 19;
    public const int ShotHeavyRifle = 20;
    public const int ShotShotgun = 21;
    public const int ShotSniper = 22;
    public const int ShotMachineGun = 23;
    public const int ShotMinigun = 24;
    public const int ShotPlasma = 25;
    public const int ShotRocket = 26;
    public const int ShotTurret = 27;
    public const int MagazineOut = 28;
    public const int MagazineIn = 29;
    public const int Bolt = 30;
    public const int Pump = 31;
    public const int WeaponSwap = 32;
    public const int Zoom = 33;
    public const int BarrelSpin = 34;
    public const int GrenadeThrow = 35;
    public const int GrenadeBounce = 36;

    // Hits and blasts
    public const int HitFlesh = 37;
    public const int HitHead = 38;
    public const int HitScenery = 39;
    public const int HitMarker = 40;
    public const int Kill = 41;
    public const int Explosion = 42;
    public const int SmallExplosion = 43;
    public const int BodyFall = 44;
    public const int Ignite = 45;
    public const int Stun = 46;
    public const int PlayerHurt = 47;
    public const int Heartbeat = 48;
    public const int Footstep = 49;
    public const int HeavyFootstep = 50;
    public const int Swipe = 51;

    // Music
    public const int LobbyMusic = 52;
    public const int TitleMusic = 53;

    // The course of a battle
    public const int BattleStart = 54;
    public const int WaveStart = 55;
    public const int Warning = 56;
    public const int Victory = 57;
    public const int Defeat = 58;

    /// <summary>
    /// Stands apart from LobbyMusic (52) and TitleMusic (53), so a range test from 52 to 53 does
    /// not cover all the music. Compare with the names instead.
    /// </summary>
    public const int BattleMusic = 59;

    // Items
    public const int Recovery = 60;
    public const int SlowTime = 61;
    public const int Summon = 62;

    // Voices
    public const int GroanLow = 63;
    public const int GroanRasp = 64;
    public const int GroanWoman = 65;
    public const int GroanHeavy = 66;
    /// <summary>
    /// Attack, hurt and death come in pairs, the man's clip first and the woman's one above it: 67
    /// and 68, 69 and 70, 71 and 72. Keep the pairs adjacent and in this order.
    /// </summary>
    public const int AttackMan = 67;
    public const int AttackWoman = 68;
    public const int HurtMan = 69;
    public const int HurtWoman = 70;
    public const int DeathMan = 71;
    public const int DeathWoman = 72;
    public const int BomberGurgle = 73;
    public const int JumperShriek = 74;
    public const int DogGrowl = 75;
    public const int DogBark = 76;
    public const int DogDeath = 77;
    public const int BatScreech = 78;
    public const int BatDeath = 79;
    public const int BossRoar = 80;
    public const int BossAttack = 81;
    public const int BossDeath = 82;
    public const int SurvivorHurt = 83;
    public const int SurvivorDeath = 84;

    // What zombies throw and shoot
    public const int ZombieThrow = 85;
    public const int ZombieSniperAim = 86;
    public const int ZombieSniperShot = 87;
    public const int Vanish = 88;

    // The beds of the places: looped under everything else while a scene is up
    public const int AmbienceTown = 89;
    public const int AmbienceHarbour = 90;
    public const int AmbienceCountry = 91;
    public const int AmbienceIndustry = 92;
    /// <summary>
    /// The highest index in use. A new clip takes 94, whatever group it belongs to, since a number
    /// put in the middle would shift those after it.
    /// </summary>
    public const int AmbienceHideout = 93;
}
