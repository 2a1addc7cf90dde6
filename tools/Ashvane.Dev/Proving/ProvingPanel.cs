/*
 * Builds a panel anchored to the top left of the screen, with a row for each kind of control.
 * Build makes the object tree, Row gives each line a fixed height, and Plate draws the dark
 * backing behind a control. The parts act on each other only through the tree: a press on the
 * button climbs to the panel and searches below it for the controls whose state it logs.
 */
using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>Every control of the engine's UI, and a line in each script that the game is translated into.</summary>
static class ProvingPanel
{
    static readonly Color Ember = Color.Hex(0xF2792B), Well = Color.Hex(0x333844);

    static readonly string[] Scripts =
    [
        "Ash and ember", "Пепел и угли", "재와 불씨", "灰と残り火", "灰烬与余火", "灰燼與餘火",
        "เถ้าและถ่านไฟ", "Tro và than hồng", "Kül ve köz", "Asche, Glut, Ruß",
    ];

    /// <summary>
    /// Drawn white so that each Picture's Color gives the tint. The border of 8 takes in the whole
    /// corner radius of 6, which keeps the curves out of the part that stretches.
    /// </summary>
    static readonly Sprite Rounded = new(24, 24, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 24, 24, 6, 6, paint);
    })
    { Border = new Insets(8, 8, 8, 8) };

    public static SceneObject Build(RenderTexture closeUp)
    {
        // Made ahead of the rows because each is used twice: the control holds it as a reference,
        // and a child object carries it in the scene.
        var (fill, typed) = (new Picture { Sprite = Rounded, Color = Ember }, new Label());
        // Ten rows of 28 come to 280, more than the 252 of the Scripts row, so there is something
        // to scroll.
        var lines =
            new SceneObject("Lines", new StackLayout { Vertical = true }).With(Scripts.Select(line => Row(line, 28, new Label { Text = line })));
        return new SceneObject("Canvas", new Canvas(), new SceneObject("Panel",
            new Box
            {
                AnchorMin = Anchor.TopLeft,
                AnchorMax = Anchor.TopLeft,
                Pivot = Anchor.TopLeft,
                Size = new(256, Box.Auto),
                Offset = new(16, -16)
            },
            new FadeGroup { Alpha = 0.96f },
            new Picture { Sprite = Rounded, Color = Color.Hex(0x15171C) },
            new StackLayout { Vertical = true, Spacing = 8, Padding = new Insets(16, 16, 16, 16) },
            Row("Button", 40, new Picture { Sprite = Rounded, Color = Ember }, new Label { Text = "Press" }, new ProvingButton()),
            Row("Slider", 24, Plate(), new Slider { FillPicture = fill, Value = 0.3f }, new SceneObject("Fill", fill)),
            Row("Field", 40, Plate(), new TextField { Label = typed, Text = "" }, new SceneObject("Text", typed)),
            Row("Scripts", 252, Plate(), new ScrollView { Content = lines }, lines),
            Row("CloseUp", closeUp.Height, new Picture { Texture = closeUp })));
    }

    static Picture Plate() => new() { Sprite = Rounded, Color = Well };

    static SceneObject Row(string name, float height, params IObjectPart[] parts) =>
        new(name, [new Box { Size = new(Box.Auto, height) }, .. parts]);

    /// <summary>Turns green, and logs the state of the other controls.</summary>
    sealed class ProvingButton : Component, IPointerTarget
    {
        int presses;

        public void PointerDown() { }

        public void PointerUp(bool dragged)
        {
            // The button's parent is the panel, where the other rows hang. A control taken out of
            // Build makes the lookups below return nothing, and the press then throws.
            var panel = Object.Parent!;
            Object.Get<Picture>().Color = Color.Hex(0x30B050);
            World.Log.Info($"press {++presses}: slider {panel.FindBelow<Slider>()!.Value:0.0}, text \"{panel.FindBelow<TextField>()!.Text}\", "
                + $"scrolled {panel.FindBelow<ScrollView>()!.Scroll != 0}");
        }
    }
}
