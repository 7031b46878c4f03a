using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>What marks the ground of each upgrade until it is built: cones at the corners and a board.</summary>
internal static class BuildingPlots
{
    public static IReadOnlyList<Scenery> All { get; } =
    [
        new("Canopy plot", world => MarkOut(world.At(OfficePlan.SaleZones[1].Middle).At(Vector3.Zero, yaw: 180))),
        new("Showroom plot", world => MarkOut(world.At(OfficePlan.SaleZones[2].Middle))),
    ];

    private static void MarkOut(Site zone)
    {
        zone.At(0, 0, -SaleZone.Length / 2 - 0.9f).PlotBoard(4.4f, height: 2.4f);
        foreach (float x in Spacing.Edges(SaleZone.Width, SaleZone.PlaceCount))
        foreach (float z in Spacing.Edges(SaleZone.Length, 1))
            zone.At(x, 0, z).Cone();
    }
}
