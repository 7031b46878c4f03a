namespace Forecourt.Tests.Platform.Physics;

public sealed class CharacterMotorTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly CharacterMotor motor = new SceneObject("Walker").Spawn().Add(new CharacterMotor());

    public CharacterMotorTests() => Blocks.Ground();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.35f, false)]
    [InlineData(0.4f, false)]
    [InlineData(3, false)]
    public void Steps_up_a_kerb_and_slides_along_anything_higher(float height, bool climbs)
    {
        var block = Blocks.Spawn(new Vector3(0, height / 2, 12), new Vector3(40, height, 20));
        var bumped = new HashSet<Collider>();
        motor.Bumped += other => bumped.Add(other);

        for (int frame = 0; frame < 100; frame++)
        {
            motor.Move(new Vector3(0.05f, -0.001f, 0.08f));
            Assert.True(motor.IsGrounded);
        }

        var feet = motor.Owner.Position;
        Assert.Equal(5, feet.X, 0.01f);
        Assert.Equal(climbs ? height : 0, feet.Y, 0.02f);
        Assert.Equal((climbs, !climbs), (feet.Z > 2, bumped.Contains(block)));
    }

    [Fact]
    public void A_long_move_passes_through_neither_a_thin_wall_nor_a_roof_nor_the_ground()
    {
        Blocks.Spawn(new Vector3(0, 2, 2), new Vector3(10, 4, 0.02f));
        Blocks.Spawn(new Vector3(0, 3, 0), new Vector3(10, 0.02f, 10));

        motor.Move(new Vector3(0, 5, 5));
        Assert.False(motor.IsGrounded);
        Assert.Equal(3 - motor.Height, motor.Owner.Position.Y, 0.02f);

        motor.Move(new Vector3(0, -5, 5));
        Assert.True(motor.IsGrounded);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 1.7f), motor.Owner.Position) < 0.03f);
        Assert.True(Probe.Ray(new Ray(motor.Owner.Position, -Vector3.Up), 0.5f, out var hit) && hit.Collider != motor);
    }

    // The corner between a wall of glass, a wall across its end and the rounded end of a sofa, which leaves a pocket
    // narrower than the capsule, walked into at a slow frame's strides.
    [Theory]
    [InlineData(0)]
    [InlineData(-0.3f)]
    [InlineData(-1)]
    public void Stays_out_of_a_pocket_too_narrow_for_it_and_walks_away_again(float pressingIntoGlass)
    {
        const float Pocket = 0.45f;
        Blocks.Spawn(new Vector3(0, 2, -0.5f), new Vector3(20, 4, 1));
        Blocks.Spawn(new Vector3(3.5f, 2, 0), new Vector3(1, 4, 10));
        new SceneObject("Sofa")
            .At(new Vector3(2.4f, 0.45f, Pocket + 1.4f))
            .Spawn()
            .Add(new BoxCollider { Size = new Vector3(0.9f, 0.9f, 2.8f), Rounding = 0.3f });
        motor.Owner.Position = new Vector3(0, 0, motor.Radius);

        for (int frame = 0; frame < 30; frame++)
        {
            motor.Move(new Vector3(0.4f, -0.001f, 0.4f * pressingIntoGlass));
            var feet = motor.Owner.Position;
            var nearestInSofa = new Vector2(Math.Clamp(feet.X, 2.25f, 2.55f), Math.Clamp(feet.Z, 0.75f, 2.95f));
            float clearance = Math.Min(
                Math.Min(feet.Z, 3 - feet.X),
                Vector2.Distance(new Vector2(feet.X, feet.Z), nearestInSofa) - 0.3f
            );
            Assert.True(clearance > motor.Radius - 0.02f, $"In the pocket at {feet}.");
        }
        for (int frame = 0; frame < 20; frame++)
            motor.Move(new Vector3(-0.2f, -0.001f, 0));
        Assert.True(motor.Owner.Position.X < 1, $"Held at {motor.Owner.Position}.");
    }

    // Set down inside something, as a loaded game, a bus or a car left beside a wall may do: in a counter that stands
    // closer to a wall of glass than the capsule is wide, whose way out straight ahead is through the glass; in a
    // coffee table, below the knees, whose nearest face is its top; and in a sofa's seat, whose core reaches the knees.
    [Theory]
    [InlineData(0.2f, -0.45f, 1, -0.45f)]
    [InlineData(-2.9f, -3, -2.408f, -3)]
    [InlineData(3.2f, -3.05f, 3.2f, -3.75f)]
    public void Gets_out_of_what_it_is_set_down_in_by_the_shortest_way_that_crosses_nothing_else(
        float x,
        float z,
        float outX,
        float outZ
    )
    {
        Blocks.Spawn(new Vector3(0, 1.8f, 0), new Vector3(10, 3.6f, 0.25f)).Rounding = 0.3f;
        Blocks.Spawn(new Vector3(0, 0.6f, -0.83f), new Vector3(1.4f, 1.2f, 1.2f)).Rounding = 0.3f;
        Blocks.Spawn(new Vector3(-3, 0.225f, -3), new Vector3(0.9f, 0.45f, 0.9f)).Rounding = 0.3f;
        Blocks.Spawn(new Vector3(3, 0.45f, -3), new Vector3(2.2f, 0.9f, 0.9f)).Rounding = 0.3f;
        motor.Owner.Position = new Vector3(x, 0, z);

        motor.Move(new Vector3(0, -0.001f, 0));

        var feet = motor.Owner.Position;
        Assert.True(Vector2.Distance(new Vector2(outX, outZ), new Vector2(feet.X, feet.Z)) < 0.02f, $"Out at {feet}.");
    }

    // Things that stand about on one side of a long wall of glass, some closer to it than the capsule is wide, and a
    // capsule set down anywhere on that side, even inside one of them, that runs about at frames from 1/60 to 1/5 s.
    [Fact]
    public void Never_passes_through_a_wall_from_among_the_things_that_stand_by_it()
    {
        Blocks.Spawn(new Vector3(0, 1.8f, 0), new Vector3(200, 3.6f, 0.25f)).Rounding = 0.3f;
        var dice = new Random(7);
        for (int thing = 0; thing < 12; thing++)
        {
            var size = new Vector3(
                0.4f + 2.5f * dice.NextSingle(),
                0.3f + 1.2f * dice.NextSingle(),
                0.4f + 2.5f * dice.NextSingle()
            );
            var middle = new Vector3(
                16 * dice.NextSingle() - 8,
                size.Y / 2,
                -0.13f - size.Z / 2 - 4 * dice.NextSingle()
            );
            Blocks.Spawn(middle, size).Rounding = 0.3f;
        }

        for (int run = 0; run < 1000; run++)
        {
            // Clear of the wall, which pushes out of it whatever is less than the capsule's radius from its middle.
            motor.Owner.Position = new Vector3(16 * dice.NextSingle() - 8, 0, -0.43f - 4 * dice.NextSingle());
            float heading = MathF.Tau * dice.NextSingle();
            for (int frame = 0; frame < 40; frame++)
            {
                float seconds = dice.Next(3) == 0 ? 0.2f : 1 / 60f;
                heading += dice.Next(10) == 0 ? dice.NextSingle() - 0.5f : 0;
                motor.Move(new Vector3(8.5f * MathF.Sin(heading), -1, 8.5f * MathF.Cos(heading)) * seconds);
                Assert.True(motor.Owner.Position.Z < 0, $"Through the wall in run {run}, at {motor.Owner.Position}.");
            }
        }
    }

    [Fact]
    public void Sets_off_triggers_and_its_own_trigger_notices_fixed_things()
    {
        var heard = new List<Collider>();
        var zone = Blocks.Spawn(new Vector3(0, 1, 5), Vector3.One, trigger: true);
        zone.Entered += heard.Add;
        motor.Owner.Add("Reach").At(0, 1.5f, 0).Add(new SphereCollider { Radius = 1, IsTrigger = true }).Entered +=
            heard.Add;

        for (int frame = 0; frame < 50; frame++)
        {
            motor.Move(Vector3.Forward * 0.1f);
            engine.Step();
        }

        Assert.Equal([zone, motor], heard);
    }
}
