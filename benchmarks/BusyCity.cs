using Forecourt.Content.Plan;
using Game.Economy;
using Game.World;

namespace Forecourt.Benchmarks;

/// <summary>The city at its fullest, on a market day with traffic and buyers, and the player in a car for a fixed drive through it.</summary>
public sealed class BusyCity : IDisposable
{
    private const int LeastParkedCars = 30;

    // Columns and rows of crossings: past the office, the market, the auction, the port and the high street to the houses.
    private static readonly (int Column, int Row)[] turns =
    [
        (2, 1),
        (1, 1),
        (1, 2),
        (3, 2),
        (3, 0),
        (1, 0),
        (1, 1),
        (0, 1),
    ];

    public BusyCity()
    {
        Game = TestGame.InCity(minute: DayNightCycle.Morning - 1, traffic: true);
        Game.Pass(3);
        ParkCars();
        var listed = Game.GiveCarInSaleZone();
        Game.PutOnSale(listed, listed.GetIdealPrice());

        var route = Route(turns);
        Game.GetInto(Game.GiveCar(new Pose(route[0], (route[1] - route[0]).Heading)));
        Chauffeur = new Chauffeur(Game, route, speed: 45);
    }

    public TestGame Game { get; }
    public Chauffeur Chauffeur { get; }

    /// <summary>Sets the keys for the next frame, keeps every buyer out, and answers whether the drive goes on.</summary>
    public bool CarryOn()
    {
        if (Game.Buyers.ai_buyers.Exists(buyer => !buyer.Owner.Active))
            Game.Buyers.Spawn(Dice.Pick(Game.Buyers.spawnsBot));
        return Chauffeur.Steer();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The points of a drive along the streets between crossings, by their columns and rows. It turns at a crossing
    /// on the curve that the traffic takes, well clear of the pavement's corner and of the other lanes.
    /// </summary>
    public static Vector3[] Route(params (int Column, int Row)[] turns)
    {
        Lane[] lanes = [.. turns.Zip(turns.Skip(1), (from, to) => new Lane(CrossingAt(from), CrossingAt(to)))];
        return
        [
            .. lanes.SelectMany(
                (lane, index) => index == 0 ? Along(lane) : Turn(lanes[index - 1], lane).Concat(Along(lane))
            ),
        ];
    }

    private static IEnumerable<Vector3> Along(Lane lane)
    {
        const int points = 8;
        return Enumerable.Range(0, points + 1).Select(step => Vector3.Lerp(lane.Start, lane.End, (float)step / points));
    }

    // The traffic's way across, but for its two ends, which are the lanes' own.
    private static IEnumerable<Vector3> Turn(Lane arriving, Lane leaving) =>
        Road.Across(new Ray(arriving.End, arriving.Direction), new Ray(leaving.Start, leaving.Direction), pieces: 4)
            .Skip(1)
            .SkipLast(1);

    private static Vector3 CrossingAt((int Column, int Row) at) =>
        CityPlan.Crossings[at.Row * (CityPlan.BlocksAcross + 1) + at.Column];

    private void ParkCars()
    {
        foreach (var place in CityPlaces.StreetCars)
        {
            var parked = Stage.All<CarSellManager>();
            if (
                parked.Count < LeastParkedCars
                && parked.All(car => Vector3.Distance(car.Owner.Position, place.Position) > 1)
            )
                CarAllList.Place(Dice.Pick(CarAllList.instance.Cars), place);
        }
    }
}
