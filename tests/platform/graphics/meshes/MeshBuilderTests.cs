/*
 * Builds sample solids and checks from their triangles that the surface is closed and faces
 * outwards. The triangles' signed volumes are summed and compared with the known volume, which a
 * missing or reversed face would upset.
 */
namespace Forecourt.Tests.Platform.Graphics;

public class MeshBuilderTests
{
    private static readonly Finish grey = Finish.Matte(0x808080);

    /// <summary>
    /// The tube is 5 long, from 3 and 4, with radius 1, so it holds 5π. The ellipsoid takes
    /// half-axes: 4/3 π × 1 × 1 × 3 = 4π. The concave prism is three unit squares, 1 deep.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), grey), 6),
        ["mirrored boxes"] = (mesh => mesh.BothSides(() => mesh.Box(Vector3.One, Vector3.One, grey)), 2),
        ["rounded box"] = (mesh => mesh.RoundedBox(Vector3.One, new(1, 2, 3), 0.05f, grey), 6),
        ["tube"] = (mesh => mesh.Tube(Vector3.Zero, new(0, 3, 4), 1, grey, sides: 48), 5 * MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 1, 3), grey, sides: 48), 4 * MathF.PI),
        ["concave prism"] = (
            mesh =>
                mesh.Prism(
                    [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), new(1, 2, 0), new(0, 2, 0)],
                    Vector3.UnitZ,
                    grey
                ),
            3
        ),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = Mesh.Build(solids[name].Add).Read();

        float volume = 0;
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (first, second, third) = (
                mesh.Vertices[triangle[0]],
                mesh.Vertices[triangle[1]],
                mesh.Vertices[triangle[2]]
            );
            var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
            // This is the signed volume of the tetrahedron between the triangle and the origin.
            // Over a closed surface, whatever lies outside the solid cancels out, so the origin
            // need not be inside.
            volume += Vector3.Dot(first.Position, facing) / 6;
            Assert.True(Vector3.Dot(facing, first.Normal) > 0, $"A normal of the {name} points inwards.");
        }

        // Flat sides and rounded edges hold a little less than the ideal shape, hence the 2%.
        Assert.Equal(solids[name].Volume, volume, tolerance: solids[name].Volume * 0.02f);
    }
}
