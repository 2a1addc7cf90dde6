namespace Ashvane.Game;

/// <summary>Buttons that come in rows carry a number at the end of their name.</summary>
static class ButtonNames
{
    public static int? NumberAfter(this string button, string prefix) =>
        button.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(button.AsSpan(prefix.Length), out int number) ? number : null;

    public static void ReportTo(this Button_Script button, SceneObject window, string name) =>
        (button.Panel_Transform, button.Transform_Name) = (window, name);
}
