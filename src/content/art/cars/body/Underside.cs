/*
 * Closes the car from below. Without arches in the detail level, Add draws flat wheels and stops;
 * otherwise it lines an arch at each axle, fills the middle with a dark box and, with fine trim,
 * lays a floor from the flanks to the centre line.
 */
using static Game.Economy.CarData.CarPart;

namespace Forecourt.Content.Art.Cars;

/// <summary>The wheel arches and the floor; from afar, plain discs for wheels.</summary>
internal sealed class Underside(Coachwork car)
{
    private readonly Hull hull = car.Hull;
    private readonly Proportions size = car.Size;

    public void Add()
    {
        if (!car.Detail.HasArches)
        {
            AddPlainWheels();
            return;
        }

        new WheelArch(car, size.FrontAxle).AddTo(car.Panel(rf_wing));
        new WheelArch(car, size.RearAxle).AddTo(car.Panel(rr_wing));

        // Reaches 0.52 to either side, as far as the inner walls of the arches, and 0.25 beyond
        // each axle.
        car.OneOffs.Box(
            new Vector3(0, size.Sill + 0.02f, 0),
            new Vector3(WheelArch.WellDepth * 2, 0.12f, size.Wheelbase + 0.5f),
            CarFinishes.Gap
        );
        if (car.Detail.HasFineTrim)
            car.Trim.Skin(Spread.Between(0, hull.Outline.Length, 20).Select(Floor), CarFinishes.Gap);
    }

    private SheetPoint[] Floor(float distance)
    {
        var edge = hull.Flank(distance, hull.SillAt(distance) + 0.03f).Lifted(-0.03f).Position;
        // The inner Abs folds the rear half onto the front, so one test serves both axles. Near a
        // wheel the floor's edge draws in to the arch's inner wall, which keeps it out of the
        // wheel's space.
        bool isByWheel = MathF.Abs(MathF.Abs(edge.Z) - size.FrontAxle) < hull.ArchRadius + 0.2f;
        return
        [
            new(edge with { X = isByWheel ? WheelArch.WellDepth : edge.X }, -Vector3.Up),
            new(edge with { X = 0 }, -Vector3.Up),
        ];
    }

    private void AddPlainWheels()
    {
        var hub = car.Layout.Hub;
        foreach (float z in new[] { hub.Z, -hub.Z })
        {
            var face = new Vector3(size.HalfWidth + 0.02f, hub.Y, z);
            car.Trim.Solid(mesh =>
            {
                mesh.Polygon(Disc(face, Hull.WheelRadius + 0.02f), CarFinishes.Tyre);
                mesh.Box(
                    new Vector3(hub.X, 0.2f, z),
                    new Vector3(0.24f, 0.4f, 0.5f),
                    CarFinishes.Tyre,
                    Faces.Front | Faces.Back
                );
            });
        }

        // The first angle is dropped because 0 and 360 are the same corner, which leaves seven.
        static Vector3[] Disc(Vector3 centre, float radius) =>
            [
                .. Spread
                    .Between(0, 360, 7)[1..]
                    .Select(angle => centre + new Vector3(0, Maths.Cos(angle), Maths.Sin(angle)) * radius),
            ];
    }
}
