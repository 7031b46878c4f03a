namespace Game.Economy;

/// <summary>The odds table of a kind of container.</summary>
public sealed record ContainerItems(IReadOnlyList<ContainerCars> cars)
{
    public const int Draws = 10_000;

    private const int DrawsPerPercent = Draws / 100;

    /// <summary>The car for a draw below <see cref="Draws"/>. The last car takes all that the others leave.</summary>
    public ContainerCars CarFor(int draw)
    {
        int covered = 0;
        foreach (var car in cars)
        {
            covered += Maths.Truncate(car.veroytnosti * DrawsPerPercent);
            if (draw < covered)
                return car;
        }
        return cars[^1];
    }
}
