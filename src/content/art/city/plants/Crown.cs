/*
 * Builds the leafy mass of a plant from ellipsoid lumps and draws it at any scale. The constructor
 * only records the lumps, their colours and their common bounds; the meshes are made on first use,
 * then shared by every later Grow. Close up, slightly shrunken lumps carry a layer of leaf sprays,
 * while the far mesh has fewer sides and larger, darker lumps to make up for the sprays it lacks.
 * AddVertex colours and shades all the meshes against the same bounds, which is what makes
 * separate lumps look like one crown.
 */
namespace Forecourt.Content.Art.City;

/// <summary>A mass of leaves made of round lumps, at two levels of detail. It is shaded as one soft whole.</summary>
public sealed class Crown
{
    /// <summary>Sprays for each square of their half size on a lump's cross-section.</summary>
    private const float Leafiness = 7;

    /// <summary>
    /// Shrinks the near lumps inside their leaves: sprays are centred at 0.86 of the radii, and
    /// their size and tilt carry them out through a surface at 0.9.
    /// </summary>
    private const float NearScale = 0.9f;

    /// <summary>
    /// In the crown's own units, before Grow's scale. An array passed to the constructor is kept,
    /// not copied, and is read again when a mesh is first built, so it must not change afterwards.
    /// </summary>
    private readonly (Vector3 Centre, Vector3 Radii)[] lumps;
    private readonly (Colour Low, Colour High) colours;
    private readonly Bounds bounds;
    private readonly Lazy<Mesh> near;
    private readonly Lazy<Mesh> leaves;
    private readonly Lazy<Mesh> far;

    public Crown(uint shaded, uint sunny, params (Vector3 Centre, Vector3 Radii)[] lumps)
    {
        (this.lumps, colours) = (lumps, (Colour.Hex(shaded), Colour.Hex(sunny)));
        bounds = lumps.Aggregate(
            Bounds.Empty,
            (all, lump) => all.Including(Bounds.Around(lump.Centre, 2 * lump.Radii))
        );
        near = new Lazy<Mesh>(() => Lumps(sides: 6, rows: 4, scale: NearScale, tone: 1));
        far = new Lazy<Mesh>(() => Lumps(sides: 5, rows: 3, scale: 1.06f, tone: 0.86f));
        leaves = new Lazy<Mesh>(() => Mesh.Build(AddSprays));
    }

    /// <summary>How far from the middle the leaves reach of the lumps that hang lower than a height, or 0 if none does.</summary>
    public float ReachBelow(float height) =>
        lumps
            .Where(lump => (lump.Centre.Y - lump.Radii.Y) * NearScale < height)
            .Select(lump => (lump.Centre.Flat.Length() + Math.Max(lump.Radii.X, lump.Radii.Z)) * NearScale)
            .DefaultIfEmpty(0)
            .Max();

    public void Grow(Site site, float scale)
    {
        Add(Batches.NearCrowns, near);
        Add(Batches.Leaves, leaves);
        Add(Batches.FarCrowns, far);
        foreach (var (centre, radii) in lumps)
            site.Leaves(centre * scale, radii * scale);

        void Add(Batch batch, Lazy<Mesh> shape) =>
            site.Draw(
                batch,
                mesh =>
                {
                    // The shared mesh stays unscaled; the matrix applies only to what is appended
                    // within this block.
                    using (mesh.Within(Matrix4x4.CreateScale(scale)))
                        mesh.Append(shape.Value);
                }
            );
    }

