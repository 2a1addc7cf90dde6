using static Ashvane.Content.Kit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The widgets that the shops and the select windows share.</summary>
static class ProgressionKit
{
    /// <summary>A page's height at 16:9, which a side pane keeps on a taller screen.</summary>
    public const float PaneHeight = 616;

    /// <summary>By <see cref="UPGRADE_VALUE_TYPE"/>.</summary>
    public static readonly (Sprite Icon, int Name)[] StatKinds =
        [(Icons.Power, Power), (Icons.Critical, Critical), (Icons.FireRate, Speed), (Icons.Reload, Reload), (Icons.Ammo, Magazine)];

    /// <summary>Power, critical and fire rate, side by side.</summary>
    public static SceneObject StatWells(out Label[] values)
    {
        var labels = values = new Label[3];
        return Grid(labels.Length, Each(labels.Length, stat => Well(Column(
            Row(Icon(StatKinds[stat].Icon, 20).Colored(Palette.Muted), Number().Bind(out labels[stat])),
            Caption(StatKinds[stat].Name)).Gap(0).Padding(4).Align(Anchor.Centre)))).Height(64);
    }

    /// <summary>The ring, rays and sparks that answer a purchase, each time that it is shown.</summary>
    public static SceneObject Flourish(float size)
    {
        const int sparks = 14;
        const float seconds = 0.7f;
        return Group([Rays(Palette.Gold, size), Image(Skins.Hoop, Palette.Gold.WithAlpha(0.35f)).Size(size * 0.55f), .. Each(sparks, Spark)])
            .Size(size).Floating().Flashes(seconds, fromScale: 0.3f, toScale: 1.3f).Hidden();

        SceneObject Spark(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / sparks);
            var place = new Vector2(cos, sin) * size * (0.3f + index % 3 * 0.07f);
            return Icon(Icons.Star, 10 + index % 4 * 3).At(Anchor.Centre, place.X, place.Y);
        }
    }

    /// <summary>The tick on the card of what is carried or worn.</summary>
    public static SceneObject InUseMark() => Icon(Icons.Done, 24).At(Anchor.TopRight, -6, -6).PopsIn(from: 2);

    /// <summary>Dims the card of what is locked, which can still be chosen.</summary>
    public static SceneObject LockMark() =>
        Image(Skins.Card, Palette.Soot.WithAlpha(0.3f)).With(Icon(Icons.Lock, 20).At(Anchor.TopRight, -8, -8)).Floating();
}
