namespace Ashvane.Game;

// The identity and the nickname go to the room service and the leaderboard as they stand, so only what the game itself
// writes may stand there.
public sealed partial class USER_SAVE_DATA_Script
{
    /// <summary>
    /// Takes a stored identity or nickname that the game never writes for none at all: the player gets a new identity, as a
    /// new player does, and is asked for a nickname again before the next match.
    /// </summary>
    void KeepOwnNames()
    {
        bool ownIdentity = PlayerIdentity.IsOwnForm(User_Guid), ownNickname = Nickname.IsOwnForm(User_Nickname);
        if (ownIdentity && ownNickname) return;

        if (!ownIdentity)
        {
            World.Log.Warning("The stored identity is not one that the game makes; the player gets a new one.");
            User_Guid = PlayerIdentity.New();
        }

        if (!ownNickname)
        {
            World.Log.Warning("The stored nickname is not one that the nickname panel makes; the player is asked again.");
            User_Nickname = "";
        }

        Player_Data_Save();
    }
}
