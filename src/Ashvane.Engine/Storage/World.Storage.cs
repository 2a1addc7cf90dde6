namespace Ashvane.Engine;

// A host provides the stores of its data folder; a world that is given none keeps everything in memory.
public sealed partial class World
{
    public PreferenceStore Preferences => Shared<PreferenceStore>();

    public Settings Settings => Shared<Settings>();
}
