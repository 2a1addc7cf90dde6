namespace Ashvane.Content;

/// <summary>Writes an item's name from the tables, so that an offer never disagrees with the weapon shops.</summary>
sealed class WeaponName(int index, Label label) : Component
{
    protected override void OnCreate() => label.ShowName(
        ALLDATA.WEAPON_DATA.Where(row => row.Weapon_Index == index).Select(row => row.Weapon_Name)
            .Concat(ALLDATA.WEAPON_SURVIVAL_DATA.Where(row => row.Weapon_Index == index).Select(row => row.Weapon_Name)).First());
}
