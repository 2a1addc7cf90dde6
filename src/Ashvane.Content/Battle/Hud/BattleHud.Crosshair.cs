/*
 * Builds the aiming part of the battle display: arms, corners, reload rings, hit markers and the
 * sniper scope. Field initializers make the scope, sight and markers, then the constructor gathers
 * all but the scope under Root and fills the Picture fields through out parameters. Scope stays
 * outside Root, so whoever creates a Crosshair must place both.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

public static partial class BattleHud
{
    sealed class Crosshair
    {
        public readonly SceneObject Root, Scope = BuildScope(), Radius = Group().Named("Aim_Radius");
        public readonly SceneObject ZoomSight = Icon(HudArt.ZoomSight, 48).PopsIn(from: 1.8f).Hidden();
        public readonly Picture Spot, Up, Down, Left, Right, LeftUp, LeftDown, RightUp, RightDown, Reload, QuickReload;

        public readonly SceneObject Hit = HitMarker(Color.White, 36, 0.16f, Sounds.HitMarker);
        public readonly SceneObject HeadHit = HitMarker(Palette.Gold, 46, 0.22f, Sounds.HitHead);
        /// <summary>
        /// This shares its clip with Hit, but each marker has its own Cue and so its own rest: a
        /// hit and a kill shown in one frame both sound.
        /// </summary>
        public readonly SceneObject Kill = HitMarker(Color.Hex(0xFF4A38), 58, 0.34f, Sounds.HitMarker);

        /// <summary>
        /// Angles run counter-clockwise from the top for the arms and from the upper right for the
        /// corners. Radius hangs under the Up arm, so it moves along with it.
        /// </summary>
        public Crosshair() => Root = Group(
            ReloadRing(out Reload, Palette.Bone), ReloadRing(out QuickReload, Palette.Ember),
            Arm(out Up, 0).With(Radius), Arm(out Left, 90), Arm(out Down, 180), Arm(out Right, 270),
            Corner(out RightUp, 0), Corner(out LeftUp, 90), Corner(out LeftDown, 180), Corner(out RightDown, 270),
            Icon(HudArt.Spot, 10).Bind(out Spot), ZoomSight, Hit, HeadHit, Kill).Named("Crosshair");

        static SceneObject Arm(out Picture arm, float degrees) => Icon(HudArt.Arm, 28).Bind(out arm).Turned(degrees);

        static SceneObject Corner(out Picture corner, float degrees) => Icon(HudArt.Corner, 16).Bind(out corner).Turned(degrees);

        static SceneObject ReloadRing(out Picture fill, Color color) => RingGauge(out fill, color).Size(60)
            .With(Image(Skins.Hoop, color.WithAlpha(0.2f)))
            .With(Caption(Texts.Battle.Reload).Colored(color).Edged().At(Anchor.Bottom, 0, -26)).Hidden();

        /// <summary>
        /// Halfway through, the marker is at about 1.09 of its size and 0.75 alpha. It starts
        /// hidden, so its flash and sound wait until it is shown.
        /// </summary>
        static SceneObject HitMarker(Color color, float size, float seconds, int sound) =>
            Icon(HudArt.HitMarker, size).Colored(color).Flashes(seconds, fromScale: 0.7f, toScale: 1.15f).CuedOnce(sound).Hidden();

        // The lens has one size; black wings fill whatever the window has to spare.
        static SceneObject BuildScope()
        {
            // The side wings reach Far beyond the lens and also above and below it, so the top and
            // bottom wings need only the lens's own width.
            const float Lens = 720, Far = 4000;
            return Group(
                Image(HudArt.Lens).Margin(-1),
                Wing().Dock(Anchor.Left, Far).Margin(-Far, -Far, 0, -Far), Wing().Dock(Anchor.Right, Far).Margin(0, -Far, -Far, -Far),
                Wing().Dock(Anchor.Top, Far).Margin(0, -Far, 0, 0), Wing().Dock(Anchor.Bottom, Far).Margin(0, 0, 0, -Far),
                Wire(Lens, 1), Wire(1, Lens),
                Wire(200, 5).At(Anchor.Left), Wire(200, 5).At(Anchor.Right), Wire(5, 200).At(Anchor.Top), Wire(5, 200).At(Anchor.Bottom),
                Icon(HudArt.RangeTicks, 280)).Size(Lens).Named("Scope").PopsIn(from: 1.25f).Hidden();

            static SceneObject Wing() => Image(null, Palette.Soot);

            static SceneObject Wire(float width, float height) => Wing().Size(width, height);
        }
    }
}
