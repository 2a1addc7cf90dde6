/*
 * Drives a game with random moves drawn from a seeded generator and throws as soon as a check
 * fails. Play picks a move, and Do runs it, steps the game, restarts it if it asked to quit, then
 * records the screen and checks the balances. At intervals and after the last action FindTheLobby
 * must get back to the main menu through the same Do, so those checks hold on the way out too. All
 * the choices share one generator, so an added or reordered draw changes the rest of a seed's run.
 */
namespace Ashvane.Harness;

/// <summary>A player with no plan and no patience: it clicks, drags, types, resizes and walks away at random.</summary>
public sealed class Monkey : IDisposable
{
    const int ActionsBetweenEscapes = 1000;
    const float EscapeSeconds = 900;

    static readonly Key[] Keys = [Key.MouseRight, Key.R, Key.Q, Key.G, Key.E, Key.Digit1, Key.Digit2, Key.Enter, Key.Backspace, Key.Space];
    static readonly string[] Typing = ["a", "Ash", " ", "한글", "<b>{0}</b>", "\u0007\n", "\ud83d\ude00", "a rather long name for anyone"];
    static readonly (int, int)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (640, 360), (700, 900)];

    readonly TestGame game;
    readonly SeededRandom random;
    readonly Action[] moves;
    /// <summary>
    /// Used only by Resize, and released by Dispose.
    /// </summary>
    readonly UiDrawList picture = new();

    public Monkey(TestGame game, int seed)
    {
        (this.game, random) = (game, new SeededRandom(seed));
        (int Weight, Action Move)[] habits =
        [
            (380, ClickAButton), (40, DoubleClick), (80, () => game.ClickAt(Anywhere())), (50, () => game.Drag(Anywhere(), Anywhere(), frames: 2)),
            (70, () => game.Back()), (110, () => game.Press(random.Pick(Keys))), (110, Spray), (30, () => Input.SendWheel(random.Spread(4))),
            (15, () => game.Type(random.Pick(Typing))), (15, SwitchAway), (10, Resize), (80, () => game.Wait(random.Between(0f, 1.5f))),
            (5, () => game.Device.Pass(TimeSpan.FromHours(random.Between(0f, 9)))), (1, () => game.Restart()),
        ];
        // Each move is repeated by its weight, so one pick from the flat list follows the odds: of
        // 996 entries 380 are ClickAButton and one is Restart.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    /// <summary>The scenes and kinds of panel that it has been in.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>
    /// Read through the game on each use rather than kept, so that it belongs to the current world
    /// after a restart.
    /// </summary>
    InputState Input => game.World.Input;

    /// <summary>
    /// The menu must also be the last sibling, so a panel opened over it means the lobby is not
    /// reached yet.
    /// </summary>
    bool IsInLobby => game.Shown<MAINMENU_Script>() is { MainMenu_UI_Script.Object: { IsShown: true, IsLastSibling: true } };

    /// <summary>A player far into the game, with everything open and money to burn.</summary>
    public static TestGame LateSave(TestSetup setup) => TestGame.Veteran(stage: 12 + setup.Seed * 7 % 60, setup: setup, arrange: game =>
    {
        (game.Save.User_Gold, game.Save.User_Coin, game.Save.User_Level) = (3000, 200_000, 25);
        game.Save.User_Nickname = "Monkey";
        game.Save.Bonus_Mode_Open_Count = ALLDATA.Bonus_Mode_Play_Count_MAX;
    });

    /// <exception cref="GameFault">The game logged an error, let a balance go negative or could not be left.</exception>
    public void Play(int actions)
    {
        // Counting from 1 makes Play(2500) look for the lobby after 1000, 2000 and 2500 actions.
        for (int done = 1; done <= actions; done++)
        {
            Do(random.Pick(moves));
            if (done % ActionsBetweenEscapes == 0 || done == actions) FindTheLobby();
        }
    }

    public void Dispose() => picture.Dispose();

    void Do(Action move)
    {
        move();
        game.Step();
        // The restart comes before the scene is read, so what is recorded below belongs to the
        // running game.
        if (game.World.QuitRequested) game.Restart();

        Visited.Add(game.World.Scene.Name);
        if (game.World.Scene.Find("Canvas")?.Children[^1].Find<Panel>() is { } panel) Visited.Add(panel.GetType().Name);

        var save = game.Save;
        int[] balances = [save.User_Gold, save.User_Coin, save.User_PVP_Ticket, save.User_Defense_Ticket, .. save.Build_Up_Count];
        if (balances.Min() < 0) throw new GameFault($"A balance went negative: {string.Join(", ", balances)}. {game.Describe()}");
    }

    // No screen may be a trap: backing out, with the odd click or shot where that is not enough, must end in the lobby.
    void FindTheLobby()
    {
        Action[] waysOut = [() => game.Back(), () => game.Back(), ClickAButton, Spray];
        // The limit is in played seconds, not real time, and the wait lets a closing panel or
        // scene change finish before the next test.
        for (float giveUp = game.SecondsPlayed + EscapeSeconds; !IsInLobby; game.Wait(0.3f))
        {
            if (game.SecondsPlayed > giveUp) throw new GameFault($"There is no way back to the lobby. {game.Describe()}");
            Do(random.Pick(waysOut));
        }
    }

    Vector2 Anywhere() => game.World.Display.Size * new Vector2(random.Next(), random.Next());

    void ClickAButton()
    {
        const int tries = 30;
        var buttons = game.World.Scene.All<Button_Script>().Where(button => button.IsRunning).ToList();
        // The shuffle gives every running button a chance, and Take limits the reach tests to 30;
        // if none of those can be reached, the click lands anywhere.
        var target = buttons.OrderBy(_ => random.Next()).Take(tries).FirstOrDefault(button => game.World.Pointer.CanReach(button.Object));
        game.ClickAt(target is null ? Anywhere() : game.World.Pointer.CentreOf(target.Object));
    }

    void DoubleClick()
    {
        ClickAButton();
        // This press names no place, so it falls where the first click left the pointer, whatever
        // is there by now.
        game.Press(Key.MouseLeft);
    }

    void Spray()
    {
        Input.SendLook(random.InCircle() * 400);
        Input.SendPress(Key.MouseLeft);
        game.Step(random.Between(1, 30));
        // Without the release the trigger would stay held through the moves that follow.
        Input.SendRelease(Key.MouseLeft);
    }

    void SwitchAway()
    {
        // Half the time the button is down when focus goes, and no release is sent here, so the
        // input has to cope with that.
        if (random.Chance(0.5f)) Input.SendPress(Key.MouseLeft);
        Input.SendFocus(false);
        game.Step(random.Between(1, 20));
        Input.SendFocus(true);
    }

    void Resize()
    {
        (game.World.Display.Width, game.World.Display.Height) = random.Pick(Sizes);
        // Composing at once brings out errors in drawing the screen at the new shape, such as 700
        // by 900.
        picture.Compose(game.World);
    }
}
