namespace Forecourt.Content.Art.City;

/// <summary>A lump of leaves, upright and round in plan, that stops nothing but that the chase camera keeps out of.</summary>
internal readonly record struct Leaves(Vector3 Centre, float Radius, float Height)
{
    public SceneObject Build() =>
        new SceneObject("Leaves") { Layer = Layers.Foliage }
            .At(Centre)
            .With(new CapsuleCollider { Radius = Radius, Height = Height });
}
