using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>The shapes that buildings are made of. Each stands on its foot, and its front faces +Z.</summary>
public static class BuildingShapes
{
    /// <summary>The faces of something fixed to a wall behind it.</summary>
    public const Faces Proud = Faces.All & ~Faces.Back;

    extension(MeshBuilder mesh)
    {
        /// <summary>An upright rectangle that faces forward.</summary>
        public void Panel(
            Vector3 centre,
            float width,
            float height,
            in Finish finish,
            (Vector2, Vector2)? part = null
        ) => mesh.Picture(centre, new Vector3(-width, 0, 0), new Vector3(0, height, 0), finish, part);

        /// <summary>A box by the middle of its underside.</summary>
        public void Block(Vector3 foot, Vector3 size, in Finish finish, Faces faces = Faces.Standing) =>
            mesh.Box(foot + Vector3.Up * size.Y / 2, size, finish, faces);

        /// <summary>An open, upright rod.</summary>
        public void Post(Vector3 foot, float height, float radius, in Finish finish, int sides = 6) =>
            mesh.Rod(foot, foot + Vector3.Up * height, radius, finish, sides);

        /// <summary>Four walls, darker at the ground and under the eaves, with the openings through them.</summary>
        public void Walls(
            Vector3 foot,
            Vector3 size,
            Finish finish,
            Faces faces = Faces.Sides,
            params ReadOnlySpan<Opening> openings
        )
        {
            ReadOnlySpan<Faces> turns = [Faces.Front, Faces.Right, Faces.Back, Faces.Left];
            for (int turn = 0; turn < turns.Length; turn++)
            {
                var (width, depth) = turn % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                if (!faces.HasFlag(turns[turn]))
                    continue;

                using var _ = mesh.At(foot, 90 * turn);
                var through = new List<Opening>();
                foreach (var opening in openings)
                    if (opening.Wall == turns[turn])
                        through.Add(opening);
                mesh.Wall(width, size.Y, depth / 2, finish, through);
                foreach (var opening in through)
                    mesh.Reveals(opening, depth / 2, finish);
            }
        }

        /// <summary>A roof whose ridge runs along X. At a hip of 0 its ends are open, for <see cref="Gables"/>.</summary>
        public void Roof(Vector3 foot, Vector3 size, float hip, Finish finish)
        {
            var (eave, ridge) = (new Vector3(size.X / 2, 0, size.Z / 2), new Vector3(size.X / 2 - hip, size.Y, 0));
            foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
            {
                using var _ = mesh.At(foot, yaw);
                mesh.Polygon([eave, ridge, ridge with { X = -ridge.X }, eave with { X = -eave.X }], finish);
                if (hip > 0)
                    mesh.Polygon([eave with { Z = -eave.Z }, ridge, eave], finish);
            }
        }

        /// <summary>The two triangular walls under the ends of a ridge that runs along X.</summary>
        public void Gables(Vector3 foot, Vector3 size, Finish finish)
        {
            var corner = new Vector3(size.X / 2, 0, size.Z / 2);
            foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
                using (mesh.At(foot, yaw))
                    mesh.Polygon([corner with { Z = -corner.Z }, new(corner.X, size.Y, 0), corner], finish);
        }

        /// <summary>A level rectangle that faces up.</summary>
        public void Slab(Area area, float height, in Finish finish) =>
            mesh.Polygon([.. area.Corners.Select(corner => corner with { Y = height })], finish);

        /// <summary>A flat outline that is seen from both sides.</summary>
        public void Sheet(Vector3[] corners, in Finish finish)
        {
            mesh.Polygon(corners, finish);
            mesh.Polygon([.. corners.Reverse()], finish);
        }

        /// <summary>Like a lathe, but with a sharp edge at each point of the (radius, height) profile.</summary>
        public void Turned(Finish finish, int sides, params (float Radius, float Height)[] profile) =>
            mesh.Lathe(
                [
                    .. profile
                        .SelectMany(point => Enumerable.Repeat(new Vector2(point.Radius, point.Height), 2))
                        .Skip(1)
                        .SkipLast(1),
                ],
                finish,
                sides
            );

        /// <summary>
        /// One wall, cut into upright strips at the edges of its openings. Every strip is cut at the same heights, so
        /// that their edges meet with no cracks.
        /// </summary>
        private void Wall(float width, float height, float ahead, Finish finish, List<Opening> openings)
        {
            float fade = MathF.Min(1.3f, height / 3);
            List<float> heights = [0, fade, height - fade, height];
            List<float> edges = [-width / 2, width / 2];
            foreach (var opening in openings)
            {
                heights.AddRange([opening.Foot.Y, opening.Foot.Y + opening.Size.Y]);
                edges.AddRange([opening.Foot.X - opening.Size.X / 2, opening.Foot.X + opening.Size.X / 2]);
            }
            float[] rows = [.. heights.Order().Distinct()];
            float[] columns = [.. edges.Order().Distinct()];

            for (int column = 1; column < columns.Length; column++)
            {
                var (left, right) = (columns[column], columns[column - 1]);
                for (int row = 0; row < rows.Length; row++)
                {
                    float y = rows[row];
                    float shade = y < fade ? 0.45f * (1 - y / fade) : MathF.Max(0, 0.5f * (y - height + fade) / fade);
                    var shaded = finish.Shaded(1 - shade * 0.25f) with { Occlusion = shade };
                    var texturePoint = new Vector2(width / 2 - left, -y);
                    mesh.AddVertex(new Vector3(left, y, ahead), Vector3.Forward, shaded, texturePoint / mesh.TileSize);
                    int last = mesh.AddVertex(
                        new Vector3(right, y, ahead),
                        Vector3.Forward,
                        shaded,
                        (texturePoint + Vector2.UnitX * (left - right)) / mesh.TileSize
                    );
                    var middle = new Vector2((left + right) / 2, row > 0 ? (rows[row - 1] + y) / 2 : 0);
                    if (row > 0 && !openings.Exists(opening => opening.Contains(middle)))
                        mesh.AddQuad(last - 3, last - 1, last, last - 2);
                }
            }
        }

        /// <summary>The sides, sill and head of an opening, lining it back to its depth, in the shade of the wall.</summary>
        private void Reveals(Opening opening, float ahead, Finish finish)
        {
            var centre = new Vector3(opening.Foot.X, opening.Foot.Y + opening.Size.Y / 2, ahead - opening.Depth / 2);
            var size = new Vector3(opening.Size.X, opening.Size.Y, opening.Depth);
            var lining = finish.Shaded(0.8f) with { Occlusion = 0.5f };
            mesh.Hollow(centre, size, lining, Faces.Left | Faces.Right | Faces.Bottom | Faces.Top);
        }
    }
}
