/*
 * Checks the counters that measure how long the player stays in each zone of the city. The first
 * tests spawn a lone Port counter through RunPortCounter and let time pass; the others place a
 * player in the real city or the tutorial. There Running tells which counters are not paused,
 * which is how entering and leaving a zone becomes visible.
 */
using Forecourt.Content.Plan;
using Game.Analytics;
using Game.Scripts.CustomAnlytics.TimeCounters;

namespace Forecourt.Tests.Game.Analytics;

public sealed class ZoneCounterTests
{
    [Fact]
    public void A_zone_reports_its_key_points_then_its_steps_and_takes_up_the_count_in_the_next_run()
    {
        using var engine = new TestEngine();

        RunPortCounter();
        engine.Pass(155);
        engine.Restart();
        RunPortCounter();
        // The key points fall at 30 and 90 seconds and the first step at 150, which leaves 5 of
        // the first 155. With these 56 that makes 61, enough for the second step of 60; without
        // the carried seconds it would not come.
        engine.Pass(56);

        Assert.Equal(
            [
                """IPT_0.5_min {"interest_point":"Port"}""",
                """IPT_1.5_min {"interest_point":"Port"}""",
                """IPT_Plus {"interest_point":"Port","count":1}""",
                """IPT_Plus {"interest_point":"Port","count":2}""",
            ],
            engine.Telemetry().Select(sent => $"{sent}")
        );
    }

    [Fact]
    public void Between_reports_the_counters_neither_allocate_nor_touch_the_save()
    {
        using var engine = new TestEngine();
        RunPortCounter();
        new SceneObject("Timers").With(new PlaytimeAnalytics(), new TimerAnalytics()).Spawn();
        engine.Pass(1);
        // Pending save work is finished first, so that it does not fall into the measured stretch.
        SaveFolder.CommitAndWait();
        engine.Step();

        // A changed preference is a new snapshot of the store, so it would show as an allocation too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // One second has passed already, and 21 in all stay below the first report at 30 seconds.
        engine.Pass(20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_stay_is_counted_on_foot_and_at_the_wheel_until_the_scene_is_left()
    {
        using var game = TestGame.InCity();
        game.StandAt(CityPlan.StopOf(CityPlan.Office).Arrival);
        game.Pass(20);
        game.GetInto(game.GiveCar());
        // 20 seconds on foot and 11 in the car reach the 30-second point only if both go to the
        // same count.
        game.Pass(11);

        Assert.Equal([InteresPointsEnum.Office], Running());
        Assert.Equal("Office", Assert.Single(game.Reported("IPT_0.5_min"))["interest_point"]);
        Assert.Equal("""Travel {"Result":"Office","inCar":"true"}""", $"{Assert.Single(game.Reported("Travel"))}");

        game.SwitchTo("Menu");
        Assert.Empty(Running());
    }

    [Fact]
    public void Every_bus_stop_lies_in_its_own_zone()
    {
        using var game = TestGame.InCity();

        foreach (var stop in CityPlan.BusStops)
        {
            game.StandAt(stop.Arrival);
            game.Step();
            // Single also fails when zones overlap or a stop lies in none. The Service district is
            // counted under the name Tuning.
            Assert.Equal(stop.District == CityPlan.Service ? "Tuning" : stop.District.Name, $"{Running().Single()}");
        }
    }

    [Fact]
    public void No_zone_time_is_counted_during_the_tutorial()
    {
        using var game = TestGame.InTutorial();
        game.Pass(1);

        Assert.True(game.Log.Contains("START_ANALYTIC"));
        Assert.Empty(Running());
    }

    /// <summary>
    /// Evaluated afresh on each enumeration, so it shows the present state. Each enum value needs a
    /// counter, or the lookup fails.
    /// </summary>
    private static IEnumerable<InteresPointsEnum> Running() =>
        Enum.GetValues<InteresPointsEnum>().Where(zone => !InterestPointCounter.GetCounter(zone)!.IsPaused);

    private static void RunPortCounter()
    {
        var port = new Counter
        {
            InteresPoint = InteresPointsEnum.Port,
            KeyPoints = [30, 90],
            PlusTime = 60,
            IsPaused = false,
        };
        new SceneObject("Counters").With(new InterestPointCounter { _counters = [port] }).Spawn();
    }
}
