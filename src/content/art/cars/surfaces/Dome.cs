namespace Forecourt.Content.Art.Cars;

/// <summary>A gently curved top, such as a roof, given by its height above each point of the ground.</summary>
internal sealed class Dome(Func<float, float, float> heightAt, float spineRear, float spineFront)
{
    private readonly Func<float, float, Vector3> shape = (x, z) => new Vector3(x, heightAt(x, z), z);

    public SheetPoint At(float x, float z) => SheetPoint.On(shape, x, z, Vector3.Up);

    /// <summary>Where the rounded edge that starts at the top of a wall meets the dome.</summary>
    public SheetPoint Within(SheetPoint wallTop, float distance)
    {
        var inside = wallTop.Position - wallTop.Normal.Flat.Unit * distance;
        return At(MathF.Max(inside.X, 0), inside.Z);
    }

    /// <summary>Points from one on the dome's edge in to its centre line.</summary>
    public SheetPoint[] Rib(SheetPoint edge, int steps)
    {
        var (x, z) = (edge.Position.X, edge.Position.Z);
        float spine = Math.Clamp(z, spineRear, spineFront);
        return Array.ConvertAll(Spread.Between(0, 1, steps), share => At(x * (1 - share), float.Lerp(z, spine, share)));
    }
}
