/*
 * Checks that CityLots.HaveInMouth accepts a pose only if both its place and its heading are
 * right.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Tests.Content.Plan;

public sealed class CityLotsTests
{
    /// <summary>
    /// The market lies towards higher z (215 is deep inside, 180 in the street), so facing out of
    /// it is a yaw of 180.
    /// </summary>
    [Theory]
    [InlineData("on the market's pavement, facing out", 380, 188, 180, true)]
    [InlineData("at the workshop's west gate, facing out", 448, 82, -90, true)]
    [InlineData("on the market's pavement, facing along the street", 380, 188, 90, false)]
    [InlineData("at the workshop's west gate, facing in", 448, 82, 90, false)]
    [InlineData("deep in the market", 380, 215, 180, false)]
    [InlineData("out in the street", 380, 180, 180, false)]
    public void A_car_waits_in_a_driveways_mouth_only_there_and_facing_out(
        string place,
        float x,
        float z,
        float yaw,
        bool waits
    ) => Assert.True(waits == CityLots.HaveInMouth(new Pose(x, 0, z, yaw)), place);
}
