namespace Ashvane.Harness;

/// <summary>A gun's damage a second to the body, over a whole magazine and its reload.</summary>
static class Firepower
{
    public static float AsSold(WEAPON_Script gun) => Of(gun.Atk_Power, gun.Shot_Ani_Speed, gun.Magazine_MAX, gun.Reload_Time_MAX);

    public static float Now(WEAPON_Script gun) =>
        Of(gun.Weapon_Atk_Power(), gun.Shot_Ani_Speed + gun.Shot_Ani_Speed_AddValue, gun.Weapon_Magazine_Max(), gun.Weapon_Reload_Time());

    static float Of(float power, float shotsASecond, int magazine, float reload) => power * magazine / (magazine / shotsASecond + reload);
}
