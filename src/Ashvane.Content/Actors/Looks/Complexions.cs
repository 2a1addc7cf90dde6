namespace Ashvane.Content;

/// <summary>Skins. Those of the dead are pale and cool, so that heads and hands stand out against warm, dark streets.</summary>
public static class Complexions
{
    public static readonly Paint Sallow = 0xA9B98C, Mouldy = 0x86A884, Ashen = 0xAEB8B4, Drowned = 0x8FB0B4, Bruised = 0xAFA3B5;
    public static readonly Paint Fair = Living(0xEBB995), Tanned = Living(0xCF9468), Dark = Living(0x8D5A3C);

    static Paint Living(uint rgb) => new(Color.Hex(rgb), Mottle: 0.012f);
}
