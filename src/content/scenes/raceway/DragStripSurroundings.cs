/*
 * Dresses the far side of the strip in stretches of 50, working from the site of the far wall,
 * where negative Z lies behind the wall. LayOut gives a stretch its sponsors' boards and then
 * either a grandstand or a paddock, and sets one skyline behind the whole row. The stretches are
 * placed from DragStrip.StartLine, so they move along with the strip.
 */
using Forecourt.Content.Art.City;

namespace Forecourt.Content.Scenes;

/// <summary>What the racers pass: stands and paddocks by turns behind the far wall, and the city beyond them.</summary>
internal static class DragStripSurroundings
{
    private const float StandWidth = 40;
    private const float Stretch = 50;
    private const int Stretches = 11;

    /// <param name="wall">On the line of the far wall, facing the strip.</param>
    public static void LayOut(Site wall)
    {
        // Index -1 is the stretch before the start, and the last centre is at -100 - 10 * 50 =
        // -600, beyond the finish at -500. In C# -1 % 2 is -1, so that first stretch is a paddock,
        // and only even indices from 0 reach Palette.Brights, as 0 or 2.
        for (int index = -1; index < Stretches; index++)
        {
            var stretch = wall.At(DragStrip.StartLine - index * Stretch, 0, 0);
            AddSponsors(stretch);
            if (index % 2 == 0)
                AddStand(stretch, Palette.Brights[index % 4]);
            else
                AddPaddock(stretch);
        }
        AddSkyline(wall);
    }

    private static void AddSponsors(Site stretch)
    {
        var random = stretch.NewRandom();
        int first = random.Next(Shop.All.Count);
        // Boards 0 and 5 carry the race's own sign. The others take successive shops from a random
        // start, and the remainder wraps round the list: with 12 shops and a first of 10, board 3
        // shows shop 1.
        foreach (var (index, x) in Spacing.Across(Stretch, 10).Index())
        {
            var sign = index % 5 == 0 ? RacewaySigns.DragRace : Shop.All[(first + index) % Shop.All.Count].Sign;
            stretch.At(x, 1.35f, -0.35f).Hoarding(sign, width: 4.4f);
        }
    }

    private static void AddStand(Site stretch, Finish trim)
    {
        stretch.At(0, 0, -4).Grandstand(StandWidth, trim.LitAtNight(0.15f), crowd: 0.6f);
        foreach (float x in Spacing.Across(StandWidth, 2))
            stretch.Light(new Vector3(x, 8, -9), reach: 18, strength: 0.8f);
        foreach (float x in Spacing.Edges(StandWidth + 4, 1))
            stretch.At(x, 0, -3).Flag(trim);
    }

    private static void AddPaddock(Site stretch)
    {
        var random = stretch.NewRandom();
        foreach (float x in Spacing.Across(Stretch - 8, 5))
        {
            stretch.At(x, 0, -7).TeamTent(random.Pick(Palette.Brights));
            stretch.At(x + 4, 0, -3).Flag(random.Pick(Palette.Brights));
            stretch.At(x, 0, -26).Tree(Species.Pine, 1.3f);
        }
        stretch.Bunting(new Vector3(-Stretch / 2, 6, -4), new Vector3(0, 6, -4));
        stretch.Bunting(new Vector3(0, 6, -4), new Vector3(Stretch / 2, 6, -4));
        stretch.At(0, 0, -13).Warehouse(3, 11, 9, random.Pick(Palette.Joinery));
    }

    private static void AddSkyline(Site wall)
    {
        // The fixed seed gives the same skyline on each build, as long as the order of the draws
        // is kept. Next leaves out its upper bound, so widths run from 18 to 27 and heights from
        // 25.2 to 68.4.
        var random = new Random(8);
        foreach (float x in Spacing.Across(1000, 24))
        {
            var size = new Vector3(3 * random.Next(6, 10), 3.6f * random.Next(7, 20), 21);
            wall.At(DragStrip.FinishLine + 50 + x, 0, -random.Between(130, 210))
                .Spanning(size.X + 2, size.Y + 2, size.Z + 2)
                .GlassBlock(size, Palette.Graphite);
        }
    }
}
