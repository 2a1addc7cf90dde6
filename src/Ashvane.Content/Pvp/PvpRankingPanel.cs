/*
 * Registers the ranking dialog and, as a separate template, a single row of its list, so that rows
 * can be made in whatever number is needed. The dialog leaves its column empty and hands it to its
 * script as PVP_Content_OJ. The header and the rows both go through Cells, which keeps their
 * columns in line.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

sealed class PvpRankingPanel : IContentPack
{
    const float PlaceWidth = 64, ScoreWidth = 160, RowHeight = 44;

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.MainMenu + "PVP_Ranking_UI_Panel", Panel);
        library.AddTemplate(TemplateFolders.MainMenu + "PVP_Ranking_List", Entry);
    }

    /// <summary>
    /// The list and the message for an empty ranking share one space, so the script should show the
    /// message only when there are no rows.
    /// </summary>
    static SceneObject Panel() =>
        Dialog(Texts.Pvp.Ranking, width: 680,
            Column(
                Cells(Caption(Texts.Pvp.Place), Caption(Texts.Pvp.Player), Caption(Texts.Pvp.RankPoints)).Margin(4, 0, 14, 0).Height(20),
                Group(
                    ScrollList(Column().Gap(4).Bind(out SceneObject rows)),
                    Column(Icon(Icons.Ranking, 80).Colored(Palette.Steel), Paragraph(Texts.Pvp.NoRanking).Colored(Palette.Muted))
                        .Gap(16).Align(Anchor.Centre).Bind(out SceneObject empty)).Height(488)).Gap(4),
            CloseButton())
        .With(new PVP_Ranking_UI_Script { PVP_Content_OJ = rows, Empty_OJ = empty });

    /// <summary>
    /// A row holds two complete versions of itself, one plain and one highlighted for the player's
    /// own place. They lie on top of each other, and the script receives both so that it can fill
    /// and show the fitting one.
    /// </summary>
    static SceneObject Entry()
    {
        var normal = Look(Palette.Bone);
        var own = Look(Palette.Gold, Fade(Anchor.Left, Palette.Ember.WithAlpha(0.4f)).Margin(1), Selection());
        return Group(normal.Ranking_UI_OJ, own.Ranking_UI_OJ, new PVP_Ranking_List_Script { Normal = normal, My = own }).Height(RowHeight);
    }

    // A medal covers the number of the first three places.
    static RankingLayout Look(Color ink, params Parts highlight)
    {
        // The order is the order of places: index 0 is first place, index 2 third. Later places
        // have no medal.
        SceneObject[] medals = [Icon(Icons.GoldMedal, 40), Icon(Icons.SilverMedal, 40), Icon(Icons.BronzeMedal, 40)];
        // The highlight goes into the card before the cells, so it stays behind the texts.
        var row = Card(highlight).With(Cells(
            Group(Number().FontSize(20).Colored(ink).Bind(out Label place)).With(medals),
            Strong().Colored(ink).Bind(out Label name),
            Number().FontSize(20).Colored(ink).Bind(out Label score)));
        return new RankingLayout
        {
            Ranking_UI_OJ = row,
            Ranking_Img_OJ = medals,
            Ranking_Value_Text = place,
            Name_Text = name,
            Score_Text = score,
        };
    }

    /// <summary>
    /// Place and score have fixed widths and the name takes the rest, so a long name cannot push
    /// the score out of its column.
    /// </summary>
    static SceneObject Cells(SceneObject place, SceneObject name, SceneObject score) =>
        Row(place.Width(PlaceWidth), name.Align(Anchor.Left).Grow(), score.Align(Anchor.Right).Width(ScoreWidth).Margin(0, 0, 12, 0))
            .Gap(12).Padding(8, 0);
}
