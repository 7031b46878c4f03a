namespace Game.World;

/// <summary>A bar in the world, whose width shows the time that a quest has left.</summary>
public sealed class SliderMesh(SceneObject sprite)
{
    private readonly float startSize = sprite.LocalScale.X;

    public void Show(float share) =>
        sprite.LocalScale = sprite.LocalScale with { X = startSize * Maths.Clamp01(share) };
}
