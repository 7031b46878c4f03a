namespace Forecourt.Platform.Physics;

/// <summary>A set of layers. The default holds them all.</summary>
public readonly struct LayerMask
{
    private readonly int excluded;

    private LayerMask(int excluded) => this.excluded = excluded;

    public static LayerMask Only(params ReadOnlySpan<int> layers) => new(~AllBut(layers).excluded);

    public static LayerMask AllBut(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Holds(int layer) => (excluded & 1 << layer) == 0;
}
