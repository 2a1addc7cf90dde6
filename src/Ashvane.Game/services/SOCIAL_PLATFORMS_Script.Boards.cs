/*
 * Sends scores, achievement progress and requests to show the platform's screens through
 * AskBoards, which checks the conditions they share. The caller's callback gets the success state
 * of its own request or ERROR, and may be null. Unlocking an achievement is reporting its progress
 * as 100 percent.
 */
namespace Ashvane.Game;

// The platform's own leaderboards and achievements. Each call answers ERROR when signed out, or where there are none.
public static partial class SOCIAL_PLATFORMS_Script
{
    const double Unlocked = 100;

    /// <summary>
    /// An empty id is answered with ERROR and never reaches the platform.
    /// </summary>
    public static void LeaderBoard_Record(string Leader_ID, long Score, SOCIAL_PLATFORMS_Delegate? CallBack_Bool_Del) =>
        AskBoards(Leader_ID != "", (boards, answer) => boards.ReportScore(Leader_ID, Score, answer),
            CallBack_Bool_Del, SOCIAL_PLATFORMS_STATE.LEADER_BOARD_RECORD_SUCCESS);

    public static void LeaderBoard_Show(SOCIAL_PLATFORMS_Delegate? CallBack_Bool_Del) =>
        AskBoards(true, (boards, answer) => boards.ShowLeaderboards(answer), CallBack_Bool_Del, SOCIAL_PLATFORMS_STATE.LEADER_BOARD_VIEW_SUCCESS);

    public static void ShowAchievementsUI(SOCIAL_PLATFORMS_Delegate? CallBack_Bool_Del) =>
        AskBoards(true, (boards, answer) => boards.ShowAchievements(answer), CallBack_Bool_Del, SOCIAL_PLATFORMS_STATE.ACHIEVEMENT_VIEW_SUCCESS);

    public static void Achievement_Unlock_Record(string Achievement_ID, SOCIAL_PLATFORMS_Delegate? CallBack_Bool_Del) =>
        Achievement_Increment_Record(Achievement_ID, Unlocked, CallBack_Bool_Del);

    public static void Achievement_Increment_Record(
        string Achievement_ID, double Progress_Value, SOCIAL_PLATFORMS_Delegate? CallBack_Bool_Del) =>
        AskBoards(Achievement_ID != "", (boards, answer) => boards.ReportProgress(Achievement_ID, Progress_Value, answer),
            CallBack_Bool_Del, SOCIAL_PLATFORMS_STATE.ACHIEVEMENT_RECORD_SUCCESS);

    /// <summary>
    /// Unmet conditions are answered before this returns. Otherwise the platform's reply decides,
    /// passed on through Answering, which also logs a failure; ask must therefore hand its answer
    /// argument to the platform.
    /// </summary>
    static void AskBoards(bool isValid, Action<IPlatformBoards, Action<string?>> ask, SOCIAL_PLATFORMS_Delegate? callback,
        SOCIAL_PLATFORMS_STATE success)
    {
        if (isValid && Authenticated() && World.Current.Optional<IPlatformBoards>() is { } boards) ask(boards, Answering(callback, success));
        else callback?.Invoke(SOCIAL_PLATFORMS_STATE.ERROR);
    }
}
