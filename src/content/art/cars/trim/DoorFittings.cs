/*
 * Places the small fittings on and around the doors, working from the hull, the cabin glass and
 * the door layout. Mirrors, handles and side indicators are given for the right side and mirrored,
 * while the wipers are drawn once because both point the same way. Painted parts go into a door's
 * own panel, and the rest into the shared trim.
 */
using static Game.Economy.CarData.CarPart;

namespace Forecourt.Content.Art.Cars;

/// <summary>Mirrors, handles, wipers and the filler flap.</summary>
internal sealed class DoorFittings(Coachwork car)
{
    private const float WidestPoint = 0.945f;

    private readonly Hull hull = car.Hull;

    public void Add()
    {
        AddMirror();
        AddHandle(car.Panel(rf_door), car.Layout.DoorSplit + 0.17f);
        if (car.Size.Doors == 4)
            AddHandle(car.Panel(rr_door), car.Layout.DoorRear + 0.19f);

        // Each arm reaches 0.42 to the same side of its pivot, so they span -0.52 to -0.1 and 0.02
        // to 0.44.
        AddWiper(-0.52f);
        AddWiper(0.02f);
        var repeater = Patch.Box(car.Layout.DoorFront + 0.04f, car.Layout.DoorFront + 0.11f, 0, 0.024f, 0.012f);
        float height = hull.HeightAt(hull.Outline.DistanceAt(car.Layout.DoorFront), 0.72f);
        // The patch is drawn from height 0, and the lambda raises it to its place on the flank.
        car.Trim.Lay((z, up) => hull.Side(z, height + up), repeater, CarFinishes.Indicator);
    }

    private void AddMirror()
    {
        var radii = new Vector3(0.085f, 0.055f, 0.05f);
        var foot = car.Cabin.Side(car.Size.ScreenBase - 0.24f, 0.03f).Position;
        // Holds the housing's outer side within WidestPoint. A foot at 0.8 would put the centre at
        // 0.91, but it stops at 0.86.
        var centre = new Vector3(MathF.Min(foot.X + 0.11f, WidestPoint - radii.X), foot.Y + 0.065f, foot.Z - 0.02f);
        var paint = car.Styling.Has(Extra.BlackBumpers) ? CarFinishes.BlackPaint : CarFinishes.Paint;
        car.Panel(rf_door).Solid(mesh => mesh.RoundedBox(centre, radii * 2, 0.035f, paint));
        car.Trim.Solid(mesh =>
        {
            mesh.Beam(foot, centre - Vector3.Up * 0.04f, 0.05f, 0.03f, CarFinishes.Plastic);
            // Only the rear face is drawn, 0.002 behind the housing so that the paint does not
            // cover the glass.
            mesh.Box(centre, new Vector3(0.125f, 0.07f, radii.Z * 2 + 0.004f), CarFinishes.Chrome, Faces.Back);
        });
    }

    private void AddHandle(Symmetry door, float z)
    {
        float y = hull.HeightAt(hull.Outline.DistanceAt(z), 0.88f);
        var grip = hull.Side(z, y).Lifted(0.014f).Position;
        bool isChrome = car.Styling.Has(Extra.Chrome);
        var finish = isChrome ? CarFinishes.Chrome : CarFinishes.Paint;
        car.Trim.Lay(hull.Side, Patch.Box(z - 0.06f, z + 0.06f, y - 0.03f, y + 0.02f, 0.02f), CarFinishes.Plastic);
        (isChrome ? car.Trim : door).Solid(mesh =>
            mesh.RoundedBox(grip, new Vector3(0.03f, 0.028f, 0.18f), 0.012f, finish)
        );
    }

    private void AddWiper(float pivot) =>
        car.OneOffs.Beam(OnScreen(pivot, 0.045f), OnScreen(pivot + 0.42f, 0.1f), 0.014f, 0.012f, CarFinishes.Gap);

    private Vector3 OnScreen(float across, float up) => car.Cabin.Screen(across, up).Lifted(0.026f).Position;
}
