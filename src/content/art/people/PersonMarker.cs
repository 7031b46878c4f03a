namespace Forecourt.Content.Art.People;

/// <summary>Points a person out, with a ring round the feet and an arrow over the head. It starts hidden.</summary>
internal static class PersonMarker
{
    private static readonly Material glowing = new() { Shading = Shading.Unlit, Colour = Colour.Hex(0xFFB020, 0.9f) };

    private static readonly Mesh ringAndArrow = Mesh.Build(mesh =>
    {
        var plain = new Finish(Colour.White);
        mesh.Lathe([new(0.62f, 0.04f), new(0.54f, 0.04f)], plain, sides: 32);
        mesh.Lathe([new(0, 2), new(0.12f, 2.2f), new(0, 2.24f)], plain);
    });

    public static SceneObject Build() =>
        new SceneObject("Marker") { Active = false }.With(new MeshView(ringAndArrow, glowing));
}
