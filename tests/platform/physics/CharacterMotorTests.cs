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
