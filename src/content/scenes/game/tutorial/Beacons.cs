using Game.Scripts.Destinations;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Destinations that show where they are, by a glowing ring on the ground and an arrow that bobs above it.</summary>
internal static class Beacons
{
    /// <summary>A destination is at chest height, so that it stays in view as the player comes near.</summary>
    private const float Height = 1.2f;
    private const float RingShare = 0.9f;
    private const float RingLift = 0.18f;
    private const int Sides = 40;

    private static readonly float[] glowHeights = [0.04f, 0.09f, 0.15f, 0.22f, 0.3f, 0.4f];
    private static readonly Finish plain = new(Colour.White);
    private static readonly Material solid = new() { Shading = Shading.Unlit, Colour = Theme.Accent.WithAlpha(0.95f) };
    private static readonly Material faint = new() { Shading = Shading.Unlit, Colour = Theme.Accent.WithAlpha(0.13f) };
    private static readonly Mesh arrow = Mesh.Build(mesh =>
        mesh.Lathe([new(0, 0), new(0.24f, 0.34f), new(0.09f, 0.34f), new(0.09f, 0.66f), new(0, 0.66f)], plain)
    );

    public static Destination OverPerson(SceneObject parent) => Add(parent, default, radius: 0.7f, arrowHeight: 2.15f);

    public static Destination OverCar(SceneObject parent) => Add(parent, default, radius: 2.9f, arrowHeight: 2);

    public static Destination Add(SceneObject parent, Vector3 place, float radius, float arrowHeight)
    {
        var destination = Unmarked(parent, place);
        var foot = destination.Owner.Add("Marker").At(0, RingLift - Height, 0);
        foot.Add("Ring").With(new MeshView(Ring(radius), solid));
        foot.Add("Glow").With(new MeshView(Glow(radius), faint));
        foot.Add("Arrow")
            .At(0, arrowHeight, 0)
            .With(
                new MeshView(arrow, solid),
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
    public static Destination Unmarked(SceneObject parent, Vector3 place = default) =>
        parent
            .Add(new SceneObject("Destination") { Active = false }.At(place with { Y = Height }))
            .Add(new Destination());

    private static Mesh Ring(float radius) =>
        Mesh.Build(mesh => mesh.Lathe([new(radius, 0), new(radius * RingShare, 0)], plain, Sides));

    // Faint walls of several heights add up to a glow that fades upwards.
    private static Mesh Glow(float radius) =>
        Mesh.Build(mesh =>
            mesh.BothSides(() =>
            {
                foreach (float height in glowHeights)
                    mesh.Lathe([new(radius, 0), new(radius, height * radius)], plain, Sides);
            })
        );

    /// <summary>Grows its object with the distance, so that it is neither lost from afar nor in the way from close by.</summary>
    private sealed class SteadyInView : Component
    {
        private const float DistanceAtOwnSize = 9;

        protected override void OnLateFrame()
        {
            if (Camera.Main is { Owner.Position: var eye })
                Owner.LocalScale = new Vector3(Vector3.Distance(eye, Owner.Position) / DistanceAtOwnSize);
        }
    }
}
