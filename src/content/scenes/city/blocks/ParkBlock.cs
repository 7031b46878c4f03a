/*
 * Turns a rectangle of lawn into a park with gravel paths, a pond and a bandstand, and sets three
 * towers beyond it. The static areas are the shared plan: LayOut paves them, LinePaths measures
 * furniture from them, and PlantTrees keeps its scattered trees off the paths. The avenue and the
 * walk cross at the basin's centre, (260, 220), and the furniture round the basin relies on that.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;

namespace Forecourt.Content.Scenes;

/// <summary>A park with a pond and a bandstand, at the feet of three glass towers.</summary>
internal static class ParkBlock
{
    private static readonly Area park = new(210, 190, 310, 250);
    private static readonly Area avenue = new(257, 190, 263, 250);
    private static readonly Area walk = new(210, 218, 310, 222);
    private static readonly Area basin = new(246, 210, 274, 230);

    public static void LayOut(Site world, Ground ground)
    {
        var land = world.Raised;
        ground.Lay(park, Cover.Lawn);
        foreach (var path in new[] { avenue, walk, basin })
            ground.Lay(path, Cover.Gravel);

        land.At(226, 0, 270).Tower(8, 8, 16, Palette.White);
        land.At(260, 0, 272).Tower(9, 8, 24, Finish.Matte(0x9FB4C6));
        land.At(294, 0, 270).Tower(7, 9, 12, Palette.Stone);

        land.At(basin.Centre).Pond(18, 10);
        land.At(284, 0, 236).Bandstand();
        land.At(avenue.Centre.X, 0, 191.5f).DistrictSign(CityPlan.Park, width: 8, clearance: 3.8f);
        land.At(232.5f, 0, 191).Hedge(44);
        land.At(287.5f, 0, 191).Hedge(44);
        LinePaths(land);
        PlantTrees(land);
    }

    private static void LinePaths(Site land)
    {
        // Each side comes with its own frame, so a lamp at one end of each gives one at every
        // corner. Benches at 6 and beds from 4.7 to 9.7 leave the middle open for the paths and
        // still fit the short side's half length of 10.
        foreach (var (side, length) in land.At(basin.Centre).Sides(basin.Width, basin.Depth))
        {
            side.At(length / 2, 0, 0).GlobeLamp();
            foreach (float x in new[] { -6, 6 })
            {
                side.At(x, 0, -0.8f, 180).Bench();
                side.At(x * 1.2f, 0, 1.4f).FlowerBed(5, 1.4f);
            }
        }
        foreach (float x in new[] { 218, 233, 287, 302 })
            land.At(x, 0, walk.North + 0.4f).GlobeLamp();
        foreach (float z in new[] { 196, 203, 237, 244 })
        foreach (float x in new[] { avenue.West - 2.5f, avenue.East + 2.5f })
            land.At(x, 0, z).Tree(z < walk.South ? Species.Cherry : Species.Cypress, 0.9f);
    }

    private static void PlantTrees(Site land)
    {
        Area[] open =
        [
            avenue.Grown(6),
            walk.Grown(2),
            basin.Grown(4),
            new(275, 224, 293, 245),
            new(297, 194, 310, 216),
        ];
        // The fixed seed plants the same park on each run. Species and size are drawn just for
        // spots that pass the test below, so a change to the open areas shifts the draws, and with
        // them the trees, from there on.
        var random = new Random(7);
        // The trimmed spread keeps trunks on the lawn: x reaches 41.125 + 3 of the 50 available,
        // and z 19.5 + 3 of 30.
        foreach (float x in Spacing.Across(park.Width - 6, 8))
        foreach (float z in Spacing.Across(park.Depth - 8, 4))
        {
            var spot = park.Centre + new Vector3(x + random.Between(-3, 3), 0, z + random.Between(-3, 3));
            if (!open.Any(area => area.Contains(spot)))
                land.At(spot)
                    .Tree(
                        random.Pick([Species.Plane, Species.Plane, Species.Lime, Species.Maple, Species.Pine]),
                        random.Between(1, 1.45f)
                    );
        }
    }
}
