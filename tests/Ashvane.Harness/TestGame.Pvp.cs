namespace Ashvane.Harness;

// Ways into a PVP match.
public sealed partial class TestGame
{
    const int PvpVeteranStage = 11;

    /// <summary>The player's own controller in an arena, once the handshake has made it.</summary>
    public GAMEPLAY_Script? OwnSide => Handshake?.GamePlay_Script;

    public PVP_NETWORK_Script? Handshake => World.Scene.Find("PVP_Network")?.Get<PVP_NETWORK_Script>();

    public Room Room => World.Shared<Room>();

    /// <summary>A named player who has just unlocked PVP and stands in its lobby.</summary>
    public static TestGame AtPvpLobby(string nickname = "Ann", Action<TestGame>? arrange = null, TestSetup? setup = null)
    {
        var game = Veteran(PvpVeteranStage, veteran =>
        {
            veteran.Save.User_Nickname = nickname;
            arrange?.Invoke(veteran);
        }, setup);
        return game.OpenPvpLobby();
    }

    public TestGame OpenPvpLobby() => Click("PVP_Mode_Button").Until(Shows<PVP_MODE_UI>);

    public TestGame SearchForMatch() => Click("Game_Start_Button");

    public TestGame UntilMatchPlays() => Until(() => OwnSide?.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY);
}
