namespace Forecourt.Tests.Platform.Graphics;

public class LineViewTests
{
    private const float Repeat = 4;

    private static readonly Vector3 corner = new(0, 0, 30);
    private static readonly Vector3 turn = new(20, 0, 30);
    private static readonly Vector3 beyond = new(20, 0, 65);

    // Wherever the line's ends go, the pattern on the stretch that it keeps does not jump along it; and it leads with
    // the texture's top, once to each repeat.
    [Theory]
    [InlineData("the near end follows the car", false)]
    [InlineData("the far end moves on past the corner", true)]
    public void The_pattern_stays_put_on_the_ground_that_the_line_still_covers(string _, bool farEndMovesOn)
    {
        using var engine = new TestEngine();
        var line = new SceneObject("Line").Spawn().Add(new LineView(Material.Plain, width: 1, Repeat));
        line.SetPoints([new(0, 0, 0), corner, turn]);
        float before = AlongAt(line, turn);

        line.SetPoints(farEndMovesOn ? [new(0, 0, 12), corner, turn, beyond] : [new(0, 0, 12), corner, turn]);

        float moved = AlongAt(line, turn) - before;
        Assert.Equal(0, moved - MathF.Round(moved), 3);
        Assert.Equal(Vector3.Distance(corner, turn) / Repeat, AlongAt(line, corner) - AlongAt(line, turn), 3);
    }

    /// <summary>The texture's place along the line at the middle of its width, between the two vertices there.</summary>
    private static float AlongAt(LineView line, Vector3 point)
    {
        var vertices = line.Mesh.Read().Vertices;
        for (int index = 0; index < vertices.Length; index += 2)
            if (Vector3.Distance((vertices[index].Position + vertices[index + 1].Position) / 2, point) < 0.01f)
                return vertices[index].TexturePoint.Y;
        throw new ArgumentException($"The line does not pass through {point}.");
    }
}
