namespace Ashvane.Content;

/// <summary>The bare battle controller that the handshake makes for each side of a match.</summary>
sealed class PvpSide : IContentPack
{
    public void AddTo(AssetLibrary library) =>
        library.AddTemplate(NetworkTemplate.BattlePath, () => new SceneObject("Side", new GAMEPLAY_Script()));
}
