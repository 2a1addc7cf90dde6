/*
 * Keeps the platform switches in one object shared through the current World; the properties
 * return references, so callers can assign through them as well as read.
 */
namespace Ashvane.Game;

public enum DEFINE_OS { ENGINE_ANDROID, ENGINE_IOS, UNKNOWN }

public enum DEFINE_DEVICE { ENGINE_EDITOR, DEVICE }

/// <summary>The build switches that choose between the Android, iOS and editor branches.</summary>
public static class DEFINE_Script
{
    public static ref DEFINE_OS Define_OS => ref World.Current.Shared<Switches>().OS;

    public static ref DEFINE_DEVICE Define_DEVICE => ref World.Current.Shared<Switches>().Device;

    public static bool IsEditor => Define_DEVICE == DEFINE_DEVICE.ENGINE_EDITOR;

    /// <summary>
    /// Until this runs or a switch is assigned, the enum defaults apply, and IsEditor is true.
    /// </summary>
    public static void Define_Init() => (Define_OS, Define_DEVICE) = (DEFINE_OS.ENGINE_ANDROID, DEFINE_DEVICE.DEVICE);

    sealed class Switches
    {
        public DEFINE_OS OS;
        public DEFINE_DEVICE Device;
    }
}
