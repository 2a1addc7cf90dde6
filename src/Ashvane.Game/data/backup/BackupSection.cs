namespace Ashvane.Game;

/// <summary>
/// One section of a backup, walked field by field. A layout is written once against this, and then serves to write the
/// section, to check it without changing anything, and to read it.
/// </summary>
sealed class BackupSection(ByteData buffer, BackupSection.Purpose purpose)
{
    public const int Capacity = 1024;

    public enum Purpose { Write, Check, Read }

    bool endedEarly;

    /// <summary>The fields are being replaced: a layout resets its group before them and saves it after.</summary>
    public bool Restores => purpose == Purpose.Read;

    /// <summary>Marks the end of the fields that every backup must hold.</summary>
    public void EndOfRequired()
    {
        if (endedEarly) throw new InvalidDataException("A section is too short.");
    }

    /// <returns>The value that the section holds, for a later field that must agree with it.</returns>
    public int Field(ref int field, int least = 0, int most = int.MaxValue) =>
        Move(ref field, buffer.InPutByte, buffer.Getint, value => value >= least && value <= most);

    public void Field(ref float field) => Move(ref field, buffer.InPutByte, buffer.Getfloat, value => value is >= 0 and <= float.MaxValue);

    public void Field(ref bool field) => Move(ref field, buffer.InPutByte, buffer.Getbool);

    public void Field(ref string field, Predicate<string> isPossible) => Move(ref field, buffer.InPutByte, buffer.Getstring, isPossible);

    public void Date(ref long field) => Move(ref field, buffer.InPutByte, buffer.Getlong, DateCode.IsValid);

    /// <summary>The id of one of <paramref name="count"/> items numbered from <paramref name="first"/>.</summary>
    public void ItemId(ref int field, int first, int count, bool orNone = false) =>
        Move(ref field, buffer.InPutByte, buffer.Getint, id => id >= first && id < first + count || orNone && id == 0);

    public void Fields(Span<int> fields, int least = 0, int most = int.MaxValue)
    {
        foreach (ref int field in fields) Field(ref field, least, most);
    }

    public void Fields(Span<bool> fields)
    {
        foreach (ref bool field in fields) Field(ref field);
    }

    T Move<T>(ref T field, Action<T> write, Func<T> read, Predicate<T>? isPossible = null)
    {
        if (purpose == Purpose.Write)
        {
            write(field);
            return field;
        }

        // A section from an older build may end early. The fields that it lacks keep their reset values.
        endedEarly = buffer.DataIndex >= buffer.data.Length;
        if (endedEarly) return field;

        var value = read();
        if (isPossible?.Invoke(value) == false) throw new InvalidDataException($"The game never writes the value before byte {buffer.DataIndex}.");
        if (Restores) field = value;
        return value;
    }
}
