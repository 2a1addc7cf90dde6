/*
 * Builds the notices that come and go, each one hidden and with its own sound, motion and, for
 * some, its own lifetime. The field initialisers make the fixed ones before the constructor adds
 * those whose words change and need a bound label. They end up in two trees: Overlays, which Build
 * places before the readouts, and Root, which it places after them. Both stay outside the group
 * that fades, so a notice keeps its strength when the readouts dim.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

public static partial class BattleHud
{
    /// <summary>What comes and goes: tints of the whole screen, banners above the crosshair and kill calls below it.</summary>
    sealed class Notices
    {
        /// <summary>
        /// Ties the clip to the node it scales: WaveStamp looks for this name, and the constructor
        /// gives it to the wave's banner.
        /// </summary>
        const string HeadlineName = "Headline";

        // A swarm bites many times a second. Each bite still flashes, but one cry must ring before the next, or they pile up
        // into the loudest noise of the fight and press the whole mix down under the limiter.
        const float HurtCryRest = 0.6f;

        /// <summary>
        /// Shrinks the headline from 1.8 to its true size. With t at one half OutCubic gives 0.875,
        /// so the scale is 1.8 - 0.8 * 0.875 = 1.1: most of the drop comes early, like a stamp.
        /// </summary>
        static readonly Clip WaveStamp = new("Stamp", 0.35f, (pose, t) => pose.Scale(HeadlineName, float.Lerp(1.8f, 1, Ease.OutCubic.At(t))));

        public readonly SceneObject Root, Overlays, Wave, HeadShot, Blast, Achievement, Summoned;
        public readonly Label WaveText, HeadShotText, BlastText, AchievementText, SummonedText;

        public readonly SceneObject Slow = Vignette(Palette.Frost.WithAlpha(0.55f)).FadesIn().Cued(Sounds.SlowTime).Hidden();

        public readonly SceneObject Hurt = Vignette(Color.Hex(0xA3140F, 0.85f)).Flashes(0.6f)
            .With(new Cue(Sounds.PlayerHurt) { Rest = HurtCryRest }).Hidden();
        /// <summary>
        /// The blink and the heartbeat share a period of 1, which keeps light and sound in step;
        /// change both or neither.
        /// </summary>
        public readonly SceneObject LowHealth = Vignette(Color.Hex(0x6E0D09, 0.65f)).Blinking(period: 1)
            .With(new Cue(Sounds.Heartbeat) { Period = 1 }).Hidden();

        public readonly SceneObject Ready = Band(Stamp(Texts.Battle.Ready), Palette.Ember, Sounds.BattleStart).Lasts(1.4f);
        /// <summary>
        /// Unlike Ready and WavePaid, the banners that end a battle get no Lasts, so they do not
        /// take themselves away.
        /// </summary>
        public readonly SceneObject Clear = Band(Stamp(Texts.Battle.AreaClear).Colored(Palette.Gold), Palette.Gold, Sounds.Victory);
        public readonly SceneObject Victory = Band(Stamp(Texts.Battle.Victory).Colored(Palette.Gold), Palette.Gold, Sounds.Victory);
        public readonly SceneObject TimeOver = Band(Stamp(Texts.Battle.TimeOver), Palette.Frost, Sounds.Victory);
        public readonly SceneObject Defeat = Band(Stamp(Texts.Battle.Defeat).Colored(Color.Hex(0xF0584A)), Palette.Blood, Sounds.Defeat);
        public readonly SceneObject WavePaid = Band(Stamp(Texts.Battle.WaveHeld).Colored(Palette.Gold), Palette.Gold, Sounds.Coins).Lasts(2);
        public readonly SceneObject Kill = KillCall(Icons.Skull, Heading(Texts.Battle.Kill).FontSize(20), Palette.Bone);

        public Notices()
        {
            // Uses Banner and not Stamp, because the clip already scales the headline and a second
            // pop would work on the same node. The player sits on Wave itself, where Build fetches
            // it with Get.
            Wave = Band(Banner().FontSize(56).Bind(out WaveText).Named(HeadlineName), Palette.Ember, Sounds.WaveStart)
                .With(new ClipPlayer(WaveStamp) { PlaysWhenShown = WaveStamp.Name });
            HeadShot = KillCall(Icons.HeadShot, Banner().FontSize(28).Bind(out HeadShotText), Palette.Gold);
            Blast = KillCall(Icons.Grenade, Banner().FontSize(28).Bind(out BlastText), Palette.Ember);

            var earned = Column(
                Caption(Texts.Battle.AchievementEarned).Colored(Palette.Gold), Strong().FontSize(16).Bind(out AchievementText)).Gap(0)
                    .Align(Anchor.Left);
            // The slide moves the plate inside the group, while the group keeps the anchor, the
            // lifetime and the hidden state.
            Achievement = Group(Glass(Row(Icon(Icons.Trophy, 40), earned).Gap(12).Padding(14, 10)).SlidesIn(48, 0))
                .At(Anchor.TopRight, -Edge, -72).Lasts(4).Cued(Sounds.Unlock).Hidden();
            // Hangs at 136 to clear the alarm of BattleMarkers.Warning, which hangs at 88, is 38
            // high and so ends at 126.
            Summoned = BattleMarkers.Alarm(Icons.Summon, out SummonedText).At(Anchor.Top, 0, -136).Cued(Sounds.Summon).Hidden();

            Overlays = Group(Slow, LowHealth, Hurt);
            Root = Group(Kill, HeadShot, Blast, Achievement, Summoned, Ready, WavePaid, Wave, Clear, Victory, TimeOver, Defeat);
        }

        static SceneObject Stamp(Words words) => Banner(words).PopsIn(from: 1.8f);

        static SceneObject Band(SceneObject headline, Color accent, int sound)
        {
            var backing = Group(
                Image(Skins.Streak, Palette.Soot.WithAlpha(0.86f)),
                Glow(accent, 0.3f).Margin(200, -10),
                Image(Skins.Streak, accent).Dock(Anchor.Top, 2), Image(Skins.Streak, accent).Dock(Anchor.Bottom, 2));
            // Opens the backing sideways from nothing in 0.3 seconds; after 0.15 it has 0.875 of
            // its width. The headline is a sibling and not a child, so its letters are not
            // stretched with it.
            backing.With(new Motion(time => backing.LocalScale = new Vector3(Ease.OutCubic.At(time / 0.3f), 1, 1), 0.3f));
            return Group(backing, headline.Margin(140, 0)).Size(1120, 104).At(Anchor.Centre, 0, 150).Cued(sound).Hidden();
        }

        /// <summary>
        /// All the kill calls share one place, as far below the centre as the bands are above it.
        /// The pop is on the inner row, so it scales about that place without touching the anchor.
        /// </summary>
        static SceneObject KillCall(Sprite icon, SceneObject words, Color color) => Group(
            Row(Smoke(), Icon(icon, 30), words.Colored(color).Edged()).PopsIn(from: 1.5f))
            .At(Anchor.Centre, 0, -150).Lasts(1.3f).CuedOnce(Sounds.Kill).Hidden();
    }
}
