/*
 * Puts up a brick shaft with a narrower belfry, a spire and four like sides. One site with the
 * tower's room is used for the whole, with a drawing for each batch; sites derived from it by At
 * or Sides keep that room. Each side is dressed in its own frame, facing outwards, so a change in
 * Dress shows four times.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The old town's brick tower, with a clock on each side.</summary>
public static class ClockTowers
{
    private const float Side = 6.5f;
    private const float Shaft = 25;
    private const float Belfry = 5;

    public static void ClockTower(this Site site)
    {
        var tower = site.Spanning(Side + 4, 42, Side + 4);
        var (shaft, belfry) = (new Vector3(Side, Shaft, Side), new Vector3(Side - 1, Belfry, Side - 1));
        tower.Draw(Batches.Brick, mesh => mesh.Walls(Vector3.Zero, shaft, Finish.Matte(0xE59A6C)));
        tower.Draw(Batches.Plaster, mesh => mesh.Walls(Vector3.Up * Shaft, belfry, Palette.White));
        tower.Draw(Batches.RoofTiles, Spire);
        tower.Draw(Batches.Structure, CornicesAndFinial);
        foreach (var (face, _) in tower.Sides(Side, Side))
            Dress(face);
        // Shade promises its own flat room, in place of the tower's.
        tower.Shade(Area.Around(Vector3.Zero, Side, Side), 1.4f);
        // The extra 0.4 takes in the corner stones, which stand out by 0.2.
        tower.Solid(Vector3.Zero, new Vector3(Side + 0.4f, Shaft, Side + 0.4f));
    }

    /// <summary>
    /// Starts at 30.4, sunk 0.05 into the top cornice, so that no gap shows.
    /// </summary>
    private static void Spire(MeshBuilder mesh) =>
        mesh.Roof(Vector3.Up * (Shaft + Belfry + 0.4f), new Vector3(Side, 8, Side), Side / 2 - 0.01f, Palette.Copper);

    private static void CornicesAndFinial(MeshBuilder mesh)
    {
        foreach (float y in new[] { 4.2f, 17.6f, Shaft, Shaft + Belfry })
            mesh.Block(Vector3.Up * y, new Vector3(Side + 0.9f, 0.45f, Side + 0.9f), Palette.White, Faces.All);
        mesh.Ellipsoid(Vector3.Up * (Shaft + Belfry + 8.6f), new Vector3(0.45f), Palette.Amber, sides: 6);
    }

    private static void Dress(Site face)
    {
        face.Draw(Batches.Structure, CornerStones);
        face.Doorway(Palette.Joinery[2]);
        foreach (float y in new[] { 7, 12.5f })
            face.At(0, y, 0).Window(Fittings.FrenchDoor);
        // The belfry is 1 narrower than the shaft, so its wall lies 0.5 behind this face.
        foreach (float x in Spacing.Across(4.4f, 2))
            face.At(x, Shaft + 1.4f, -0.5f).Window(Fittings.FrenchDoor);
        face.At(0, 21.4f, 0.1f).Draw(Batches.Structure, ClockFace);
    }

    /// <summary>
    /// Only the corner on the right: the four faces together make up all four.
    /// </summary>
    private static void CornerStones(MeshBuilder mesh) =>
        mesh.Block(Vector3.Right * (Side / 2 - 0.25f), new Vector3(0.9f, Shaft, 0.4f), Palette.Stone, Faces.Sides);

    private static void ClockFace(MeshBuilder mesh)
    {
        // An hour is 30 degrees. X is negated because the dial is seen from the front, where +X
        // lies to the left: 3 o'clock is at -X.
        Vector3 At(float hour, float radius, float ahead) =>
            new(-Maths.Sin(30 * hour) * radius, Maths.Cos(30 * hour) * radius, ahead);

        mesh.Tube(Vector3.Zero, Vector3.Forward * 0.1f, 2.3f, Palette.Iron, 20);
        mesh.Tube(Vector3.Zero, Vector3.Forward * 0.2f, 2.05f, Palette.White.LitAtNight(0.45f), 20);
        for (int hour = 0; hour < 12; hour++)
            mesh.Rod(At(hour, 1.55f, 0.25f), At(hour, 1.9f, 0.25f), 0.08f, Palette.Iron, 3);
        // The hands show ten past ten. Their radius of -0.2 carries the tails past the centre, and
        // they lie ahead of the dial and its marks.
        mesh.Tube(At(10, -0.2f, 0.3f), At(10, 1.1f, 0.3f), 0.13f, Palette.Iron, 4);
        mesh.Tube(At(2, -0.2f, 0.3f), At(2, 1.6f, 0.3f), 0.09f, Palette.Iron, 4);
    }
}
