/*
 * Fills the asset library for startup: the title scene goes in under its scene name, and the
 * consent and waiting panels go in as templates under a folder prefix joined to a panel name.
 * AddTo hands over builder methods such as TitleScreen.Scene and WaitingScreens.Busy, so it lays
 * out no screen itself.
 */
namespace Ashvane.Content;

/// <summary>The title, the panels that come before the lobby, and the screens shown while the game is busy.</summary>
sealed class StartupPack : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        library.AddScene(SceneNames.First, TitleScreen.Scene);
        library.AddTemplate(TemplateFolders.FirstScene + "AGREEMENT_Panel", ConsentPanels.Terms);
        library.AddTemplate(TemplateFolders.FirstScene + "GDPR_Panel", ConsentPanels.DataConsent);
        library.AddTemplate(TemplateFolders.FirstScene + "PUSH_AGREE_UI_Panel", ConsentPanels.PushConsent);
        library.AddTemplate(TemplateFolders.FirstScene + "UPDATE_UI_Panel", ConsentPanels.Update);
        library.AddTemplate(TemplateFolders.FirstScene + "GRAC_Panel", ConsentPanels.AgeNotice);
        library.AddTemplate(TemplateFolders.Common + "Scene_Move_Panel", WaitingScreens.Transition);
        library.AddTemplate(TemplateFolders.Common + "Loading_Rotate_Panel", WaitingScreens.Busy);
    }
}
