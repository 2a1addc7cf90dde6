using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Ashvane.Game;

/// <summary>
/// Packs values into a byte array of fixed size and reads them back in the same order. Numbers and vectors lie as in memory,
/// which is little-endian on every machine the game runs on. An access beyond the end throws, and leaves the cursor in place.
/// </summary>
public sealed class ByteData(byte[] _data)
{
    public readonly byte[] data = _data;

    /// <summary>The next byte to write or read.</summary>
    public int DataIndex;

    /// <summary>A buffer to write to, with <paramref name="_addLenth"/> bytes kept free in front for a header.</summary>
    public ByteData(int _size, int _addLenth) : this(new byte[_size + _addLenth]) => DataIndex = _addLenth;

    public static void InPutByte<T>(byte[] OutPutData, ref int OutPutStartIndex, T value) where T : unmanaged =>
        MemoryMarshal.Write(Take(OutPutData, ref OutPutStartIndex, Unsafe.SizeOf<T>()), value);

    /// <summary>A text is its length in UTF-8 as an int, then those bytes.</summary>
    public static void InPutByte(byte[] OutPutData, ref int OutPutStartIndex, string value)
    {
        int length = Encoding.UTF8.GetByteCount(value);
        var room = Take(OutPutData, ref OutPutStartIndex, sizeof(int) + length);
        MemoryMarshal.Write(room, length);
        Encoding.UTF8.GetBytes(value, room[sizeof(int)..]);
    }

    /// <summary>Copies bytes with no length before them: all, or the first <paramref name="_lenth"/>.</summary>
    public static void InPutByte(byte[] OutPutData, ref int OutPutStartIndex, byte[] InPutData, short? _lenth = null)
    {
        var copied = InPutData.AsSpan(0, _lenth ?? InPutData.Length);
        copied.CopyTo(Take(OutPutData, ref OutPutStartIndex, copied.Length));
    }

    public static void OutPutVariable<T>(byte[] OutPutData, ref int OutPutStartIndex, ref T value) where T : unmanaged =>
        value = MemoryMarshal.Read<T>(Take(OutPutData, ref OutPutStartIndex, Unsafe.SizeOf<T>()));

    public static void OutPutVariable(byte[] OutPutData, ref int OutPutStartIndex, ref bool value) =>
        value = Take(OutPutData, ref OutPutStartIndex, 1)[0] != 0;

    public static void OutPutVariable(byte[] OutPutData, ref int OutPutStartIndex, ref string value) =>
        value = Encoding.UTF8.GetString(TakeCounted<int>(OutPutData, ref OutPutStartIndex));

    public static byte[] ArrayCopy(byte[] _byte, int _dataIndex) => _byte[.._dataIndex];

    public static byte[] ArrayCopyLenthAdd(byte[] _byte, int _dataIndex) => [.. BitConverter.GetBytes(_dataIndex), .. _byte[.._dataIndex]];

    public void InPutByte<T>(T value) where T : unmanaged => InPutByte(data, ref DataIndex, value);

    public void InPutByte(string value) => InPutByte(data, ref DataIndex, value);

    /// <summary>A byte array is its length as a short, then its bytes.</summary>
    public void InPutByte(byte[] value) => InPutByte(data, ref DataIndex, [.. BitConverter.GetBytes((short)value.Length), .. value]);

    public void OutPutVariable<T>(ref T value) where T : unmanaged => OutPutVariable(data, ref DataIndex, ref value);

    public void OutPutVariable(ref bool value) => OutPutVariable(data, ref DataIndex, ref value);

    public void OutPutVariable(ref string value) => OutPutVariable(data, ref DataIndex, ref value);

    /// <summary>Reads a text that has no length before it.</summary>
    public void OutPutVariable(int OutPutDataSize, ref string value) => value = Encoding.UTF8.GetString(Take(data, ref DataIndex, OutPutDataSize));

    public void OutPutVariable(ref byte[]? value)
    {
        byte[] read = GetBytes();
        read.CopyTo(value ??= read, 0);
    }

    public bool Getbool() => Getbyte() != 0;
    public byte Getbyte() => Get<byte>();
    public short Getshort() => Get<short>();
    public ushort Getushort() => Get<ushort>();
    public int Getint() => Get<int>();
    public uint Getuint() => Get<uint>();
    public long Getlong() => Get<long>();
    public float Getfloat() => Get<float>();
    public double Getdouble() => Get<double>();
    public Vector3 GetVector3() => Get<Vector3>();
    public string Getstring() => Encoding.UTF8.GetString(TakeCounted<int>(data, ref DataIndex));
    public byte[] GetBytes() => TakeCounted<short>(data, ref DataIndex).ToArray();
    public ByteData GetByteArray() => new(GetBytes());

    /// <summary>Everything before the cursor.</summary>
    public byte[] GetTrimByteData() => ArrayCopy(data, DataIndex);

    static Span<byte> Take(byte[] bytes, scoped ref int index, int length)
    {
        if (length < 0 || length > bytes.Length - index) throw new EndOfStreamException($"There is no room for {length} bytes at {index}.");

        index += length;
        return bytes.AsSpan(index - length, length);
    }

    static Span<byte> TakeCounted<TCount>(byte[] bytes, ref int index) where TCount : unmanaged, IBinaryInteger<TCount>
    {
        int cursor = index;
        var count = MemoryMarshal.Read<TCount>(Take(bytes, ref cursor, Unsafe.SizeOf<TCount>()));
        var taken = Take(bytes, ref cursor, int.CreateChecked(count));
        index = cursor;
        return taken;
    }

    T Get<T>() where T : unmanaged => MemoryMarshal.Read<T>(Take(data, ref DataIndex, Unsafe.SizeOf<T>()));
}
