namespace Forecourt.Platform.Graphics;

public enum Quality
{
    /// <summary>Contact shadows only, and detail that ends sooner.</summary>
    Low,

    /// <summary>The sun casts shadows, and jagged edges are softened.</summary>
    Medium,

    /// <summary>Smooth edges, finer shadows that follow the sun closely, and detail that reaches further.</summary>
    High,
}
