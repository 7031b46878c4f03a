namespace Forecourt.Platform.Physics;

/// <summary>Makes its object's collider a ground on which surfaces blend, by a square grid of weights.</summary>
public sealed class Terrain : Component
{
    /// <summary>Along X and Z, from the object's position.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The points of the grid along each side.</summary>
    public required int Resolution { get; init; }
    public required IReadOnlyList<Surface> Surfaces { get; init; }

    /// <summary>One for each surface at each point, row after row.</summary>
    public required float[] Weights { private get; init; }

    public ReadOnlySpan<float> WeightsAt(int column, int row)
    {
        int point = Math.Clamp(row, 0, Resolution - 1) * Resolution + Math.Clamp(column, 0, Resolution - 1);
        return Weights.AsSpan(point * Surfaces.Count, Surfaces.Count);
    }
}
