namespace Ashvane.Game;

public static partial class Texts
{
    public static class Progression
    {
        public const int Free = 15, NothingWorn = 93, AreaTitle = 129, NextWave = 161, Tickets = 163, NextTicket = 187;
        public const int Rifle = 505000, Shotgun = 505001, SubMachineGun = 505002, HeavyMachineGun = 505003;
        public const int SniperRifle = 505004, SpecialWeapon = 505005, Turret = 505006;

        const int Areas = 4;

        /// <summary>The four areas come round again after the last.</summary>
        public static int AreaName(int page) => 505200 + page % Areas;

        public static int ModeName(int stageMode) => 2000 + stageMode * 10;

        public static int ModeInfo(int stageMode) => ModeName(stageMode) + 1;

        public static int UnlockCondition(ItemKind kind, int position) =>
            position + kind switch { ItemKind.Weapon => 10000, ItemKind.DefenseWeapon => 10018, _ => 10022 };

        public static int Description(ItemKind kind, int position) =>
            position + kind switch { ItemKind.Weapon => 20000, ItemKind.DefenseWeapon => 505100, _ => 505110 };

        public static int UnlockCondition(GearPiece piece) => 11000 + (int)piece.Slot * 1000 + piece.Index;

        public static int Ability(GearPiece piece) => 30000 + piece.Index;
    }
}
