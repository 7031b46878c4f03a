namespace Forecourt.Content.Art.Cars;

/// <summary>The right half of a body seen from above, addressed by the distance along it from the middle of the nose.</summary>
internal sealed class PlanOutline
{
    private const int CornerPoints = 48;
    private const int SidePoints = 24;
    private const float Taper = 0.045f;

    private readonly Proportions size;
    private readonly Vector3[] points;
    private readonly Vector3[] normals;
    private readonly float[] distances;

    public PlanOutline(Proportions size, float boxiness)
    {
        this.size = size;
        float squareness = float.Lerp(2.9f, 5, boxiness);
        var nose = Corner(size.Front, MathF.Min(size.FrontOverhang - 0.1f, 0.7f), squareness);
        var tail = Corner(size.Rear, -MathF.Min(size.RearOverhang - 0.16f, 0.55f), squareness + 0.7f);
        var side = Spread
            .Between(nose[^1].Z, tail[^1].Z, SidePoints)[1..^1]
            .Select(z => new Vector3(HalfWidthAt(z), 0, z));
        points = [.. nose, .. side, .. tail.Reverse()];

        distances = new float[points.Length];
        for (int index = 1; index < points.Length; index++)
            distances[index] = distances[index - 1] + Vector3.Distance(points[index - 1], points[index]);
        normals =
        [
            Vector3.Forward,
            .. points[2..].Zip(points, (after, before) => Vector3.Cross(after - before, Vector3.Up).Unit),
            -Vector3.Forward,
        ];
    }

    public float Length => distances[^1];

    /// <summary>Half the width at a place along the car, were the corners not rounded off.</summary>
    public float HalfWidthAt(float z) => size.HalfWidth * (1 - Taper * Spread.Squared(z / size.Front));

    public (Vector3 Point, Vector3 Outward) At(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        float share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return (
            Vector3.Lerp(points[next - 1], points[next], share),
            Vector3.Lerp(normals[next - 1], normals[next], share)
        );
    }

    /// <summary>The distance at which the outline passes a place along the car.</summary>
    public float DistanceAt(float z)
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Z > z)
            next++;
        return float.Lerp(distances[next - 1], distances[next], Maths.Progress(points[next - 1].Z, points[next].Z, z));
    }

    // A quarter of a superellipse, bowed a little so that no end is quite flat.
    private Vector3[] Corner(float tip, float depth, float squareness) =>
        Array.ConvertAll(
            Spread.Between(0, 90, CornerPoints),
            angle =>
            {
                var (across, along) = (MathF.Abs(Maths.Sin(angle)), MathF.Abs(Maths.Cos(angle)));
                float reach = MathF.Pow(MathF.Pow(across, squareness) + MathF.Pow(along, squareness), -1 / squareness);
                float z = tip - depth * float.Lerp(1 - along * reach, Spread.Squared(across * reach), 0.2f);
                return new Vector3(HalfWidthAt(z) * across * reach, 0, z);
            }
        );
}
