using Forecourt.Content.Plan;
using Game.Scripts;

namespace Forecourt.Content.Scenes;

/// <summary>Catches whoever falls into the sea or through the ground, and brings them back to the office.</summary>
internal static class RescueVolumes
{
    private const float Top = CityPlan.SeaLevel - 2;
    private const float Depth = 14;
    private const float Margin = 300;

    public static void AddTo(GameParts game)
    {
        var area = CityPlan.Limits.Grown(Margin);
        var zone = new Zone(
            new Pose(area.Centre with { Y = Top - Depth / 2 }),
            new Vector3(area.Width, Depth, area.Depth)
        );
        game.Root.Add(zone.Volume("Rescue"))
            .With(
                new UndergroundCollider { _carPos = OfficePlan.CarRescue },
                new CheackIsPlayerDown { _changePosPlayerPoint = OfficePlan.PlayerRescue.Position }
            );
    }
}