    private Mesh Lumps(int sides, int rows, float scale, float tone)
    {
        var mesh = new MeshBuilder();
        foreach (var (index, (centre, radii)) in lumps.Index())
            for (int row = 0; row <= rows; row++)
            for (int side = 0; side <= sides; side++)
            {
                float rise = 180f * row / rows;
                // Each row is turned half a side from the one below, for more even triangles. The
                // last vertex of a row repeats the first one's place but lies four texture widths
                // further on, so the texture closes without a smear.
                float turn = (side + row / 2f) / sides;
                var outwards = Spacing.Towards(50 * index - 360 * turn, Maths.Sin(rise), -Maths.Cos(rise));
                var texturePoint = new Vector2(4 * turn, 1.5f * radii.Y * row / rows);
                int vertex = AddVertex(mesh, centre + outwards * radii * scale, outwards, tone, texturePoint);
                // A row has sides + 1 vertices, so this index less sides + 1 is the same side one
                // row down. With 6 sides, vertex 15 joins 8 and 14. The top row is left out, since
                // its vertices all meet at the pole and the triangle would have no area.
                if (side > 0 && row > 0 && row < rows)
                    mesh.AddTriangle(vertex - sides - 1, vertex - 1, vertex);
                // The other half of the cell, left out above the bottom pole for the same reason.
                if (side > 0 && row > 1)
                    mesh.AddTriangle(vertex - sides - 2, vertex - 1, vertex - sides - 1);
            }
        return mesh.ToMesh();
    }

    private void AddSprays(MeshBuilder mesh)
    {
        // A fixed seed gives the same crown on every build.
        var random = new Random(lumps.Length);
        var (first, last) = PlantTextures.Spray;
        foreach (var (centre, radii) in lumps)
        {
            float half = Math.Clamp(0.66f * MathF.Min(radii.X, radii.Y), 0.4f, 1);
            int count = (int)(Leafiness * radii.X * radii.Y / (half * half));
            for (int spray = 0; spray < count; spray++)
            {
                // Even steps in height with a turn of 137.5 degrees spread the sprays evenly,
                // without rows. With 18 sprays the rise runs from 0.94 to -0.94, so none sits on a
                // pole.
                float rise = 1 - 2 * (spray + 0.5f) / count;
                var outwards = Spacing.Towards(spray * 137.5f, MathF.Sqrt(1 - rise * rise), rise);
                var middle = centre + outwards * radii * 0.86f;
                // Drops sprays buried in a neighbouring lump, where nobody would see them.
                // Dividing by the radii makes the other lump a unit sphere.
                if (
                    lumps.Any(other =>
                        other.Centre != centre && ((middle - other.Centre) / other.Radii).Length() < 0.85f
                    )
                )
                    continue;

                // Tilted at random, or the sprays on the outline would all be seen edge on.
                var tilt =
                    Quaternion.Facing(outwards)
                    * Quaternion.FromAngles(random.Between(-50, 50), random.Between(-50, 50), random.Between(0, 360));
                float tone = random.Between(0.92f, 1.1f);
                int Corner(float x, float y, Vector2 texturePoint) =>
                    AddVertex(mesh, middle + tilt.Turn(new Vector3(x, y, 0) * half), outwards, tone, texturePoint);

                mesh.AddQuad(
                    Corner(1, -1, new(first.X, last.Y)),
                    Corner(1, 1, first),
                    Corner(-1, 1, new(last.X, first.Y)),
                    Corner(-1, -1, last)
                );
            }
        }
    }

    private int AddVertex(MeshBuilder mesh, Vector3 point, Vector3 outwards, float tone, Vector2 texturePoint)
    {
        // Height counts most, then how far the surface faces up: an underside at the very bottom
        // gives -0.05, clamped to 0, and the very top gives 1.1, clamped to 1.
        float light = Maths.Clamp01(
            0.75f * Maths.Progress(bounds.Min.Y, bounds.Max.Y, point.Y) + 0.2f * outwards.Y + 0.15f
        );
        var finish = new Finish(Colour.Lerp(colours.Low, colours.High, light).Shaded(tone));
        // Blends the lump's own direction with the direction from the whole crown's middle and a
        // strong upward pull, which softens the creases between lumps.
        var normal = outwards + ((point - bounds.Centre) / bounds.Extents).Unit + Vector3.Up * 1.1f;
        return mesh.AddVertex(point, normal, finish, texturePoint);
    }
}
