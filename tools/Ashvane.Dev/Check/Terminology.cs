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
        ["en"] = [new("survivors", "guards", "guard"), new("first aid", "recovery"), new("hideout", "lobby"), new("male zombies", "zombie men"), new("female zombies", "zombie women")],
        ["de"] = [new("Überlebende", "Wachen", "Wache"), new("Erste Hilfe", "Heilung"), new("männliche Zombies", "Zombiemänner"), new("weibliche Zombies", "Zombiefrauen")],
        ["fr"] = [new("survivants", "gardes"), new("zombies masculins", "hommes zombies"), new("zombies féminins", "femmes zombies")],
        ["es"] = [new("supervivientes", "guardias"), new("botiquín", "curación"), new("zombis hombres", "hombres zombi"), new("zombis mujeres", "mujeres zombi")],
        ["it"] = [new("superstiti", "guardie"), new("kit medico", "cura"), new("zombi maschi", "uomini zombi"), new("zombi femmine", "donne zombi")],
        ["pt"] = [new("sobreviventes", "guardas"), new("kit médico", "cura"), new("zumbis homens", "homens zumbis"), new("zumbis mulheres", "mulheres zumbis")],
        ["ru"] = [new("выжившие", "охрана", "охране", "охрану", "охраны"), new("аптечка", "лечение"), new("бесплатно", "даром"), new("запасное оружие", "доп.")],
        // "Bir sürü" reads as "a lot of", not as "a horde".
        ["tr"] = [new("sağ kalanlar", "muhafız", "muhafızlar", "muhafızları"), new("ilk yardım", "iyileşme"), new("zombi sürüsü", "bir sürü")],
        ["id"] = [new("penyintas", "penjaga"), new("P3K", "pemulihan")],
        // ยาม (a guard) also begins ยามพลบค่ำ, dusk.
        ["th"] = [new("ชุดพยาบาล", "ฟื้นฟู")],
        ["vi"] = [new("người sống sót", "lính gác"), new("sơ cứu", "hồi máu"), new("căn cứ", "sảnh")],
        // 回復 and 회복 are also the verb for getting health or tickets back, so the store's first aid is not listed here.
        ["jp"] = [new("生存者", "警備兵"), new("アジト", "ロビー"), new("クリティカル", "会心"), new("バックアップ", "クラウド保存", "前回の保存"),
            new("ニックネーム", "名前"), new("ゴールド", "金の"), new("星", "スター報酬")],
        ["kr"] = [new("생존자", "경비병"), new("은신처", "로비"), new("표적", "표시된")],
        ["zhhans"] = [new("幸存者", "守卫"), new("急救包", "治疗"), new("藏身处", "大厅")],
        // Logs are 紀錄 here, as in the options' service logs. 牌位 is also a memorial tablet for the dead, and a rank is 段位.
        ["zhhant"] = [new("倖存者", "守衛"), new("急救包", "治療"), new("藏身處", "大廳"), new("紀錄", "日誌"), new("段位", "牌位")],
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
