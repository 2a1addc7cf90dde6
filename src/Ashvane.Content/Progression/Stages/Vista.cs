using static Ashvane.Content.Kit;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>A painted view that fills a window: a sky, a sun or moon, and land in layers that darken as they near.</summary>
sealed class Vista(uint zenith, uint haze, uint light, Vector2 disc, Action<Landscape> paint)
{
    readonly Sprite sky =
        Painter.Soft(4, 128, p => p.Fill(Block(0, 0, 4, 128), Ink.Down(Color.Hex(zenith).Shade(0.55f), Color.Hex(zenith), Color.Hex(haze))));

    readonly Sprite land =
        Painter.Drawing(Landscape.Width, Landscape.Height, p => paint(new Landscape(p, Color.Hex(haze), Color.Hex(zenith))));

    public SceneObject Build() => Group(
        Image(sky).Margin(0, 0, 0, Landscape.Height - Landscape.Horizon - 1),
        Group(Glow(Color.Hex(light), 0.55f).Size(620), Icon(Skins.Dot, 92).Colored(Color.Hex(light))).Size(92)
            .At(Anchor.Bottom, disc.X, disc.Y),
        Image(land).Dock(Anchor.Bottom, Landscape.Height),
        Embers(),
        Vignette(Palette.Soot.WithAlpha(0.55f)));
}
