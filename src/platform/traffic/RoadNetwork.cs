/*
 * Joins lanes into a graph to drive on: each crossing nearest to some lane's end gets one
 * junction, which adds its ways to the lanes' own Next lists, so lanes need all their points
 * beforehand.
 */
namespace Forecourt.Platform.Traffic;

/// <summary>Lanes, joined at the crossings where they end and start. From each lane some other must lead on.</summary>
public sealed class RoadNetwork
{
    public RoadNetwork(IReadOnlyList<Road> lanes, IReadOnlyList<Vector3> crossings)
    {
        Lanes = lanes;
        var leaving = lanes.ToLookup(lane => NearestCrossing(lane.Start));
        foreach (var arriving in lanes.GroupBy(lane => NearestCrossing(lane.End)))
        {
            var junction = new Junction(arriving.Key);
            foreach (var from in arriving)
            {
                // A crossing that no lane leaves gives an empty group, so its arriving lanes stay
                // unjoined and the check below throws.
                foreach (var to in leaving[arriving.Key].Where(to => !TurnsBack(from, to)))
                    junction.Connect(from, to);
            }
        }

        if (lanes.FirstOrDefault(lane => lane.Next.Count == 0) is { } deadEnd)
            throw new ArgumentException($"No lane leads on from {deadEnd.End}.", nameof(lanes));

        Vector3 NearestCrossing(Vector3 point) => crossings.MinBy(crossing => Vector3.Distance(crossing, point));
    }

    public IReadOnlyList<Road> Lanes { get; }

    /// <summary>
    /// Directions over 120 degrees apart turn back: a right-angled turn gives 0 and is joined, a
    /// U-turn gives -1 and is not.
    /// </summary>
    private static bool TurnsBack(Road from, Road to) =>
        Vector3.Dot(from.At(from.Length).Direction, to.At(0).Direction) < -0.5f;
}
