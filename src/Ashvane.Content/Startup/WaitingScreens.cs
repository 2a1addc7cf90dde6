/*
 * Builds the two screens that cover the game while it is busy: a window with logo, progress and a
 * tip for a change of scene, and a plain cover with a spinner. The builders only lay out the
 * parts, then hand the label, gauge and spinner to the scripts that use them.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

static class WaitingScreens
{
    static readonly int[] Tips =
    [
        Texts.Startup.TipHead, Texts.Startup.TipBursts, Texts.Startup.TipReload,
        Texts.Startup.TipThrown, Texts.Startup.TipBloater, Texts.Startup.TipGear,
    ];

    /// <summary>Covers every change of scene.</summary>
    public static SceneObject Transition()
    {
        // The tips start hidden and share one place, where TakingTurns shows a single one at a
        // time.
        var tips = Each(Tips.Length, tip => Paragraph(Tips[tip]).Hidden());
        return Window(
            Image(Logo.Sprite).Size(Logo.Sprite.Size.X * 0.75f, Logo.Sprite.Size.Y * 0.75f).At(Anchor.Centre, 0, 130),
            Column(
                Row(Caption(Texts.Startup.Loading), Spacer(), Number("0%").FontSize(18).Bind(out Label percent)).Height(24),
                Gauge(out var gauge, Palette.Ember).Height(10).Set<SceneObject>(_ => gauge.Fill = 0),
                Group(tips).With(new TakingTurns(tips)).Height(64)).Width(560).At(Anchor.Centre, 0, -56),
            new FadeGroup(),
            new SCENE_MOVE_Script { Loading_Num_Text = percent, Loading_Gauge_Img = gauge });
    }

    public static SceneObject Busy() =>
        Cover(Icon(Icons.Spinner, 72).Colored(Palette.Ember).Bind(out SceneObject spinner), new LOADING_Script { Loading_Img = spinner });

    /// <summary>Shows the next of some objects each time that it is shown itself.</summary>
    sealed class TakingTurns(SceneObject[] choices) : Component
    {
        /// <summary>
        /// Index of the choice on show. It starts at 0 and is advanced before use, so the first
        /// showing brings up choice 1; with six tips, 5 is followed by 0.
        /// </summary>
        int turn;

        protected override void OnEnable()
        {
            // Hiding comes before showing, so that a lone choice ends up visible. The list must
            // not be empty.
            choices[turn].Active = false;
            turn = (turn + 1) % choices.Length;
            choices[turn].Active = true;
        }
    }
}
