/*
 * Builds two templates: a sheet that asks the player to confirm a practice purchase, and a poster
 * page that plays the part of an advertisement. Both create their variants up front, a picture for
 * each product or a bill for each advertiser, and hand the whole array to a component along with
 * the labels that it fills in. PurchaseSheet and AdPoster therefore need not build anything to
 * change what is seen.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

/// <summary>What a phone's store and advertisement network would put over the game.</summary>
static class PlatformPanels
{
    static readonly Color Cream = Color.Hex(0xF6E7C1);

    public static SceneObject Sheet()
    {
        // One picture for each entry of Products.Ids, placed at its product number and hidden from
        // the start. A new id needs a product that PictureOf can draw.
        var pictures = Each(Products.Ids.Count, product => PictureOf(product).Hidden());
        return Dialog(Texts.Store.PracticeStore, 600,
            Card(Row(
                Group(Glow(Palette.Gold, 0.35f)).With(pictures).Size(200, 128),
                Column(Heading().Bind(out Label name), Number().FontSize(32).Colored(Palette.Gold).Bind(out Label price))
                    .Align(Anchor.Left).Grow()).Gap(20).Padding(16, 12)),
            Row(Icon(Icons.Check, 32).Colored(Palette.Moss), Paragraph(Texts.Store.NoMoneyTaken).Align(Anchor.Left).Grow()).Gap(14),
            Buttons(SecondaryButton("Cancel_Button", Texts.Cancel).Sounding(Sounds.Back), PrimaryButton("Confirm_Button", Texts.Confirm)))
            .With(new PurchaseSheet { Pictures = pictures, ProductName = name, Price = price });
    }

    public static SceneObject Poster()
    {
        SceneObject[] posters =
        [
            Bill(PosterArt.Beans, Texts.Ads.BeansName, Texts.Ads.BeansSlogan),
            Bill(PosterArt.Radio, Texts.Ads.RadioName, Texts.Ads.RadioSlogan),
            Bill(PosterArt.Hardware, Texts.Ads.HardwareName, Texts.Ads.HardwareSlogan),
        ];
        // Hoop, gauge and number lie on top of each other in a square of 44, the size of the close
        // button beside it.
        var timer = Group(Image(Skins.Hoop, Palette.Steel), RingGauge(out var progress, Palette.Ember), Number().Bind(out Label countdown)).Size(44);
        return Window(
            TopBar(Chip(Texts.Ads.Advertisement, Palette.Gold), Spacer(), Paragraph(Texts.Ads.WatchToTheEnd).Bind(out SceneObject note), timer,
                IconButton("Exit_Button", Icons.Close, 44).Sounding(Sounds.Back)),
            Page(posters),
            new AdPoster { Posters = posters, Countdown = countdown, Progress = progress, RewardNote = note });
    }

    /// <summary>
    /// The left margin of 500 keeps the words off that part of the art. Wrapping is set on the
    /// label so that a long slogan breaks within the remaining width.
    /// </summary>
    static SceneObject Bill(Sprite art, Words name, Words slogan) => Image(art).With(
        Column(
            Banner(name).FontSize(76).Colored(Cream),
            Icon(Icons.Star, 32),
            Strong(slogan).FontSize(26).Colored(Cream).Set<Label>(label => label.Wraps = true).Edged())
                .Gap(20).Align(Anchor.Centre).Margin(500, 40, 56, 56))
        .Size(PosterArt.Width, PosterArt.Height).Turned(1.2f).PopsIn();
}
