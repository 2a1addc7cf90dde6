using System.Diagnostics.CodeAnalysis;

namespace Ashvane.Game;

/// <summary>An outside service's answer: a value, or the reason why there is none.</summary>
public readonly record struct Reply<T>(T? Value, string? Error)
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public static Reply<T> Failure(string error) => new(default, error);
}
