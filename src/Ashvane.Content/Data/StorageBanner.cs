using static Ashvane.Content.Kit;

namespace Ashvane.Content;

sealed class StorageBanner : IContentPack
{
    const int OverTheBlind = 200;

    public void AddTo(AssetLibrary library) => library.AddTemplate(StorageNotice.Template, Build);

    // It takes no clicks, so that it cannot get in the way of a battle.
    static SceneObject Build()
    {
        var banner = Card(Row(Icon(Icons.Warning, 40).Colored(Palette.Blood), Paragraph().Align(Anchor.Left).Grow().Bind(out Label message))
                .Gap(16).Padding(16))
            .Size(560, 104).At(Anchor.Top, 0, -88).ClickThrough().SlidesIn(0, 40).Hidden();
        var screen = Group(new Canvas { SortOrder = OverTheBlind }, banner, new StorageNotice { Banner = banner, Message = message });
        screen.KeptAcrossScenes = true;
        return screen;
    }
}
