using System.Diagnostics.CodeAnalysis;

namespace Ashvane.Engine;

/// <summary>One test for a reference that may be unset or may have outlived its object.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsGone: false };
}
