using System.Runtime.CompilerServices;

namespace Ashvane.Game;

/// <summary>The types that a remote call's argument may have. Each is also the byte that tags the argument on the wire.</summary>
public enum CallValueKind : byte { None, Int, Float, Bool, Text, Ints, Vector, Rotation, Hit }

/// <summary>
/// One argument of a remote call. Numbers, flags, points and rotations are held in place rather than boxed: a flood brings
/// thousands of them a frame, and what they left behind would be collected in the middle of one.
/// </summary>
public readonly struct CallValue
{
    readonly int whole;
    readonly Quaternion numbers;
    readonly object? reference;

    CallValue(CallValueKind kind, int whole = 0, Quaternion numbers = default, object? reference = null) =>
        (Kind, this.whole, this.numbers, this.reference) = (kind, whole, numbers, reference);

    public CallValueKind Kind { get; }

    public int? Int => Kind == CallValueKind.Int ? whole : null;

    public float? Float => Kind == CallValueKind.Float ? numbers.X : null;

    public bool? Flag => Kind == CallValueKind.Bool ? whole != 0 : null;

    public string? Text => Kind == CallValueKind.Text ? (string?)reference : null;

    public int[]? Ints => Kind == CallValueKind.Ints ? (int[]?)reference : null;

    public Vector3? Point => Kind == CallValueKind.Vector ? new Vector3(numbers.X, numbers.Y, numbers.Z) : null;

    public Quaternion? Rotation => Kind == CallValueKind.Rotation ? numbers : null;

    public ZOMBIE_HIT_DATA? Hit => Kind == CallValueKind.Hit ? (ZOMBIE_HIT_DATA?)reference : null;

    public static implicit operator CallValue(int value) => new(CallValueKind.Int, whole: value);

    public static implicit operator CallValue(float value) => new(CallValueKind.Float, numbers: new Quaternion(value, 0, 0, 0));

    public static implicit operator CallValue(bool value) => new(CallValueKind.Bool, whole: value ? 1 : 0);

    public static implicit operator CallValue(string value) => new(CallValueKind.Text, reference: value);

    public static implicit operator CallValue(int[] value) => new(CallValueKind.Ints, reference: value);

    public static implicit operator CallValue(Vector3 value) => new(CallValueKind.Vector, numbers: new Quaternion(value, 0));

    public static implicit operator CallValue(Quaternion value) => new(CallValueKind.Rotation, numbers: value);

    public static implicit operator CallValue(ZOMBIE_HIT_DATA value) => new(CallValueKind.Hit, reference: value);

    // A receiver takes its arguments by these once they have been checked against its table; a mismatch is the game's own fault.
    public static explicit operator int(CallValue value) => value.Int ?? throw value.Mismatch<int>();

    public static explicit operator float(CallValue value) => value.Float ?? throw value.Mismatch<float>();

    public static explicit operator bool(CallValue value) => value.Flag ?? throw value.Mismatch<bool>();

    public static explicit operator string(CallValue value) => value.Text ?? throw value.Mismatch<string>();

    public static explicit operator int[](CallValue value) => value.Ints ?? throw value.Mismatch<int[]>();

    public static explicit operator Vector3(CallValue value) => value.Point ?? throw value.Mismatch<Vector3>();

    public static explicit operator Quaternion(CallValue value) => value.Rotation ?? throw value.Mismatch<Quaternion>();

    public static explicit operator ZOMBIE_HIT_DATA(CallValue value) => value.Hit ?? throw value.Mismatch<ZOMBIE_HIT_DATA>();

    /// <summary>The argument that the game passed as an object; an enum goes as its number.</summary>
    public static CallValue Of(object argument) => argument switch
    {
        int or Enum => (int)argument,
        float number => number,
        bool flag => flag,
        string text => text,
        int[] numbers => numbers,
        Vector3 point => point,
        Quaternion rotation => rotation,
        ZOMBIE_HIT_DATA hit => hit,
        _ => throw new ArgumentException($"A {argument.GetType().Name} cannot be sent in a remote call."),
    };

    InvalidCastException Mismatch<T>() => new($"A {Kind} argument was taken as a {typeof(T).Name}.");
}

/// <summary>Room for the most arguments that a call may have, kept on the stack of whoever reads or runs it.</summary>
[InlineArray(CallArguments.MostValues)]
public struct CallValues
{
    CallValue first;
}
