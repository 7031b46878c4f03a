/*
 * Builds a car lift in two parts: a platform that can be moved as a scene object, and the painted
 * floor beneath it, which stays with the site. The rams belong to the platform's mesh and reach
 * below the floor, so they come into view when it is raised.
 */
using Forecourt.Content.Plan;
using static Forecourt.Content.Art.City.WorkshopColours;

namespace Forecourt.Content.Art.City;

/// <summary>A lift that lies flush with the floor, so that there is nothing to steer round, and rises on two rams.</summary>
internal static class CarLift
{
    private const float HalfTrack = 0.76f;
    private const float Length = 4.8f;
    private const float Top = 0.035f;

    /// <summary>
    /// Built once and shared by each lift that Build makes.
    /// </summary>
    private static readonly Mesh platform = Mesh.Build(AddPlatform);

    /// <summary>The part that moves.</summary>
    public static SceneObject Build() =>
        new SceneObject("Lift").With(new MeshView(platform) { Range = (0, 90), Shadow = Shadow.Moving });

    /// <summary>The floor under the lift, within a striped border.</summary>
    public static void LiftPit(this Site site)
    {
        // The paint lies 4 mm above the floor, so that the two surfaces do not flicker through
        // each other.
        var (pit, above) = (new Vector2(3.2f, Length + 1.2f), site.At(0, 0.004f, 0));
        above.Paint(Area.Around(Vector3.Zero, pit.X - 0.3f, pit.Y - 0.3f), Finish.Matte(0x4A5258).Indoors());
        foreach (var (side, length) in above.Sides(pit.X, pit.Y))
        foreach (var (index, x) in Spacing.Every(0.4f, length).Index())
            side.Paint(Area.Around(Vector3.Right * x, 0.4f, 0.3f), (index % 2 == 0 ? Palette.Amber : Rubber).Indoors());
    }

    private static void AddPlatform(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(HalfTrack, Top - 0.09f, 0), new Vector3(0.62f, 0.17f, Length), Orange.Indoors());
            foreach (float z in Spacing.Across(Length, 16))
                mesh.Floor(new Vector3(HalfTrack, Top, z), 0.46f, 0.2f, Palette.Steel.Indoors());
        });
        foreach (float z in Spacing.Edges(2.6f, 1))
        {
            mesh.Box(new Vector3(0, -0.14f, z), new Vector3(2 * HalfTrack, 0.2f, 0.5f), Palette.Graphite);
            // The bright ram goes down to 0.8 below the floor and its wider sleeve to 1.5. A rise
            // of more than 1.5 would lift the sleeve's lower end out of the floor.
            mesh.Tube(new(0, -0.2f, z), new(0, -0.8f, z), 0.15f, Finish.Metal(0xE6EAEE, 0.85f).Indoors(), sides: 12);
            mesh.Tube(new(0, -0.8f, z), new(0, -1.5f, z), 0.21f, Palette.Graphite.Indoors(), sides: 12);
        }
    }
}
