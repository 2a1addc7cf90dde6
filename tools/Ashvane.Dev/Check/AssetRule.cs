namespace Ashvane.Dev;

/// <summary>The scenes, templates and sprites that the tables name exist.</summary>
public sealed class AssetRule : ICheckRule
{
    public IEnumerable<string> Problems(Inspection content) =>
    [
        .. Rule.Holds("content", "the scene", content.Library.SceneNames, Scenes()),
        .. Rule.Holds("content", "the template", content.Library.TemplatePaths, Templates()),
        .. Rule.Holds("atlas", "the sprite", content.Library.Get<SpriteAtlas>(Link_Script.UiAtlasPath).Names, Sprites()),
    ];

    static IEnumerable<string> Scenes() =>
    [
        SceneNames.First, SceneNames.MainMenu, SceneNames.Bonus, SceneNames.Experience, SceneNames.Defense,
        .. ALLDATA.STAGE_DATA.Values.SelectMany(stage => new[] { stage.Scene_Index, stage.Scene_Index_Loop }).Select(SceneNames.Map),
        .. ALLDATA.PVP_DATA.Select(wave => SceneNames.Pvp(wave.Scene_Index)),
    ];

    static IEnumerable<string> Templates() =>
    [
        .. ALLDATA.ZOMBIE_DATA.Select(zombie => TemplateFolders.Zombie + zombie.Zombie_Index),
        .. ALLDATA.STAGE_DATA.Values.SelectMany(stage => stage.Npc_Make_Index).Select(npc => $"{TemplateFolders.Npc}Npc_{npc}"),
    ];

    static IEnumerable<string> Sprites() =>
    [
        .. ALLDATA.Weapon_Unlock_Count_MAX.Keys.Select(item => $"weapons_{item}"),
        .. GearPiece.All.Select(piece => piece.SpriteName),
    ];
}
