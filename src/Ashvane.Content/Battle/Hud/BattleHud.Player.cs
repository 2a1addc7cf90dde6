/*
 * Builds the two lower corners: items and health on the left, weapons on the right, with a row of
 * key hints at the foot between them. Each constructor makes its controls through small helpers
 * that bind labels and pictures to fields, then arranges them under a Root for Build to place. A
 * control's key, the cap drawn for it and its node name are separate arguments, so a change of key
 * has to be made in both the HudKey and the cap. Hints are made by field initialisers and hung
 * beside their controls in the constructors.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

public static partial class BattleHud
{
    /// <summary>
    /// Shared by the health plate and the weapon plate, which are also both 64 high, so the two
    /// corners balance.
    /// </summary>
    const float CornerWidth = 288;

    /// <summary>Bottom left: the items over the health bar.</summary>
    sealed class PlayerCorner
    {
        const float ItemSize = 56;

        public readonly SceneObject Root, Health, Recovery, Slow, Grenade, QuickReload;
        /// <summary>
        /// Shows the same cap as the slow button, and has to follow if that key changes.
        /// </summary>
        public readonly SceneObject SlowHint = Hint(KeyCap("2"), Texts.Battle.SlowHint, Anchor.Left);
        public readonly Picture HealthGauge, HealthTrail, SlowGauge;
        public readonly Label HealthText, RecoveryCount, SlowCount, GrenadeCount, QuickReloadCount;

        public PlayerCorner()
        {
            Recovery = Item("Item_Recovery_Button", Icons.Recovery, Key.Digit1, "1", out RecoveryCount);
            var slowButton = Item("Item_Slow_Button", Icons.SlowTime, Key.Digit2, "2", out SlowCount);
            Grenade = Item("Item_Grenade_Button", Icons.Grenade, Key.G, "G", out GrenadeCount);
            // A plain disc with a count: it gets no button and no key, and at 46 is smaller than
            // the 56 of the items that can be pressed.
            QuickReload = Counted(Image(Skins.Disc).With(Icon(Icons.QuickReload, 30)).Size(ItemSize - 10), out QuickReloadCount);

            // The ring is beside the button, not in it, so that it stays bright when the last item has been spent.
            Slow = Group(RingGauge(out SlowGauge, Palette.Frost).Margin(-5), slowButton).Size(ItemSize);

            var figures = Number().FontSize(20).Align(Anchor.Left).Bind(out HealthText).Height(24);
            // Two fills share one bar, the moss one for health laid inside the bone one that
            // trails it. With the trail at 0.8 and health at 0.5, the stretch between them shows
            // as bone, which is the health just lost.
            var bar = Gauge(out HealthTrail, Palette.Bone, GaugeFill(out HealthGauge, Palette.Moss));
            Health = Readout(Icons.Health, figures, bar).Size(CornerWidth, 64).Named("Player_HP");

            var items = Row(Recovery, Slow, Grenade, QuickReload).Gap(16).Align(Anchor.Left).Margin(4, 0, 0, 0).With(SlowHint);
            Root = Column(items, Health).Gap(22).At(Anchor.BottomLeft, Edge, Edge);
        }

        /// <summary>
        /// Wraps the button in Counted, so the count and the fade belong to the same object that
        /// the script receives.
        /// </summary>
        static SceneObject Item(string name, Sprite icon, Key key, string cap, out Label count) =>
            Counted(HudButton(name, icon, KeyCap(cap), ItemSize).With(new HudKey(key)), out count);

        // The script fades an item that has run out.
        static SceneObject Counted(SceneObject item, out Label count) =>
            item.With(Number().FontSize(18).Edged(TextEdge.Outline).Bind(out count).At(Anchor.TopRight, 5, 4)).Faded(1);
    }

    /// <summary>Bottom right: the weapon in hand, the other one over it, and the keys that work them along the foot.</summary>
    sealed class WeaponCorner
    {
        public readonly SceneObject Root, InHand, Swap, Fire, DeviceFire, EditorFire, Zoom, Reload;
        public readonly SceneObject ZoomHint = Hint(Icon(Icons.MouseRight), Texts.Battle.ZoomHint, Anchor.Right);
        public readonly Picture MainPicture, SubPicture;
        public readonly Label MainName, SubName, Bullets, Magazine;

        public WeaponCorner()
        {
            DeviceFire = KeyHint("Shot_Button_DEVICE", Key.MouseLeft, Icon(Icons.MouseLeft, 24), Texts.Battle.Fire);
            // The same control as DeviceFire, on the same mouse button, but hidden at first. The
            // script gets both, along with the row that holds them.
            EditorFire = KeyHint("Shot_Button_EDITOR", Key.MouseLeft, Icon(Icons.MouseLeft, 24), Texts.Battle.Fire).Hidden();
            Fire = Row(DeviceFire, EditorFire).Named("Shot_Button");
            Zoom = KeyHint("Zoom_Button", Key.MouseRight, Icon(Icons.MouseRight, 24), Texts.Battle.Zoom, Sounds.Zoom);
            Reload = KeyHint("Reload_Button", Key.R, KeyCap("R"), Texts.Battle.Reload);

            // Answers to Q and, through AlsoWheel, to the mouse wheel as well.
            Swap = Glass(Row(KeyCap("Q"), Caption().Bind(out SubName).Align(Anchor.Left).Grow(), Gun(out SubPicture, 76, 38)).Padding(8, 0))
                .Size(208, 38).AsButton("Weapon_Swap_Button", Sounds.WeaponSwap).With(new HudKey(Key.Q) { AlsoWheel = true });
            // The magazine is 48 wide and set 8 in from the right, so it reaches to 56. The
            // bullets end at 58, which leaves a gap of 2; widening one means moving the other.
            InHand = Glass(
                Gun(out MainPicture, 120, 60).At(Anchor.TopLeft, 12, 7),
                Caption().Colored(Palette.Bone).Bind(out MainName).At(Anchor.BottomLeft, 14, 5),
                Number().FontSize(44).Bind(out Bullets).At(Anchor.Right, -58),
                Number().FontSize(20).Colored(Palette.Muted).Align(Anchor.Left).Bind(out Magazine).Width(48).At(Anchor.Right, -8, -8))
                .Size(CornerWidth, 64).Named("Weapon");

            var plates = Column(Swap, InHand).Gap(6).Align(Anchor.BottomRight);
            // This At replaces the height that Hint set. The plates are 38 + 6 + 64 = 108 high, so
            // 120 leaves the hint 12 above them.
            Root = Group(plates.At(Anchor.BottomRight, -Edge, Edge).With(ZoomHint.At(Anchor.BottomRight, 0, 120)),
                Row(Smoke(), Fire, Zoom, Reload).Gap(24).At(Anchor.Bottom, 0, Edge));
        }

        // Dark steel needs a light behind it.
        static SceneObject Gun(out Picture picture, float width, float height) =>
            Group(Glow(Palette.Bone, 0.4f).Margin(-width / 8, -2), Icon(null).Size(width, height).Bind(out picture)).Size(width, height);

        /// <summary>
        /// AsButton has to come before Set, which changes the Button_Script on that button. Without
        /// a sound argument the control stays silent.
        /// </summary>
        static SceneObject KeyHint(string name, Key key, SceneObject cap, Words words, int sound = Sounds.None) =>
            Row(cap, Caption(words).Colored(Palette.Bone).Edged()).Gap(6).Height(28).AsButton(name, sound)
                .Set<Button_Script>(button => button.Sound_Button_Type = SOUND_BUTTON_TYPE.DOWN_EVENT).With(new HudKey(key)).Faded(0.8f);
    }
}
