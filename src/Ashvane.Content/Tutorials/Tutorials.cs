using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The kinds of page that tutorial overlays are made of.</summary>
public static class Tutorials
{
    /// <summary>Long enough that a double click does not skip a page unread.</summary>
    const float ReadingSeconds = 0.35f;

    public static void Add(AssetLibrary library, TUTORIAL_KIND kind, Func<TUTORIAL_LIST_DATA[]> pages) =>
        library.AddTemplate(TemplateFolders.Tutorial + TutorialTemplates.NameOf(kind), () => Overlay(pages()));

    /// <summary>Points at a control until the player clicks.</summary>
    public static TUTORIAL_LIST_DATA Point(string control, int title, int words) =>
        Page(Spotlight([control], Explanation(title, words).Append(Prompt())));

    /// <summary>A last page that points at a button: a click on that button ends the tutorial and presses it too.</summary>
    public static TUTORIAL_LIST_DATA LeadTo(string button, int title, int words)
    {
        var page = Point(button, title, words);
        page.List_OJ.With(new ClickRelay(page.List_OJ.FindBelow<SpotlightAim>()!));
        return page;
    }

    /// <summary>Says something in the middle of the screen until the player clicks.</summary>
    public static TUTORIAL_LIST_DATA Tell(int title, int words, float width = 560, params Parts exhibits) =>
        Page(Cover(DialogBox(title, width, Paragraph(words)).With(exhibits).With(Prompt())));

    /// <summary>Says something at the foot of the screen and leaves the scene in view.</summary>
    public static TUTORIAL_LIST_DATA Narrate(int title, int words) =>
        Page(Group(
            Shade(Anchor.Left, 640, 1),
            Shade(Anchor.Right, 640, 1),
            Shade(Anchor.Bottom, 360, 1),
            Plaque(title, words, Prompt()).At(Anchor.Bottom, 0, 32)));

    /// <summary>A hint that passes by itself and leaves the mouse to the battle.</summary>
    public static TUTORIAL_LIST_DATA Passing(float seconds, int title, int words)
    {
        var timer = Gauge(out var left, Palette.Ember).Height(8).With(new Motion(time => left.Fill = 1 - time / seconds));
        var hint = Plaque(title, words, timer).At(Anchor.Top, 0, -112);
        return new TUTORIAL_LIST_DATA { List_OJ = Group(hint).ClickThrough(), Wait_Time = seconds, Next_Type = TUTORIAL_NEXT_TYPE.AUTO };
    }

    /// <summary>Lets a victory be seen, and its rewards be counted up, before anything is said over it.</summary>
    public static TUTORIAL_LIST_DATA Applause() => new() { List_OJ = Blocker(), Wait_Time = 2.2f, Next_Type = TUTORIAL_NEXT_TYPE.AUTO };

    static SceneObject Overlay(TUTORIAL_LIST_DATA[] pages) =>
        Group(pages.Select(page => page.List_OJ.Hidden())).With(new TUTORIAL_UI_Script { Tutorial_List_Data = pages });

    static TUTORIAL_LIST_DATA Page(SceneObject content) =>
        new() { List_OJ = Group(content, Hotspot("Next_Button")), Wait_Time = ReadingSeconds };

    static SceneObject Plaque(int title, int words, SceneObject foot) =>
        Image(Skins.Dialog).With(Column(Explanation(title, words)).With(foot).Padding(28, 18)).Width(560).PopsIn();

    static SceneObject[] Explanation(int title, int words) => [Heading(title).Colored(Palette.Ember), Paragraph(words)];

    static SceneObject Prompt() => Caption(Texts.ClickToContinue).Margin(0, 4, 0, 0).Blinking();

    /// <summary>Hands the click that removes its page on to the button pointed at, if that is where it fell.</summary>
    sealed class ClickRelay(SpotlightAim aim) : Component
    {
        protected override void OnDestroy()
        {
            if (!World.Input.WasReleased(Key.MouseLeft) || aim.Target is not { } target || !Box.Of(target).Contains(World.Input.Pointer)) return;

            World.Post(() =>
            {
                if (target.Find<Button_Script>() is not { IsRunning: true } button) return;

                button.Press();
                button.Release();
            });
        }
    }
}
