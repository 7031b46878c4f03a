namespace Forecourt.Platform.Graphics;

/// <summary>How a mesh is drawn. Colour, metallic and smoothness multiply each vertex's <see cref="Finish"/>.</summary>
public sealed class Material
{
    /// <summary>Shows each vertex as its finish says. It is shared: change only a copy.</summary>
    public static Material Plain { get; } = new();

    public Shading Shading { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public float Metallic { get; set; } = 1;
    public float Smoothness { get; set; } = 1;

    /// <summary>Added to each vertex's glow.</summary>
    public float Glow { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>
    /// How far an unlit texture slides each second towards its top left corner, in repeats: a flow that shows which
    /// way something runs.
    /// </summary>
    public Vector2 Drift { get; set; }

    /// <summary>
    /// The finish of those parts of the texture that are something else let into the surface, and so keep their own
    /// colour: a wall's windows, the rust in paint. With a night glow, about half of the texture's repeats light up in
    /// the inlay's colour.
    /// </summary>
    public Finish Inlay { get; set; } = new(Colour.White);

    public bool TwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
