/*
 * Checks when components get their callbacks, what a throwing one does to the frame, how a loaded
 * scene replaces the current one, and how adoption treats positions. Diary notes its owner's name
 * and each callback in the list it is given, so a test can compare the whole history as text.
 * Thrower fails in its frame callback.
 */
namespace Forecourt.Tests.Platform.Scenes;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_built_tree_sleeps_until_it_is_spawned_and_then_lives_in_hierarchy_order()
    {
        using var engine = new TestEngine();
        var parent = new SceneObject("a");
        // The child gets its diary before the parent does, so the expected a before b comes from
        // the tree and not from the order of adding.
        parent.Add("b").Add(new Diary(calls));
        parent.Add(new Diary(calls));
        Assert.Empty(calls);

        parent.Spawn();
        engine.Step();
        parent.Destroy();
        Assert.True(parent.IsAlive);
        // Destroy has only marked the tree so far. At scale zero the next step brings a frame but
        // no physics step, hence one more frame each before the disable and destroy calls.
        Clock.Scale = 0;
        engine.Step(2);

        Assert.False(parent.Children.Any(child => child.IsAlive) || parent.IsAlive);
        Assert.Equal(
            "a wake, a enable, b wake, b enable, a start, b start, a step, b step, a frame, b frame, "
                + "a frame, b frame, a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var engine = new TestEngine();
        // The thrower stands before the diary on the same object, so a noted frame proves that the
        // throw did not cut off the component after it.
        new SceneObject("a").With(new Thrower(), new Diary(calls)).Spawn();

        engine.Step();

        engine.Log.ExpectError("broken");
        Assert.Contains("a frame", calls);
    }

    [Fact]
    public void A_new_scene_waits_for_leave_to_open_and_then_replaces_all_but_persistent_objects()
    {
        using var engine = new TestEngine();
        engine.Engine.Application.Scenes.AddInSteps("Next", _ => [0.5f]);
        var passing = new SceneObject("passing").Spawn();
        var lasting = new SceneObject("lasting").Spawn().MakePersistent();

        var load = Stage.Load("Next");
        // Set before the first step, so the load stops at its one reported step, 0.5, and the old
        // scene lives on however many frames pass.
        load.MayOpen = false;
        engine.Step();
        Assert.Equal(0.5f, load.Progress);
        engine.Step(3);
        Assert.True(passing.IsAlive);
        load.MayOpen = true;
        engine.Step();

        Assert.Equal(("Next", false, true), (Stage.Current.Name, passing.IsAlive, lasting.InPlay));
    }

    [Fact]
    public void An_adopted_object_stays_where_it_is_and_then_follows_its_parent()
    {
        // A yaw of 90 points the car along x, so a driver two units further along x is two units
        // ahead in the car's own space. His unturned rotation becomes -90 relative to the car,
        // which shows once the car turns back.
        var car = new SceneObject("car").At(10, 0, 0, yaw: 90);
        var driver = car.Adopt(new SceneObject("driver").At(12, 0, 0));
        Assert.True(Vector3.Distance(new(0, 0, 2), driver.LocalPosition) < 1e-4f);

        car.Rotation = Quaternion.Identity;

        Assert.True(Vector3.Distance(new(10, 0, 2), driver.Position) < 1e-4f);
        Assert.Equal(-90, driver.Rotation.Yaw, tolerance: 1e-3f);
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    private sealed class Diary(List<string> calls) : Component
    {
        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
