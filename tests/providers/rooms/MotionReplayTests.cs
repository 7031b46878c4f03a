using Forecourt.Providers.Rooms;
using Forecourt.Rooms;

namespace Forecourt.Tests.Providers.Rooms;

public sealed class MotionReplayTests
{
    private const float Frame = 1 / 60f;
    private const float Speed = 20;
    private const float Radius = 25;

    [Fact]
    public void A_car_moves_evenly_along_its_curve_although_motions_come_late_and_some_never()
    {
        var random = new Random(1);
        Queue<(float Arrival, Motion Motion)> underWay = new(
            Enumerable
                .Range(1, 100)
                .Where(sent => sent % 9 != 0)
                .Select(sent => (sent * 0.1f + random.NextSingle() * 0.06f, Circling(sent * 0.1f)))
        );
        var replay = new MotionReplay(Circling(0));
        var before = Vector3.Zero;

        for (float now = 0; now < 10; now += Frame)
        {
            while (underWay.TryPeek(out var next) && next.Arrival <= now)
                replay.Add(underWay.Dequeue().Motion);

            var place = replay.Advance(Frame).Position;
            if (now > 1)
            {
                Assert.InRange(Vector3.Distance(place, before) / Frame, 0.8f * Speed, 1.2f * Speed);
                Assert.InRange(place.Length(), Radius - 0.1f, Radius + 0.1f);
            }
            before = place;
        }
    }

    [Theory]
    [InlineData(float.MinValue, float.MaxValue)]
    [InlineData(0, float.Epsilon)]
    [InlineData(5, -5)]
    public void No_clock_of_a_stranger_takes_the_car_out_of_the_world(float first, float second)
    {
        var replay = new MotionReplay(Circling(0) with { Time = first });
        replay.Add(Circling(1) with { Time = second });

        for (int frame = 0; frame < 200; frame++)
            Assert.InRange(replay.Advance(Frame).Position.Length(), 0, 2 * Radius);
    }

    private static Motion Circling(float time)
    {
        var turn = Quaternion.FromYaw(float.RadiansToDegrees(time * Speed / Radius));
        return new Motion(time, turn.Turn(-Vector3.Right * Radius), turn, turn.Turn(Vector3.Forward * Speed), 1);
    }
}
