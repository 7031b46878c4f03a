/*
 * Checks the physics world from outside, through probes, trigger events and the positions of
 * spawned objects. Each test builds a small scene, lets time pass through the engine field where
 * movement matters, and then compares what a probe finds or a list has heard. xUnit constructs the
 * class anew for each case, so each has its own engine, and Dispose closes it.
 */
namespace Forecourt.Tests.Platform.Physics;

public sealed class SimulationTests : IDisposable
{
    private static readonly Ray ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Queries_see_what_was_spawned_moved_or_switched_off_in_the_same_frame()
    {
        // One unit deep around z = 5, so the near face is at 4.5 and its normal points back at the
        // ray. No step runs in this test, so each probe must see the scene exactly as the line
        // before left it.
        var wall = Blocks.Spawn(new Vector3(0, 0, 5), Vector3.One);
        Assert.True(Probe.Ray(ahead, 10, out var hit));
        Assert.Equal((wall, 4.5f, -Vector3.Forward), (hit.Collider, hit.Distance, hit.Normal));

        var crate = Blocks.Crate(new Vector3(50, 0, 0));
        Assert.Single(Probe.Sphere(new Vector3(50, 1, 0), 0.6f));
        crate.Owner.Position = new Vector3(0, 0, 2);
        wall.Owner.LocalScale = new Vector3(10, 1, 1);
        Assert.True(Probe.Ray(ahead, 10, out hit));
        Assert.Same(crate, hit.Collider.Body);
        // Extents are halves, and the yaw of 90 swaps them: the box covers x 3.9 to 4.1 and z 1 to
        // 5. It meets the wall only because the wall now reaches from x = -5 to 5.
        Assert.Equal([wall], Probe.Box(new Pose(4, 0, 3, yaw: 90), new Vector3(2, 1, 0.1f)));

        // The wall begins at 4.5, so within a range of 4 only the crate could be hit.
        crate.Owner.Active = false;
        Assert.False(Probe.Ray(ahead, 4, out _));
    }

    [Fact]
    public void Rays_skip_large_volumes_masked_layers_and_what_they_start_in()
    {
        // Four things stand along the ray: a block around its start, a trigger on the Volume
        // layer, a plain trigger and a person. Probe.Ray passes the first two, and SolidRay passes
        // the plain trigger as well.
        Blocks.Spawn(Vector3.Zero, Vector3.One);
        Blocks.Spawn(new Vector3(0, 0, 2), Vector3.One, trigger: true).Owner.Layer = Layers.Volume;
        var trigger = Blocks.Spawn(new Vector3(0, 0, 4), Vector3.One, trigger: true);
        var person = new SceneObject("Person") { Layer = Layers.Person }
            .At(0, 0, 6)
            .Spawn()
            .Add(new CapsuleCollider());

        Assert.True(Probe.Ray(ahead, 10, out var hit) && hit.Collider == trigger);
        Assert.True(Probe.SolidRay(ahead, 10, out hit) && hit.Collider == person);
        Assert.Equal(5.7f, hit.Distance, 0.001f);
        Assert.False(Probe.Ray(ahead, 10, out _, LayerMask.Only(Layers.Ground)));
    }

