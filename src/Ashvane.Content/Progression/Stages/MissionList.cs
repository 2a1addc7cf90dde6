/*
 * Builds a column with a title and one row per mission, and exposes the changing parts of each row
 * in arrays indexed by mission, for a script to fill. The arrays are created by field
 * initialisers, which run before the constructor calls Line.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The three missions of the chosen stage, each with its star and its coins or its tick.</summary>
sealed class MissionList
{
    const int Count = ALLDATA.MissionsPerStage;

    public readonly SceneObject Root;
    public readonly Label[] Notes = new Label[Count], Rewards = new Label[Count];
    public readonly SceneObject[] Stars = new SceneObject[Count], Coins = new SceneObject[Count], Ticks = new SceneObject[Count];

    public MissionList() => Root = Column([Section(Texts.Progression.Missions), .. Each(Count, Line)]).Gap(6).Named("Missions");

    /// <summary>
    /// Coins and tick both have a place in the row and are bound separately, so either can be shown
    /// alone.
    /// </summary>
    SceneObject Line(int mission) => Well(Row(
        StarSlot(out Stars[mission], 28),
        Paragraph().FontSize(16).Set<Label>(label => label.LineHeight = 1.15f).Align(Anchor.Left).Bind(out Notes[mission]).Grow(),
        Amount(Icons.Coin, out Rewards[mission], 16).Bind(out Coins[mission]),
        Icon(Icons.Check, 22).Colored(Palette.Moss).Bind(out Ticks[mission])).Padding(10, 0)).Grow();
}
