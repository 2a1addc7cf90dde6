namespace Ashvane.Content;

/// <summary>The colours of the screens: ash and ember.</summary>
public static class Palette
{
    public static readonly Color Soot = Color.Hex(0x0A0B0E), Charcoal = Color.Hex(0x15171C);
    public static readonly Color Slate = Color.Hex(0x232730), Steel = Color.Hex(0x4A5160);

    /// <summary>Text, and text of less weight.</summary>
    public static readonly Color Bone = Color.Hex(0xECE6D8), Muted = Color.Hex(0x9A9689);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Ember = Color.Hex(0xF2792B);

    /// <summary>Rewards.</summary>
    public static readonly Color Gold = Color.Hex(0xE5BE6A);

    /// <summary>Danger.</summary>
    public static readonly Color Blood = Color.Hex(0xC8372D);

    /// <summary>Health, and what is done.</summary>
    public static readonly Color Moss = Color.Hex(0x86C95A);

    /// <summary>Experience, time and friends.</summary>
    public static readonly Color Frost = Color.Hex(0x62B8E6);
}
