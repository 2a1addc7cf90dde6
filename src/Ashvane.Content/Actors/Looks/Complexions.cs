namespace Ashvane.Content;

/// <summary>Skins. Those of the dead are pale and cool, so that heads and hands stand out against warm, dark streets.</summary>
public static class Complexions
{
    public static readonly Paint Sallow = 0xA9B98C, Mouldy = 0x86A884, Ashen = 0xAEB8B4, Drowned = 0x8FB0B4, Bruised = 0xAFA3B5;
    public static readonly Paint Fair = Even(0xEBB995), Tanned = Even(0xCF9468), Dark = Even(0x8D5A3C);

    public static readonly Paint[] OfTheDead = [Sallow, Ashen, Mouldy, Bruised, Drowned], OfTheLiving = [Fair, Dark, Tanned];

    /// <summary>A skin and the two that follow it.</summary>
    public static Paint[] ThreeFrom(Paint first, Paint[] skins) =>
        [.. Enumerable.Range(Array.IndexOf(skins, first), 3).Select(place => skins[place % skins.Length])];

    static Paint Even(uint rgb) => new(Color.Hex(rgb), Mottle: 0.012f);
}
