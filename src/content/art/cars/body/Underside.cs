using static Game.Economy.CarData.CarPart;

namespace Forecourt.Content.Art.Cars;

/// <summary>The wheel arches with their lips and liners, and the floor.</summary>
internal sealed class Underside(Coachwork car)
{
    private const float WellDepth = 0.52f;

    private readonly Hull hull = car.Hull;
    private readonly Proportions size = car.Size;
    private readonly bool isClad = car.Styling.Has(Extra.Cladding);

    public void Add()
    {
        if (!car.Detail.HasArches)
        {
            AddPlainWheels();
            return;
        }

        AddArch(car.Panel(rf_wing), size.FrontAxle);
        AddArch(car.Panel(rr_wing), size.RearAxle);

        car.OneOffs.Box(
            new Vector3(0, size.Sill + 0.02f, 0),
            new Vector3(WellDepth * 2, 0.12f, size.Wheelbase + 0.5f),
            CarFinishes.Gap
        );
        if (car.Detail.HasFineTrim)
            car.Trim.Skin(Spread.Between(0, hull.Outline.Length, 20).Select(Floor), CarFinishes.Gap);
    }

    private SheetPoint[] Floor(float distance)
    {
        var edge = hull.Flank(distance, hull.SillAt(distance) + 0.03f).Lifted(-0.03f).Position;
        bool isByWheel = MathF.Abs(MathF.Abs(edge.Z) - size.FrontAxle) < hull.ArchRadius + 0.2f;
        return
        [
            new(edge with { X = isByWheel ? WellDepth : edge.X }, -Vector3.Up),
            new(edge with { X = 0 }, -Vector3.Up),
        ];
    }

    private void AddArch(Symmetry wing, float axle)
    {
        // The directions from the hub, with a straight leg down to the sill at either end.
        var leg = new Vector2(1, (size.Sill - Hull.WheelRadius) / hull.ArchRadius);
        Vector2[] directions =
        [
            leg,
            .. Spread
                .Between(0, 180, car.Detail.ArchColumns)
                .Select(angle => new Vector2(Maths.Cos(angle), Maths.Sin(angle))),
            leg with
            {
                X = -1,
            },
        ];

        car.Trim.Skin(directions.Select(Liner), CarFinishes.Gap);
        car.Trim.Skin(directions.Select(Wall), CarFinishes.Gap);
        if (isClad)
            car.Trim.Skin(directions.Select(Lip), CarFinishes.Plastic);
        else if (car.Detail.HasFineTrim)
            wing.Skin(directions.Select(Lip), CarFinishes.Paint);

        SheetPoint Round(Vector2 direction, float beyond)
        {
            float distance = hull.Outline.DistanceAt(axle + direction.X * (hull.ArchRadius + beyond));
            float y = Hull.WheelRadius + direction.Y * (hull.ArchRadius + (direction.Y > 0 ? beyond : 0));
            return hull.Flank(distance, MathF.Min(y, hull.TopAt(distance)));
        }

        SheetPoint[] Lip(Vector2 direction)
        {
            var away = new Vector3(0, MathF.Max(direction.Y, 0), direction.X);
            var crest = Round(direction, isClad ? 0.06f : 0.025f).Lifted(0.02f);
            var edge = Round(direction, -0.006f).Lifted(0.018f);
            return
            [
                Round(direction, 0.075f).Lifted(0.001f),
                crest with
                {
                    Normal = (crest.Normal + away * 0.45f).Unit,
                },
                edge with
                {
                    Normal = (edge.Normal - away * 0.25f).Unit,
                },
            ];
        }

        SheetPoint[] Liner(Vector2 direction)
        {
            var inwards = -new Vector3(0, direction.Y, direction.X);
            var edge = Round(direction, -0.006f).Lifted(car.Detail.HasFineTrim || isClad ? 0.018f : 0).Position;
            return [new(edge, inwards), new(Deepest(edge), inwards)];
        }

        SheetPoint[] Wall(Vector2 direction) =>
            [
                new(Liner(direction)[^1].Position, Vector3.Right),
                new(new Vector3(WellDepth, size.Sill, axle), Vector3.Right),
            ];
    }

    private Vector3 Deepest(Vector3 edge) =>
        new(WellDepth, MathF.Min(edge.Y, hull.DeckHeight(WellDepth, edge.Z) - 0.03f), edge.Z);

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

        static Vector3[] Disc(Vector3 centre, float radius) =>
            [
                .. Spread
                    .Between(0, 360, 7)[1..]
                    .Select(angle => centre + new Vector3(0, Maths.Cos(angle), Maths.Sin(angle)) * radius),
            ];
    }
}
