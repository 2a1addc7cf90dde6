namespace Ashvane.Game;

/// <summary>The three lists of things that unlock, and are bought and upgraded in a shop.</summary>
public enum ItemKind { Weapon, DefenseWeapon, Turret }

public static class Items
{
    public const int TopGunLevel = 3;

    extension(PLAYER_Script rig)
    {
        public IReadOnlyList<WeaponItem> ItemsOf(ItemKind kind) => kind switch
        {
            ItemKind.Weapon => rig.Guns,
            ItemKind.DefenseWeapon => rig.DefenseWeapons,
            _ => rig.Turrets,
        };

        /// <summary>The item with that id, with its stored progress loaded; null if the rig holds none.</summary>
        public WeaponItem? LoadItem(ItemKind kind, int id)
        {
            var item = rig.ItemsOf(kind).FirstOrDefault(candidate => candidate.Index == id);
            item?.Load();
            return item;
        }

        /// <summary>Puts the first item whose condition is met up for sale, and returns its place in the list.</summary>
        public int? UnlockNext(ItemKind kind)
        {
            foreach (var (position, item) in rig.ItemsOf(kind).Index())
            {
                item.Load();
                if (!item.IsLocked || item.UnlockCount < item.UnlockGoal) continue;

                item.UnlockState = (int)WEAPON_LOCK_STATE.UNLOCK;
                item.Save();
                return position;
            }

            return null;
        }
    }

    extension(WeaponItem item)
    {
        public bool IsLocked => item.UnlockState == (int)WEAPON_LOCK_STATE.LOCK;

        public bool IsPackageOnly => item.Buy_OnlyPackage == 1;

        public int UnlockGoal => ALLDATA.Weapon_Unlock_Count_MAX[item.Index];

        /// <summary>The highest level of its upgrade tracks, counted from 0.</summary>
        public int TopLevel => item is DefenseItem mounted ? mounted.Weapon_MaxLevel - 1 : TopGunLevel;
    }
}
