using System.Runtime.CompilerServices;

namespace Ashvane.Desktop.Tests;

static class CheckedDrawing
{
    /// <summary>Every window of the tests, and of the games that they start, draws checked.</summary>
    [ModuleInitializer]
    internal static void TurnOn() => Environment.SetEnvironmentVariable(GpuChecks.Variable, "1");
}
