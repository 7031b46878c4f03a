/*
 * Furnishes the cabin with simple shapes placed from the seat position, the cowl and the bulkhead.
 * Seats and deck covers are given for the right side and mirrored through car.Trim. The dashboard,
 * rear shelf and steering wheel go into car.OneOffs, as they are central or belong to the driver
 * alone. AddSeat serves front and rear seats alike, and CoverDeck both ends of the cabin.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>What is seen through the windows: seats, dashboard and steering wheel.</summary>
internal sealed class Interior(Coachwork car)
{
    private static readonly uint[] upholsteries = [0x8A8D94, 0xC9A77C, 0x6F7F99, 0xD8CDB8, 0xA8463A];

    private readonly Proportions size = car.Size;
    private readonly Vector3 seat = car.Layout.Seat;
    /// <summary>
    /// The engine's power picks the colour, so a model always gets the same one. A power of 120
    /// gives 24, and 24 % 5 is 4, the last entry.
    /// </summary>
    private readonly Finish upholstery = Finish.Matte(upholsteries[car.Model.Power / 5 % upholsteries.Length]);

    private float InnerWidth => size.Width - 0.3f;

    public void Add()
    {
        AddDashboard();
        AddSteeringWheel();
        car.Trim.Solid(mesh => AddSeat(mesh, seat, width: 0.48f, height: 0.58f));
        if (car.Layout.HasRearSeats)
        {
            var bench = seat with { Z = car.Layout.Bulkhead + 0.3f };
            car.Trim.Solid(mesh => AddSeat(mesh, bench, width: 0.72f, height: 0.52f));
        }

        float shelfHeight = car.Hull.DeckHeight(InnerWidth / 2, car.Layout.Bulkhead);
        car.OneOffs.Box(
            new Vector3(0, (shelfHeight + seat.Y) / 2, car.Layout.Bulkhead + 0.02f),
            new Vector3(InnerWidth, shelfHeight - seat.Y + 0.06f, 0.06f),
            CarFinishes.Dashboard,
            Faces.Front | Faces.Top
        );
        if (!car.Layout.HasBed)
            CoverDeck(car.Cabin.RearCut(0, car.Detail), car.Layout.Bulkhead);
    }

    private void AddDashboard()
    {
        float face = seat.Z + 0.66f;
        // The cover runs 0.05 past the dashboard's face, and its edge ends up inside the dashboard
        // box.
        CoverDeck(car.Cabin.FrontCut(0, car.Detail), face + 0.05f);

        var mesh = car.OneOffs;
        float top = size.Cowl + 0.01f;
        mesh.RoundedBox(
            new Vector3(0, top - 0.17f, face + 0.12f),
            new Vector3(InnerWidth, 0.34f, 0.26f),
            0.05f,
            CarFinishes.Dashboard
        );
        mesh.RoundedBox(
            new Vector3(-seat.X, top, face + 0.08f),
            new Vector3(0.34f, 0.11f, 0.2f),
            0.045f,
            CarFinishes.Dashboard
        );
        // The screen stands 0.01 proud of the dashboard, enough to stay visible.
        mesh.Box(
            new Vector3(0, top - 0.04f, face - 0.01f),
            new Vector3(0.24f, 0.13f, 0.02f),
            Finish.Gloss(0x27506E).LitAtNight(0.5f)
        );
        // The console runs from 0.1 behind the seat position to 0.7 ahead of it, just into the
        // dashboard.
        mesh.Box(seat with { X = 0, Z = seat.Z + 0.3f }, new Vector3(0.18f, 0.26f, 0.8f), CarFinishes.Dashboard);
    }

    /// <summary>Hides the painted deck where it runs on inside the glass.</summary>
    private void CoverDeck(SheetPoint[] glassFoot, float edge)
    {
        var deck = car.Hull.Deck;
        // Each column starts at the foot of the glass and runs to the edge, backwards from the
        // windscreen or forwards from the rear window. Either direction works, as Skin turns its
        // triangles by their normals.
        car.Trim.Skin(
            glassFoot.Select(point =>
                Array.ConvertAll(
                    Spread.Between(point.Position.Z, edge, 2),
                    z => deck.At(point.Position.X, z).Lifted(0.008f)
                )
            ),
            CarFinishes.Dashboard
        );
    }

    private void AddSteeringWheel()
    {
        const float Radius = 0.17f;
        const float Grip = 0.02f;
        var mesh = car.OneOffs;
        var finish = CarFinishes.Plastic;
        using (mesh.At(new Pose(car.Layout.DriverSeat + new Vector3(0, 0.38f, 0.48f), Quaternion.FromAngles(-68, 0))))
        {
            // Four steps round the full circle give a square rim section, whose fifth point
            // repeats the first to close it.
            mesh.Lathe(
                [
                    .. Spread
                        .Between(0, 360, 4)
                        .Select(angle => new Vector2(Radius + Grip * Maths.Cos(angle), Grip * Maths.Sin(angle))),
                ],
                finish
            );
            mesh.Box(Vector3.Zero, new Vector3(Radius * 2, 0.02f, 0.05f), finish);
            mesh.Box(new Vector3(0, -0.08f, -0.02f), new Vector3(0.1f, 0.22f, 0.12f), finish);
        }
    }

    private void AddSeat(MeshBuilder mesh, Vector3 hips, float width, float height)
    {
        mesh.Box(
            hips + new Vector3(0, -0.03f, 0.14f),
            new Vector3(width, 0.08f, 0.5f),
            upholstery,
            Faces.Top | Faces.Front
        );
        // The pose puts the hinge of the backrest at its origin, so the back and headrest lean
        // together. The headrest starts 0.01 above the back.
        using (mesh.At(new Pose(hips - Vector3.Forward * 0.14f, Quaternion.FromAngles(-13, 0))))
        {
            mesh.RoundedBox(Vector3.Up * height / 2, new Vector3(width, height, 0.13f), 0.06f, upholstery);
            mesh.RoundedBox(Vector3.Up * (height + 0.09f), new Vector3(0.24f, 0.16f, 0.1f), 0.045f, upholstery);
        }
    }
}
