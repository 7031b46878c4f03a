/*
 * Adds the optional extras that a car's styling lists, one method for each. Add walks the list and
 * runs the matching method, which places its shapes from the car's proportions, hull and cabin.
 * Paired parts go through car.Trim or a body panel and are given for the right side only, while
 * parts that are central or lopsided go into car.OneOffs and are drawn once. AddFlap serves the
 * spoiler and the lip, and AddPipe the roof rails and the roll bar.
 */
using static Game.Economy.CarData.CarPart;

namespace Forecourt.Content.Art.Cars;

/// <summary>The extras that are bolted to a body or painted on it.</summary>
internal sealed class Accessories(Coachwork car)
{
    private readonly Proportions size = car.Size;
    private readonly Dome deck = car.Hull.Deck;
    private readonly Dome top = car.Cabin.Roof;

    /// <summary>
    /// Sides of a pipe; the spare wheel takes three times as many, so 18 or 9.
    /// </summary>
    private int Sides => car.Detail.HasFineTrim ? 6 : 3;

    public void Add()
    {
        foreach (var extra in car.Styling.Extras)
        {
            // Extras without a case here, such as BlackRoof, give null and are passed over. That
            // one only changes the paint in AddFlap.
            Action? add = extra switch
            {
                Extra.Stripes => AddStripes,
                Extra.Sunroof => AddSunroof,
                Extra.RoofRails => AddRoofRails,
                Extra.RoofLamps => AddRoofLamps,
                Extra.RollBar => AddRollBar,
                Extra.SpareWheel => AddSpareWheel,
                Extra.SideSteps => AddSideSteps,
                Extra.SideIntakes => AddSideIntakes,
                Extra.Scoop => AddScoop,
                Extra.Spoiler => AddSpoiler,
                Extra.Lip => AddLip,
                Extra.Wing => AddWing,
                _ => null,
            };
            add?.Invoke();
        }
    }

    private void AddStripes()
    {
        AddStripe(deck, size.ScreenBase + 0.2f, size.Front - 0.19f);
        AddStripe(top, size.RoofRear + 0.06f, size.RoofFront - 0.03f);
        // The stripe keeps 0.27 clear of the two ends of the rear deck, so at the limit of 0.45 it
        // would be only 0.18 long. Shorter decks go without.
        if (size.BackBase - size.Rear > 0.45f)
            AddStripe(deck, size.Rear + 0.13f, size.BackBase - 0.14f);

        // The patch runs along the car first and across it second, whereas Dome.At takes x before
        // z, so the lambda swaps them. The mirror image makes a pair of stripes 0.08 apart.
        void AddStripe(Dome dome, float from, float to) =>
            car.Trim.Lay((z, x) => dome.At(x, z), Patch.Box(from, to, 0.04f, 0.19f), CarFinishes.Stripe);
    }

    private void AddSunroof() =>
        car.Trim.Lay(
            top.At,
            Patch.Box(0, 0.36f, size.RoofFront - 0.6f, size.RoofFront - 0.14f, 0.06f),
            CarFinishes.DarkGlass
        );

    private void AddRoofRails()
    {
        // Four steps give five feet, running from front to rear.
        float[] places = Spread.Between(size.RoofFront - 0.2f, size.RoofRear + 0.2f, 4);
        var feet = Array.ConvertAll(
            places,
            z => top.At(car.Cabin.Side(z, car.Cabin.SideArea.Height).Position.X - 0.1f, z).Position
        );
        var ramp = Vector3.Forward * 0.1f;
        // Each end comes down to foot level 0.1 beyond the outermost foot. That extra first point
        // shifts the numbering by one, so rail[3] is the point straight above feet[2], where the
        // middle post goes.
        Vector3[] rail = [feet[0] + ramp, .. feet.Select(foot => foot + Vector3.Up * 0.05f), feet[^1] - ramp];
        AddPipe(rail, 0.018f, car.Brightwork);
        AddPipe([feet[2], rail[3]], 0.016f, car.Brightwork);
    }

