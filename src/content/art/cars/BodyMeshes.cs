namespace Forecourt.Content.Art.Cars;

/// <summary>A body at one level of detail. The panels are in the order of their enumeration.</summary>
internal sealed record BodyMeshes(IReadOnlyList<Mesh> Panels, Mesh Trim, Mesh Glass, Mesh BrakeLights)
{
    public Mesh JoinPanels() =>
        Mesh.Build(mesh =>
        {
            foreach (var panel in Panels)
                mesh.Append(panel);
        });
}
