using Forecourt.Rooms;

namespace Forecourt.Providers.Rooms;

/// <summary>
/// Plays motions back a moment late and on their sender's clock, so that however unevenly they arrive there is nearly
/// always one on either side to glide between.
/// </summary>
public sealed class MotionReplay(Motion first)
{
    // In seconds.
    private const float Delay = 0.16f;
    private const float LongestGuess = 0.3f;
    private const float LongestGap = 1;

    private const int MostKept = 32;

    // The replay runs a little fast or slow until it is the right delay behind.
    private const float CatchUpRate = 1;
    private const float MostHaste = 0.25f;

    private readonly List<Motion> motions = [first];
    private float time = first.Time - Delay;

    public void Add(Motion motion)
    {
        float gap = motion.Time - motions[^1].Time;
        if (gap <= 0)
            return;

        if (gap > LongestGap || motions.Count == MostKept)
        {
            motions.Clear();
            time = motion.Time - Delay;
        }
        motions.Add(motion);
    }

    public Motion Advance(float seconds)
    {
        float latest = motions[^1].Time;
        float haste = Math.Clamp((latest - Delay - time) * CatchUpRate, -MostHaste, MostHaste);
        time = Math.Clamp(time + seconds * (1 + haste), latest - LongestGap, latest + LongestGuess);
        while (motions.Count > 1 && motions[1].Time <= time)
            motions.RemoveAt(0);

        var last = motions[0];
        return motions.Count > 1
            ? Between(last, motions[1], Maths.Progress(last.Time, motions[1].Time, time))
            : last with
            {
                Position = last.Position + last.Velocity * Math.Max(0, time - last.Time),
            };
    }

    /// <summary>The place is on the curve that leaves one motion, and meets the next, at their own velocities.</summary>
    private static Motion Between(Motion from, Motion to, float share)
    {
        float seconds = to.Time - from.Time;
        var bend = (from.Velocity * (1 - share) - to.Velocity * share) * (seconds * share * (1 - share));
        return new Motion(
            float.Lerp(from.Time, to.Time, share),
            Vector3.Lerp(from.Position, to.Position, Maths.SmoothStep(0, 1, share)) + bend,
            Quaternion.Slerp(from.Rotation, to.Rotation, share),
            Vector3.Lerp(from.Velocity, to.Velocity, share),
            float.Lerp(from.Steering, to.Steering, share)
        );
    }
}
