/*
 * Registers the steps of two tutorials, one for the PVP lobby and one for a match. Each step gives
 * the name of the object to point at, a title and an explanation. Names written as plain strings
 * are not checked by the compiler, so renaming a widget such as Game_Start_Button in PvpLobbyPanel
 * means changing it here too.
 */
namespace Ashvane.Content;

sealed class PvpTutorials : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        Tutorials.Add(library, TUTORIAL_KIND.PVP_LOBBY, () =>
        [
            Tutorials.Point(PvpLobbyPanel.RankName, Texts.Pvp.RankPoints, Texts.Pvp.TeachRank),
            Tutorials.Point(PvpRewardTrack.Name, Texts.Pvp.MatchesPlayed, Texts.Pvp.TeachTrack),
            Tutorials.Point(PvpLobbyPanel.LoadoutName, Texts.Pvp.Loadout, Texts.Pvp.TeachLoadout),
            Tutorials.Point("Game_Start_Button", Texts.Pvp.FindMatch, Texts.Pvp.TeachStart),
        ]);
        Tutorials.Add(library, TUTORIAL_KIND.PVP_PLAY, () =>
        [
            Tutorials.Point("Opponent", Texts.Pvp.OpponentTitle, Texts.Pvp.TeachOpponent),
            Tutorials.Point("Summon_Zombie_Button", Texts.Pvp.SummonTitle, Texts.Pvp.TeachSummon),
            Tutorials.Point("Goal", Texts.Pvp.ClockTitle, Texts.Pvp.TeachClock),
        ]);
    }
}