    private void AddRoofLamps() =>
        car.Trim.Solid(mesh =>
        {
            // Mirrored, these two make a row of four lamps 0.26 apart, each 0.2 wide with gaps of
            // 0.06.
            foreach (float x in new[] { 0.13f, 0.39f })
            {
                var centre = top.At(x, size.RoofFront - 0.12f).Position + Vector3.Up * 0.045f;
                mesh.Box(centre, new Vector3(0.2f, 0.09f, 0.09f), CarFinishes.Plastic);
                // The lens box is 0.01 deeper than the casing, so its front face stands 0.005
                // proud instead of flickering against the casing.
                mesh.Box(centre, new Vector3(0.17f, 0.06f, 0.1f), CarFinishes.HeadLight, Faces.Front);
            }
        });

    private void AddRollBar()
    {
        var foot = new Vector3(size.HalfWidth - 0.16f, size.Tail - 0.06f, size.BackBase - 0.2f);
        var knee = new Vector3(foot.X - 0.09f, size.Roof - 0.17f, foot.Z);
        var shoulder = knee + new Vector3(-0.1f, 0.09f, 0);
        // The bar stops at X = 0, where its mirror image carries on, so the two halves make one
        // hoop.
        AddPipe([foot, knee, shoulder, shoulder with { X = 0 }], 0.036f, car.Brightwork);
        AddPipe([knee, foot - Vector3.Forward * 0.7f], 0.03f, car.Brightwork);
    }

    private void AddSpareWheel()
    {
        // The wheel sits 0.22 to one side, so it is drawn through OneOffs; Trim would add a second
        // one on the other side.
        using (
            car.OneOffs.At(
                new Pose(new Vector3(0.22f, size.Tail - 0.1f, size.Rear - 0.02f), Quaternion.FromAngles(-90, 0))
            )
        )
        {
            car.OneOffs.Lathe(
                [new(0.31f, -0.06f), new(0.31f, 0.1f), new(0.27f, 0.14f), new(0.2f, 0.14f)],
                CarFinishes.Tyre,
                Sides * 3
            );
            // Starts at the tyre's last profile point and ends at radius 0, which leaves no gap
            // between the two and closes the hub.
            car.OneOffs.Lathe([new(0.2f, 0.14f), new(0.16f, 0.11f), new(0, 0.14f)], CarFinishes.Gunmetal, Sides * 3);
        }
    }

    private void AddSideSteps()
    {
        // The length is what the wheel arches leave free, less 0.16. A wheelbase of 2.6 with
        // arches of radius 0.35 gives 1.74.
        var step = new Vector3(0.16f, 0.045f, size.Wheelbase - 2 * car.Hull.ArchRadius - 0.16f);
        car.Trim.Solid(mesh =>
            mesh.Box(new Vector3(size.HalfWidth - 0.05f, size.Sill - 0.02f, 0), step, CarFinishes.Gunmetal)
        );
    }

    private void AddSideIntakes()
    {
        // Measured forwards from the front edge of the rear wheel arch, so the intake keeps clear
        // of the opening whatever the wheelbase.
        float rear = size.RearAxle + car.Hull.ArchRadius + 0.12f;
        var intake = new Patch(
            new(rear + 0.04f, 0.3f),
            new(rear + 0.2f, 0.3f),
            new(rear + 0.42f, 0.66f),
            new(rear - 0.03f, 0.69f),
            0.04f
        );
        car.Trim.Lay(car.Hull.Side, intake, CarFinishes.Gap);
        // Two steps give three slots across the rear deck.
        foreach (float z in Spread.Between(size.Rear + 0.2f, size.BackBase - 0.24f, 2))
            car.Trim.Lay(deck.At, Patch.Box(0, 0.45f, z, z + 0.035f), CarFinishes.Gap);
    }

    private void AddScoop()
    {
        var centre = deck.At(0, float.Lerp(size.ScreenBase, size.Front, 0.5f));
        car.Panel(hood).Skin(Spread.Between(0, 1, 3).Select(Section), CarFinishes.Paint);
        // The dark mouth ends 0.02 behind the scoop's front edge and is slightly narrower than its
        // top, so it reads as a hollow under the lip.
        car.OneOffs.Box(
            centre.Position + new Vector3(0, -0.005f, 0.19f),
            new Vector3(0.42f, 0.07f, 0.02f),
            CarFinishes.Gap
        );

        SheetPoint[] Section(float forwards)
        {
            float z = centre.Position.Z + float.Lerp(-0.25f, 0.22f, forwards);
            // Rises steeply at first and then levels off: 0.002 at the back, about 0.04 a third of
            // the way along and 0.067 at the front. The last point of the section stays on the
            // deck, which closes the side.
            float height = 0.065f * MathF.Sqrt(forwards) + 0.002f;
            var slope = deck.At(0.22f, z).Lifted(height);
            return [deck.At(0, z).Lifted(height), slope.Leaning(Vector3.Right * 0.4f), deck.At(0.29f, z)];
        }
    }

