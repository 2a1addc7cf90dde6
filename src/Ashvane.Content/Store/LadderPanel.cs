/*
 * Builds the level ladder, a store page with three passes fixed at the left and a strip of levels
 * that scrolls beside them. Build makes the page, its dialogs and an empty strip, and Level makes
 * one column for that strip. Both go through the tracks in the same order, from 0 to 2, and use
 * the same line height and gap, so a pass lines up with its rewards. The scripts receive the parts
 * that change, such as prices, locks and marks of ownership.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

/// <summary>Three tracks across the screen: their passes stay at the left, and the levels scroll past them.</summary>
static class LadderPanel
{
    /// <summary>
    /// LineHeight and Gap are used both by the pass column and by a level's column. Changing them
    /// in one place alone would put the rewards out of line with their passes.
    /// </summary>
    const float LevelWidth = 148, LineHeight = 56, Gap = 8;

    // How much of a claim button shows through the lock over it.
    const float LockShade = 0.7f;

    const float LockSize = 18;

    /// <summary>
    /// Indexed by track: 0 is the free one, 1 premium and 2 VIP. It needs a colour for each entry
    /// of LadderTrack.All.
    /// </summary>
    static readonly Color[] Accents = [Palette.Steel, Palette.Frost, Color.Hex(0xB57BE8)];

    public static SceneObject Build()
    {
        var passes = Column(
            Caption(Texts.Level).Align(Anchor.Right).Margin(0, 0, 12, 0).Height(LineHeight),
            Track(0, StoreArt.FreePass, Texts.Free, Note(Texts.Store.FreeTrack).Align(Anchor.Left)),
            Pass(1, Products.PremiumPass, "Premium_Buy_Button", out var premiumPrice, out var premiumOwned),
            Pass(2, Products.VipPass, "VIP_Buy_Button", out var vipPrice, out var vipOwned)).Gap(Gap).Margin(0, 4, 0, 14);
        // The row is left empty here, and the script gets the scroll view that holds it.
        var levels = ScrollStrip(Row().Gap(0)).Bind(out ScrollView scroll);

        return StoreWindow(Texts.Store.Ladder, Row(passes.Width(340), levels.Grow()).Gap(4).Height(PageHeight)).With(
            ReceivedDialog(Texts.Store.PurchaseComplete, Fitted(Hoards.Gold[2]), "Compleat_OK_Button",
                BigAmount(Icons.Gold, out var gold),
                Paragraph(Texts.Store.PremiumUnlocked).Bind(out SceneObject premiumNews),
                Paragraph(Texts.Store.VipUnlocked).Bind(out SceneObject vipNews)).Bind(out SceneObject bought),
            FailDialog("Buy_Fail_OK_Button").Bind(out SceneObject failure),
            new LEVEL_UP_PACKAGE_UI_Script
            {
                Scroll_Rect = scroll,
                Premium_Complete_Img_OJ = premiumOwned,
                VIP_Complete_Img_OJ = vipOwned,
                Premium_Price_Text = premiumPrice,
                VIP_Price_Text = vipPrice,
                Buy_Complete_Panel_OJ = bought,
                Premium_Unlock_Success_Text_OJ = premiumNews,
                VIP_Unlock_Success_Text_OJ = vipNews,
                Gold_Get_Text = gold,
                Fail_Panel_OJ = failure,
            });
    }

    public static SceneObject Level()
    {
        // Cell fills this array through its out parameter while the column is laid out, so a
        // track's index is also its place in the array that the script receives.
        var cells = new LadderCell[LadderTrack.All.Count];
        // The bright line and plate for a level that has been reached. It lies over the dull pair
        // and under the number, so switching it off brings back the dull look without touching the
        // label.
        var reached = Group(Image(null, Palette.Ember).Height(4), Glow(Palette.Ember, 0.5f).Size(96), Image(Skins.Plate, Palette.Ember).Size(56, 38));
        var line = Group(
            Image(null, Palette.Steel).Height(4), Image(Skins.Plate, Palette.Slate).Size(56, 38), reached, Number().Edged().Bind(out Label level));
        return Column(line.Height(LineHeight))
            .With(Each(cells.Length, track => Cell(track, out cells[track]).Margin(Gap / 2, 0).Grow()))
            .With(new LEVEL_UP_PACKAGE_ITEM_Script { Cells = cells, Line_Level_Text = level, Reached_OJ = reached })
            .Gap(Gap).Width(LevelWidth);
    }

    static SceneObject Cell(int track, out LadderCell cell)
    {
        // A gentle pulse to 1.06 of the size and back. It is added to the group around the claim
        // button, so the lock and the taken mark, which lie outside that group, do not pulse with
        // it.
        var beckon = new Lerpkit_Effect_Script
        {
            Control_Kind = Lerpkit_Control.CODE,
            Scale_On = true,
            Scale_End_Size = new Vector2(1.06f),
            Scale_Time = 0.6f,
            Scale_Play_Type = Lerpkit_PlayType.LOOP,
            Scale_EaseType = Repeat.BackAndForth,
        };
        var claim = RewardButton("Claim_Button", Texts.Claim).Small().Sounding(Sounds.None).Bind(out Button_Script button);
        // The order of the parts is their order of drawing: the taken mark and the padlock come
        // after the claim button so that they can cover it.
        var card = Card(
            Fade(Anchor.Top, Accents[track].WithAlpha(0.22f)).Margin(6, 1, 1, 40),
            Column(Group(Glow(Palette.Gold, 0.2f), Icon(IconOf(LadderTrack.All[track].Kind), 64)).Height(72),
                Number().Bind(out Label amount)).Gap(0).Padding(8, 10),
            Group(claim, beckon).Dock(Anchor.Bottom, 60),
            TakenCover(Anchor.Bottom, 0, 11).Bind(out SceneObject taken),
            Padlock(claim).Bind(out SceneObject padlock));
        // Comes after the card because the button, marks and label are bound while the card is
        // being built.
        cell = new LadderCell(button, beckon, taken, padlock, amount);
        return card;
    }

    // It takes the claim button's clicks and leaves the reward in plain sight. A reward that the player has reached but
    // whose pass he lacks still shows its button, dimmed, under the lock, to say what the pass would give now.
    static SceneObject Padlock(SceneObject claim) => Blocker(
        Image(Skins.Plate, Palette.Soot.WithAlpha(0.3f)),
        Image(Skins.Plate, Palette.Charcoal.WithAlpha(LockShade)).With(Icon(Icons.Lock, LockSize).Colored(Palette.Muted).At(Anchor.Centre)
            .With(new LockBeside(claim))).Dock(Anchor.Bottom, 46).Margin(7, 0, 7, 7));

    /// <summary>
    /// Builds a track that has to be bought. The price label and the owned mark go back to Build,
    /// which passes them to the script.
    /// </summary>
    static SceneObject Pass(int track, int product, string button, out Label price, out SceneObject owned)
    {
        // A blocker placed over the buy button in the same group, so it hides the price and takes
        // the clicks once it is shown. The margin of -2 lets its plate reach a little past the
        // button's edge.
        owned = Blocker(Image(Skins.Plate, Palette.Charcoal).Margin(-2),
            Row(Icon(Icons.Check, 20).Colored(Palette.Moss), Caption(Texts.Store.Owned).Colored(Palette.Moss)));
        var buy = Group(MoneyButton(button, out price).Hug(0, 40).Wide(), owned).Height(40).Margin(0, 4, 0, 0);
        // The choice of emblem tests for the VIP pass alone, so another product would get the
        // premium emblem.
        return Track(track, product == Products.VipPass ? StoreArt.VipPass : StoreArt.PremiumPass, NameOf(product),
            Fact(Texts.Store.AtOnce, Icons.Gold, Products.GoodsOf(product).Gold), buy);
    }

    static SceneObject Track(int track, Sprite emblem, Words name, SceneObject lead, SceneObject? buy = null)
    {
        var rewards = LadderTrack.All[track];
        // Adds up the track's rewards over DefaultRows levels from FirstLevel on. The second
        // argument of Range is a count and not an end: a start of 5 with 3 rows would add levels
        // 5, 6 and 7. The gold that a pass gives at once is not included and has its own line.
        int total = Enumerable.Range(LEVEL_UP_PACKAGE_UI_Script.FirstLevel, LEVEL_UP_PACKAGE_UI_Script.DefaultRows).Sum(rewards.AmountAt);
        return Surface(
            Fade(Anchor.Left, Accents[track].WithAlpha(0.3f)).Margin(1, 12, 60, 1),
            Row(Icon(emblem, 92), Column(Heading(name).Align(Anchor.Left), lead, Fact(Texts.Store.FromLevels, IconOf(rewards.Kind), total), buy)
                .Gap(2).Align(Anchor.Left).Grow()).Gap(12).Padding(16, 8)).Grow();
    }

    /// <summary>
    /// The name takes the spare width, which pushes icon and amount to the right edge, so the
    /// figures of two facts line up under each other.
    /// </summary>
    static SceneObject Fact(Words name, Sprite icon, int amount) =>
        Row(Note(name).Align(Anchor.Left).Grow(), Icon(icon, 24), Number(Grouped(amount)).FontSize(18)).Gap(4).Height(26);
}
