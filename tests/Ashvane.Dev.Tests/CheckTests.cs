/*
 * Runs Inspection.ProblemsOf on altered content or made-up scenes and templates, and looks for the
 * expected wording in the lines it returns. Table and text cases go through Report, which drops
 * scenes and templates by way of DataOf and joins the lines into one string. Label cases call
 * ProblemsOf themselves, since their rule needs pictures. Many cases rest on the real tables and
 * texts: a pattern must still match there, so a change to the content can call for a change here.
 */
using System.Text.RegularExpressions;
using Ashvane.Harness;

namespace Ashvane.Dev.Tests;

/// <summary>The check must be able to fail: each case breaks the content in one way.</summary>
public sealed class CheckTests
{
    /// <summary>
    /// A pattern finds a row by its leading id and replaces one column or, with an empty
    /// replacement, the whole row. For stage 14, the two groups carry columns two and three over
    /// while the 6 after them becomes 0. All six rules run in each case, and the problem need only
    /// be part of the report, so further breaches do no harm.
    /// </summary>
    [Theory]
    [InlineData("stage", "^14,(.*?),(.*?),6,", "14,$1,$2,0,", "stage 14: boss stages are every 14th")]
    [InlineData("wave_scenario", "^11,11,.*", "11,11,21", "stage 1: a wave's spawn times fall")]
    [InlineData("mission", "^1,0,", "1,7,", "stage 1: its first mission is not to win")]
    [InlineData("wave_survival", "^10000,[0-9]+,", "10000,3001,", "defense wave 10000: its pattern does not fill")]
    [InlineData("zombie", "^100040,0,", "100040,2,", "the bonus battle's 100040 is no walker")]
    [InlineData("weapon_upgrade", "^1005,3,4,.*", "", "weapon 1005: weapon_upgrade: lacks (track, level) (3, 4)")]
    [InlineData("weapon_upgrade", "^3100,1,1,0,", "3100,1,1,5,", "weapon 3100: an upgrade costs both")]
    [InlineData("weapon", "^(1013,.*?,.*?,.*?),[0-9]+", "$1,136", "weapon 1013: its upgraded power does not fit")]
    [InlineData("pvp_ai_playerdata", "^10,.*", "", "pvp_ai_playerdata: lacks level 10")]
    [InlineData("achievement", "^120024,.*", "", "achievement: lacks the id 120024")]
    [InlineData("npc", "^[0-9]+,", "x,", "Ravez_npc is damaged in row 1")]
    public void A_broken_table_is_reported(string table, string pattern, string replacement, string problem) =>
        Assert.Contains(problem, Report(AlteredData.Table(table, pattern, replacement),
            new StageTableRule(), new WaveTableRule(), new ZombieTableRule(), new WeaponTableRule(), new PvpTableRule(), new RewardTableRule()));

    /// <summary>
    /// These tables can still be read, but play badly. In the two price cases the first group is
    /// greedy and the second is tied to the row's end, so 90000 lands in the third column from the
    /// last.
    /// </summary>
    [Theory]
    [InlineData("stage", "^3,(.*?),(.*?),2,", "3,$1,$2,0,", "stage 3: is the third of its kind in a row")]
    [InlineData("respawn_zombie", "^11,[0-9]+,", "11,100600,", "stage 1: brings 2 new kinds of zombie")]
    [InlineData("mission", "^1,2,.*", "1,2,99", "stage 1: mission HeadShots asks for more kills")]
    [InlineData("weapon", "^(1002,.*),[0-9]+(,0,[0-9]+)$", "$1,90000$2", "the first sniper rifle costs more")]
    [InlineData("weapon", "^(1004,.*),[0-9]+(,0,[0-9]+)$", "$1,90000$2", "weapon 1004: is no better in any way than the cheaper 1008")]
    [InlineData("achievement", "^110000,0,10,", "110000,0,12,", "text 110000: says \"Win 10 battles\", but the goal is 12")]
    public void An_unfair_table_is_reported(string table, string pattern, string replacement, string problem) =>
        Assert.Contains(problem, Report(AlteredData.Table(table, pattern, replacement), new PacingTableRule(), new GoalTextRule()));

