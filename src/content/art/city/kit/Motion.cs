namespace Forecourt.Content.Art.City;

/// <summary>
/// A small motion, repeated for ever, of scenery that a player would notice standing still. Angles are in degrees; the
/// rocking and the lift follow one wave of <see cref="Period"/> seconds.
/// </summary>
public readonly record struct Motion(float Period)
{
    /// <summary>Where in its period the motion starts, as a share of it, so that neighbours do not move as one.</summary>
    public float Phase { get; init; }

    /// <summary>How far it turns round the site's forward axis in a period, as a wheel does.</summary>
    public float Turn { get; init; }

    /// <summary>
    /// The radius of a circle round the forward axis that it rides upright in place of turning, as a wheel's cabin
    /// does. It starts at <see cref="Phase"/> of the way round from the top.
    /// </summary>
    public float Orbit { get; init; }

    /// <summary>How far it pitches (X) and rolls (Y) either way.</summary>
    public Vector2 Rock { get; init; }

    /// <summary>How far it rises and falls.</summary>
    public float Lift { get; init; }

    /// <summary>The placement relative to the site at a share of the period.</summary>
    public Pose At(float share)
    {
        float wave = (share + Phase) * 360;
        var rocked = new Vector2(Maths.Sin(wave), Maths.Cos(wave)) * Rock;
        var lift = Vector3.Up * Lift * Maths.Sin(wave);
        if (Orbit == 0)
            return new Pose(lift, Quaternion.FromAngles(rocked.X, 0, rocked.Y - Turn * share));

        // Rolling by -Turn carries a point of the wheel this same way round.
        float round = Phase * 360 + Turn * share;
        var place = new Vector3(Maths.Sin(round), Maths.Cos(round), 0) * Orbit;
        return new Pose(place + lift, Quaternion.FromAngles(rocked.X, 0, rocked.Y));
    }
}
