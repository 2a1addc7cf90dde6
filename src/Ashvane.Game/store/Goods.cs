namespace Ashvane.Game;

/// <summary>How the store's panels write amounts and mark tabs.</summary>
static class Goods
{
    const float UnselectedTabAlpha = 0.39f;
    static readonly Color TabLabel = Color.Hex(0xDFE0E1);

    public static string Grouped(int amount) => Link_Script.i.String_Format(STRING_FORMAT.INTEGER_COMMA, amount);

    public static void ShowTab(SceneObject highlight, Label label, bool isOpen)
    {
        highlight.Active = isOpen;
        label.Color = TabLabel.WithAlpha(isOpen ? 1 : UnselectedTabAlpha);
    }

    public static void Chime(int clip) => SoundManager.i.Sound_One_Play(SoundManager.i.Audio_Source_Effect, clip);

    /// <summary>The number at the end of a button's name, when the name is the prefix and a number.</summary>
    public static int? NumberAfter(string prefix, string buttonName) =>
        buttonName.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(buttonName.AsSpan(prefix.Length), out int number) ? number : null;
}
