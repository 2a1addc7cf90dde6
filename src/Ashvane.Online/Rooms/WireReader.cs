using System.Buffers.Binary;
using System.Text;

namespace Ashvane.Online;

/// <summary>
/// Reads a message that anyone may have written. It never throws: whatever is cut short, too long or not a finite number
/// reads as zero and marks the message <see cref="IsBroken"/>. Read every field first, then check once.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> message)
{
    ReadOnlySpan<byte> rest = message;

    public bool IsBroken { get; private set; }

    public readonly bool HasMore => !IsBroken && !rest.IsEmpty;

    /// <summary>Everything was read, and all of it was sound.</summary>
    public readonly bool IsComplete => !IsBroken && rest.IsEmpty;

    public void Reject() => IsBroken = true;

    public ReadOnlySpan<byte> Remainder() => Take(rest.Length);

    public byte Byte() => Take(1) is [var value] ? value : default;

    public bool Bool() => Byte() != 0;

    public int Int() => BinaryPrimitives.TryReadInt32LittleEndian(Take(sizeof(int)), out int value) ? value : 0;

    public float Float()
    {
        float value = BitConverter.Int32BitsToSingle(Int());
        IsBroken |= !float.IsFinite(value);
        return IsBroken ? 0 : value;
    }

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation()
    {
        var value = new Quaternion(Float(), Float(), Float(), Float());
        IsBroken |= !(MathF.Abs(value.Length() - 1) < 0.01f);
        return IsBroken ? Quaternion.Identity : value;
    }

    public string Text()
    {
        string value = Encoding.UTF8.GetString(Take(Byte()));
        IsBroken |= value.Length > RoomProtocol.MaxTextLength;
        return IsBroken ? "" : value;
    }

    public Dictionary<string, int> Properties()
    {
        int count = Byte();
        IsBroken |= count > RoomProtocol.MaxProperties;

        var properties = new Dictionary<string, int>();
        for (int i = 0; i < count && !IsBroken; i++) properties[Text()] = Int();
        return properties;
    }

    ReadOnlySpan<byte> Take(int size)
    {
        IsBroken |= size > rest.Length;
        if (IsBroken) return [];

        var taken = rest[..size];
        rest = rest[size..];
        return taken;
    }
}
