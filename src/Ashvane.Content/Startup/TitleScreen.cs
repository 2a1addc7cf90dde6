using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The first scene: the logo and a gauge over the town at dusk.</summary>
static class TitleScreen
{
    public static IEnumerable<SceneObject> Scene() => [TitleStreet.Build(), AmbienceBed.Of(Sounds.AmbienceTown), Screen(Title())];

    static SceneObject Title() => Group(
        Shade(Anchor.Top, 300, 0.45f),
        Shade(Anchor.Bottom, 220),
        Embers(),
        Image(Logo.Sprite).Size(Logo.Sprite.Size.X, Logo.Sprite.Size.Y).At(Anchor.Top, 0, -28).PopsIn(from: 1.08f),
        Gauge(out var gauge, Palette.Ember).Size(420, 10).At(Anchor.Bottom, 0, 44),
        new FIRST_Script { Loading_Gauge_Img = gauge }).Named("Title");
}
