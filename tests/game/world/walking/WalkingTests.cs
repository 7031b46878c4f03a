/*
 * Drives the player with keys, pointer and stick on an open street and measures where the body and
 * the view end up. The constructor places the player at a fixed start, and Moved and Travel
 * measure from known points, so expected values are plain distances. Travel holds keys for one
 * second, which makes its distance equal to the speed.
 */
using Ambler;
using Ambler.PlayerStats;
using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Game.World;

public sealed class WalkingTests : IDisposable
{
    // In the middle of a long street, facing up it.
    private static readonly Vector3 start = new(320, 0, 75);

    /// <summary>
    /// The test framework creates the class anew for each test, so each has its own game, disposed
    /// afterwards.
    /// </summary>
    private readonly TestGame game = TestGame.InCity();

    public WalkingTests()
    {
        game.StandAt(new Pose(start));
        game.Step(5);
    }

    private SceneObject Body => game.Player.playerObj;
    private Vector3 Moved => Body.Position - start;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_walk_run_and_strafe_but_not_while_a_panel_is_open()
    {
        Assert.Equal(4.2f, Travel(Key.W).Z, tolerance: 0.15f);
        Assert.Equal(8.5f, Travel(Key.Up, Key.Shift).Z, tolerance: 0.3f);
        // Two keys at once must not add up: unscaled, the diagonal would be about 5.9 instead of
        // 4.2.
        Assert.Equal(4.2f, Travel(Key.S, Key.D).Length(), tolerance: 0.15f);
        Assert.True(Moved is { X: > 0, Z: < 0 });

        // A tap on C crouches the player, and the speed then stays at 2 even with Shift held.
        game.Hold(0, Key.C);
        Assert.Equal(2, Travel(Key.W, Key.Shift).Z, tolerance: 0.15f);

        Kit.Dimmer().Owner.Spawn();
        // Only the level part is compared, so small vertical movement does not matter.
        Assert.Equal(Vector3.Zero, Travel(Key.W).Flat);
    }

    [Fact]
    public void The_view_turns_with_a_drag_or_a_locked_pointer_and_not_otherwise()
    {
        var move = new InputEvent.PointerMoved(new Vector2(640, 300), new Vector2(200, 100));
        game.Post(move);
        game.Step();
        Assert.Equal(Vector2.Zero, View());

        // This drag covers the same 200 by 100 as the plain move above. At 0.15 degrees a unit it
        // turns the view by 30 sideways and 15 up or down; the locked move later doubles both.
        game.Drag(new Vector2(440, 200), new Vector2(640, 300), PointerButton.Secondary);
        Assert.InRange(Vector2.Distance(new Vector2(15, 30), View()), 0, 0.1f);

        game.Press(Key.Tab);
        game.Post(move);
        game.Step();
        Assert.InRange(Vector2.Distance(new Vector2(30, 60), View()), 0, 0.1f);

        Vector2 View() => game.Player.playerCamera.Owner.Rotation.Angles.AsVector4().AsVector2();
    }

    [Fact]
    public void Free_look_gives_way_to_a_panel_and_comes_back_after_it()
    {
        game.Press(Key.Tab);
        Assert.Equal((true, true), (Pointer.IsLocked, game.Shows("Show pointer")));

        // Opening the map frees the pointer, and closing it must lock the pointer again without
        // another Tab.
        game.Press(Key.M);
        Assert.Equal((true, false), (game.Shows("City map"), Pointer.IsLocked));
        game.Press(Key.Escape);
        Assert.True(Pointer.IsLocked);

        game.Press(Key.Tab);
        Assert.Equal((false, true), (Pointer.IsLocked, game.Shows("Free look")));
    }

    [Fact]
    public void A_jump_leaves_the_ground_once_and_comes_back()
    {
        game.Press(Key.Space);
        game.Pass(0.3f);
        Assert.InRange(Moved.Y, 0.7f, 1);

        // Pressed in mid-air, so it must do nothing. A second jump would keep the player off the
        // ground at the check and cost more stamina.
        game.Press(Key.Space);
        game.Pass(0.5f);

        Assert.InRange(Moved.Y, 0, 0.05f);
        Assert.InRange(Body.Get<PlayerStamina>().stamina, 80, 85);
    }

    [Fact]
    public void A_low_ceiling_keeps_the_player_crouched()
    {
        game.Press(Key.C);
        game.Pass(0.5f);
        // The slab is 0.2 thick around a height of 1.5, so its underside is at 1.4, below the
        // standing eye height of 1.68.
        new SceneObject("Ceiling")
            .At(start + Vector3.Up * 1.5f)
            .With(new BoxCollider { Size = new Vector3(2, 0.2f, 2) })
            .Spawn();

        game.Press(Key.C);
        Assert.True(Body.Get<AmblerSit>().isSit);

        // A second at the crouching speed of 2 carries the player past the slab's edge, 1 away,
        // and then C may stand him up.
        game.Hold(1, Key.W);
        game.Press(Key.C);
        game.Pass(0.5f);
        Assert.Equal(1.68f, game.Player.playerCamera.Owner.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void The_stick_let_go_in_the_run_field_runs_until_stamina_is_spent()
    {
        var stick = Stage.All<Joystick>().Single().joystick.ScreenRect.Centre;
        var field = Stage.All<RunField>().Single();
        var stamina = Body.Get<PlayerStamina>();
        // A high rate of use spends the stamina within the one second allowed below.
        stamina.intencityRunUse = 100;

        game.Drag(stick, field.fieldRectTransform.ScreenRect.Centre);
        game.Pass(0.5f);
        // The stick reads zero after release, so the run comes from the locked field alone.
        Assert.Equal(
            (MoveConditions.Run, Vector2.Zero),
            (Body.Get<AmblerMovement>().GetMoveCondition, Joystick.InputV)
        );

        game.PassUntil(() => !field.isLockRun, seconds: 1);
        Assert.Equal(4.2f, Travel(Key.W, Key.Shift).Z, tolerance: 0.15f);

        // Running stays barred until stamina has recovered to about 30, when the field becomes
        // active again.
        game.PassUntil(() => field.isActiveRunField, seconds: 6);
        Assert.Equal(30, stamina.stamina, tolerance: 0.5f);
    }

    [Fact]
    public void A_ladder_is_climbed_to_its_landing_and_down_again()
    {
        const float Height = 4;
        // The tower reaches from 2 to 8 ahead of the start and its top is at 4. The ladder stands
        // at its near face, so a climber ends on the roof.
        new SceneObject("Tower")
            .At(start + new Vector3(0, Height / 2, 5))
            .With(new BoxCollider { Size = new Vector3(4, Height, 6) })
            .Spawn();
        Ladder.Build(new Pose(start + Vector3.Forward * 2), Height).Spawn();

        game.Hold(2.4f, Key.W);
        game.Pass(0.5f);
        Assert.Equal(Height, Moved.Y, tolerance: 0.05f);
        Assert.InRange(Moved.Z, 2.3f, 6);

        game.Hold(3, Key.S);
        game.Step(2);
        Assert.InRange(Moved.Y, 0, 0.05f);
        // Walking must be switched on again once the ladder is left at the bottom.
        Assert.True(Body.Get<AmblerMovement>().Enabled);
    }

    /// <summary>
    /// Returns to the start before each run but keeps the current height, and takes one more step
    /// after the keys are released.
    /// </summary>
    private Vector3 Travel(params Key[] keys)
    {
        game.StandAt(new Pose(start with { Y = Body.Position.Y }));
        var from = Body.Position;
        game.Hold(1, keys);
        game.Step();
        return Body.Position - from;
    }
}
