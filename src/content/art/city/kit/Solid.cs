namespace Forecourt.Content.City;

/// <summary>A box of scenery, by its middle, that is either walked on or walked round.</summary>
internal readonly record struct Solid(Pose Pose, Vector3 Size, Surface Surface, bool IsFloor)
{
    public Footprint Footprint => Footprint.Box(Pose, Size);

    public SceneObject Build() =>
        new SceneObject(IsFloor ? "Ground" : "Obstacle") { Layer = IsFloor ? Layers.Ground : Layers.Default }
            .At(Pose)
            .With(new BoxCollider { Size = Size, Surface = Surface });
}
