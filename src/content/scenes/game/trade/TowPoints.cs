using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>The places at the office to which the tow truck brings cars.</summary>
internal static class TowPoints
{
    public static void AddTo(GameParts game) =>
        game.Fleet.evacuationPoints = [.. OfficePlan.TowPoints.Select(zone => game.Root.Add(zone.Marker("Tow point")))];
}
