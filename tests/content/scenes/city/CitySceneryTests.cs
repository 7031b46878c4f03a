/*
 * Probes the built city with boxes, rays and path searches, to check that cars and people have
 * room where the plans put them and that nothing obstructs the streets. The constructor spawns the
 * city in a game with empty scenes and steps it before anything is probed; Dispose ends that game.
 * As xunit creates an instance for each test, each starts from a newly built city. Places come
 * from the plan classes, and the helpers here turn them into poses or strips of pavement to
 * search.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Content.Scenes;

public sealed class CitySceneryTests : IDisposable
{
    private readonly TestGame game = TestGame.InEmptyScenes();
    private readonly SceneObject city;

    public CitySceneryTests()
    {
        city = CityScenery.Build().Spawn();
        // The canopy and the showroom are built separately, so they must be added for the probes
        // and path searches to take account of them.
        city.Add(OfficeScenery.Canopy.Build());
        city.Add(OfficeScenery.Showroom.Build());
        game.Step(2);
    }

    private static IEnumerable<Pose> SellersCars =>
        [CityPlaces.FirstCar, CityPlaces.MarketTutorialCar, .. CityPlaces.StreetCars, .. CityPlaces.SaleDayCars];

    private static IEnumerable<Pose> OfficeCars =>
        [
            OfficePlan.GiftCar,
            .. OfficePlan.CarRescue,
            .. OfficePlan
                .TowPoints.Concat(OfficePlan.SaleZones.SelectMany(zone => zone.Places))
                .Select(box => box.Foot),
        ];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Probe.Box takes half sizes, so the box is 2 m wide, 2 m high and 5.4 m long, and its
    /// underside hangs 5 cm above the place. Level ground passes beneath it; a kerb or a wall does
    /// not.
    /// </summary>
    [Fact]
    public void Every_place_for_a_car_is_empty_level_and_off_the_road()
    {
        // Assert.All would pass on lists that had lost places, so their lengths are pinned first.
        Assert.Equal((24, 32), (CityPlaces.StreetCars.Count, CityPlaces.SaleDayCars.Count));
        Assert.All(
            SellersCars.Concat(OfficeCars).Append(WorkshopPlan.LiftApproach),
            place =>
            {
                // Low enough to meet a kerb.
                Assert.Empty(Probe.Box(place.ToWorld(new Pose(0, 1.05f, 0)), new Vector3(1, 1, 2.7f)));
                Assert.Contains(CityLots.All, lot => lot.Area.Contains(place.Position));
            }
        );
    }

    [Fact]
    public void Every_place_for_a_person_can_be_walked_to()
    {
        // Offsets are in each pose's own frame, so a point stays beside its car or before its desk
        // whichever way that is turned.
        Vector3[] places =
        [
            .. SellersCars.Select(car => car.ToWorld(new Vector3(-2, 0, 1))),
            .. OfficeCars.Select(car => car.ToWorld(new Vector3(-1.5f, 0, 0))),
            .. CityPlan.BusStops.Select(stop => stop.Arrival.Position),
            .. CityPlan.Districts.Select(district => district.Entrance),
            .. OfficePlan.BuyerPoints.Concat(OfficePlan.RustPatches).Select(point => point.Position),
            AuctionPlan.TicketBooth.ToWorld(Vector3.Forward * 2),
            AuctionPlan.Chair.ToWorld(-Vector3.Forward),
            AuctionPlan.FirstBay.Position,
            PortPlan.Counter.Foot.Position,
            PortPlan.LadderFoot.ToWorld(-Vector3.Forward),
            OfficePlan.AfterTow.Position,
            OfficePlan.PlayerRescue.Position,
            OfficePlan.Desk.ToWorld(Vector3.Forward * 1.5f),
            OfficePlan.UpgradeBoard.Pose.ToWorld(Vector3.Forward * 1.5f),
        ];
        var footpaths = NavigationSurface.For(NavigationSurface.Humanoid)!;

        // Being on the surface is not enough: a place may lie on a part of it that no path from
        // the player's start reaches.
        Assert.All(
            places,
            place =>
                Assert.True(
                    footpaths.Mesh.Contains(place) && footpaths.TryFindPath(CityPlaces.PlayerStart.Position, place, [])
                )
        );
    }

    /// <summary>
    /// The carriageway is shrunk by 10 cm to keep the box off the kerbs, and the box spans heights
    /// from 0.05 to 4.05 m, clear of the road itself.
    /// </summary>
    [Fact]
    public void Nothing_stands_in_a_street() =>
        Assert.All(
            CityPlan.Streets.Select(street => street.Carriageway.Grown(-0.1f)),
            road =>
                Assert.Empty(
                    Probe.Box(new Pose(road.Centre with { Y = 2.05f }), new Vector3(road.Width, 4, road.Depth) / 2)
                )
        );

    [Fact]
    public void Nothing_stands_by_the_kerb_where_a_turn_taken_early_or_wide_runs_onto_the_pavement()
    {
        // The boxes span heights from 0.2 to 2.2 m. Ground, people and traffic are masked out, as
        // only fixed scenery matters here.
        var scenery = LayerMask.AllBut(Layers.Ground, Layers.Person, Layers.Traffic);
        var found =
            from strip in CornerStrips().Concat(StripsAcrossFromGates())
            from collider in Probe.Box(
                new Pose(strip.Centre with { Y = 1.2f }),
                new Vector3(strip.Width / 2, 1, strip.Depth / 2),
                scenery
            )
            where !collider.IsTrigger
            select $"{collider.Owner.Name} at {collider.Bounds.Centre.Flat}";

        // The strips overlap at corners, so one collider may be found several times; Distinct
        // names it once.
        Assert.Empty(found.Distinct());
    }

    // How deep into the pavement a wheel comes over the kerb; the lamps that were hit stood 0.45 m in.
    private const float KerbReach = 0.75f;

    // Along the kerbs round each corner, from the crossing's middle to a car's length past the stop line.
    private static IEnumerable<Area> CornerStrips()
    {
        const float Reach = Street.StopLine + 5;
        foreach (var block in CityPlan.Districts.Select(district => district.Block))
        foreach (var corner in block.Corners)
        {
            // The signs point from the corner into the block: at the corner with the least X and Z
            // both are 1, and the strips run towards higher X and Z.
            var (x, z) = (Math.Sign(block.Centre.X - corner.X), Math.Sign(block.Centre.Z - corner.Z));
            // Reach counts from the crossing's middle but the strips start at the block's corner,
            // so half the street's width is taken off.
            float along = Reach - Street.HalfWidth;
            yield return Area.Between(corner, corner + new Vector3(x * along, 0, z * KerbReach));
            yield return Area.Between(corner, corner + new Vector3(x * KerbReach, 0, z * along));
        }
    }

    // Along the far kerb across the street from each gate, and a little to either side.
    private static IEnumerable<Area> StripsAcrossFromGates()
    {
        const float Beside = 6;
        foreach (var gate in CityLots.All.SelectMany(lot => lot.Driveways))
        {
            // Growing the carriageway by the pavement's width takes in gates at the back of the
            // pavement.
            var street = CityPlan.Streets.FirstOrDefault(street =>
                street.Carriageway.Grown(Street.PavementWidth).Contains(gate.Centre)
            );
            // A gate that opens on no street has no far kerb to check.
            if (street is null)
                continue;
            // The gate's centre is projected on the street's centre line, which relies on
            // Direction having unit length.
            var onCentreLine =
                street.From + street.Direction * Vector3.Dot(gate.Centre - street.From, street.Direction);
            var outwards = (onCentreLine - gate.Centre).Unit;
            var farKerb = onCentreLine + outwards * Street.HalfWidth;
            // The dot product picks the gate's width for a street along X and its depth for one
            // along Z. A gate 8 m wide gives 8 / 2 + 6 = 10 m to either side.
            var along =
                street.Direction
                * (Vector3.Dot(new Vector3(gate.Width, 0, gate.Depth), Vector3.Abs(street.Direction)) / 2 + Beside);
            yield return Area.Between(farKerb - along, farKerb + along + outwards * KerbReach);
        }
    }

    [Fact]
    public void Beside_a_street_lamp_is_either_no_gap_or_room_for_a_car()
    {
        // A car that mounts the pavement is held in a gap that its corner can enter but that leaves it no room to steer
        // out: more than a car's width and a metre.
        const float Closed = 0.5f;
        const float RoomForACar = 3;
        // Lamps are recognised by the exact size of their collider. If the post's size changes,
        // this must follow; the count below fails when too few are found.
        var lamps = city.AllBeneath<BoxCollider>().Where(post => post.Size == new Vector3(0.26f, 5, 0.26f)).ToList();
        var gaps = new List<string>();

        foreach (var lamp in lamps)
        {
            var middle = lamp.Bounds.Centre with { Y = 0.6f };
            foreach (float yaw in Spacing.Round(24))
            {
                var way = Spacing.Towards(yaw, 1);
                var ray = new Ray(middle + way * 0.15f, way);
                // The ray looks no farther than 3 m, so no hit means room for a car, and a hit
                // within 0.5 m means no gap. A hit at 1.8 m would be listed.
                if (Probe.SolidRay(ray, RoomForACar, out var hit) && hit.Distance > Closed)
                    gaps.Add(
                        $"{hit.Distance:0.00} m from the lamp at {middle.Flat} to {hit.Collider.Owner.Name} at {hit.Point}"
                    );
            }
        }

        Assert.InRange(lamps.Count, 60, 1000);
        Assert.True(gaps.Count == 0, string.Join("\n", gaps));
    }

    [Fact]
    public void Every_lot_can_be_driven_to()
    {
        var roads = NavigationSurface.For(NavigationSurface.Vehicle)!;
        var start = OfficePlan.TowPoints[0].Foot.Position;

        // A driveway that lies on the road surface but is cut off from the first tow point fails
        // too.
        Assert.All(
            CityLots
                .All.SelectMany(lot => lot.Driveways)
                .Select(driveway => driveway.Centre)
                .Concat([AuctionPlan.FirstBay.Position, PortPlan.Landing.Position]),
            goal => Assert.True(roads.Mesh.Contains(goal) && roads.TryFindPath(start, goal, []))
        );
    }

    [Fact]
    public void There_is_ground_in_every_direction_until_a_wall_that_cannot_be_jumped()
    {
        var pier = CityLots.Quay.Area;
        Vector3[] lookouts = [.. CityPlan.Grid.Corners, pier.Centre, new(380, 0, -74)];
        foreach (var lookout in lookouts)
        foreach (float yaw in Spacing.Round(90))
        {
            // The ray runs level at a height of 20 m, so only something at least that tall can
            // stop it.
            var ray = new Ray(lookout with { Y = 20 }, Spacing.Towards(yaw, 1));
            Assert.True(Probe.Ray(ray, 700, out var wall), $"The way is open from {lookout} at {yaw}°.");
            // From 10 cm before the wall, a ray 20.1 m down must hit something, so the ground
            // there may lie no lower than -0.1 m.
            Assert.True(
                Probe.Ray(new Ray(ray.At(wall.Distance - 0.1f), -Vector3.Up), 20.1f, out _),
                $"There is a drop from {lookout} at {yaw}°."
            );
        }
    }

    /// <summary>
    /// Culling goes by the bounds, so a vertex outside them could vanish while it should be in
    /// view. The check allows 10 cm.
    /// </summary>
    [Fact]
    public void Meshes_stay_within_the_bounds_by_which_they_are_culled()
    {
        foreach (var mesh in city.AllBeneath<MeshView>().Select(view => view.Mesh))
        foreach (var vertex in mesh.Read().Vertices)
        {
            // Testing first means the message is formatted only for a failure, not for every
            // vertex in the city.
            if (mesh.Bounds.DistanceTo(vertex.Position) > 0.1f)
                Assert.Fail($"{vertex.Position} lies outside {mesh.Bounds}.");
        }
    }

    [Fact]
    public void Signs_are_lettered_again_when_the_language_changes()
    {
        var sign = city.AllBeneath<SignView>().First();
        // The old material is held so that both textures can be rendered after the change. A sign
        // that kept it unchanged would give equal pixels and fail.
        var english = sign.Material;

        Terms.Language = TermLanguage.Russian;

        Assert.NotEqual(english.Texture!.RenderPixels(), sign.Material.Texture!.RenderPixels());
    }
}
