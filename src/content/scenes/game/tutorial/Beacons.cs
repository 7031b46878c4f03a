using Game.Scripts.Destinations;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Destinations that show where they are, by a glowing ring on the ground and an arrow that bobs above it.</summary>
internal static class Beacons
{
    /// <summary>A destination is at chest height, so that it stays in view as the player comes near.</summary>
    private const float Height = 1.2f;
    private const float WithinReach = 2.4f;

    /// <summary>From the middle of a car: so near that there is no mistaking it, though it may be out of reach.</summary>
    private const float NearCar = 6;
    private const float RingWidth = 0.12f;
    private const float RingLift = 0.18f;
    private const int Sides = 40;

    private static readonly float[] glowShares = [0.1f, 0.22f, 0.37f, 0.55f, 0.75f, 1];
    private static readonly Finish plain = new(Colour.White);
    private static readonly Material solid = new() { Shading = Shading.Unlit, Colour = Theme.Accent.WithAlpha(0.95f) };
    private static readonly Material faint = new() { Shading = Shading.Unlit, Colour = Theme.Accent.WithAlpha(0.13f) };
    private static readonly Material painted = new() { Shading = Shading.Unlit };
    private static readonly Mesh arrow = Mesh.Build(AddArrow);

    public static Destination OverPerson(SceneObject parent) => Add(parent, default, radius: 0.7f, arrowHeight: 2.15f);

    public static Destination OverCar(SceneObject parent) =>
        Add(parent, default, radius: 2.9f, arrowHeight: 2, reach: NearCar);

    /// <summary>With a tall glow, because a driver sees the ground at a grazing angle.</summary>
    public static Destination ParkingPlace(SceneObject parent, Pose place) =>
        Add(parent, place.Position, radius: 3, arrowHeight: 2.2f, glowHeight: 1.3f);

    public static Destination Add(
        SceneObject parent,
        Vector3 place,
        float radius,
        float arrowHeight,
        float glowHeight = 0.3f,
        float reach = WithinReach
    )
    {
        var destination = Unmarked(parent, place, reach);
        var foot = destination.Owner.Add("Marker").At(0, RingLift - Height, 0);
        foot.Add("Ring").With(new MeshView(Ring(radius), solid));
        foot.Add("Glow").With(new MeshView(Glow(radius, glowHeight), faint));
        foot.Add("Arrow")
            .At(0, arrowHeight, 0)
            .With(
                new MeshView(arrow, painted),
                new SteadyInView(),
                new Floater
                {
                    moveObject = true,
                    amplitude = 0.12f,
                    frequency = 1.5f,
                }
            );
        return destination;
    }

    /// <summary>For what carries a marker of its own.</summary>
    public static Destination Unmarked(SceneObject parent, Vector3 place = default, float reach = WithinReach) =>
        parent
            .Add(new SceneObject("Destination") { Active = false }.At(place with { Y = Height }))
            .Add(new Destination { _closeDistance = reach });

    // A larger shape, turned inside out, gives it a dark rim against yellow walls.
    private static void AddArrow(MeshBuilder mesh)
    {
        mesh.Lathe(
            [new(0, 0.7f), new(0.13f, 0.7f), new(0.13f, 0.38f), new(0.32f, 0.38f), new(0, -0.07f)],
            new Finish(Theme.Ink)
        );
        mesh.Lathe(
            [new(0, 0), new(0.24f, 0.34f), new(0.09f, 0.34f), new(0.09f, 0.66f), new(0, 0.66f)],
            new Finish(Theme.Accent)
        );
    }

    private static Mesh Ring(float radius) =>
        Mesh.Build(mesh => mesh.Lathe([new(radius, 0), new(radius - RingWidth, 0)], plain, Sides));

    // Faint walls of several heights add up to a glow that fades upwards.
    private static Mesh Glow(float radius, float height) =>
        Mesh.Build(mesh =>
            mesh.BothSides(() =>
            {
                foreach (float share in glowShares)
                    mesh.Lathe([new(radius, 0), new(radius, share * height)], plain, Sides);
            })
        );
}
