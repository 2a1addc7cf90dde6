/*
 * Turns game values into what windows show: formatted numbers, texts, sprites and which object of
 * a set is visible. Wording and number formats come from the hub, Link_Script.i, while Countdown
 * and WithProgress add their own punctuation. The longer Item overloads call the shorter ones and
 * then fill one more picture, so a change in the shortest reaches them all.
 */
namespace Ashvane.Game;

/// <summary>How windows write numbers and show items.</summary>
static class Showing
{
    static Link_Script Hub => Link_Script.i;

    public static string Text(int id) => Hub.Text_Data(id);

    public static string Text(int id, params ReadOnlySpan<object?> values) => Hub.String_Format(Hub.Text_Data(id), values);

    public static string Whole(float number) => Hub.String_Format(STRING_FORMAT.INTEGER_COMMA, number);

    public static string Whole(int number) => Hub.String_Format(STRING_FORMAT.INTEGER_COMMA, number);

    public static string Tenths(float number) => Hub.String_Format(STRING_FORMAT.FLOAT_1, number);

    /// <summary>
    /// Whole-number division splits the seconds, so 3725 gives 01:02:05. Hours do not wrap at a
    /// day: 90000 gives 25:00:00.
    /// </summary>
    public static string Countdown(int seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public static string Price(int price) => price == 0 ? Text(Texts.Progression.Free) : Whole(price);

    public static string WithProgress(int textId, int count, int goal) => $"{Text(textId)} ({count}/{goal})";

    /// <summary>
    /// An item that is not an IAimedWeapon makes the switched value null and reads as a turret. A
    /// kind without its own arm reads as a special weapon.
    /// </summary>
    public static string TypeOf(WeaponItem item) => Text((item as IAimedWeapon)?.Kind switch
    {
        null => Texts.Progression.Turret,
        WEAPON_TYPE.RIFLE => Texts.Progression.Rifle,
        WEAPON_TYPE.SHOTGUN => Texts.Progression.Shotgun,
        WEAPON_TYPE.SMG => Texts.Progression.SubMachineGun,
        WEAPON_TYPE.HMG => Texts.Progression.HeavyMachineGun,
        WEAPON_TYPE.SNIPER => Texts.Progression.SniperRifle,
        _ => Texts.Progression.SpecialWeapon,
    });

    public static Sprite? Icon(string name) => Hub.UI_Sprite_Load(SPRITE_FILE.UI, name);

    /// <summary>Shows one of the objects and hides the others; an index outside them hides all.</summary>
    public static void OnlyOne(SceneObject[] objects, int shown)
    {
        for (int i = 0; i < objects.Length; i++) objects[i].Active = i == shown;
    }

    public static void Item(WeaponItem item, Label name, SceneObject[] gradeBadges)
    {
        name.ShowName(item.Weapon_Name);
        OnlyOne(gradeBadges, item.Weapon_Grade);
    }

    public static void Item(WeaponItem item, Label name, SceneObject[] gradeBadges, Picture picture)
    {
        Item(item, name, gradeBadges);
        picture.Sprite = Icon($"weapons_{item.Index}");
    }

    public static void Item(WeaponItem item, Label name, SceneObject[] gradeBadges, Picture picture, Picture gradeMark, MAINMENU_Script menu)
    {
        Item(item, name, gradeBadges, picture);
        // The grade is looked up directly here, so it needs a colour of its own. OnlyOne merely
        // hides all badges for a grade outside its array.
        gradeMark.Color = menu.Weapon_Level_Color[item.Weapon_Grade];
    }

    public static void Stats(WeaponItem item, Label power, Label critical, Label speed) =>
        (power.Text, critical.Text, speed.Text) =
        (Whole(item.Weapon_Atk_Power()), Tenths(item.Weapon_Critical_Percent()), Whole(item.Weapon_Shot_Ani_Speed()));
}
