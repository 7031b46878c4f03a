using Forecourt.Content.Screens;
using Forecourt.Content.Templates;
using Forecourt.Tests.Platform.Physics;

namespace Forecourt.Tests.Content.Screens;

public class DrivingOverlayTests
{
    [Theory]
    [InlineData(Key.W, Key.D, 1, 1)]
    [InlineData(Key.Up, Key.Left, 1, -1)]
    [InlineData(Key.S, Key.A, -1, 1)]
    public void Keys_drive_only_the_car_that_accepts_control(Key pedal, Key steer, int ahead, int turn)
    {
        using var engine = new TestEngine(
            new RunOptions { Customise = application => application.Terms = Forecourt.Content.TermFiles.All }
        );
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
}
