using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Ashvane.Game;

/// <summary>
/// An outside service's answer: a value, or the reason why there is none, with the web status of a refusal where the
/// service gave one.
/// </summary>
public readonly record struct Reply<T>(T? Value, string? Error, HttpStatusCode? Status = null)
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public static Reply<T> Failure(string error, HttpStatusCode? status = null) => new(default, error, status);
}
