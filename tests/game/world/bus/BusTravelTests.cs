/*
 * Rides the bus between the stops of the city plan and checks where the player is set down, where
 * a ride is offered and what the panel allows. OpenBusPanel brings the player to a stop and opens
 * its panel, where a click on a button starts the ride. Arrivals are counted through the player's
 * teleport event, and rides through the reported events. Places around a shelter are given in its
 * own axes, so the same numbers hold whichever way it is turned.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Game.Scripts;
using QEX.SceneManagement;

namespace Forecourt.Tests.Game.World;

public sealed class BusTravelTests
{
    [Fact]
    public void The_bus_goes_from_every_stop_to_the_next_and_counts_the_rides()
    {
        using var game = TestGame.InCity();
        var stops = CityPlan.BusStops;
        List<BusStopTravel> arrivals = [];
        game.Player.OnPlayerTeleportedToBusTravel += arrivals.Add;

        foreach (var stop in stops)
        {
            // The remainder closes the round: with six stops, the one with Id 5 goes on to 0. The
            // list must be in the order of the Ids.
            var next = stops[(stop.Id + 1) % stops.Count];
            game.OpenBusPanel(stop.District);
            Assert.Equal(
                [stop.Id],
                game.Ui.BusPanel.Buttons.Where(button => !button.Active).Select(button => button.Station.ID)
            );

            var button = game.Ui.BusPanel.Buttons[next.Id].Owner.Get<Button>().ScreenRect.Centre;
            game.ClickAt(button);
            // A second click at the same point, as from an impatient player. The counts below, one
            // for each stop, show that it starts no second ride.
            game.ClickAt(button);
            // Ids count from 0, so after the ride from stop 0 one arrival is needed. Loading must
            // be over too, or the position would be read too early.
            game.PassUntil(() => arrivals.Count > stop.Id && !SceneLoaderBase.IsLoadingLevel());
            game.Pass(1);

            Assert.InRange(Vector3.Distance(game.Player.PlayerPosition, next.Arrival.Position), 0, 0.2f);
            // The product of two directions is 1 when they agree, so the camera must look almost
            // exactly along the arrival's heading.
            Assert.InRange(
                Vector3.Dot(game.Player.playerCamera.Owner.Forward, next.Arrival.Rotation.Turn(Vector3.Forward)),
                0.999f,
                1.001f
            );
        }

        Assert.Equal(["1", "2", "3", "4", "5", "6"], game.Reported("Station_Choise").Select(ride => ride["Count"]));
        Assert.Equal("Residential", Assert.Single(game.Reported("Station_Second_Try"))["Station"]);
    }

    [Fact]
    public void Each_stop_sets_the_rider_down_in_the_open_with_his_way_ahead_clear()
    {
        using var game = TestGame.InCity();
        foreach (var stop in CityPlan.BusStops)
        {
            // Turned back by the shelter's rotation, the offset can be compared with its width and
            // depth directly.
            var shelter = Quaternion
                .Inverse(stop.Shelter.Rotation)
                .Turn(stop.Arrival.Position - stop.Reach.Pose.Position);
            // He is inside only if both offsets fall short of half the size plus 0.3, his own
            // breadth; clear along one axis is enough.
            Assert.False(
                MathF.Abs(shelter.X) < stop.Reach.Size.X / 2 + 0.3f
                    && MathF.Abs(shelter.Z) < stop.Reach.Size.Z / 2 + 0.3f,
                $"{stop.District.Name}: set down in its shelter"
            );
            game.StandAt(stop.Arrival);
            game.Hold(1, Key.W);
            float walked = Vector3.Distance(game.Player.PlayerPosition.Flat, stop.Arrival.Position.Flat);
            // In one second of walking he covers more than 1.2 m unless something stands in his
            // way.
            Assert.True(walked > 1.2f, $"{stop.District.Name}: walked {walked:0.00} m ahead");
        }
    }

    [Fact]
    public void The_ride_is_offered_in_and_beside_the_shelter_whichever_way_one_faces_and_not_from_across_the_street()
    {
        using var game = TestGame.InCity();
        var shelter = CityPlan.StopOf(CityPlan.Port).Shelter;
        (string Where, Vector3 Place, bool Offered)[] cases =
        [
            ("in front of the bench", new(0, 0, 0.4f), true),
            ("at an end within", new(1.9f, 0, 0.4f), true),
            ("a few steps before it", new(0, 0, 3.3f), true),
            ("beside its end", new(4.2f, 0, 0), true),
            ("behind it", new(-1, 0, -2.9f), true),
            ("across the street", new(0, 0, 8), false),
        ];

        foreach (var (where, place, offered) in cases)
        foreach (float yaw in Spacing.Round(8))
        {
            game.StandAt(shelter.ToWorld(new Pose(place, yaw)));

            Assert.True(game.Shows("Take the bus") == offered, $"{where}, facing {yaw}");
        }
    }

    [Fact]
    public void The_panel_refuses_the_present_stop_and_closes_on_Escape()
    {
        using var game = TestGame.InCity();
        var panel = game.Ui.BusPanel;
        int closings = 0;
        panel.OnClosed += () => closings++;
        game.OpenBusPanel(CityPlan.Office);
        game.CheckTextsFit();

        var before = panel.Buttons[0].Owner.Get<Button>().ScreenPosition;
        panel.MoveContent(-250);
        // The buttons move by just the amount asked for, and only sideways.
        Assert.Equal(before - new Vector2(250, 0), panel.Buttons[0].Owner.Get<Button>().ScreenPosition);
        panel.MoveContent(0);

        // The key picks the first button, the stop where the player already is, so the panel must
        // stay open.
        game.Press(Key.Digit1);
        Assert.True(panel.IsOpen);
        game.Press(Key.Escape);
        // One closing in all, so the refused choice raised no event of its own.
        Assert.Equal((false, 1), (panel.IsOpen, closings));
        Assert.Empty(game.Reported("Station_Choise"));
    }
}
