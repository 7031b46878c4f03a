namespace Forecourt.Content.Art.City;

/// <summary>
/// A hole through one of the <see cref="BuildingShapes.Walls"/>, by the middle of its sill, as its wall's facade sees
/// it, and how far back its reveals reach. Whatever fills it is put up apart.
/// </summary>
public readonly record struct Opening(Faces Wall, Vector2 Foot, Vector2 Size, float Depth)
{
    /// <summary>Whether a point on the wall, across it and up, is in the hole.</summary>
    public bool Contains(Vector2 point) =>
        MathF.Abs(point.X - Foot.X) < Size.X / 2 && point.Y > Foot.Y && point.Y < Foot.Y + Size.Y;
}
