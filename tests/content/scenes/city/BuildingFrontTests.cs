using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Content.Scenes;

/// <summary>A walker who heads into what is drawn as solid is stopped by it, at its face.</summary>
public sealed class BuildingFrontTests : IDisposable
{
    private const float Radius = 0.3f;

    private readonly TestGame game = TestGame.InCity();

    public BuildingFrontTests() => OfficeScenery.Showroom.Build().Spawn();

    public void Dispose() => game.Dispose();

    /// <summary>Each is approached square on, from a few steps off; the face is how far ahead the front is drawn.</summary>
    [Theory]
    [InlineData("the office's south glass", 389, 81, 0, 2.9f)]
    [InlineData("the office's west glass", 380, 89, 90, 2.9f)]
    [InlineData("the office's north glass", 386, 97, 180, 2.875f)]
    [InlineData("the office's north glass, from within", 386.5f, 91.5f, 0, 2.375f)]
    [InlineData("the office's west glass, from within", 386, 91.5f, -90, 2.875f)]
    [InlineData("the office's south glass, from within", 385.5f, 86.5f, 180, 2.375f)]
    [InlineData("the showroom's side glass", 360, 110, -90, 3)]
    [InlineData("a shop window on the high street", 346, 53, 180, 2.8f)]
    [InlineData("the glass end of a bus shelter", 388, 68.75f, -90, 1.73f)]
    [InlineData("the glass back of a bus shelter", 383, 72.5f, 180, 2.7f)]
    [InlineData("a post of the forecourt's standing sign", 402, 107.76f, 90, 2.54f)]
    [InlineData("a shrub before the office", 393.75f, 77.5f, 0, 2.224f)]
    [InlineData("a cypress by the park's avenue", 260, 237, -90, 4.76f)]
    public void A_walker_is_stopped_at_the_face_of(string what, float x, float z, float yaw, float face)
    {
        var start = new Pose(x, 0.2f, z, yaw);
        game.StandAt(start);
        game.Hold(2, Key.W);

        var walked = game.Player.playerObj.Position - start.Position;
        float ahead = Vector3.Dot(walked.Flat, start.ToWorld(Vector3.Forward) - start.Position);
        Assert.True(ahead is > 1 && ahead <= face - Radius + 0.02f, $"Stopped {face - ahead:0.00} m short of {what}.");
        Assert.True(ahead >= face - Radius - 0.15f, $"Stopped {face - ahead:0.00} m short of {what}.");
    }
}
