using Forecourt.Content.Plan;

namespace Forecourt.Content.Art.City;

/// <summary>Soft darkness just above the ground.</summary>
internal static class GroundShade
{
    private const int BlotSides = 8;

    private static readonly Vector3 lift = Vector3.Up * 0.045f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A frame that is dark at a footprint's edge and clear at a distance from it.</summary>
        public void Skirt(Area footprint, float spread, float darkness) =>
            mesh.Band(mesh.Ring(footprint.Corners, darkness), mesh.Ring(footprint.Grown(spread).Corners, 0));

        /// <summary>An oval that is dark in its middle half and clear at its rim.</summary>
        public void Blot(float width, float length, float darkness)
        {
            Vector3[] rim =
            [
                .. Spacing.Round(BlotSides).Select(yaw => Spacing.Towards(yaw, 0.5f) * new Vector3(width, 0, length)),
            ];
            int[] core = mesh.Ring(rim.Select(point => point / 2), darkness);
            mesh.Band(core, mesh.Ring(rim, 0));
            for (int corner = 2; corner < BlotSides; corner++)
                mesh.AddTriangle(core[0], core[corner - 1], core[corner]);
        }

        /// <summary>An arc as wide as a tyre, which fades towards both ends.</summary>
        public void Streak(float radius, float degrees)
        {
            const int Steps = 10;
            const float Width = 0.24f;
            int[] before = [];
            for (int step = 0; step <= Steps; step++)
            {
                float along = (float)step / Steps;
                int[] across = mesh.Ring(
                    Spacing.Edges(Width, 1).Select(offset => Spacing.Towards(along * degrees, radius + offset)),
                    darkness: 0.4f * Maths.Sin(180 * along)
                );
                if (step > 0)
                    mesh.AddQuad(before[0], before[1], across[1], across[0]);
                before = across;
            }
        }

        private int[] Ring(IEnumerable<Vector3> points, float darkness) =>
            [
                .. points.Select(point =>
                    mesh.AddVertex(point + lift, Vector3.Up, new Finish(Colour.Hex(0x0C1420, darkness)))
                ),
            ];

        private void Band(int[] inner, int[] outer)
        {
            for (int side = 0, before = inner.Length - 1; side < inner.Length; before = side++)
                mesh.AddQuad(outer[before], outer[side], inner[side], inner[before]);
        }
    }
}
