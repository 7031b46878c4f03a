/*
 * Tests the minimap, the big map and the route line in a running city. Destinations are set
 * through DestinationsManager, the marks are read from MapMarkers and the line from the MapLine
 * beside MinimapPathDrawer. The maps follow the game with some delay, so tests let time pass
 * between a change and its check. OffsetOf tells where a map shows a mark, and gives null for one
 * that it leaves out.
 */
using Forecourt.Content.Plan;
using Game.Interface;
using Game.Scripts.Destinations;
using Game.Scripts.Tutorials;

namespace Forecourt.Tests.Game.Interface;

public sealed class MapTests
{
    [Fact]
    public void Big_map_opens_on_its_key_and_enlarges_the_marks_until_it_closes()
    {
        using var game = TestGame.InCity();
        var mark = game.GiveCar().Owner.Get<MapItem>();
        // Taken before the map opens, to prove that closing it restores the exact size.
        float usual = mark.Size;

        game.Press(Key.M);
        Assert.True(game.Shows("Auto Market"));
        Assert.True(mark.Size > usual);
        game.CheckTextsFit();

        game.Press(Key.M);
        Assert.False(game.Shows("Auto Market"));
        Assert.Equal(usual, mark.Size);
    }

    [Fact]
    public void The_players_mark_turns_with_the_car_that_he_drives()
    {
        using var game = TestGame.InCity();
        game.GetInto(game.GiveCar());
        var car = game.Player.currentController!.Owner;
        var mark = Stage.All<MapMarkers>().Single().Player;

        game.Hold(1.5f, Key.W, Key.D);

        Assert.True(mark.Turns);
        // The car must have turned at least 20 degrees from its starting yaw of -90, or the
        // comparison below would prove nothing.
        Assert.InRange(Maths.AngleBetween(-90, car.Rotation.Yaw), 20, 180);
        Assert.Equal(car.Rotation.Yaw, mark.Owner.Rotation.Yaw, 0.5f);
    }

    [Fact]
    public void Route_follows_the_roads_and_is_shown_only_to_a_driver()
    {
        using var game = TestGame.InCity();
        var goal = new SceneObject("Goal").At(CityPlan.Auction.Entrance).Spawn().Add(new Destination());
        DestinationsManager.Instance.SetDestination(goal);
        var route = Assert.Single(Stage.All<MinimapPathDrawer>()).Owner.Get<MapLine>();
        game.Pass(0.5f);
        // The destination is set, but the player is still on foot, so no line is drawn.
        Assert.False(route.Enabled);

        game.GetInto(game.GiveCar());
        game.Pass(0.5f);
        Assert.True(route.Enabled);
        Assert.Equal(goal.Position, route.Points[^1]);
        // One point on a carriageway is enough here; the ends of the route may lie off the road.
        Assert.Contains(route.Points, point => CityPlan.Streets.Any(street => street.Carriageway.Contains(point)));

        DestinationsManager.Instance.RemoveDestination(goal);
        game.Pass(0.5f);
        // The player is still driving, so it is the missing destination that hides the line.
        Assert.False(route.Enabled);
    }

    // The big map is a panel, and a panel quiets the tutorial's sentences; the drive's goal and its way must stay.
    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    public void Big_map_shows_the_goal_and_route_of_a_guided_drive(int step)
    {
        using var game = TestGame.InCity();
        game.GiveCar(CityPlaces.MarketTutorialCar);
        // The step must be stored before the reload, because the reloaded game takes up the
        // tutorial from there.
        Preferences.SetInt(TutorialUI.KEY_STEP, step);
        game.Reload();
        new Pupil(game).PlayUntil(() => game.Player.enterCar);
        var marks = Stage.All<MapMarkers>().Single();
        var route = Stage.All<MinimapPathDrawer>().Single().Owner.Get<MapLine>();
        game.Pass(0.5f);
        // Checked before the map opens as well, so that a failure below can be put down to the big
        // map.
        Assert.True(route.Enabled && marks.Destination.Enabled);

        game.Press(Key.M);
        game.Pass(0.5f);
        // A width above 600 tells the big map from the minimap.
        var bigMap = Stage.All<MapView>().Single(view => view.IsVisible && view.Extent.X > 600);
        Assert.True(route.Enabled && marks.Destination.Enabled);
        Assert.NotNull(bigMap.OffsetOf(marks.Destination));
        Assert.Equal(marks.Destination.Owner.Position, route.Points[^1]);
    }

    [Fact]
    public void Far_destination_waits_at_the_minimaps_edge_and_a_far_car_is_left_out()
    {
        using var game = TestGame.InCity();
        var far = game.Player.PlayerPosition.Flat + Vector3.Right * 250;
        var car = game.GiveCar(new Pose(far));
        // The destination is attached to the car itself, so both marks share one position and
        // differ only in how the map treats them.
        DestinationsManager.Instance.SetDestination(car.Owner.Add(new Destination()));
        game.Step(2);

        var minimap = Stage.All<MapView>().Single(view => view.IsVisible);
        var offset = minimap.OffsetOf(Stage.All<MapMarkers>()[0].Destination);
        // The goal is held between a third and half of the map's width from its centre, near the
        // right edge, although it is 250 units away.
        Assert.InRange(offset!.Value.X, minimap.Extent.X / 3, minimap.Extent.X / 2);
        Assert.Null(minimap.OffsetOf(car.Owner.Get<MapItem>()));
    }

    [Fact]
    public void Drivers_map_can_be_folded_half_way_out_and_leaves_the_pedals_working()
    {
        using var game = TestGame.InCity();
        game.GetInto(game.GiveCar());
        var map = game.Ui.CarMap._minimap.Owner;

        game.Press(Key.N);
        // A tenth of a second is too short for the map to finish unfolding, so the second press
        // turns it back half way.
        game.Pass(0.1f);
        game.Press(Key.N);
        game.Pass(0.5f);
        Assert.False(map.Active);

        game.Press(Key.N);
        game.Hold(1, Key.W);
        // Full scale shows that the interrupted movement left nothing behind, and the speed below
        // that W still drove the car.
        Assert.Equal((true, Vector3.One), (map.Active, map.LocalScale));
        Assert.True(game.Player.currentController!.Speed > 5);
    }
}
