/*
 * Packs a corner's position, texture point, normal, finish and joints into 36 bytes. The public
 * constructor does the packing, and Transformed moves a finished vertex without needing its finish
 * again. Field order and sizes are the memory layout, so changing them changes what the renderer
 * reads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Forecourt.Platform.Graphics;

/// <summary>A vertex as the renderer reads it. Each packed field holds four bytes, the first named lowest.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector2 TexturePoint,
    uint NormalAndOcclusion,
    uint Colour,
    uint MetallicSmoothnessAndGlows,
    uint JointsAndShare
)
{
    /// <summary>
    /// Joints must lie from 0 to 255, as a larger one spills into the next byte. The share is cut
    /// down, not rounded: 0.5 becomes 127.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vertex(Vector3 position, Vector3 normal, Vector2 texturePoint, in Finish finish, Skin skin)
        : this(
            position,
            texturePoint,
            PackNormal(normal, finish.Occlusion),
            finish.Colour.ToBytes(),
            new Colour(finish.Metallic, finish.Smoothness, finish.Glow, finish.NightGlow).ToBytes(),
            (uint)(skin.Joint | skin.OtherJoint << 8 | (int)(skin.OtherShare * 255) << 16)
        ) { }

    /// <summary>
    /// Undoes PackNormal only to within a byte step: a part of 0 is stored as 128 and reads back as
    /// about 0.004.
    /// </summary>
    public Vector3 Normal =>
        new Vector3(NormalAndOcclusion & 0xFF, NormalAndOcclusion >> 8 & 0xFF, NormalAndOcclusion >> 16 & 0xFF) / 127.5f
        - Vector3.One;

    internal Vertex Transformed(in Matrix4x4 matrix, in Matrix4x4 normalMatrix) =>
        this with
        {
            Position = Vector3.Transform(Position, matrix),
            NormalAndOcclusion = PackNormal(
                Vector3.TransformNormal(Normal, normalMatrix).Unit,
                (NormalAndOcclusion >> 24) / 255f
            ),
        };

    private static uint PackNormal(Vector3 normal, float occlusion)
    {
        // Moves -1 to 1 into 0 to 1, because ToBytes clamps negatives to zero.
        var halved = (normal + Vector3.One) / 2;
        return new Colour(halved.X, halved.Y, halved.Z, occlusion).ToBytes();
    }
}
