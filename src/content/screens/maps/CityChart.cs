/*
 * Paints the city and its surroundings from the plan data that describes them. Sheet is the way
 * in: its callback makes a chart for the painter it is given and calls Paint, which works from
 * back to front, from the coast to the trees. Two fields carry state between the steps. The taken
 * list collects ground closed to trees, and the random generator serves waves and trees in turn,
 * so an extra draw early on changes all that is scattered later.
 */
using Forecourt.Content.Plan;
using Forecourt.Content.Scenes;

namespace Forecourt.Content.Screens;

/// <summary>The city from above: the ground of every map.</summary>
internal sealed class CityChart(Painter painter)
{
    private const float Surroundings = 70;

    private static readonly Colour country = Colour.Hex(0x1D2B2B);
    private static readonly Colour sea = Colour.Hex(0x16395A);
    private static readonly Colour shallows = Colour.Hex(0x1C4970);
    private static readonly Colour pavement = Colour.Hex(0x2E3746);
    private static readonly Colour road = Colour.Hex(0x5D6A82);
    private static readonly Colour marking = Colour.Hex(0x8793A9);
    private static readonly Colour land = Colour.Hex(0x212834);
    private static readonly Colour grass = Colour.Hex(0x23453A);
    private static readonly Colour tree = Colour.Hex(0x2F6449);
    private static readonly Colour roof = Colour.Hex(0x434A60);

    /// <summary>
    /// The fixed seed scatters the waves and trees the same way at each painting.
    /// </summary>
    private readonly Random random = new(7);

    /// <summary>The ground that no tree may be drawn on.</summary>
    private readonly List<Area> taken = [.. CityLots.All.Select(lot => lot.Area)];

    public static MapSheet Sheet { get; } = new(RectOf(Bounds), painter => new CityChart(painter).Paint());

    private static Area Bounds => CityPlan.Limits.Grown(Surroundings);

    /// <summary>
    /// On the sheet y grows southwards, so the top is the north edge with its sign turned. An area
    /// from south 10 to north 30 starts at -30 and, being 20 deep, ends at -10.
    /// </summary>
    private static Rect RectOf(Area area) => new(area.West, -area.North, area.Width, area.Depth);

    private void Paint()
    {
        PaintCoast();
        PaintStreets();
        foreach (var district in CityPlan.Districts)
            PaintLand(district);
        foreach (var lot in CityLots.All)
            PaintLot(lot);
        PaintBays();
        PaintBuildings();
        // Trees come last, when the buildings are in the taken list. Crowns have a radius below 4,
        // so shrinking the land by 4 keeps them from spilling over its edge.
        foreach (var district in CityPlan.Districts.Where(IsGreen))
            PlantTrees(district.Land.Grown(-4), count: 150, tree);
    }

    private void PaintCoast()
    {
        // The sea is the strip south of the city's limits, over the full width of the sheet.
        var water = Bounds with { North = CityPlan.Limits.South };
        Fill(Bounds, country);
        // The city counts as taken only while the country's trees are planted. It must be removed
        // again afterwards, or the green districts would get none; the water stays in the list.
        taken.AddRange(water, CityPlan.Limits);
        PlantTrees(Bounds.Grown(-8), count: 1500, Colour.Lerp(country, tree, 0.3f));
        taken.Remove(CityPlan.Limits);

        Fill(water, sea);
        Fill(water with { South = water.North - 7 }, shallows);
        // A band of 7 round the quay, cut off at the shore so that it does not run into the city.
        Fill(CityLots.Quay.Area.Grown(7) with { North = water.North }, shallows, radius: 6);
        for (int wave = 0; wave < 44; wave++)
        {
            // The crest starts at least 14 from the water's edge and is at most 10 long, as the
            // upper bound of Next is excluded, so it ends in the water.
            var crest = MapSheet.PointOf(Anywhere(water.Grown(-14)));
            painter.Line(crest, crest + new Vector2(random.Next(4, 11), 0), shallows, 1.2f);
        }
    }

    private void PaintStreets()
    {
        const float Dash = 4;
        Fill(CityPlan.Limits, pavement, radius: 3);
        // The whole grid is filled as road. PaintLand later covers the blocks, and what stays
        // uncovered is the streets.
        Fill(CityPlan.Grid.Grown(Street.HalfWidth), road, radius: 6);
        foreach (var street in CityPlan.Streets)
        {
            // Dashes of 4 start every 10, which leaves gaps of 6, and none starts before the first
            // stop line.
            for (float along = Street.StopLine; along < street.Length - Street.StopLine; along += 2.5f * Dash)
            {
                var start = street.From + street.Direction * along;
                painter.Line(MapSheet.PointOf(start), MapSheet.PointOf(start + street.Direction * Dash), marking, 0.7f);
            }
        }
    }

