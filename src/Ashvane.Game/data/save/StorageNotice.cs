namespace Ashvane.Game;

/// <summary>A banner over every screen that tells the player when the saved game was damaged or cannot be written.</summary>
public sealed class StorageNotice : Component
{
    public const string Template = TemplateFolders.Common + "Storage_Notice";

    const float ShownSeconds = 12;

    public required SceneObject Banner;
    public required Label Message;

    double hideAt;

    protected override void OnStep()
    {
        // The title screen is gone too soon for anything to be read on it.
        if (World.Scene.Name == SceneNames.First) return;

        if (World.Preferences.TakeTrouble() is not StorageTrouble.None and var trouble)
        {
            World.Log.Warning($"Saved game: {trouble}");
            Message.Text = Link_Script.i.Text_Data(trouble switch
            {
                StorageTrouble.RestoredFromCopy => Texts.Storage.RestoredFromCopy,
                StorageTrouble.StartedAfresh => Texts.Storage.StartedAfresh,
                StorageTrouble.ValuesUnreadable => Texts.Storage.ValuesUnreadable,
                _ => Texts.Storage.FlushFailed,
            });
            hideAt = World.Clock.UnscaledElapsed + ShownSeconds;
        }

        Banner.Active = World.Clock.UnscaledElapsed < hideAt;
    }
}

public static partial class Texts
{
    public static class Storage
    {
        public const int RestoredFromCopy = 508000, StartedAfresh = 508001, FlushFailed = 508002, ValuesUnreadable = 508003;
    }
}
