using Forecourt.Content.Plan;

namespace Forecourt.Content.Screens;

/// <summary>A district as the maps show it.</summary>
/// <param name="District">The district.</param>
/// <param name="Icon">What is on its badge.</param>
/// <param name="Position">Where the badge lies.</param>
/// <param name="NameNorth">How far north of the badge the big map writes the name, in metres.</param>
internal sealed record MapPlace(District District, Sprite Icon, Vector3 Position, float NameNorth = -25)
{
    public static IReadOnlyList<MapPlace> All { get; } =
    [
        new(CityPlan.Office, Icons.Key, CityPlan.Office.Area.Centre + Vector3.Forward * 12, NameNorth: 25),
        new(CityPlan.Residential, Icons.Home, CityPlan.Residential.Area.Centre + Vector3.Forward * 10),
        new(CityPlan.AutoMarket, Icons.Tag, CityLots.Market.Area.Centre, NameNorth: 25),
        new(CityPlan.Auction, Icons.Gavel, CityLots.Auction.Area.Centre, NameNorth: 25),
        new(CityPlan.Service, Icons.Wrench, CityLots.Workshop.Area.Centre + new Vector3(12, 0, 6), NameNorth: 25),
        new(CityPlan.Port, Icons.Ship, CityLots.Quay.Area.Centre + Vector3.Forward * 4),
        new(CityPlan.Raceway, Icons.Flag, CityLots.RacewayGate.Area.Centre),
        new(CityPlan.HighStreet, Icons.Shop, CityPlan.HighStreet.Area.Centre + Vector3.Forward * 10),
        new(CityPlan.Park, Icons.Tree, CityPlan.Park.Area.Centre),
    ];

    /// <summary>Whether a dealer has anything to do there.</summary>
    public bool HasBusiness => District != CityPlan.Park && District != CityPlan.HighStreet;

    public Sprite Badge { get; } =
        MapBadges.Round(Icon, District.Colour, District == CityPlan.Office ? Theme.Ink : Colour.White);
}
