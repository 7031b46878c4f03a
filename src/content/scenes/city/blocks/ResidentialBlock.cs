/*
 * Lays the district's lawn first, then goes through the house lots to lay drive and garage floor
 * and put up a villa on each. A water tower, the trees round the green and the street sign follow.
 * Ground covers go through the ground, while what stands on it is placed from the raised site.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>Houses and gardens round a wooded green with a water tower.</summary>
internal static class ResidentialBlock
{
    /// <summary>Where the district's sign spans the street.</summary>
    public static Vector3 Gateway => new(301, 0, 60);

    public static void LayOut(Site world, Ground ground)
    {
        var (district, land) = (CityPlan.Residential, world.Raised);
        ground.Lay(district.Land, Cover.Lawn);
        foreach (var (index, plot) in CityLots.Houses.Index())
        {
            ground.Lay(plot.Drive, Cover.Drive);
            ground.Lay(plot.GarageFloor, Cover.Drive with { IsKerbed = false });
            // The index picks the wall colour in steps of three from 4: lots 0, 1 and 2 give 4, 7
            // and 10 before the remainder. A palette whose count is a multiple of three would use
            // only a third of its colours.
            new Villa(land.At(plot.Frontage), Palette.Walls[(index * 3 + 4) % Palette.Walls.Count]).PutUp();
        }

        var green = land.At(district.Land.Centre);
        green.WaterTower(new Finish(district.Colour));
        foreach (var (side, length) in green.Sides(56, 56))
        foreach (float x in Spacing.Across(length, 4))
        {
            var spot = side.At(x + 3, 0, -2);
            spot.Tree(spot.NewRandom().Pick([Species.Plane, Species.Pine, Species.Lime]), 1.55f);
        }
        land.At(Gateway, 90).DistrictSign(district, width: 8, clearance: 5.6f, span: 14.4f);
    }
}
