/*
 * Spawns box colliders, fixed or with a body, around a given centre, for tests to probe, stand on
 * or drop.
 */
namespace Forecourt.Tests.Platform.Physics;

/// <summary>Plain things to build a test's world from.</summary>
internal static class Blocks
{
    public static BoxCollider Spawn(Vector3 centre, Vector3 size, bool trigger = false) =>
        new SceneObject("Block").At(centre).Spawn().Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>
    /// Centred half a unit down, so the top face lies at height 0.
    /// </summary>
    public static BoxCollider Ground(float width = 1000) =>
        Spawn(new Vector3(0, -0.5f, 0), new Vector3(width, 1, width));

    public static Body Crate(Vector3 centre) =>
        new SceneObject("Crate").At(centre).With(new BoxCollider(), new Body { Mass = 20 }).Spawn().Get<Body>();
}
