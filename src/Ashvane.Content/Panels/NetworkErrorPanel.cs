/*
 * Registers the builder of the network error dialog, with an icon, a message and one OK button,
 * under its name in the common template folder.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

sealed class NetworkErrorPanel : IContentPack
{
    public void AddTo(AssetLibrary library) => library.AddTemplate(TemplateFolders.Common + "New_Network_Error_Panel", Build);

    static SceneObject Build() =>
        Dialog<NETWORK_ERROR_Script>(Texts.NetworkErrorTitle,
            Icon(Icons.Offline, 72).Colored(Palette.Muted),
            Paragraph(Texts.NetworkErrorMessage),
            Buttons(PrimaryButton("OK_Button", Texts.OK)));
}
