using System.Text.RegularExpressions;

namespace Ashvane.Dev;

/// <summary>
/// The one word that each language uses for a thing, and the other words that crept in for it.
/// A translator adds a line here when a reader finds the same thing named two ways.
/// </summary>
static class Terminology
{
    /// <param name="Word">What the game calls it.</param>
    /// <param name="Not">What it must not be called.</param>
    public sealed record Term(string Word, params string[] Not);

    // Languages that write without spaces between words, or join endings to them, where a term may sit inside a longer run of letters.
    static readonly HashSet<string> Unspaced = ["jp", "kr", "zhhans", "zhhant", "th"];

    static readonly Dictionary<string, Term[]> ByLanguage = new()
    {
        ["en"] = [new("hideout", "lobby"), new("male zombies", "zombie men"), new("female zombies", "zombie women")],
        ["de"] = [new("männliche Zombies", "Zombiemänner"), new("weibliche Zombies", "Zombiefrauen")],
        ["fr"] = [new("zombies masculins", "hommes zombies"), new("zombies féminins", "femmes zombies")],
        ["es"] = [new("zombis hombres", "hombres zombi"), new("zombis mujeres", "mujeres zombi")],
        ["it"] = [new("zombi maschi", "uomini zombi"), new("zombi femmine", "donne zombi")],
        ["pt"] = [new("zumbis homens", "homens zumbis"), new("zumbis mulheres", "mulheres zumbis")],
        ["ru"] = [new("бесплатно", "даром"), new("запасное оружие", "доп.")],
        // "Bir sürü" reads as "a lot of", not as "a horde".
        ["tr"] = [new("zombi sürüsü", "bir sürü")],
        ["vi"] = [new("căn cứ", "sảnh")],
        ["jp"] = [new("アジト", "ロビー"), new("クリティカル", "会心"), new("バックアップ", "クラウド保存", "前回の保存"),
            new("ニックネーム", "名前"), new("ゴールド", "金の"), new("星", "スター報酬")],
        ["kr"] = [new("은신처", "로비"), new("표적", "표시된")],
        ["zhhans"] = [new("藏身处", "大厅")],
        // Logs are 紀錄 here, as in the options' service logs. 牌位 is also a memorial tablet for the dead, and a rank is 段位.
        ["zhhant"] = [new("藏身處", "大廳"), new("紀錄", "日誌"), new("段位", "牌位")],
    };

    /// <summary>Each text of a language that names a thing otherwise than the rest of the game does.</summary>
    public static IEnumerable<string> Breaches(string language, IEnumerable<TEXT_DATA_CLASS> texts) =>
        from term in ByLanguage.GetValueOrDefault(language, [])
        from other in term.Not
        let search = Search(language, other)
        from text in texts
        where search.IsMatch(text.Text_Data)
        select $"text {text.Index} says \"{other}\" where the game says \"{term.Word}\"";

    static Regex Search(string language, string other)
    {
        string word = Regex.Escape(other);
        return new Regex(Unspaced.Contains(language) ? word : $@"(?<!\p{{L}}){word}(?!\p{{L}})", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }
}
