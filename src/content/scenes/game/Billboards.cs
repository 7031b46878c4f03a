/*
 * Turns the city plan's billboards into ad placements under one parent object, which carries the
 * click gate for the group.
 */
using Forecourt.Content.Plan;
using Forecourt.Platform.Services;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>Lets the city's billboards to the advertisers.</summary>
internal static class Billboards
{
    public static void AddTo(GameParts game)
    {
        var billboards = game.Root.Add("Billboards").With(new InGameAdsClickGate());
        foreach (var (index, board) in CityPlaces.Billboards.Index())
        {
            // Ids count from 1 in list order, so the first board is billboard-1. Reordering the
            // list or inserting a board gives later boards other ids and object names.
            var placement = new AdPlacement { Id = $"billboard-{index + 1}", Size = new(board.Size.X, board.Size.Y) };
            billboards.Add(new SceneObject(placement.Id).At(board.Pose).With(placement));
        }
    }
}
