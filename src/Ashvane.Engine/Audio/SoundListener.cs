namespace Ashvane.Engine;

/// <summary>The ears. Sounds in the world are panned and faded for the one that was enabled first.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Audio.Listeners.Remove(this);
}
