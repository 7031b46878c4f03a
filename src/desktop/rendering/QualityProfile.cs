namespace Forecourt.Desktop.Rendering;

/// <summary>What a quality level means to the renderer.</summary>
/// <param name="Reach">Stretches every view's range.</param>
/// <param name="SoftensEdges">Whether jagged edges are blurred afterwards, which is cheaper than more samples.</param>
/// <param name="ShadowSize">The texels across the near cascade, or 0 for no shadows.</param>
/// <param name="MovingShadowReach">How far from the camera cars and people cast shadows, in metres.</param>
/// <param name="SunStep">The degrees that the sun moves before the kept shadows follow.</param>
/// <param name="ShadowTriangles">How much of the kept shadows may be redrawn in one frame.</param>
internal sealed record QualityProfile(
    float Reach,
    uint Samples,
    ShaderFeatures Features,
    bool SoftensEdges = false,
    int ShadowSize = 0,
    float MovingShadowReach = 0,
    float SunStep = 0,
    int ShadowTriangles = 0
)
{
    private static readonly QualityProfile low = new(Reach: 0.45f, Samples: 0, ShaderFeatures.None);
    private static readonly QualityProfile medium = new(
        Reach: 0.9f,
        Samples: 0,
        ShaderFeatures.Shadows,
        SoftensEdges: true,
        ShadowSize: 1600,
        MovingShadowReach: 24,
        SunStep: 0.6f,
        ShadowTriangles: 12_000
    );
    private static readonly QualityProfile high = new(
        Reach: 1.8f,
        Samples: 4,
        ShaderFeatures.Shadows | ShaderFeatures.SoftShadows,
        ShadowSize: 3072,
        MovingShadowReach: 50,
        SunStep: 0.05f,
        ShadowTriangles: 150_000
    );

    public static QualityProfile Current =>
        GraphicsSettings.Quality switch
        {
            Quality.Low => low,
            Quality.Medium => medium,
            _ => high,
        };
}