    [Fact]
    public void Leaves_stop_no_body_or_walker_and_meet_only_the_probes_that_name_them()
    {
        Blocks.Ground();
        var leaves = new SceneObject("Leaves") { Layer = Layers.Foliage }
            .At(0, 1, 4)
            .Spawn()
            .Add(new CapsuleCollider { Radius = 1.5f, Height = 3 });
        var crate = Blocks.Crate(new Vector3(0, 4, 4));
        var walker = new SceneObject("Walker").Spawn().Add(new CharacterMotor());
        var heard = new List<Collider>();
        walker.Owner.Add("Reach").Add(new SphereCollider { Radius = 1, IsTrigger = true }).Entered += heard.Add;
        for (int frame = 0; frame < 50; frame++)
        {
            // Fifty moves of 0.16 make 8, so the walker ends near z = 8 only if nothing on the way
            // held it up.
            walker.Move(new Vector3(0, -0.001f, 0.16f));
            engine.Step();
        }

        Assert.InRange(crate.Owner.Position.Y, 0, 1);
        Assert.InRange(walker.Owner.Position.Z, 7.9f, 8.1f);
        Assert.DoesNotContain(leaves, heard);
        var through = new Ray(Vector3.Up, Vector3.Forward);
        Assert.False(Probe.Ray(through, 10, out var hit) && hit.Collider == leaves);
        var amid = leaves.Owner.Position + Vector3.Up;
        Assert.Empty(Probe.Sphere(amid, 0.3f));
        Assert.True(Probe.SolidRay(through, 10, out hit, LayerMask.AllBut(Layers.Ground).With(Layers.Foliage)));
        // The ray runs at the height of the leaves' centre and meets them one radius before it: 4
        // - 1.5 = 2.5.
        Assert.Equal((leaves, 2.5f), (hit.Collider, hit.Distance));
        Assert.Equal([leaves], Probe.Sphere(amid, 0.3f, LayerMask.Only(Layers.Foliage)));
    }

    [Fact]
    public void A_collider_joins_the_body_that_adopts_it_and_stays_behind_when_let_go()
    {
        Blocks.Ground();
        var block = Blocks.Spawn(new Vector3(0, 3, 0), Vector3.One);
        engine.Step();

        // The body has no collider of its own. Once it adopts the block, the two fall together
        // until the block rests on the ground with its centre at 0.5.
        var body = new SceneObject("Body").At(0, 3, 0).Spawn().Add(new Body { Interpolates = true });
        body.Owner.Adopt(block.Owner);
        engine.Pass(3);
        Assert.Equal(0.5f, block.Owner.Position.Y, 0.03f);

        // Under the root the block belongs to no body again, so it must stay where it was let go.
        Stage.Current.Root.Adopt(block.Owner);
        engine.Pass(1);
        Assert.Equal(0.5f, block.Owner.Position.Y, 0.03f);
        Assert.Contains(block, Probe.Sphere(Vector3.Up, 0.2f));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_trigger_reports_a_body_once_on_the_way_in_and_once_on_the_way_out(string fate)
    {
        Blocks.Ground();
        // Reaches from -2 to 2, so the crate drops in from above and comes to rest inside. It also
        // cuts through the ground, which must not be reported.
        var trigger = Blocks.Spawn(Vector3.Zero, new Vector3(4), trigger: true);
        var heard = new List<string>();
        trigger.Entered += other => heard.Add($"+{other.Owner}");
        trigger.Exited += other => heard.Add($"-{other.Body?.Owner}");
        var crate = Blocks.Crate(new Vector3(0, 4, 0)).Owner;
        engine.Pass(3);

        if (fate == "moved")
            crate.Position += Vector3.Right * 10;
        else if (fate == "deactivated")
            crate.Active = false;
        else
            crate.Destroy();
        engine.Step(3);

        Assert.Equal(["+Crate", "-Crate"], heard);
    }

    [Fact]
    public void Numbers_that_are_not_finite_are_refused()
    {
        var bad = new Vector3(float.NaN, 0, 0);
        var crate = Blocks.Crate(Vector3.Right);

        Assert.Throws<ArgumentOutOfRangeException>(() => crate.Velocity = bad);
        Assert.Throws<ArgumentOutOfRangeException>(() => Probe.Sphere(bad, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Probe.Ray(new Ray(bad, Vector3.Up), 1, out _));

        // Unlike the velocity, a bad position is accepted here; the step then logs the error and
        // the crate is back at x = 1.
        crate.Owner.Position = bad;
        engine.Step();
        engine.Log.ExpectError("not finite");
        Assert.Equal(1, crate.Owner.Position.X);
    }
}