    [Fact]
    public void A_missing_text_is_reported() => Assert.Contains("Progression.AreaTitle: text 129 is missing",
        Report(AlteredData.Language("en", """^.*"IDX": 129,.*""", ""), new TextRule()));

    /// <summary>
    /// The second case keeps the number of placeholders and changes only their index. In the third,
    /// the verbatim string puts the escape itself into the file, and it becomes a character only
    /// when the JSON is read.
    /// </summary>
    [Theory]
    [InlineData("""^.*"IDX": 502028,.*""", "", "language de: text 502028 is missing")]
    [InlineData(@"\{0\}", "{1}", "has other placeholders")]
    [InlineData("Ein Bomber platzt", @"\u0378", "language de: text 502028 has a character that no font draws")]
    public void A_faulty_translation_is_reported(string pattern, string replacement, string problem) =>
        Assert.Contains(problem, Report(AlteredData.Language("de", pattern, replacement), new LanguageRule(), new GlyphRule()));

    // Each case puts back a fault that a reader found.
    [Theory]
    [InlineData("en", "Kill 300 male zombies", "Kill 300 zombie men", "language en: text 110007 says \"zombie men\" where the game says \"male zombies\"")]
    [InlineData("en", "Keep the survivors alive", "Keep the guards alive", "language en: text 2021 says \"guards\" where the game says \"survivors\"")]
    [InlineData("en", "First aid", "Recovery", "language en: text 1030 says \"recovery\" where the game says \"first aid\"")]
    [InlineData("de", "fernen Überlebenden", "fernen Wachen", "language de: text 2041 says \"Wachen\" where the game says \"Überlebende\"")]
    [InlineData("ru", "Убейте {0} зомби в голову", "Убейте в голову: {0}", "language ru: text 130002 puts its count after a colon")]
    [InlineData("ru", "Убейте {0} зомби с меткой", "Убейте {0} меченых зомби", "language ru: text 246 puts a count before \"меченых\"")]
    [InlineData("tr", "bir zombi sürüsü", "bir sürü", "language tr: text 198 says \"bir sürü\" where the game says \"zombi sürüsü\"")]
    [InlineData("jp", "クリティカルダメージ", "会心ダメージ", "language jp: text 1021 says \"会心\" where the game says \"クリティカル\"")]
    [InlineData("jp", "ゴールド入り木箱", "金の木箱", "language jp: text 506004 says \"金の\" where the game says \"ゴールド\"")]
    [InlineData("zhhant", "遊戲紀錄中", "遊戲日誌中", "language zhhant: text 508003 says \"日誌\" where the game says \"紀錄\"")]
    [InlineData("zhhant", "下一段位", "下一牌位", "language zhhant: text 507010 says \"牌位\" where the game says \"段位\"")]
    public void A_clumsy_translation_is_reported(string code, string pattern, string replacement, string problem) =>
        Assert.Contains(problem, Report(AlteredData.Language(code, Regex.Escape(pattern), replacement), new LanguageRule()));

    [Fact]
    public void A_name_alone_in_capitals_is_reported() => Assert.Contains("weapon 3003: its name \"PLASMAGUN\" is in capitals",
        Report(AlteredData.Table("weapon_survival", "^3003,[^,]+,", "3003,PLASMAGUN,"), new TextRule()));

    [Fact]
    public void A_language_that_is_missing_or_a_copy_of_English_is_reported()
    {
        string german = ALLDATA.LanguagePath("de"), english = GameContent.Library.Get<string>(ALLDATA.LanguagePath("en"));

        // No rule is passed here, so the missing file must be reported by the inspection itself.
        Assert.Contains(german, Report(AlteredData.With(german, _ => null)));
        // Equal rather than Contains: the copy must give this one line and no other.
        Assert.Equal("language de: is mostly a copy of English", Report(AlteredData.With(german, _ => english), new LanguageRule()));
    }

