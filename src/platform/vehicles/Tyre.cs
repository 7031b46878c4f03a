namespace Forecourt.Platform.Vehicles;

/// <summary>What is asked of one tyre in one step, and what it can give.</summary>
/// <param name="Heading">The way it rolls, in the world.</param>
/// <param name="Mass">Its share of the vehicle.</param>
/// <param name="Push">From the engine, in newtons.</param>
/// <param name="Drag">From the brakes, as a multiple of its share of the weight.</param>
/// <param name="Grip">The most force along its heading, as a multiple of its load.</param>
/// <param name="SideGrip">The same across it.</param>
/// <param name="PeakSlip">The degrees of sideways slip at which it gives all its side grip.</param>
internal readonly record struct Tyre(
    Vector3 Heading,
    float Mass,
    float Push,
    float Drag,
    float Grip,
    float SideGrip,
    float PeakSlip
)
{
    // Friction takes away no more than this share of a motion in a step, or it would turn it round and shake the car.
    private const float MostStopped = 0.6f;

    public Vector3 Force(Vector3 velocity, Vector3 normal, float load)
    {
        var across = Vector3.Cross(normal, Heading).Unit;
        var along = Vector3.Cross(across, normal);
        float rolling = Vector3.Dot(velocity, along);
        float slipping = Vector3.Dot(velocity, across);

        float slip = float.RadiansToDegrees(MathF.Atan2(Math.Abs(slipping), Math.Abs(rolling)));
        float cornering = Resist(slipping, SideGrip * load * Math.Min(1, slip / PeakSlip));
        float driving = Push + Resist(rolling, Drag * Mass * Simulation.Gravity);

        // Cornering comes first, as with traction control; some grip is always left to drive and brake with.
        float spent = load > 0 ? cornering / (Grip * load) : 0;
        float spare = Grip * load * MathF.Sqrt(Math.Max(0.4f, 1 - spent * spent));
        return across * cornering + along * Math.Clamp(driving, -spare, spare);
    }

    private float Resist(float speed, float mostForce) =>
        -Math.Clamp(speed * Mass * MostStopped / Clock.PhysicsStep, -mostForce, mostForce);
}
