namespace Ashvane.Desktop.Tests;

/// <summary>Tests that open windows in the test process itself take turns, since the window system's library is one a process.</summary>
public static class InProcessWindows
{
    public const string Name = "Windows in the test process";
}
