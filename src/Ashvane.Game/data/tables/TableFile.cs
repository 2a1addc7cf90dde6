using System.Globalization;

namespace Ashvane.Game;

/// <summary>The fields of one row of a table.</summary>
/// <param name="Position">Its place among the data rows, from 0.</param>
public readonly record struct TableRow(string[] Fields, int Position)
{
    /// <summary>Tables hold fractions as thousandths.</summary>
    public const float FractionScale = 1000;

    public int this[int column] => int.Parse(Text(column), CultureInfo.InvariantCulture);

    public string Text(int column) => column < Fields.Length ? Fields[column] : throw new FormatException($"It has no column {column + 1}.");

    public float Fraction(int column) => this[column] / FractionScale;

    public int[] Integers(int firstColumn, int count)
    {
        var row = this;
        return [.. Enumerable.Range(firstColumn, count).Select(column => row[column])];
    }
}

/// <summary>One deciphered table.</summary>
public sealed class TableFile(string path, List<string[]> rows)
{
    public const string PathPrefix = "110_Data_File/Ravez_";

    /// <summary>Opens tables that only load together: if one is missing it is logged under its label, and none is returned.</summary>
    public static TableFile[] Open(params (string Name, string Label)[] tables)
    {
        var opened = new List<TableFile>();
        foreach (var (name, label) in tables)
        {
            string path = PathPrefix + name;
            if (DataFault.Guard(path, () => ALLDATA.ReadAllLine(path)) is { } rows) opened.Add(new TableFile(path, rows));
            else DataFault.Missing(path, label);
        }

        return opened.Count == tables.Length ? [.. opened] : [];
    }

    public void AddTo<T>(List<T> table, Func<TableRow, T> read) => ForEach(row => table.Add(read(row)));

    public void ForEach(Action<TableRow> read) => DataFault.GuardRows(path, rows, (fields, position) => read(new TableRow(fields, position)));
}

public static partial class ALLDATA
{
    /// <summary>The rows of an enciphered table without its header line, or null when there is no such asset.</summary>
    public static List<string[]>? ReadAllLine(string path) => World.Current.Assets.Find<string>(path) is { } text
        ? [.. EncryptionScript.get_StringDecrypt(text).Split('\r', '\n').Skip(1).Where(line => line != "").Select(line => line.Split(','))]
        : null;
}
