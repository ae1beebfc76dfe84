/*
 * Packs a choice of layers into one int, one bit per layer, so that masks combine and are tested
 * with plain bit operations.
 */
namespace Coverline.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);

    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Value | b.Value);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Value & b.Value);

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
