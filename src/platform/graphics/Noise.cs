using System.Runtime.CompilerServices;

namespace Forecourt.Platform.Graphics;

/// <summary>Repeatable noise from 0 to 1, for textures and shapes.</summary>
/// <remarks>It is called millions of times as a scene first appears, too early for the runtime to have optimised it.</remarks>
public static class Noise
{
    /// <summary>An unrelated value for each cell of a grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cell(int x, int y, int seed = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Soft blotches, so many across, that repeat as u and v pass each whole number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float u, float v, int cells, int seed = 0)
    {
        var (x, y) = ((u - MathF.Floor(u)) * cells, (v - MathF.Floor(v)) * cells);
        var (column, row) = ((int)x, (int)y);
        float across = Maths.SmoothStep(0, 1, x - column);
        return float.Lerp(AlongRow(row), AlongRow(row + 1), Maths.SmoothStep(0, 1, y - row));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float AlongRow(int at) =>
            float.Lerp(Cell(column % cells, at % cells, seed), Cell((column + 1) % cells, at % cells, seed), across);
    }

    /// <summary>Smooth noise with ever finer and fainter layers on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(float u, float v, int cells, int layers, int seed = 0)
    {
        float sum = 0;
        for (int layer = 0; layer < layers; layer++)
            sum += Smooth(u, v, cells << layer, seed + layer) / (1 << layer);
        return sum / (2 - 2f / (1 << layers));
    }
}
