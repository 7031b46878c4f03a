using Game.World;

namespace Forecourt.Content.Art.People;

/// <summary>
/// Points a person out, with a ring round the feet and an arrow over the head, which shrinks as the camera comes
/// close so that it never fills the view. It starts hidden.
/// </summary>
internal static class PersonMarker
{
    private const float OverTheHead = 2;

    private static readonly Material glowing = new() { Shading = Shading.Unlit, Colour = Colour.Hex(0xFFB020, 0.9f) };
    private static readonly Finish plain = new(Colour.White);

    private static readonly Mesh ring = Mesh.Build(mesh =>
        mesh.Lathe([new(0.62f, 0.04f), new(0.54f, 0.04f)], plain, sides: 32)
    );

    /// <summary>Pointing down, with its tip at the middle.</summary>
    private static readonly Mesh arrow = Mesh.Build(mesh =>
        mesh.Lathe([new(0, 0), new(0.12f, 0.2f), new(0, 0.24f)], plain)
    );

    public static SceneObject Build()
    {
        var marker = new SceneObject("Marker") { Active = false }.With(new MeshView(ring, glowing));
        marker
            .Add("Arrow")
            .At(0, OverTheHead, 0)
            .With(new MeshView(arrow, glowing), new SteadyInView { OwnSizeAt = 6, GrowsFarOff = false });
        return marker;
    }
}
