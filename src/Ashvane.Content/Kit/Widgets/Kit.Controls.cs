namespace Ashvane.Content;

public static partial class Kit
{
    /// <summary>A bar that the panel fills and may recolour. Parts, such as a number, lie over it.</summary>
    public static SceneObject Gauge(out Picture fill, Color color, params Parts parts) =>
        Image(Skins.Track).Named("Gauge").With(GaugeFill(out fill, color)).With(parts).Height(14);

    /// <summary>A further bar for a gauge, such as what an upgrade would add.</summary>
    public static SceneObject GaugeFill(out Picture fill, Color color) => Image(Skins.Bar, color).Margin(2).Bind(out fill);

    /// <summary>A ring that fills clockwise.</summary>
    public static SceneObject RingGauge(out Picture fill, Color color) =>
        Image(Skins.Hoop, color).Bind(out fill).Set<Picture>(ring => ring.FillDirection = FillDirection.Clockwise);

    public static SceneObject SliderBar(out Slider slider, float min = 0, float max = 1)
    {
        var track = Gauge(out var fill, Palette.Ember).Height(10);
        var knob = Image(Skins.Knob).Size(24, 32).Bind(out Box handle);
        slider = new Slider { Min = min, Max = max, FillPicture = fill, Handle = handle };
        return Group(slider, track, knob).Named("Slider").Height(36).Margin(10, 0);
    }

    /// <summary>A switch. The panel shows one of its two faces.</summary>
    public static SceneObject Toggle(string name, out SceneObject on, out SceneObject off)
    {
        off = Row(Knob(), Caption(Texts.Off).Grow()).Gap(0).Padding(4);
        on = Image(Skins.Plate, Palette.Ember).With(Row(Caption(Texts.On).Colored(Palette.Soot).Grow(), Knob()).Gap(0).Padding(4));
        return Well(off, on).Size(92, 34).AsButton(name, Sounds.Toggle);

        static SceneObject Knob() => Image(Skins.Plate, Palette.Bone).Width(26);
    }

    /// <summary>A box to tick, with its words if it has any. The panel shows or hides the tick.</summary>
    public static SceneObject Checkbox(string name, out SceneObject tick, Words words = default)
    {
        tick = Image(Skins.Plate, Palette.Ember).With(Icon(Icons.Check, 24));
        var box = Well(Image(Skins.Outline, Palette.Steel), tick).Size(32);
        return Row(box, words == default ? null : Paragraph(words).Align(Anchor.Left)).Gap(12).Hug().AsButton(name, Sounds.Toggle);
    }

    public static SceneObject InputField(out TextField field, Words hint = default, int maxLength = 32, bool masked = false)
    {
        var typed = Strong().FontSize(HeadingSize).Margin(16, 0).Bind(out Label label);
        var placeholder = Paragraph(hint).Colored(Palette.Muted.WithAlpha(0.6f)).Margin(16, 0);
        field = new TextField { Label = label, Placeholder = placeholder, MaxLength = maxLength, Masked = masked };
        return Well(field, placeholder, typed, Image(Skins.Streak, Palette.Ember).Dock(Anchor.Bottom, 2)).Named("InputField").Height(56);
    }

    /// <summary>A line of a settings page: an icon and a name, then the control.</summary>
    public static SceneObject SettingRow(Sprite icon, Words words, SceneObject control) => Row(
        Icon(icon, 24).Colored(Palette.Muted),
        Paragraph(words).Align(Anchor.Left).Grow(),
        control.Find<Slider>() is null ? control : control.Grow(1.1f)).Gap(12).Height(48);
}
