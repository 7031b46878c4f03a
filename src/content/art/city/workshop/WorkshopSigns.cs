namespace Forecourt.Content.Art.City;

/// <summary>The lettering on the workshop's buildings, and the spanner on its roof.</summary>
internal static class WorkshopSigns
{
    public static Sign Repairs { get; } = new("SignRepairs", '\uf0ad', WorkshopColours.Orange.Colour);
    public static Sign Tuning { get; } = new("SignTuning", '\uf5bd', WorkshopColours.Violet.Colour);
    public static Sign Spares { get; } = new("SignSpares", '\uf085', WorkshopColours.Teal.Colour);

    private static readonly SignSheet sheet = new(576, Repairs, Tuning, Spares);
    private static readonly Board frame = new(Batches.Structure, Palette.White, Rim: 0.24f, Depth: 0.24f);

    extension(Site site)
    {
        /// <summary>A framed sign on a wall, by its middle.</summary>
        public void Fascia(Sign sign, float width) => sheet.ShowOnBoard(site, sign, Vector3.Zero, width, frame);

        /// <summary>Two crossed spanners, each 8 m long, by the point where they cross.</summary>
        public void CrossedSpanners() =>
            site.Draw(
                Batches.Structure,
                mesh =>
                {
                    foreach (int side in new[] { -1, 1 })
                    {
                        var lean = Quaternion.FromAngles(0, 0, 52 * side);
                        using (mesh.At(new Pose(Vector3.Forward * 0.17f * side, lean)))
                            AddSpanner(mesh, (side > 0 ? Palette.White : Palette.Steel).LitAtNight(0.35f));
                    }
                    var bolt = WorkshopColours.Orange.LitAtNight(0.7f);
                    mesh.Tube(Vector3.Forward * -0.5f, Vector3.Forward * 0.5f, 0.62f, bolt, sides: 6);
                }
            );
    }

    private static void AddSpanner(MeshBuilder mesh, Finish steel)
    {
        // One quarter of the outline, from the middle of the shank round a jaw.
        Vector2[] quarter =
        [
            new(0.3f, 0),
            new(0.34f, 2.1f),
            new(0.8f, 2.5f),
            new(1, 3.05f),
            new(0.9f, 3.6f),
            new(0.45f, 4.05f),
            new(0.42f, 3.15f),
            new(0, 2.9f),
        ];
        Vector3[] outline = [.. quarter.Select(point => new Vector3(point, -0.15f)), new(0, 0, -0.15f)];
        foreach (float roll in new[] { 0, 180 })
            using (mesh.At(new Pose(Vector3.Zero, Quaternion.FromAngles(0, 0, roll))))
                mesh.BothSides(() => mesh.Prism(outline, Vector3.Forward * 0.3f, steel));
    }
}