    // Korean, because its player reaches the lobby only by way of the consent panels.
    [Theory]
    [InlineData("long ", 100, "overflows its box")]
    [InlineData(@"\u0378", 1, GlyphRule.Breach)]
    public void A_label_that_cannot_be_shown_is_reported_in_its_language_alone(string piece, int times, string problem)
    {
        // Puts the piece in front of every text in the file, so whichever labels the lobby shows
        // are affected; "long " a hundred times adds 500 characters.
        var content = AlteredData.With(ALLDATA.LanguagePath("kr"), texts =>
            texts.Replace("\"Text\": \"", $"\"Text\": \"{string.Concat(Enumerable.Repeat(piece, times))}"));
        var lobby = new Shot("lobby", studio =>
        {
            using var game = TestGame.Veteran(setup: studio.NewSetup());
            studio.Snap(game.World);
        });

        // The content goes in whole, not through DataOf, because the lobby cannot be drawn without
        // its scenes and templates.
        var problems = Inspection.ProblemsOf(content, [new LabelRule { Shots = [lobby] }]);

        Assert.Contains(problems, line => line.EndsWith(problem, StringComparison.Ordinal));
        // The file's code is kr but the report says ko. Any line for another language would mean
        // that the fault had leaked out of the altered file.
        Assert.All(problems, line => Assert.StartsWith("language ko: ", line));
    }

    // The UI shrinks with the window, so a label that reads well at 1280 x 720 may not on 800 x 600, and a scale above it shrinks it too.
    [Fact]
    public void A_label_too_small_to_read_is_reported_on_the_screen_where_it_is()
    {
        // Size 24 at a scale of 0.6 is 14.4 px high at 1280 x 720. A window 800 wide shrinks that
        // by 800 / 1280 = 0.625, to the 9 px expected below.
        var tiny = Shot.World("tiny", world => world.Scene.Spawn(new SceneObject("Canvas", new Canvas(),
            new SceneObject("Mark", new Label { Text = "x1", Size = 24 }) { LocalScale = new(0.6f, 0.6f, 1) })));

        var problems = Inspection.ProblemsOf(GameContent.Library, [new LabelRule { Shots = [tiny] }]);

        Assert.Contains("language en: Canvas/Mark at 800x600: \"x1\" is drawn 9 px high", problems);
        // A path followed directly by a colon, with no screen size, would mean that the label was
        // also reported at the usual size, where it is large enough.
        Assert.DoesNotContain(problems, line => line.StartsWith("language en: Canvas/Mark:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_template_that_fails_or_is_badly_bound_is_reported()
    {
        // The faulty templates are added to a copy, so the library that other tests share does not
        // get them, and the copy holds no other templates that could add to the report.
        var content = DataOf(GameContent.Library);
        // Two faults in one array: the first element is empty, and the second is an object that
        // was never made a child of the template.
        content.AddTemplate("Stand", () => new SceneObject("", new WEAPON_SHOP_OJ_Script { Weapon_Shop_OJ = [null!, new SceneObject("Stray")] }));
        // This one calls on Link_Script while it is being built. The failure must become a line of
        // the report rather than end the inspection, or Stand's faults would be lost with it.
        content.AddTemplate("Meddler", () => new SceneObject(Link_Script.i.Text_Data(1)));

        string report = string.Join('\n', Inspection.ProblemsOf(content, [new BindingRule()]));

        Assert.Contains("Stand: WEAPON_SHOP_OJ_Script.Weapon_Shop_OJ[0] is not bound", report);
        Assert.Contains("Weapon_Shop_OJ[1] is bound to Stray, which was left out", report);
        Assert.Contains("Meddler does not build", report);
    }

    static string Report(AssetLibrary content, params ICheckRule[] checks) => string.Join('\n', Inspection.ProblemsOf(DataOf(content), checks));

    /// <summary>Without scenes and templates, which take seconds to build.</summary>
    static AssetLibrary DataOf(AssetLibrary content)
    {
        var data = new AssetLibrary();
        // Each asset is still fetched from the given library, so whatever a case has altered there
        // carries over into the copy.
        foreach (string path in content.AssetPaths) data.Add(path, () => content.Get<object>(path));
        return data;
    }
}
