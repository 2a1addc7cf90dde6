/*
 * Draws the player's side of the HUD from the save record, the rig and the battle controller.
 * DrawHealth and DrawAmmunition poll their values as part of each frame's step, while the weapon
 * faces, item counts and slow gauge change only when their own public methods are called, so code
 * that alters an item count or swaps weapons must also call the matching one. Methods that go
 * through Battle or Rig must not run before GamePlay_UI_Init has set both.
 */
namespace Ashvane.Game;

// The player's own state: health, ammunition, weapons and items.
public sealed partial class GAMEPLAY_UI_Script
{
    const float HealthEase = 2, LowHealthShare = 0.3f, LowAmmoShare = 0.25f;
    const float EmptyItemAlpha = 0.4f;

    static readonly Color LowAmmo = Color.Hex(0xF2792B), Healthy = Color.Hex(0x86C95A), Dying = Color.Hex(0xE0483A);

    public required SceneObject Player_HP_UI_OJ, Low_HP_Effect_OJ, Weapon_UI_OJ;

    /// <summary>The gauge eases after the health, under a second bar that follows at once; the gap shows what a blow took.</summary>
    public required Picture Player_HP_Gauge_Img, Player_HP_Now_Img;

    public required Picture Item_Slow_Gauge_Img;
    public required Label Player_HP_Text, Bullet_Left_Text, Bullet_Full_Text;
    public required Label Recovery_Item_Count_Text, Slow_Item_Count_Text, QuickReload_Count_Text, Grenade_Count_Text;

    /// <summary>The main face shows the weapon in hand, the sub face the other one.</summary>
    public required Picture Main_Weapon_Img, Sub_Weapon_Img;

    public required Label Main_Weapon_Text, Sub_Weapon_Text;

    readonly CachedText<(int Now, int Max)> healthText = new(hp => Hub.String_Format(Hub.Text_Data(Texts.Battle.Health), hp.Now, hp.Max));
    readonly CachedText<int> bulletsText = new(bullets => $"{bullets}"), magazineText = new(size => $"/{size}");
    float Ani_Player_HP_NOW;

    public void Set_Weapon_Button_Image()
    {
        // The rig's two slots stay as they are and only the faces trade places: with the sub
        // weapon in hand, the main face gets the sub index and the sub face the main one.
        var (main, sub) = (Rig.Equip_Main_Weapon_Index, Rig.Equip_Sub_Weapon_Index);
        DrawFace(Main_Weapon_Img, Main_Weapon_Text, Rig.Using_Main_Weapon() ? main : sub);
        DrawFace(Sub_Weapon_Img, Sub_Weapon_Text, Rig.Using_Main_Weapon() ? sub : main);
    }

    public void Item_Count_UI_Init()
    {
        DrawCount(Recovery_Item_Count_Text, Save.Build_Up_Count[BattleItems.Recovery]);
        DrawCount(QuickReload_Count_Text, Save.Build_Up_Count[BattleItems.QuickReload]);
        DrawCount(Slow_Item_Count_Text, Battle.Slow_Item_Count);
        DrawCount(Grenade_Count_Text, Battle.Grenade_Item_Count);
    }

    public void Item_Slow_Gauge_Img_Init(float FillAmount) => Item_Slow_Gauge_Img.Fill = FillAmount;

    static void DrawCount(Label label, int count)
    {
        label.Text = $"{count}";
        // An item that has run out is dimmed to 0.4 rather than hidden. A label with no FadeGroup
        // above it just shows its number.
        label.Object.FindAbove<FadeGroup>()?.Alpha = count > 0 ? 1 : EmptyItemAlpha;
    }

    // A PVP handshake binds the HUD before the rig has been given its weapons.
    void DrawFace(Picture picture, Label name, int weapon)
    {
        if (Rig.Guns.FirstOrDefault(gun => gun.Index == weapon) is not { } shown) return;

        picture.Sprite = Hub.UI_Sprite_Load(SPRITE_FILE.UI, $"weapons_{weapon}");
        name.ShowName(shown.Weapon_Name);
    }

    void DrawHealth()
    {
        var (now, max) = (Battle.Player_HP_NOW, Battle.Player_HP_MAX);
        // Each frame closes HealthEase * FrameTime of the remaining gap. At a FrameTime of 0.02
        // that is 4 percent, so after a drop from 100 to 50 the first frame draws 98.
        Ani_Player_HP_NOW = Maths.Lerp(Ani_Player_HP_NOW, now, HealthEase * FrameTime);
        Player_HP_Gauge_Img.Fill = Ani_Player_HP_NOW / max;
        // The casts drop the fraction, so 45.9 health reads as 45 while both bars use the exact
        // value.
        Player_HP_Text.Text = healthText.For(((int)now, (int)max));

        bool isLow = now < max * LowHealthShare;
        (Player_HP_Now_Img.Fill, Player_HP_Now_Img.Color) = (now / max, isLow ? Dying : Healthy);
        Low_HP_Effect_OJ.Active = isLow && !Battle.HasEnded && !Battle.IsPaused;
    }

    void DrawAmmunition()
    {
        int bullets = Rig.Weapon_Magazine_NOW(), magazine = Rig.Weapon_Magazine_MAX();
        (Bullet_Left_Text.Text, Bullet_Full_Text.Text) = (bulletsText.For(bullets), magazineText.For(magazine));
        // The limit scales with the magazine: of 30 rounds a quarter is 7.5, so 8 left is still
        // white and 7 is marked.
        Bullet_Left_Text.Color = bullets <= magazine * LowAmmoShare ? LowAmmo : Color.White;
    }
}
