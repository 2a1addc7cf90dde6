namespace Ashvane.Harness;

/// <summary>A new player who clicks wherever a tutorial points, and otherwise heads for the next stage.</summary>
/// <param name="onPage">Called on each tutorial page once it can be read.</param>
public sealed class Newcomer(TestGame game, Action<TUTORIAL_UI_Script>? onPage = null)
{
    const int MostMoves = 400;
    const float ThinkingSeconds = 0.5f;

    /// <summary>Some of the lobby's offers come up a moment after it does.</summary>
    const float LobbyAfterthought = 0.6f;

    static readonly string[] WayOn = ["MainMenu_Button", "Game_Start_Button", "Stage_Mode_Button"], WayBack = ["MainMenu_Button", "OK_Button"];

    /// <summary>What the page on show points at, if it is that kind of page.</summary>
    public static SpotlightAim? AimOf(TUTORIAL_UI_Script tutorial) => tutorial.Page!.List_OJ.FindBelow<SpotlightAim>();

    public void PlayUntil(Func<bool> done) => Repeat(() => Move(WayOn), done);

    /// <summary>Leaves results, windows and popups, reading any tutorial on the way, until the lobby has nothing more to show.</summary>
    public void ReturnToLobby() => Repeat(() => Move(WayBack), IsLobbyAtRest);

    bool IsLobbyAtRest()
    {
        if (IsLobbyOnTop()) game.Wait(LobbyAfterthought);
        return IsLobbyOnTop();
    }

    bool IsLobbyOnTop() => !game.Hub.GetScene_Move_OJState() && !game.Shows<TUTORIAL_UI_Script>() && game.CanClick("Stage_Mode_Button");

    void Repeat(Action move, Func<bool> done)
    {
        for (int moves = 0; !done(); moves++)
        {
            if (moves == MostMoves) throw new GameFault($"A new player is stuck. {game.Describe()}");
            move();
            game.Wait(ThinkingSeconds);
        }
    }

    void Move(string[] buttons)
    {
        if (game.Hub.GetScene_Move_OJState()) return;

        if (game.Shown<TUTORIAL_UI_Script>() is { } tutorial) Read(tutorial);
        else if (game.Shown<GAMEPLAY_Script>()?.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY) game.PlayUntilWon();
        else if (Array.Find(buttons, game.CanClick) is { } button) game.Click(button);
        else if (!game.World.Input.MouseCaptured && !IsLobbyOnTop()) game.Back();
    }

    void Read(TUTORIAL_UI_Script tutorial)
    {
        var page = tutorial.Page!;
        game.Wait(ThinkingSeconds);
        onPage?.Invoke(tutorial);
        if (page.Next_Type == TUTORIAL_NEXT_TYPE.AUTO) game.Until(() => tutorial.Page != page);
        else game.ClickAt(game.World.Pointer.CentreOf(AimOf(tutorial)?.Target ?? tutorial.Object));
    }
}
