/*
 * Runs the play time and session timers twice for 125 seconds and checks that total play time
 * continues over the restart while session time begins again.
 */
using Game.Analytics;

namespace Forecourt.Tests.Game.Analytics;

public sealed class PlayTimeTests
{
    [Fact]
    public void Play_time_milestones_go_on_from_a_total_that_is_no_whole_number_of_minutes()
    {
        using var engine = new TestEngine();
        Preferences.SetInt("PLAY_TIME_KEY", 7);

        for (int run = 0; run < 2; run++)
        {
            new SceneObject("Timers").With(new PlaytimeAnalytics(), new TimerAnalytics()).Spawn();
            engine.Pass(125);
            engine.Restart();
        }

        Assert.Equal(["0.5", "1", "2", "3"], engine.Reported("PlayTime").Select(milestone => milestone["Time"]));
        Assert.Equal(
            ["0.5", "1", "2", "0.5", "1", "2"],
            engine.Reported("Sessiontime").Select(milestone => milestone["Time"])
        );
        // Each run adds 120 of its 125 seconds, so 7 + 120 + 120 = 247, which holds four full
        // minutes.
        Assert.Equal(247, Preferences.GetInt("PLAY_TIME_KEY"));
        Assert.Equal((2, 4), (Preferences.GetInt("SessionNumber"), Preferences.GetInt("SavedFullMinutes")));
    }
}