    private void PaintLand(District district)
    {
        Fill(district.Block, pavement, radius: 5);
        Fill(district.Land, IsGreen(district) ? grass : land, radius: 2);
    }

    private void PaintLot(Lot lot)
    {
        // Anything wider than two car parks counts as a landmark and gets an outline and a tint of
        // its district; other lots look like worn road.
        bool isLandmark = lot.Area.Width > 2 * CarPark.Width;
        // The lot takes the district whose centre is nearest to its own. This needs at least one
        // district in the plan.
        var district = CityPlan.Districts.MinBy(near => Vector3.Distance(near.Area.Centre, lot.Area.Centre))!;
        var colour = isLandmark ? Colour.Lerp(land, district.Colour, 0.3f) : road.Shaded(0.85f);
        // Driveways go down first, so the lot covers the ends that reach into it.
        foreach (var driveway in lot.Driveways)
            Fill(driveway, road);
        Fill(lot.Area, colour, radius: 1.5f);
        if (isLandmark)
            painter.Outline(RectOf(lot.Area), district.Colour.WithAlpha(0.7f), 1, radius: 1.5f);
    }

    private void PaintBays()
    {
        foreach (var zone in OfficePlan.SaleZones)
        {
            var row = Area.Around(zone.Middle.Position, SaleZone.Width, SaleZone.Length);
            painter.Outline(RectOf(row), Theme.Accent.WithAlpha(0.6f), 0.8f, radius: 1);
        }
        foreach (var place in CityPlaces.SaleDayCars)
            Fill(Area.Around(place.Position, 2.6f, 5.4f), CityPlan.AutoMarket.Colour.WithAlpha(0.6f), radius: 0.8f);
    }

    private void PaintBuildings()
    {
        const float NarrowestBuilding = 2.3f;
        const float TallBuilding = 30;
        foreach (var solid in CityScenery.Obstacles)
        {
            // Corners 0 and 2 are taken as opposite ones, and their Y becomes the world's Z.
            var footprint = Area.Between(OnGround(solid.Corners[0]), OnGround(solid.Corners[2]));
            // The narrower side decides, so a wall of 10 by 0.3 is left out, as is whatever has
            // its centre outside the grid. Height sets the shade: 15 gives a factor of 1.25 and 30
            // gives 1.5.
            if (
                Math.Min(footprint.Width, footprint.Depth) > NarrowestBuilding
                && CityPlan.Grid.Contains(footprint.Centre)
            )
                Building(footprint.Grown(-0.3f), roof.Shaded(1 + 0.5f * Maths.Progress(0, TallBuilding, solid.Height)));
        }
        // The office is drawn in any case, without the tests above, and in its district's colour.
        Building(OfficePlan.Room, CityPlan.Office.Colour.Shaded(0.8f));

        static Vector3 OnGround(Vector2 corner) => new(corner.X, 0, corner.Y);
    }

    /// <summary>
    /// The count is of attempts, not trees, as a spot on taken ground is skipped and not drawn
    /// again. Planted trees do not join the list, so crowns may overlap.
    /// </summary>
    private void PlantTrees(Area area, int count, Colour colour)
    {
        for (int attempt = 0; attempt < count; attempt++)
        {
            var (trunk, radius) = (Anywhere(area), 2 + 2 * random.NextSingle());
            // The test uses the square round the crown, not just the trunk, so no crown reaches
            // over taken ground.
            if (!taken.Exists(Area.Around(trunk, 2 * radius, 2 * radius).Overlaps))
                painter.Disc(MapSheet.PointOf(trunk), radius, colour.Shaded(0.9f + 0.2f * random.NextSingle()));
        }
    }

    private void Building(Area footprint, Colour colour)
    {
        var rect = RectOf(footprint);
        // The shadow is the same shape moved by one to the right and down, and must be painted
        // before the roof that covers it.
        painter.Fill(rect with { Position = rect.Position + Vector2.One }, Colour.Black.WithAlpha(0.3f), 1);
        painter.Fill(rect, colour, 1);
        // Keeps the trees planted later off this building.
        taken.Add(footprint);
    }

    private void Fill(Area area, Colour colour, float radius = 0) => painter.Fill(RectOf(area), colour, radius);

    private Vector3 Anywhere(Area area) =>
        new(area.West + area.Width * random.NextSingle(), 0, area.South + area.Depth * random.NextSingle());

    /// <summary>
    /// Decides both the grass in PaintLand and the planting in Paint, so the two go together.
    /// </summary>
    private static bool IsGreen(District district) => district == CityPlan.Park || district == CityPlan.Residential;
}
