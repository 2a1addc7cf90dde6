/*
 * Turns the player's progress into one JSON text and back. Sections is the single list that
 * saving, checking and restoring all walk, running each layout in the Write, Check or Read mode of
 * BackupSection. A restore first checks every section without changing a field, and only then
 * reads them all inside one transaction. Each listed section must be present in the text, so a
 * newly added one makes earlier backups fail the check.
 */
using System.Text.Json;

namespace Ashvane.Game;

// The cloud backup: a JSON object of numbered sections, each an array of bytes.
public sealed partial class USER_SAVE_DATA_Script
{
    /// <summary>
    /// These numbers are the property names in the JSON, with the stage blocks taking 100 to 109.
    /// Renumbering a section makes existing backups unreadable.
    /// </summary>
    const int PlayerSection = 0, FirstStageSection = 100, StageSections = 10, AreaRewardSection = 200;

    public readonly string Network_Save_File_Name = "Ashvane_Save_Key";

    /// <summary>Whether backups and restores log their progress.</summary>
    public bool Debug_Check;

    /// <summary>The whole progress as one text. It stamps <see cref="Last_Backup_Date"/>, which the next player save stores.</summary>
    public string Network_Data_Save(PLAYER_Script Player_Script)
    {
        Trace("네트웍 저장 데이터 만들기 시작");
        Last_Backup_Date = DateCode.Of(World.Device.Now);
        SAVE_Script.SaveData_Record();

        var sections = new OrderedDictionary<int, int[]>();
        foreach (var (number, layout, lengthLine, _) in Sections(Player_Script))
        {
            // A layout that writes more than 1024 bytes, such as 257 ints, makes ByteData throw,
            // and nothing here catches it.
            var buffer = new ByteData(BackupSection.Capacity, 0);
            layout(new BackupSection(buffer, BackupSection.Purpose.Write));
            // Widened to int because the serializer writes a byte array as Base64 text, while
            // CheckedSections expects an array of numbers. Trimming drops the unused end of the
            // buffer.
            sections[number] = [.. buffer.GetTrimByteData()];
            if (Debug_Check || number == PlayerSection) World.Log.Info($"{lengthLine} 저장 데이터 길이 : {buffer.DataIndex}");
        }

        Trace("네트웍 저장 데이터 만들기 완료");
        return JsonSerializer.Serialize(sections);
    }

    /// <summary>Replaces the progress with a backup's, in one transaction. A damaged backup changes nothing and gives false.</summary>
    public bool Network_Data_Load(string? Network_Receive_Data, PLAYER_Script Player_Script)
    {
        Trace("네트웍 저장 데이터 세팅 시작");
        if (CheckedSections(Network_Receive_Data, Player_Script) is not { } bytes) return false;

        using var oneSave = World.Preferences.Transaction();
        foreach (var (number, layout, _, doneLine) in Sections(Player_Script))
        {
            // Reads the very bytes that passed the check, in a new buffer because the cursor must
            // start at zero again.
            layout(new BackupSection(new ByteData(bytes[number]), BackupSection.Purpose.Read));
            Trace($"{doneLine} 데이터 저장 완료");
        }

        Trace("네트웍 저장 데이터 세팅 완료");
        return true;
    }

    /// <summary>
    /// Gives the bytes of every section once all have passed, or null. The faults that malformed
    /// text raises are caught here; other exceptions reach the caller.
    /// </summary>
    Dictionary<int, byte[]>? CheckedSections(string? text, PLAYER_Script rig)
    {
        try
        {
            if (string.IsNullOrEmpty(text)) throw new InvalidDataException("네트웍 데이터 받은게 null 값이다.");

            var record = JsonElement.Parse(text);
            var sections = new Dictionary<int, byte[]>();
            foreach (var (number, layout, _, _) in Sections(rig))
            {
                if (!record.TryGetProperty($"{number}", out var member)) throw new InvalidDataException("추출할 데이터가 없다.");

                // A number outside 0 to 255, such as 256, or an element that is not a number
                // throws here and so rejects the whole backup.
                sections[number] = [.. member.EnumerateArray().Select(value => value.GetByte())];
                layout(new BackupSection(new ByteData(sections[number]), BackupSection.Purpose.Check));
            }

            return sections;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or FormatException or InvalidDataException or EndOfStreamException)
        {
            if (Debug_Check) World.Log.Warning(fault.Message);
            return null;
        }
    }

    IEnumerable<Section> Sections(PLAYER_Script rig)
    {
        yield return new(PlayerSection, PlayerLayout, "플레이어", "플레이어");
        yield return ItemSection(1, rig.Guns);
        yield return new(2, PackageLayout, "레벨업 패키지", "레벨업 패키지");
        yield return new(3, AchievementLayout, "미션", "미션");
        yield return ItemSection(4, rig.DefenseWeapons);
        yield return ItemSection(5, rig.Turrets);
        for (int block = 0; block < StageSections; block++)
        {
            // Stages count from 1: if a section held 10 stages, block 2 would start at 21 and be
            // logged as 21 ~ 30. Being declared inside the loop, each layout captures its own
            // value.
            int first = block * StagesPerSection + 1;
            string range = $"{first} ~ {first + StagesPerSection - 1}";
            yield return new(FirstStageSection + block, section => StageLayout(section, first), "스테이지", range + "스테이지");
        }

        yield return new(AreaRewardSection, AreaRewardLayout, "지역보상", "지역보상");

        static Section ItemSection(int number, IReadOnlyList<WeaponItem> items) =>
            new(number, section => ItemLayout(section, items), $"{items.Count}, 무기", $"{items.Count}, 무기");
    }

    void Trace(string line)
    {
        if (Debug_Check) World.Log.Info(line);
    }

    /// <summary>A section's number and layout, and what the log calls it when it is written and when it is restored.</summary>
    sealed record Section(int Number, Action<BackupSection> Layout, string WrittenAs, string RestoredAs);
}
