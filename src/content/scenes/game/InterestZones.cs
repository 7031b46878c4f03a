/*
 * Covers six districts with trigger boxes and gives each an analytics component that knows its
 * district and its collider. The boxes come from Zone.Volume, whose layer keeps them out of the
 * way of the player's look.
 */
using Forecourt.Content.Plan;
using Game.Analytics;
using Game.Scripts.CustomAnlytics.TimeCounters;

namespace Forecourt.Content.Scenes;

/// <summary>The districts in which the player's time is counted, from kerb to kerb.</summary>
internal static class InterestZones
{
    /// <summary>Enough for the platform of the port's crane.</summary>
    private const float Height = 60;

    /// <summary>
    /// The port's block has its southern edge replaced by the quay's, so that time on the quay
    /// counts for the port too. The Tuning entry covers the service district.
    /// </summary>
    private static readonly (InteresPointsEnum Point, Area Area)[] zones =
    [
        (InteresPointsEnum.Port, CityPlan.Port.Block with { South = CityLots.Quay.Area.South }),
        (InteresPointsEnum.Auction, CityPlan.Auction.Block),
        (InteresPointsEnum.Residential, CityPlan.Residential.Block),
        (InteresPointsEnum.AutoMarket, CityPlan.AutoMarket.Block),
        (InteresPointsEnum.Tuning, CityPlan.Service.Block),
        (InteresPointsEnum.Office, CityPlan.Office.Block),
    ];

    public static void AddTo(GameParts game)
    {
        foreach (var (point, area) in zones)
        {
            var volume = Zone.Over(new Pose(area.Centre), area.Width, area.Depth, Height).Volume($"{point} zone");
            // The collider is the one that Volume put on the object, so the component watches the
            // same box that it sits on. The zone's name is the enum member's own, such as Port,
            // and renaming a member therefore changes the name that is reported.
            var zone = new AnalyticZone
            {
                _zoneName = $"{point}",
                _interesEnum = point,
                _zoneCollider = volume.Get<BoxCollider>(),
            };
            game.Root.Add(volume.With(zone));
        }
    }
}
