/*
 * Builds the game's small dialogs and registers each with the asset library under a folder and
 * name. AddTo passes builder functions, not finished panels. Each builder puts together a tree of
 * controls and attaches the script that runs it, either through Dialog with a script type or
 * through Cover with a filled-in script. The second way serves panels with two boxes, where the
 * script needs references to both. Texts are passed as number keys, and buttons carry fixed names.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The small dialogs that ask one question or tell one thing.</summary>
sealed class NoticePanels : IContentPack
{
    /// <summary>
    /// The strings are lookup keys, so renaming one breaks any code that asks for the panel by
    /// name. AddTemplate takes a builder without arguments, which is why the calls to Failure are
    /// wrapped in lambdas.
    /// </summary>
    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.Common + "App_Quit_Panel", Quit);
        library.AddTemplate(TemplateFolders.Common + "New_Network_Error_Panel", () => Failure(Texts.NetworkErrorTitle, Texts.NetworkErrorMessage));
        library.AddTemplate(TemplateFolders.Common + "Backup_Refused_Panel",
            () => Failure(Texts.Notices.BackupRefusedTitle, Texts.Notices.BackupRefusedMessage));
        library.AddTemplate(TemplateFolders.Common + "AdCall_Error_Panel", () => Failure(Texts.Notices.AdErrorTitle, Texts.Notices.AdErrorMessage));
        library.AddTemplate(TemplateFolders.Common + "DEVICE_TEST_UI_Panel", DeviceTest);
        library.AddTemplate(TemplateFolders.MainMenu + "GOODS_EMPTY_Panel", GoodsShort);
        library.AddTemplate(TemplateFolders.MainMenu + "REVIEW_UI_Panel", Review);
        library.AddTemplate(TemplateFolders.MainMenu + "TICKET_EMPTY_Panel", Tickets);
    }

    /// <summary>The picture at the head of a notice.</summary>
    public static SceneObject Emblem(Sprite icon, Color light, float size = 72) =>
        Group(Glow(light, 0.4f).Size(size * 3, size * 2), Icon(icon, size)).Height(size + 8);

    static SceneObject Quit() => Dialog<APP_QUIT_Script>(Texts.Notices.QuitTitle,
        Emblem(Icons.Quit, Palette.Ember),
        Paragraph(Texts.Notices.QuitQuestion),
        Buttons(SecondaryButton("No_Button", Texts.Notices.Stay).Sounding(Sounds.Back), PrimaryButton("Yes_Button", Texts.Notices.Quit)));

    /// <summary>
    /// Shared by the network, backup and advert errors, which differ in title and message alone.
    /// All three run the same script, so a change to its OK button affects each of them.
    /// </summary>
    static SceneObject Failure(int title, int message) =>
        Dialog<NETWORK_ERROR_Script>(title, Emblem(Icons.Warning, Palette.Blood), Paragraph(message), Buttons(PrimaryButton("OK_Button", Texts.OK)));

    /// <summary>
    /// Holds two boxes under one cover, one per currency. The script gets the same objects that go
    /// into Cover, so it can show or hide either box.
    /// </summary>
    static SceneObject GoodsShort()
    {
        var gold = Short(Icons.Gold, Texts.Notices.GoldShort, Texts.Notices.GoldShortMessage);
        var coin = Short(Icons.Coin, Texts.Notices.CoinShort, Texts.Notices.CoinShortMessage);
        return Cover(gold, coin, new GOODS_EMPTY_Script { Gold_Empty_Panel_OJ = gold, Coin_Empty_Panel_OJ = coin });

        // At size 88 the emblem's glow is 264 by 176, but its row takes up 96, so the light spills
        // behind the text without pushing it down.
        static SceneObject Short(Sprite currency, int title, int advice) => DialogBox(title, 560,
            Emblem(currency, Palette.Gold, 88),
            Paragraph(advice),
            Buttons(SecondaryButton("Exit_Button", Texts.Close).Sounding(Sounds.Back), PrimaryButton("Shop_Move_Button", Texts.Notices.ToShop)));
    }

    static SceneObject Review() => Dialog<REVIEW_UI_Script>(Texts.Notices.ReviewTitle,
        Row(Glow(Palette.Gold, 0.3f)).With(Each(5, star => Icon(Icons.Star, 56).PopsIn(0.15f + 0.08f * star, from: 1.8f))).Height(80),
        Paragraph(Texts.Notices.ReviewMessage),
        Buttons(
            SecondaryButton("Exit_Button", Texts.Close),
            PrimaryButton("OK_Button", Texts.Notices.Review).With(new LinkButton(AppSettings.ReviewLink, AppSettings.IosReviewLink))));

    /// <summary>
    /// The order matters: Offer hands back its ticket label through an out parameter, so both rows
    /// must exist before the script is filled in. The advert row is also passed on its own, which
    /// lets the script treat it apart from the box around it.
    /// </summary>
    static SceneObject Tickets()
    {
        // The price shown is read from the script's own GoldPrice, so the button cannot disagree
        // with it.
        var forGold = Offer(out var goldTickets, PrimaryButton("Ticket_Buy_Button", $"{TICKET_EMPTY_Script.GoldPrice}").WithIcon(Icons.Gold));
        var forAd = Offer(out var adTickets, RewardButton("AD_Buy_Button", Texts.WatchAd));
        var offers = DialogBox(Texts.Notices.TicketTitle, 560, forGold, forAd, CloseButton());
        var done = DialogBox(Texts.Notices.TicketsReceived, 560,
            ItemTile(Icons.PvpTicket, out var received), Buttons(PrimaryButton("Ticket_Compleat_OK_Button", Texts.OK)));
        return Cover(offers, done, new TICKET_EMPTY_Script
        {
            Ticket_Buy_UI_OJ = offers,
            AD_Buy_UI_OJ = forAd,
            Ticket_Buy_Complete_Panel_OJ = done,
            Gold_Get_Ticket_Text = goldTickets,
            Ad_Get_Ticket_Text = adTickets,
            Ticket_Get_Text = received,
        });

        static SceneObject Offer(out Label tickets, SceneObject button) => ListRow(Amount(Icons.PvpTicket, out tickets, 28), Spacer(), button);
    }

    static SceneObject DeviceTest()
    {
        // Position is meaning here: entry i becomes the button Cheat_List_Button_i and fills
        // ticks[i]. Reordering the list changes which switch each index stands for. The last two
        // share one text but are separate switches, 3 and 4.
        int[] names = [Texts.Notices.TestLogs, Texts.Notices.TestAds, Texts.Notices.TestBonus, Texts.Notices.TestSpare, Texts.Notices.TestSpare];
        // Sized from names, so adding a text adds both a row and a slot. The array must exist
        // before the rows are built, because each Checkbox writes its tick mark into it.
        var ticks = new SceneObject[names.Length];
        // The first of two boxes: it asks for a password, and the switches are in the second. The
        // length limit comes from the script.
        var gate = DialogBox(Texts.Notices.TestTitle, 560,
            InputField(out var password, Texts.Notices.Password, DEVICE_TEST_UI_Script.LongestPassword, masked: true),
            Buttons(SecondaryButton("PassWord_Exit_Button", Texts.Cancel), PrimaryButton("PassWord_OK_Button", Texts.OK)));
        var switches = DialogBox(Texts.Notices.TestTitle, 560,
            Column(Each(names.Length, i => Checkbox($"Cheat_List_Button_{i}", out ticks[i], names[i]).Wide().Align(Anchor.Left))),
            Buttons(PrimaryButton("Cheat_List_Save_Exit_Button", Texts.Notices.Save)));
        return Cover(gate, switches,
            new DEVICE_TEST_UI_Script { PassWord_UI_OJ = gate, PassWord_InputField = password, Cheat_List_UI_OJ = switches, Check_Box = ticks });
    }
}
