namespace Forecourt.Platform.Physics;

/// <summary>A set of layers. The default holds them all but <see cref="Layers.Foliage"/>, which a mask holds only by name.</summary>
public readonly struct LayerMask
{
    private const int ByNameOnly = 1 << Layers.Foliage;

    // The layers left out, with the bits of those held only by name flipped, so that the default leaves them out.
    private readonly int flipped;

    private LayerMask(int excluded) => flipped = excluded ^ ByNameOnly;

    private int Excluded => flipped ^ ByNameOnly;

    public static LayerMask Only(params ReadOnlySpan<int> layers) => new(~Bits(layers));

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(Bits(layers) | ByNameOnly);

    /// <summary>The same set, and these layers too.</summary>
    public LayerMask With(params ReadOnlySpan<int> layers) => new(Excluded & ~Bits(layers));

    public bool Holds(int layer) => (Excluded & 1 << layer) == 0;

    private static int Bits(ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return bits;
    }
}
