/*
 * Creates the clock's screen elements, hands them to the day and night cycle, and lets ClockSky
 * light the city from that clock. The cycle is added as a game system, so it starts when the
 * tutorial is over.
 */
using Forecourt.Content.Screens;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The clock, with its read-out, the swap of the day's event and the night's offer of sleep.</summary>
internal static class CityClock
{
    /// <summary>
    /// Minutes from midnight: 480 is eight in the morning.
    /// </summary>
    private const int FirstMinute = 8 * 60;

    public static void AddTo(GameParts game)
    {
        var hud = game.Hud;
        hud.TopButtons.Add(ClockScreen.ReadOut(out var time, out var day));
        var prompt = hud.Play.Add(ClockScreen.SleepPrompt(out var sleep));

        var clock = game.AddSystem(
            new DayNightCycle
            {
                currentTime = FirstMinute,
                timeText = time,
                dayOfWeekText = day,
                sleepButton = prompt.Owner,
                _changeEventButton = hud.Notices.Add(ClockScreen.SwapButton()),
            }
        );
        // The cycle holds the whole prompt, while the click comes from the button inside it. It
        // can be wired only now that the clock exists.
        sleep.Clicked += clock.Sleep;
        game.Managers.Add(new ClockSky(clock, game.Managers.Add(new Lighting())));
    }
}
