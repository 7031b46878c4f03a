namespace Forecourt.Content.Art.City;

/// <summary>
/// Leaves that stop nothing but that the chase camera keeps out of: a lump, upright and round in plan, or a box.
/// </summary>
internal readonly record struct Leaves(Pose Pose, Vector3 Size, bool IsRound)
{
    public SceneObject Build() =>
        new SceneObject("Leaves") { Layer = Layers.Foliage }
            .At(Pose)
            .With(
                IsRound ? new CapsuleCollider { Radius = Size.X / 2, Height = Size.Y } : new BoxCollider { Size = Size }
            );
}
