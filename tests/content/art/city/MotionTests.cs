/*
 * Checks that a rider's orbit follows a point on the rim of a turning wheel: the wheel's pose
 * carries the rider's starting point, and the rider's own pose must arrive there.
 */
using Forecourt.Content.Art.City;

namespace Forecourt.Tests.Content.Art.City;

public sealed class MotionTests
{
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(0.25f, 0.4f)]
    [InlineData(0.6f, 0.85f)]
    public void A_rider_keeps_its_place_on_a_turning_wheel(float place, float share)
    {
        const float Radius = 19;
        var wheel = new Motion(150) { Turn = 360 };
        var rider = new Motion(150)
        {
            Turn = 360,
            Orbit = Radius,
            Phase = place,
        };

        var start = rider.At(0).Position;
        var rim = wheel.At(share).ToWorld(start);
        var ridden = rider.At(share);

        Assert.True(Vector3.Distance(rim, ridden.Position) < 1e-3f, $"{rim} against {ridden.Position}");
        // The dot product is the cosine of half the angle, so this allows a tilt of about 1.6°.
        Assert.True(Quaternion.Dot(ridden.Rotation, Quaternion.Identity) > 0.9999f, "The rider is no longer upright.");
    }
}
