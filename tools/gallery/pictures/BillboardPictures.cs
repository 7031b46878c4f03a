/*
 * Photographs every billboard twice, in a separate game for each time of day and language.
 * TakeEach numbers the pictures from one in the order of CityPlaces.Billboards, so reordering that
 * list renames them.
 */
using Forecourt.Content.Plan;

namespace Forecourt.Gallery;

/// <summary>Each billboard from its street: in English by day, and in Russian at night.</summary>
public static class BillboardPictures
{
    private const int Morning = 10 * 60;
    private const int Night = 22 * 60;

    [Pictures("billboards")]
    public static void Billboards(Shoot shoot)
    {
        TakeEach(shoot, Morning, TermLanguage.English, "day");
        TakeEach(shoot, Night, TermLanguage.Russian, "night");
    }

    private static void TakeEach(Shoot shoot, int minute, TermLanguage language, string name)
    {
        using var game = TestGame.InCity(minute: minute);
        Terms.Language = language;
        foreach (var (index, board) in CityPlaces.Billboards.Index())
        {
            // The offset is in the board's own axes, so the camera keeps the same side however the
            // board is turned. The height is then replaced by 1.8 in the world, whatever the
            // board's own height.
            var street = board.Pose.ToWorld(new Vector3(3, 0, 15)) with { Y = 1.8f };
            shoot.From(street, board.Pose.Position - Vector3.Up).Take($"{name}-{index + 1}");
        }
    }
}
