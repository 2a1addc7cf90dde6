/*
 * Builds the PVP additions to the battle display, the opponent's panel and the summon button, and
 * exposes the labels, gauges and marks that other code updates. The constructor assembles both
 * under Root and fills the fields as it goes. Item states travel through ItemMarks: code switches
 * a mark on or off, and OpponentItem turns that into the icon's brightness in each late step.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

public static partial class BattleHud
{
    /// <summary>What PVP adds: a window on the opponent's field, and the button that sends a horde there.</summary>
    sealed class Duel
    {
        /// <summary>
        /// The height follows as 9/16 of this, which gives 256 by 144.
        /// </summary>
        const float PictureWidth = 256;

        /// <summary>
        /// The order here fixes the indices of ItemMarks, so reordering the icons changes which
        /// mark belongs to which item.
        /// </summary>
        static readonly Sprite[] Items = [Icons.Recovery, Icons.SlowTime, Icons.Grenade];

        public readonly SceneObject Root;
        public readonly SceneObject[] ItemMarks = new SceneObject[Items.Length];
        public readonly Label Nickname, HealthText, SummonLevel;
        public readonly Picture HealthGauge, SummonGauge;

        public readonly Lerpkit_Effect_Script SummonPulse = new()
        {
            Control_Kind = Lerpkit_Control.CODE,
            Scale_On = true,
            Scale_End_Size = new Vector2(1.12f),
            Scale_Time = 0.45f,
            Scale_Play_Type = Lerpkit_PlayType.LOOP,
            Scale_EaseType = new TweenType(Ease.InOutSine, Repeat.BackAndForth),
        };

        public Duel()
        {
            var picture = Image(null).Size(PictureWidth, PictureWidth * 9 / 16)
                .With(new OpponentPicture(), Row(Each(Items.Length, Item)).Gap(4).At(Anchor.BottomRight, -4, 4));
            var opponent = Glass(Column(
                Row(Strong().FontSize(16).Align(Anchor.Left).Bind(out Nickname).Grow(), Number().FontSize(16).Bind(out HealthText)).Margin(4, 0),
                Gauge(out HealthGauge, Palette.Blood).Height(10),
                picture).Gap(4).Padding(6)).Named("Opponent").At(Anchor.TopRight, -Edge, -56);

            var summon = Group(
                Image(Skins.Hoop, Palette.Soot.WithAlpha(0.6f)).Margin(-6), RingGauge(out SummonGauge, Palette.Ember).Margin(-6),
                HudButton("Summon_Zombie_Button", Icons.Summon, KeyCap("E"), 72).With(new HudKey(Key.E)),
                Number().FontSize(18).Edged(TextEdge.Outline).Bind(out SummonLevel).At(Anchor.Top, 0, 30), SummonPulse);
            // The outer group holds the place and size, while the pulse scales only the inner one.
            Root = Group(opponent, Group(summon).Size(72).At(Anchor.BottomLeft, Edge + CornerWidth + 28, Edge + 14));
        }

        SceneObject Item(int index)
        {
            // The mark is an empty group that draws nothing; only its Active flag matters. It must
            // be stored before the next line passes it on.
            ItemMarks[index] = Group();
            return Image(Skins.Disc).With(Icon(Items[index], 20).With(new OpponentItem(ItemMarks[index])), ItemMarks[index]).Size(28);
        }
    }

    sealed class OpponentPicture : Component
    {
        protected override void OnCreate() => Object.Get<Picture>().Texture = World.Assets.Get<RenderTexture>(ActorTemplates.OpponentPicture);
    }

    /// <summary>Lit while the opponent has the item: the computer marks what it holds, an online opponent what it lacks.</summary>
    sealed class OpponentItem(SceneObject mark) : Component
    {
        /// <summary>
        /// Against the computer an active mark gives alpha 1 and an inactive one 0.2; online the
        /// same comparison turns that round.
        /// </summary>
        protected override void OnLateStep() => Object.Get<Picture>().Alpha = mark.Active == Link_Script.i.bPVP_AI_Mode ? 1 : 0.2f;
    }
}
