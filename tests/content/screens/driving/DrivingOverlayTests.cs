using Forecourt.Content.Screens;
using Forecourt.Content.Templates;
using Forecourt.Tests.Platform.Physics;
using Forecourt.Tests.Platform.Vehicles;

namespace Forecourt.Tests.Content.Screens;

public class DrivingOverlayTests
{
    private static readonly RunOptions withTerms = new()
    {
        Customise = application => application.Terms = Forecourt.Content.TermFiles.All,
    };

    [Theory]
    [InlineData(Key.W, Key.D, 1, 1)]
    [InlineData(Key.Up, Key.Left, 1, -1)]
    [InlineData(Key.S, Key.A, -1, 1)]
    public void Keys_drive_only_the_car_that_accepts_control(Key pedal, Key steer, int ahead, int turn)
    {
        using var engine = new TestEngine(withTerms);
        Blocks.Ground();
        var overlay = DrivingOverlay.Build();
        new Canvas("HUD", 0).Containing(overlay).Owner.Spawn();
        var driven = VehicleTemplates.Controller().Spawn().Get<Vehicle>();
        var parked = VehicleTemplates.Controller().At(50, 0, 0).Spawn();
        (overlay.Owner.Active, driven.AcceptsControl) = (true, true);

        engine.Hold(1.2f, pedal, steer);

        Assert.Equal((ahead, turn), (Math.Sign(driven.Owner.Position.Z), Math.Sign(driven.Owner.Rotation.Yaw)));
        Assert.True(engine.Shows($"{driven.Speed:0}"));
        Assert.Equal(new Vector3(50, 0, 0), parked.Position);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    public void At_a_crawl_a_tapped_key_still_turns_the_car_a_few_degrees(float speed)
    {
        using var track = new TestTrack(withTerms);
        var car = DriveUpTo(track, speed);

        float heading = car.Owner.Rotation.Yaw;
        track.Hold(0.25f, Key.W, Key.A);
        track.Pass(1);
        Assert.InRange(heading - car.Owner.Rotation.Yaw, 4, 12);
    }

    // A player who taps a key as he puts his foot down, to straighten up, finds the car turned a little, and the more
    // the longer he held it.
    [Fact]
    public void From_a_standstill_a_key_tapped_with_the_throttle_turns_the_car_a_little()
    {
        float[] turns = [.. new[] { 0.1f, 0.2f, 0.3f }.Select(Turn)];
        Assert.InRange(turns[0], 0.5f, 2);
        Assert.InRange(turns[1], 2.5f, 5);
        Assert.InRange(turns[2], 4, 8);

        static float Turn(float tap)
        {
            using var track = new TestTrack(withTerms);
            var car = DriveUpTo(track, 0, torque: 120);
            track.Hold(tap, Key.W, Key.A);
            track.Hold(1, Key.W);
            track.PassUntil(() => car.Speed < 0.3f, seconds: 10);
            return -car.Owner.Rotation.Yaw;
        }
    }

    [Theory]
    [InlineData(40)]
    [InlineData(50)]
    public void A_tapped_key_steers_a_little_and_a_held_one_turns_a_street_corner(float speed)
    {
        using var track = new TestTrack(withTerms);
        var car = DriveUpTo(track, speed);

        var start = car.Owner.Position;
        track.Hold(0.15f, Key.A);
        track.Pass(3);
        var drift = car.Owner.Position - start;
        Assert.InRange(drift.X, -1, -0.1f);
        Assert.True(drift.Z > speed / 3.6f * 2);

        track.HoldUntil(Key.W, () => car.Speed >= speed);
        track.Hold(1.5f, Key.D);
        float heading = car.Owner.Rotation.Yaw;
        track.Hold(0.5f, Key.D);
        float radius = car.Body.Velocity.Length() / float.DegreesToRadians(car.Owner.Rotation.Yaw - heading) * 0.5f;
        Assert.InRange(radius, 4, 20);
        Assert.InRange(Math.Abs(car.SlideAngle), 0, 4);
    }

    // A player who looks away between bursts finds the car about where he let it go: at the speeds a burst reaches it
    // pulls up within a few metres with its wheels straightening, and from a brisk town speed up it coasts on.
    [Theory]
    [InlineData(5, 0, 1, 5)]
    [InlineData(10, 0.5f, 2, 7)]
    [InlineData(15, 1.5f, 4, 9)]
    [InlineData(25, 3, 9, 9)]
    [InlineData(40, 30, 90, 9)]
    public void Let_go_after_a_burst_the_car_pulls_up_at_a_crawl_and_coasts_at_speed(
        float speed,
        float least,
        float most,
        float mostTurn
    )
    {
        using var track = new TestTrack(withTerms);
        var car = DriveUpTo(track, speed);
        track.Hold(0.3f, Key.W, Key.D);

        var (start, heading) = (car.Owner.Position, car.Owner.Rotation.Yaw);
        track.PassUntil(() => car.Speed < 0.5f, seconds: 20);

        Assert.InRange((car.Owner.Position - start).Flat.Length(), least, most);
        Assert.InRange(Maths.AngleBetween(heading, car.Owner.Rotation.Yaw), 0, mostTurn);
    }

    // Once the wheel has come back from a turn, the throttle alone keeps the car on a straight course.
    [Theory]
    [InlineData(10, Key.A)]
    [InlineData(25, Key.D)]
    [InlineData(40, Key.A)]
    public void After_a_turn_a_car_on_the_throttle_alone_holds_its_line(float speed, Key steer)
    {
        using var track = new TestTrack(withTerms);
        var car = DriveUpTo(track, speed);
        track.Hold(1, Key.W, steer);
        track.Hold(2, Key.W);

        var (start, heading, ahead) = (car.Owner.Position, car.Owner.Rotation.Yaw, car.Owner.Forward.Flat.Unit);
        track.HoldUntil(Key.W, () => Vector3.Distance(car.Owner.Position, start) >= 100);

        Assert.InRange(Maths.AngleBetween(heading, car.Owner.Rotation.Yaw), -0.5f, 0.5f);
        Assert.InRange(Vector3.Dot(car.Owner.Position - start, Vector3.Cross(Vector3.Up, ahead)), -0.3f, 0.3f);
    }

    // The handbrake locks the rear wheels, which are enough to stop a car from town speed in about a second and a half,
    // even with the throttle held, and without turning it round.
    [Theory]
    [InlineData(13, false, 0)]
    [InlineData(29, false, 5)]
    [InlineData(29, true, 6)]
    [InlineData(50, false, 26)]
    public void The_handbrake_stops_the_car_from_town_speed_on_a_straight(float speed, bool throttle, float most)
    {
        using var track = new TestTrack(withTerms);
        var car = DriveUpTo(track, speed);
        float heading = car.Owner.Rotation.Yaw;

        track.Hold(1.2f, throttle ? [Key.Space, Key.W] : [Key.Space]);

        Assert.InRange(car.Speed, 0, most);
        Assert.Equal(heading, car.Owner.Rotation.Yaw, 2f);
    }

    // A car driven by the overlay's keys, held at W until it reaches this speed.
    private static Vehicle DriveUpTo(TestTrack track, float speed, float torque = 200)
    {
        var overlay = DrivingOverlay.Build();
        new Canvas("HUD", 0).Containing(overlay).Owner.Spawn();
        var car = track.Park(torque: torque);
        (overlay.Owner.Active, car.AcceptsControl) = (true, true);
        track.HoldUntil(Key.W, () => car.Speed >= speed);
        return car;
    }
}
