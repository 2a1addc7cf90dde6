namespace Ashvane.Game;

/// <summary>The analytics events that mark a new player's first steps.</summary>
public static class FirstOpen
{
    public static void Report(string step) => APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_FirstOpen_{step}", "Open", "Open");
}
