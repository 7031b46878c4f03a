/*
 * Leads one game through the states of its maps, from walking to driving to the big map. Each
 * picture starts from the state the last one left, so the steps cannot be reordered freely: the
 * car must be entered before it is turned, and the big map stays open for the Russian picture.
 */
using Forecourt.Content.Plan;
using Game.Scripts.Destinations;

namespace Forecourt.Gallery;

/// <summary>The minimaps and the big map.</summary>
public static class MapPictures
{
    [Pictures("maps")]
    public static void Maps(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 12_840, minute: 10 * 60 + 40);
        var car = game.GiveCar(new Pose(322, 0, 90));
        game.GiveCar(new Pose(377, 0, 107)).Selling = true;
        game.GiveCar(new Pose(520, 0, 200));
        game.Approach(car);
        shoot.Take("on-foot");

        game.GetInto(car);
        // A destination is a component, so a bare object is spawned at the auction's entrance to
        // carry it.
        var goal = new SceneObject("Goal").At(CityPlan.Auction.Entrance).Spawn().Add(new Destination());
        DestinationsManager.Instance.SetDestination(goal);
        game.Pass(2);
        shoot.Take("driving");
        var driven = game.Player.currentController!.Owner;
        // Keeps the position and changes only the heading, to 135, halfway between 90 and 180.
        driven.Pose = new Pose(driven.Position, 135);
        game.Pass(0.5f);
        shoot.Take("driving-south-east");
        game.Press(Key.N);
        game.Pass(0.5f);
        shoot.Take("unfolded");

        game.Press(Key.M);
        shoot.Take("big");
        Terms.Language = TermLanguage.Russian;
        shoot.Take("big-russian");
    }
}
