using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>A data folder that is deleted afterwards.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("ashvane-bench-").FullName;

    /// <summary>A folder with the save of a player who has come as far as a stage, and is armed for it.</summary>
    public static ScratchFolder OfVeteran(int stage)
    {
        var scratch = new ScratchFolder();
        using var folder = DataFolder.Open(scratch.Location);
        using var game = TestGame.Veteran(stage, setup: new TestSetup { Preferences = folder.Preferences }).EquipForStage();
        return scratch;
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
