namespace Forecourt.Platform.Traffic;

/// <summary>How far a driver has come on his road, and which road he takes next. It holds his turn at a junction.</summary>
internal sealed class Journey
{
    // This near the end of its way across, a car is out of the middle and the next may come.
    private const float ClearOfJunction = 7;

    private readonly TrafficDriver driver;
    private readonly Random random;
    private float along;

    public Journey(TrafficDriver driver, Road lane, float along, Random random)
    {
        (this.driver, this.random, this.along) = (driver, random, along);
        (Road, Next) = (lane, random.Pick(lane.Next));
    }

    public Road Road { get; private set; }
    public Road Next { get; private set; }
    public float Remaining => Road.Length - along;

    /// <summary>Catches up with where the car is.</summary>
    public void Reach(Vector3 position)
    {
        var (point, direction) = Road.At(along);
        along += Vector3.Dot(position - point, direction);
        if (Remaining < ClearOfJunction)
            Road.Junction?.Release(driver, Road);
        if (Remaining <= 0)
            (along, Road, Next) = (-Remaining, Next, random.Pick(Next.Next));
    }

    /// <summary>A point of the way ahead, moved to the right by a sidestep.</summary>
    public Vector3 Ahead(float distance, float sidestep)
    {
        var (point, direction) = distance > Remaining ? Next.At(distance - Remaining) : Road.At(along + distance);
        return point + Vector3.Cross(Vector3.Up, direction) * sidestep;
    }

    /// <summary>Asks for a turn, if a junction comes next.</summary>
    public bool MayGoOn() => Next.Junction?.Admits(driver, Next) ?? true;

    public void End()
    {
        Road.Junction?.Release(driver, Road);
        Next.Junction?.Release(driver, Next);
    }
}
