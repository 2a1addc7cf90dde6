/*
 * Gathers the text ids that the game uses, each with the name of its user, and reports those
 * without an English text. The ids come from constants in code, labels in the inspected content,
 * and table rows whose ids are worked out by the same Progression methods that are imported here.
 * Separately, it reports weapon and gear names written wholly in capital letters.
 */
using System.Reflection;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Dev;

/// <summary>
/// English has a text for every named id, every label, and every table row that is described.
/// The names of things are written as words or as makers' codes.
/// </summary>
public sealed class TextRule : ICheckRule
{
    /// <summary>
    /// A missing row and an empty text count alike. An id with several users is reported for each
    /// of them.
    /// </summary>
    public IEnumerable<string> Problems(Inspection content) =>
    [
        .. from use in (IEnumerable<(string User, int Id)>)[.. Constants(typeof(Texts)), .. Labels(content), .. ItemTexts(), .. OtherRowTexts()]
           where Inspection.English.GetValueOrDefault(use.Id)?.Text_Data is null or ""
           select $"{use.User}: text {use.Id} is missing in English",
        .. Shouted(),
    ];

    // Beside names like "Wasp" and codes like "M134D", a name of letters all in capitals reads as a placeholder.
    static IEnumerable<string> Shouted() =>
        from item in (IEnumerable<(string What, string Name)>)
        [
            .. ((IEnumerable<ArmsRow>)[.. ALLDATA.WEAPON_DATA, .. ALLDATA.WEAPON_SURVIVAL_DATA]).Select(row => ($"weapon {row.Weapon_Index}", row.Weapon_Name)),
            .. GearPiece.All.Select(piece => ("gear", piece.Name)),
        ]
        where item.Name.Length > 1 && item.Name.All(char.IsLetter) && item.Name == item.Name.ToUpperInvariant()
        select $"{item.What}: its name \"{item.Name}\" is in capitals, unlike the other names";

    /// <summary>
    /// Takes only const int fields, then calls itself on public nested types, so a new constant is
    /// covered without a change here.
    /// </summary>
    static IEnumerable<(string, int)> Constants(Type holder) => holder.GetFields(BindingFlags.Static | BindingFlags.Public)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .Select(field => ($"{holder.Name}.{field.Name}", (int)field.GetRawConstantValue()!))
        .Concat(holder.GetNestedTypes().SelectMany(Constants));

    /// <summary>
    /// Labels marked NoText have no id to look up and are left out.
    /// </summary>
    static IEnumerable<(string, int)> Labels(Inspection content) => content.Every<LANGUAGE_Script>()
        .Where(label => label.Component.Text_Index != LANGUAGE_Script.NoText)
        .Select(label => (label.Where, label.Component.Text_Index));

    /// <summary>
    /// Each position in a list gives two ids, its unlock condition and its description.
    /// </summary>
    static IEnumerable<(string, int)> ItemTexts() =>
        from list in new[]
        {
            (Kind: ItemKind.Weapon, Count: ALLDATA.WEAPON_LIST_MAX),
            (Kind: ItemKind.DefenseWeapon, Count: ALLDATA.DEFENSE_WEAPON_LIST_MAX),
            (Kind: ItemKind.Turret, Count: ALLDATA.TURRET_WEAPON_LIST_MAX),
        }
        from position in Enumerable.Range(0, list.Count)
        from id in new[] { UnlockCondition(list.Kind, position), Description(list.Kind, position) }
        select ($"{list.Kind} {position}", id);

    /// <summary>
    /// An achievement's key is itself its text id. Stages count from 1 and areas from 0, so without
    /// the subtraction the last stage of an area would ask for the next area's name.
    /// </summary>
    static IEnumerable<(string, int)> OtherRowTexts() =>
    [
        .. GearPiece.All.SelectMany(piece => new[] { (piece.Name, UnlockCondition(piece)), (piece.Name, Ability(piece)) }),
        .. ALLDATA.ACHIEVEMENT_DATA.Keys.Select(id => ("achievement", id)),
        .. Enum.GetValues<MissionKind>().Select(kind => ($"mission {kind}", StageMission.FirstText + (int)kind)),
        .. ALLDATA.STAGE_DATA.Values.SelectMany(stage =>
            new[] { ModeName(stage.Stage_Mode), ModeInfo(stage.Stage_Mode), AreaName((stage.Stage_Index - 1) / ALLDATA.StagesPerArea) }
                .Select(id => ("stage select", id))),
    ];
}
