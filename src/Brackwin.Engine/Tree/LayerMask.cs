using System.Numerics;

namespace Brackwin.Engine;

/// <summary>A set of node layers, numbered 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>The number of the highest layer in the set, or -1 for an empty set.</summary>
    public int Highest => Bits == 0 ? -1 : 31 - BitOperations.LeadingZeroCount((uint)Bits);

    /// <summary>The number of the lowest layer in the set, or -1 for an empty set.</summary>
    public int Lowest => Bits == 0 ? -1 : BitOperations.TrailingZeroCount(Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
