using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>A remote call's arguments on the wire: their count, then each behind a byte that gives its type.</summary>
public static class CallArguments
{
    const int MostValues = 8;
    const float WorldRadius = 5000;

    enum Kind : byte { Int = 1, Float, Bool, Text, Ints, Vector, Rotation, Hit }

    /// <summary>Near enough to the origin for physics and navigation to keep their precision.</summary>
    public static bool IsInWorld(Vector3 point) => point.Length() <= WorldRadius;

    public static WireWriter Write(WireWriter writer, params ReadOnlySpan<object> arguments)
    {
        writer.Byte((byte)arguments.Length);
        foreach (object argument in arguments) WriteOne(writer, argument);
        return writer;
    }

    // A call is the commonest thing that the other client sends, thousands a second in a flood, so each thread reads
    // arguments into arrays of its own, one for each count.
    [ThreadStatic] static object[][]? rows;

    /// <summary>The arguments, in an array that the next read on this thread fills again: a receiver keeps values, never it.</summary>
    public static object[] Read(ref WireReader reader)
    {
        int count = ReadCount(ref reader);
        var arguments = (rows ??= [.. Enumerable.Range(0, MostValues + 1).Select(count => new object[count])])[count];
        for (int i = 0; i < count; i++) arguments[i] = ReadOne(ref reader);
        return arguments;
    }

    static WireWriter Tag(this WireWriter writer, Kind kind) => writer.Byte((byte)kind);

    // The weak point that a hit struck is an object of the sender's scene, and stays behind.
    static WireWriter WriteOne(WireWriter writer, object argument) => argument switch
    {
        int or Enum => writer.Tag(Kind.Int).Int((int)argument),
        float number => writer.Tag(Kind.Float).Float(number),
        bool flag => writer.Tag(Kind.Bool).Bool(flag),
        string text => writer.Tag(Kind.Text).Text(text),
        int[] numbers => numbers.Aggregate(writer.Tag(Kind.Ints).Byte((byte)numbers.Length), static (list, number) => list.Int(number)),
        Vector3 vector => writer.Tag(Kind.Vector).Vector(vector),
        Quaternion rotation => writer.Tag(Kind.Rotation).Rotation(rotation),
        ZOMBIE_HIT_DATA hit => writer.Tag(Kind.Hit)
            .Float(hit.Damage_Value).Vector(hit.Shot_Start_Pos).Vector(hit.Shot_Hit_Pos).Vector(hit.Damage_Num_Pos)
            .Bool(hit.Head_Shot_Check).Bool(hit.Critical_Check).Int((int)hit.Weapon_Type).Int((int)hit.Defense_Weapon_Type),
        _ => throw new ArgumentException($"A {argument.GetType().Name} cannot be sent in a remote call."),
    };

    static object ReadOne(ref WireReader reader)
    {
        switch ((Kind)reader.Byte())
        {
            case Kind.Int: return reader.Int();
            case Kind.Float: return reader.Float();
            case Kind.Bool: return reader.Bool();
            case Kind.Text: return reader.Text();
            case Kind.Vector: return reader.Vector();
            case Kind.Rotation: return reader.Rotation();
            case Kind.Hit: return ReadHit(ref reader);
            case Kind.Ints:
                int[] numbers = new int[ReadCount(ref reader)];
                for (int i = 0; i < numbers.Length; i++) numbers[i] = reader.Int();
                return numbers;
            default:
                reader.Reject();
                return 0;
        }
    }

    static ZOMBIE_HIT_DATA ReadHit(ref WireReader reader) => new()
    {
        Damage_Value = reader.Float(),
        Shot_Start_Pos = reader.Vector(),
        Shot_Hit_Pos = reader.Vector(),
        Damage_Num_Pos = reader.Vector(),
        Head_Shot_Check = reader.Bool(),
        Critical_Check = reader.Bool(),
        Weapon_Type = (WEAPON_TYPE)reader.Int(),
        Defense_Weapon_Type = (WEAPON_TYPE)reader.Int(),
    };

    static int ReadCount(ref WireReader reader)
    {
        int count = reader.Byte();
        if (count > MostValues) reader.Reject();
        return reader.IsBroken ? 0 : count;
    }
}
