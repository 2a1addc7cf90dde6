using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>A remote call's arguments on the wire: their count, then each behind a byte that gives its type.</summary>
public static class CallArguments
{
    public const int MostValues = 8;
    const float WorldRadius = 5000;

    /// <summary>Near enough to the origin for physics and navigation to keep their precision.</summary>
    public static bool IsInWorld(Vector3 point) => point.Length() <= WorldRadius;

    public static WireWriter Write(WireWriter writer, params ReadOnlySpan<object> arguments)
    {
        writer.Byte((byte)arguments.Length);
        foreach (object argument in arguments) WriteOne(writer, CallValue.Of(argument));
        return writer;
    }

    /// <summary>The arguments that the game passed as objects, in <paramref name="room"/>.</summary>
    public static ReadOnlySpan<CallValue> Of(ReadOnlySpan<object> arguments, Span<CallValue> room)
    {
        for (int i = 0; i < arguments.Length; i++) room[i] = CallValue.Of(arguments[i]);
        return room[..arguments.Length];
    }

    /// <summary>Reads the arguments into <paramref name="room"/>, and returns how many there are: none where the message is broken.</summary>
    public static int Read(ref WireReader reader, scoped Span<CallValue> room)
    {
        int count = ReadCount(ref reader);
        for (int i = 0; i < count; i++) room[i] = ReadOne(ref reader);
        return count;
    }

    static WireWriter WriteOne(WireWriter writer, CallValue argument)
    {
        writer.Byte((byte)argument.Kind);
        return argument.Kind switch
        {
            CallValueKind.Int => writer.Int((int)argument),
            CallValueKind.Float => writer.Float((float)argument),
            CallValueKind.Bool => writer.Bool((bool)argument),
            CallValueKind.Text => writer.Text((string)argument),
            CallValueKind.Ints => ((int[])argument).Aggregate(writer.Byte((byte)((int[])argument).Length), static (list, number) => list.Int(number)),
            CallValueKind.Vector => writer.Vector((Vector3)argument),
            CallValueKind.Rotation => writer.Rotation((Quaternion)argument),
            _ => WriteHit(writer, (ZOMBIE_HIT_DATA)argument),
        };
    }

    // The weak point that a hit struck is an object of the sender's scene, and stays behind.
    static WireWriter WriteHit(WireWriter writer, ZOMBIE_HIT_DATA hit) => writer
        .Float(hit.Damage_Value).Vector(hit.Shot_Start_Pos).Vector(hit.Shot_Hit_Pos).Vector(hit.Damage_Num_Pos)
        .Bool(hit.Head_Shot_Check).Bool(hit.Critical_Check).Int((int)hit.Weapon_Type).Int((int)hit.Defense_Weapon_Type);

    static CallValue ReadOne(ref WireReader reader)
    {
        switch ((CallValueKind)reader.Byte())
        {
            case CallValueKind.Int: return reader.Int();
            case CallValueKind.Float: return reader.Float();
            case CallValueKind.Bool: return reader.Bool();
            case CallValueKind.Text: return reader.Text();
            case CallValueKind.Vector: return reader.Vector();
            case CallValueKind.Rotation: return reader.Rotation();
            case CallValueKind.Hit: return ReadHit(ref reader);
            case CallValueKind.Ints:
                int[] numbers = new int[ReadCount(ref reader)];
                for (int i = 0; i < numbers.Length; i++) numbers[i] = reader.Int();
                return numbers;
            default:
                reader.Reject();
                return default;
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
