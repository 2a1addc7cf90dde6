namespace Ashvane.Game;

/// <summary>What the lobby, the handshake and the battle agree on about a match.</summary>
public static class PvpMatch
{
    public const float Seconds = 300;
    public const int WavesPerArena = 10;
    public const int TutorialArena = 1, FirstOpenArena = 2, LastArena = 5;

    /// <summary>How long a player waits for an opponent who has joined but never gets ready.</summary>
    public const float PatienceSeconds = 30;

    /// <summary>The player properties of the handshake, each 0 or 1.</summary>
    public const string ReadyKey = "PlayerReady", BuiltKey = "Player_Init_Done";

    /// <summary>The arena of a scene that two players can meet in, or null for any other name.</summary>
    public static int? OpenArenaOf(string scene)
    {
        for (int arena = FirstOpenArena; arena <= LastArena; arena++)
        {
            if (scene == SceneNames.Pvp(arena)) return arena;
        }

        return null;
    }

    public static WAVE_PVP_CLASS Wave(int arena, int waveIndex) => ALLDATA.PVP_DATA[(arena - 1) * WavesPerArena + waveIndex];

    /// <summary>Leaves the scene of a match that never began, with the ticket that was paid for it.</summary>
    public static void CallOff(bool withErrorNotice)
    {
        PVP_TICKET_TIME_Script.i.Ticket_Plus(1);
        Link_Script.i.Scene_Move(SceneNames.MainMenu, false);
        Room.i.Disconnect();
        if (withErrorNotice) ShowErrorInMenu();
    }

    /// <summary>A notice opened now would go with the scene, so it waits for the menu to come into view.</summary>
    public static void ShowErrorInMenu()
    {
        var hub = Link_Script.i;
        hub.Run(Show());

        IEnumerable<Wait> Show()
        {
            yield return Wait.Until(() => hub.World.Scene.Name == SceneNames.MainMenu && !hub.GetScene_Move_OJState());
            hub.Network_Error_Panel();
        }
    }
}
