using Forecourt.Content.Art.Cars;
using Game.Economy;

namespace Forecourt.Content.Templates;

internal static class WheelTemplate
{
    // The farthest body has wheels of its own. The real ones last a little longer, so that none is ever missing.
    private const float LastSeen = CarBody.MiddleRange + 2;

    private static readonly Dictionary<WheelDesign, (Mesh Detailed, Mesh Coarse)> meshes =
        CarCatalogue.Wheels.ToDictionary(
            design => design,
            design =>
                (
                    Unscaled(mesh => new WheelMesh(design, mesh).AddDetailed()),
                    Unscaled(mesh => new WheelMesh(design, mesh).AddCoarse())
                )
        );

    public static SceneObject Build(WheelDesign design) =>
        new SceneObject(design.Name).With(
            new MeshView(meshes[design].Detailed) { Range = (0, CarBody.NearRange) },
            new MeshView(meshes[design].Coarse) { Range = (CarBody.NearRange, LastSeen) }
        );

    /// <summary>A mesh that comes to its true size once it has been scaled, as every wheel is when it is fitted.</summary>
    private static Mesh Unscaled(Action<MeshBuilder> draw)
    {
        var shrink = Vector3.One / CarControllerParam.WheelScale;
        return Mesh.Deferred(
            Bounds.Around(Vector3.Zero, new Vector3(0.25f, 2 * Hull.WheelRadius, 2 * Hull.WheelRadius) * shrink),
            () =>
                Mesh.Build(mesh =>
                {
                    using (mesh.Within(Matrix4x4.CreateScale(shrink)))
                        draw(mesh);
                })
        );
    }
}
