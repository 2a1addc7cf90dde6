/*
 * Keeps a set of layers as a 32-bit mask with one bit per layer, so layers 0 and 3 give 9.
 */
namespace Ashvane.Engine;

/// <summary>A choice among the 32 object layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);
    public static LayerSet None => default;

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // The shift uses only the low five bits, so 33 would select layer 1.
        foreach (int layer in layers) bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public LayerSet Except(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
