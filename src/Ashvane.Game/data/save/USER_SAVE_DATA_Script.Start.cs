namespace Ashvane.Game;

// Reading the groups at start.
public sealed partial class USER_SAVE_DATA_Script
{
    // The hub's five and the options.
    const int GroupsReadAtStart = 6;

    int groupsRead;

    /// <summary>
    /// Runs group loads. Once every group of a start has been read, and nothing in them was unreadable, the file becomes the
    /// good copy. A load that fails ends the game with the reason before a half-read record can be saved over the file, and
    /// gives false.
    /// </summary>
    public bool Load_Groups(params ReadOnlySpan<Action> loads)
    {
        try
        {
            foreach (var load in loads) load();
        }
        catch (Exception fault)
        {
            World.Preferences.HoldWrites();
            World.Abort($"The saved game could not be read, and is kept as it was: {fault.Message}", fault);
            return false;
        }

        groupsRead += loads.Length;
        if (groupsRead >= GroupsReadAtStart) World.Preferences.ConfirmSound();
        return true;
    }
}
