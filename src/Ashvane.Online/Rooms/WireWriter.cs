/*
 * Appends fields to one buffer in the order of the calls, in the layout that WireReader reads
 * back. Begin empties the buffer and writes the kind, and the other methods chain onto it. Written
 * is a view of that buffer, not a copy, so it must be used before the next message is begun.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Ashvane.Online;

/// <summary>Builds one message, little-endian, in a buffer that is used again for the next.</summary>
public sealed class WireWriter
{
    readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public WireWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    public WireWriter Begin(RoomMessage kind) => Clear().Byte((byte)kind);

    public WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }

    public WireWriter Byte(byte value) => Bytes([value]);

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetSpan(sizeof(int)), value);
        buffer.Advance(sizeof(int));
        return this;
    }

    /// <summary>
    /// Sends the raw bits, so 1.0 travels as the bytes 00 00 80 3F.
    /// </summary>
    public WireWriter Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    /// <summary>A text is cut to <see cref="RoomProtocol.MaxTextLength"/> characters, so its size always fits one byte.</summary>
    public WireWriter Text(ReadOnlySpan<char> value)
    {
        Span<byte> utf8 = stackalloc byte[byte.MaxValue];
        // UTF-8 needs at most 3 bytes per UTF-16 character, so 64 characters take at most 192 of
        // the 255.
        int size = Encoding.UTF8.GetBytes(value[..Math.Min(value.Length, RoomProtocol.MaxTextLength)], utf8);
        return Byte((byte)size).Bytes(utf8[..size]);
    }

    public WireWriter Properties(IReadOnlyDictionary<string, int> properties)
    {
        // The count goes first because the reader uses it to know how many pairs follow.
        Byte((byte)properties.Count);
        foreach (var (key, value) in properties) Text(key).Int(value);
        return this;
    }
}
