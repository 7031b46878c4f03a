namespace Forecourt.Platform.Graphics;

/// <summary>Shapes with flat faces and sharp edges.</summary>
public static class FlatShapes
{
    private static readonly (Faces Face, Vector3 Normal, Vector3 Up)[] boxFaces =
    [
        (Faces.Left, -Vector3.UnitX, Vector3.UnitY),
        (Faces.Right, Vector3.UnitX, Vector3.UnitY),
        (Faces.Bottom, -Vector3.UnitY, Vector3.UnitZ),
        (Faces.Top, Vector3.UnitY, Vector3.UnitZ),
        (Faces.Back, -Vector3.UnitZ, Vector3.UnitY),
        (Faces.Front, Vector3.UnitZ, Vector3.UnitY),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A flat outline, convex or not, clockwise as seen from the front. The texture is tiled over it.</summary>
        public void Polygon(ReadOnlySpan<Vector3> corners, in Finish finish)
        {
            var normal = Triangulation.NormalOf(corners);
            var across = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Unit;
            var down = Vector3.Cross(normal, across);
            int last = 0;
            foreach (var corner in corners)
            {
                var onPlane = new Vector2(Vector3.Dot(corner, across), Vector3.Dot(corner, down));
                last = mesh.AddVertex(corner, normal, finish, onPlane / mesh.TileSize);
            }
            Triangulation.Fill(mesh, corners, normal, firstVertex: last - corners.Length + 1);
        }

        /// <summary>
        /// A rectangle that shows a part of the texture upright: all of it, or the part from one texture point (top left)
        /// to another. <paramref name="right"/> and <paramref name="up"/> are its whole edges as seen from the front.
        /// </summary>
        public void Picture(
            Vector3 centre,
            Vector3 right,
            Vector3 up,
            in Finish finish,
            (Vector2 From, Vector2 To)? part = null
        )
        {
            var (from, to) = part ?? (Vector2.Zero, Vector2.One);
            var normal = Vector3.Cross(up, right);
            var corner = centre - (right + up) / 2;
            mesh.AddQuad(
                mesh.AddVertex(corner, normal, finish, new Vector2(from.X, to.Y)),
                mesh.AddVertex(corner + up, normal, finish, from),
                mesh.AddVertex(corner + up + right, normal, finish, new Vector2(to.X, from.Y)),
                mesh.AddVertex(corner + right, normal, finish, to)
            );
        }

        /// <summary>A level rectangle that faces up.</summary>
        public void Floor(Vector3 centre, float width, float length, in Finish finish) =>
            mesh.Box(centre, new Vector3(width, 0, length), finish, Faces.Top);

        public void Box(Vector3 centre, Vector3 size, in Finish finish, Faces faces = Faces.All) =>
            mesh.BoxFaces(centre, size, finish, faces, inwards: false);

        /// <summary>The inside of a box, as of a room or a recess: each face is on the side it is named by, and faces in.</summary>
        public void Hollow(Vector3 centre, Vector3 size, in Finish finish, Faces faces = Faces.All) =>
            mesh.BoxFaces(centre, size, finish, faces, inwards: true);

        /// <summary>A box from one point to another, such as a strut or a rail.</summary>
        public void Beam(Vector3 from, Vector3 to, float width, float height, in Finish finish)
        {
            using (mesh.At(new Pose((from + to) / 2, Quaternion.Facing(to - from))))
                mesh.Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), finish);
        }

        /// <summary>The solid that a flat outline, given either way round, sweeps out along a vector.</summary>
        public void Prism(ReadOnlySpan<Vector3> outline, Vector3 sweep, in Finish finish)
        {
            var near = outline.ToArray();
            if (Vector3.Dot(Triangulation.NormalOf(outline), sweep) > 0)
                Array.Reverse(near);

            mesh.Polygon(near, finish);
            mesh.Polygon([.. near.Reverse().Select(corner => corner + sweep)], finish);
            for (int index = 0; index < near.Length; index++)
            {
                var (from, to) = (near[index], near[(index + 1) % near.Length]);
                mesh.Polygon([from, from + sweep, to + sweep, to], finish);
            }
        }

        private void BoxFaces(Vector3 centre, Vector3 size, in Finish finish, Faces faces, bool inwards)
        {
            foreach (var (face, normal, upwards) in boxFaces)
            {
                if ((faces & face) == 0)
                    continue;

                var middle = centre + normal * size / 2;
                var up = upwards * size / 2;
                var right = Vector3.Cross(normal, upwards) * size / 2 * (inwards ? -1 : 1);
                mesh.Polygon(
                    [middle - right - up, middle - right + up, middle + right + up, middle + right - up],
                    finish
                );
            }
        }
    }
}
