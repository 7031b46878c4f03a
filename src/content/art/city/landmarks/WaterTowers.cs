/*
 * Draws a round tank on six leaning legs with a central pipe, and adds a solid up to the tank's
 * floor. Legs and tank both take their heights from the leg height, so changing it moves them
 * together.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A tank on braced legs.</summary>
public static class WaterTowers
{
    private const float LegHeight = 19;

    public static void WaterTower(this Site site, Finish tank)
    {
        site.Spanning(14, 32, 14)
            .Draw(
                Batches.Structure,
                mesh =>
                {
                    AddLegs(mesh);
                    AddTank(mesh, tank);
                }
            );
        site.Solid(Vector3.Zero, new Vector3(10, LegHeight, 10));
    }

    private static void AddLegs(MeshBuilder mesh)
    {
        const float Bay = 1 / 3f;
        foreach (float yaw in Spacing.Round(6))
        {
            mesh.Rod(Leg(yaw, 0), Leg(yaw, 1), 0.26f, Palette.White, sides: 5);
            // Three bays of bracing, each rising from this leg to the next one 60 degrees on. The
            // limit is 0.9 because thirds added up in floats may fall just short of 1 and would
            // start a fourth bay.
            for (float share = 0; share < 0.9f; share += Bay)
                mesh.Rod(Leg(yaw, share), Leg(yaw + 60, share + Bay), 0.1f, Palette.White, sides: 3);
        }
        mesh.Post(Vector3.Zero, LegHeight, 0.7f, Palette.Steel, sides: 8);

        // A point on a leg, from radius 6 at the foot to 4 at the top. A third of the way up it is
        // at radius 5.33 and height 6.33.
        static Vector3 Leg(float yaw, float share) => Spacing.Towards(yaw, float.Lerp(6, 4, share), LegHeight * share);
    }

    private static void AddTank(MeshBuilder mesh, Finish paint)
    {
        const float Floor = LegHeight;
        const float Ledge = Floor + 0.3f;
        const float Eaves = Floor + 7;
        mesh.Turned(Palette.White, 16, (0, Floor - 1.5f), (5.6f, Floor), (5.6f, Ledge), (5, Ledge), (5, Eaves));
        // The painted band lies 0.05 outside the tank's wall, so that the two surfaces don't
        // coincide and flicker.
        mesh.Turned(paint, 16, (5.05f, Floor + 2), (5.05f, Floor + 5));
        mesh.Turned(paint, 16, (5, Eaves), (5.5f, Eaves), (0, Eaves + 3.5f));
    }
}