    private void AddSpoiler() =>
        AddFlap(
            car.Panel(roof),
            car.Cabin.Eaves(car.Detail)[^(car.Detail.CabinSteps + 1)..].Select(edge => edge[^1]),
            0.2f,
            -0.02f
        );

    private void AddLip()
    {
        float end = car.Hull.Outline.Length;
        // The outline ends at the centre line of the tail, so these points run from the side
        // inwards, the order that AddFlap needs.
        var edge = Spread
            .Between(end - 0.72f, end, car.Detail.CabinSteps)
            .Select(distance => car.Hull.Shoulder(distance, 1)[^1]);
        AddFlap(
            car.Panel(trunk),
            edge.Select(point => deck.At(point.Position.X, point.Position.Z + 0.06f)),
            0.13f,
            0.035f
        );
    }

    /// <summary>Carries a top surface on backwards to a sharp edge.</summary>
    private void AddFlap(Symmetry panel, IEnumerable<SheetPoint> roots, float length, float rise)
    {
        SheetPoint[] edge = [.. roots];
        var reach = new Vector3(0, rise, -length);
        var under = new Vector3(0, -0.07f, -0.04f);
        var paint = car.Styling.Has(Extra.BlackRoof) ? CarFinishes.BlackPaint : CarFinishes.Paint;
        var down = new Vector3(0, -1, -1).Unit;
        // The upper normal is at right angles to the reach. The underside gets its own vertices
        // with a downward normal, because shared ones would smooth the sharp edge away.
        panel.Skin(
            edge.Select(root =>
                new[] { root.Lifted(0.003f), new(root.Position + reach, new Vector3(0, length, rise).Unit) }
            ),
            paint
        );
        panel.Skin(
            edge.Select(root =>
                new SheetPoint[] { new(root.Position + reach, down), new(root.Position + under, down) }
            ),
            paint
        );
        // The first root must be the outer end, as only that end is closed with a triangle; the
        // last one meets the mirror image.
        var end = edge[0].Position;
        panel.Solid(mesh => mesh.Polygon([end, end + under, end + reach], paint));
    }

    private void AddWing()
    {
        // With less than 0.45 of deck behind the rear window, the wing stands on the roof, and is
        // lower and narrower there.
        bool onRoof = size.BackBase - size.Rear < 0.45f;
        var foot = (onRoof ? top.At(0.4f, size.RoofRear + 0.06f) : deck.At(0.45f, size.Rear + 0.26f)).Position;
        var head = foot + (onRoof ? new Vector3(0, 0.07f, -0.2f) : new Vector3(0, 0.19f, -0.09f));
        float halfSpan = onRoof ? 0.58f : 0.78f;
        // The blade spans the whole car and is drawn once, while the strut and end plate below are
        // given for the right and mirrored.
        using (car.OneOffs.At(new Pose(head with { X = 0 }, Quaternion.FromAngles(9, 0))))
            car.OneOffs.RoundedBox(
                Vector3.Zero,
                new Vector3(halfSpan * 2, 0.03f, 0.27f),
                0.014f,
                CarFinishes.PianoBlack
            );
        car.Trim.Solid(mesh =>
        {
            mesh.Beam(foot - Vector3.Up * 0.02f, head, 0.022f, 0.09f, CarFinishes.PianoBlack);
            mesh.Box(head with { X = halfSpan }, new Vector3(0.014f, 0.1f, 0.3f), CarFinishes.PianoBlack);
        });
    }

    private void AddPipe(Vector3[] path, float radius, Finish finish) =>
        car.Trim.Solid(mesh =>
        {
            foreach (var (from, to) in path.Zip(path[1..]))
            {
                // Each rod runs past its ends by 0.4 of its radius, so that rods meeting at an
                // angle leave no notch at the joint.
                var overlap = (to - from).Unit * radius * 0.4f;
                mesh.Rod(from - overlap, to + overlap, radius, finish, Sides);
            }
        });
}
