/*
 * Registers three PVP dialogs as main-menu templates: a reward, the news that the mode is open,
 * and a failed connection. Reward has tiles to be filled, so it creates its script with their
 * places. The other two have fixed contents and merely name their script as the type argument of
 * Dialog.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

sealed class PvpPopups : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.MainMenu + "PVP_Reward_UI_Panel", Reward);
        library.AddTemplate(TemplateFolders.MainMenu + "PVP_MODE_OPEN_UI_Panel", Opened);
        library.AddTemplate(TemplateFolders.MainMenu + "PVP_NETWORK_CONNECT_FAIL_Panel", ConnectionFailed);
    }

    /// <summary>
    /// RewardTiles makes three tiles without pictures, and places holds their objects, icons and
    /// labels in matching order for the script to fill.
    /// </summary>
    static SceneObject Reward() =>
        Dialog(Texts.Pvp.RewardTitle,
            Group(Glow(Palette.Gold, 0.35f), PvpWidgets.RewardTiles(out var places, size: 128).Gap(16).Height(128)).Height(152),
            Buttons(RewardButton("Go_Buy_Button", Texts.OK)))
        .With(new PVP_Reward_UI_Script { Places = places });

    static SceneObject Opened() =>
        Dialog<PVP_MODE_OPEN_UI_Script>(Texts.Pvp.OpenTitle,
            Group(Rays(Palette.Ember, 260), Icon(Icons.ArenaCrest).Size(320, 152).PopsIn(delay: 0.15f, from: 1.6f)).Height(168),
            Paragraph(Texts.Pvp.OpenMessage),
            Buttons(PrimaryButton("OK_Button", Texts.OK)));

    static SceneObject ConnectionFailed() =>
        Dialog<PVP_NETWORK_CONNECT_FAIL_Script>(Texts.NetworkErrorTitle,
            Icon(Icons.Offline, 72).Colored(Palette.Muted),
            Paragraph(Texts.NetworkErrorMessage),
            Buttons(SecondaryButton("AI_Combat_Button", Texts.Pvp.PlayComputer), PrimaryButton("ReConnect_Button", Texts.Retry)),
            CloseButton());
}
