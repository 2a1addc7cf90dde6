namespace Ashvane.Content;

// A button reports its name to the nearest panel above it.
public static partial class Kit
{
    const float ButtonHeight = 52, ButtonWidth = 176, DarkFaceLight = 0.6f, BrightFaceLight = 0.2f;

    /// <summary>The one main action of a screen. Further parts, such as an <see cref="Amount"/>, follow the caption.</summary>
    public static SceneObject PrimaryButton(string name, Words words, params Parts parts) =>
        FacedButton(name, Skins.Primary, BrightFaceLight, words, Color.White, parts).Edged();

    public static SceneObject SecondaryButton(string name, Words words, params Parts parts) =>
        FacedButton(name, Skins.Secondary, DarkFaceLight / 2, words, Palette.Bone, parts);

    /// <summary>Claims something.</summary>
    public static SceneObject RewardButton(string name, Words words, params Parts parts) =>
        FacedButton(name, Skins.Reward, BrightFaceLight, words, Color.Hex(0x2E1D06), parts);

    /// <summary>Gives something up.</summary>
    public static SceneObject DangerButton(string name, Words words, params Parts parts) =>
        FacedButton(name, Skins.Danger, BrightFaceLight, words, Color.White, parts).Edged();

    /// <summary>Pays with a currency; the caption may be left out.</summary>
    public static SceneObject PriceButton(string name, Sprite currency, out Label price, Words words = default, bool primary = true)
    {
        var amount = Amount(currency, out price);
        return primary ? PrimaryButton(name, words, amount) : SecondaryButton(name, words, amount);
    }

    public static SceneObject IconButton(string name, Sprite icon, float size = 48) =>
        Solid(Skins.Secondary, Icon(icon, size * 0.56f)).Size(size).AsButton(name, light: DarkFaceLight / 2);

    /// <summary>The cross in the corner of a dialog.</summary>
    public static SceneObject CloseButton(string name = "Exit_Button") =>
        IconButton(name, Icons.Close, 40).Sounding(Sounds.Back).At(Anchor.TopRight, -14, -14);

    /// <summary>A round button over a battle, with the key that presses it. It is silent, and shrinks while it is held.</summary>
    public static SceneObject HudButton(string name, Sprite icon, SceneObject? key, float size = 64) =>
        Solid(Skins.Disc, Icon(icon, size * 0.6f), key?.At(Anchor.Bottom, 0, -14)).Size(size)
            .AsButton(name, Sounds.None).Set<Button_Script>(button => button.Button_Down_Ani_Use = true);

    /// <summary>An unseen button over all of its parent.</summary>
    public static SceneObject Hotspot(string name) => Group(new Button_Script { Button_Down_Ani_Use = false }).Named(name).Floating();

    /// <summary>One of a row of tabs or choices. The panel shows <paramref name="chosen"/> on the current one.</summary>
    public static SceneObject Tab(string name, Words words, out SceneObject chosen, Sprite? icon = null)
    {
        chosen = Image(Skins.ChosenTab).Floating();
        var caption = Row(icon is null ? null : Icon(icon, 26), Heading(words).FontSize(BodySize)).Padding(20, 0);
        return Card(chosen, caption).Hug(144, 44).AsButton(name, Sounds.Tab);
    }

    /// <summary>Makes any widget a button.</summary>
    public static SceneObject AsButton(this SceneObject widget, string name, int sound = Sounds.Click, float light = DarkFaceLight)
    {
        var shine = widget.Find<Picture>() is { Sprite: not null }
            ? new Picture { Glows = true, Color = Color.Clear, BlocksPointer = false }
            : null;
        var button = new Button_Script { Sound_Index = sound, Button_Down_Ani_Use = false };
        return widget.Named(name).With(shine, button, new ButtonLook(button, shine, light));
    }

    /// <summary>Gives a button another clip of <see cref="Sounds"/>.</summary>
    public static SceneObject Sounding(this SceneObject button, int sound) => button.Set<Button_Script>(script => script.Sound_Index = sound);

    /// <summary>A button that is faded and deaf until its script is enabled.</summary>
    public static SceneObject Locked(this SceneObject button) => button.Set<Button_Script>(script => script.Enabled = false);

    /// <summary>A lower, narrower button for a list row or a card.</summary>
    public static SceneObject Small(this SceneObject button)
    {
        foreach (var label in button.AllBelow<Label>()) label.Size = 16;
        return button.Hug(112, 38).Padding(12, 0);
    }

    /// <summary>Puts an icon before a button's caption.</summary>
    public static SceneObject WithIcon(this SceneObject button, Sprite sprite, float size = 26)
    {
        var icon = Icon(sprite, size);
        button.With(icon);
        icon.MoveToBack();
        return button;
    }

    static SceneObject FacedButton(string name, Sprite skin, float light, Words words, Color ink, Parts parts)
    {
        var caption = words == default ? null : Heading(words).FontSize(20).Colored(ink).Margin(0, 0, 0, 1);
        return Solid(skin, new StackLayout { Spacing = 10, Padding = new Insets(20, 0) }, caption).With(parts)
            .Hug(ButtonWidth, ButtonHeight).AsButton(name, light: light);
    }
}
