namespace Forecourt.Content.Art.City;

/// <summary>Rows of town houses.</summary>
public static class Terraces
{
    private const float HouseWidth = 11.5f;

    /// <summary>Fills a frontage along X with houses of varied width, height and colour.</summary>
    /// <param name="shops">The share of the houses that have a shop.</param>
    /// <param name="exposed">Which of the row's ends and back can be seen.</param>
    public static void Terrace(
        this Site site,
        float length,
        (int Least, int Most) upperFloors,
        float shops,
        Faces exposed = Faces.Sides
    )
    {
        var random = site.NewRandom();
        int count = Math.Max(1, (int)MathF.Round(length / HouseWidth));
        float[] edges =
        [
            .. Spacing
                .Edges(length, count)
                .Select((x, edge) => edge % count == 0 ? x : x + random.Between(-1.3f, 1.3f)),
        ];

        // Taken in turn from a random start, so that neighbours always differ.
        var (colour, trade) = (random.Next(Palette.Walls.Count), random.Next(Shop.All.Count));
        for (int house = 0; house < count; house++)
        {
            var ends = (house == 0 ? Faces.Left : 0) | (house == count - 1 ? Faces.Right : 0);
            colour += random.Next(1, 4);
            new TownHouse(
                site.At((edges[house] + edges[house + 1]) / 2, 0, 0),
                edges[house + 1] - edges[house],
                random.Next(upperFloors.Least, upperFloors.Most + 1),
                Palette.Walls[colour % Palette.Walls.Count]
            )
            {
                Shop = random.Happens(shops) ? Shop.All[trade++ % Shop.All.Count] : null,
                Exposed = exposed & (ends | Faces.Back),
            }.PutUp();
        }
        site.Solid(new Vector3(0, 0, -TownHouse.Depth / 2), new Vector3(length + 0.5f, 12, TownHouse.Depth + 0.5f));
    }
}
