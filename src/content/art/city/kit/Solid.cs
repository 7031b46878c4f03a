namespace Forecourt.Content.Art.City;

/// <summary>A box of scenery, by its middle, that is either walked on or walked round.</summary>
internal readonly record struct Solid(Pose Pose, Vector3 Size, Surface Surface, bool IsFloor)
{
    private const float Headroom = 3;

    // Enough that a car which clips a corner is turned aside, and so small that nobody sees it.
    private const float Rounding = 0.3f;

    /// <summary>Whether it is so high above the ground that paths lead under it.</summary>
    public bool IsOverhead => Pose.Position.Y - Size.Y / 2 > Headroom;

    public Footprint Footprint => Footprint.Box(Pose, Size);

    public SceneObject Build() =>
        new SceneObject(IsFloor ? "Ground" : "Obstacle") { Layer = IsFloor ? Layers.Ground : Layers.Default }
            .At(Pose)
            .With(
                new BoxCollider
                {
                    Size = Size,
                    Surface = Surface,
                    Rounding = IsFloor ? 0 : Rounding,
                }
            );
}
