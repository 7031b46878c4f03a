using Game.World;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The clock, with its read-out, the swap of the day's event and the night's offer of sleep.</summary>
internal static class CityClock
{
    private const int FirstMinute = 8 * 60;

    public static void AddTo(GameParts game)
    {
        var hud = game.Hud;
        hud.TopButtons.Add(
            Pill(Icons.Clock, Theme.Information, out var time).Containing(Caption("").OneLine().As(out var day))
        );
        time.MinWidth(52);

        hud.Play.Add(SleepPrompt(out var sleep).As(out var prompt));

        var clock = game.AddSystem(
            new DayNightCycle
            {
                currentTime = FirstMinute,
                timeText = time,
                dayOfWeekText = day,
                sleepButton = prompt.Owner,
                _changeEventButton = hud.Notices.Add(SwapButton()),
            }
        );
        sleep.Clicked += clock.Sleep;
        game.Managers.Add(new ClockSky(clock, game.Managers.Add(new Lighting())));
    }

    private static Button SwapButton() =>
        Button(
                null,
                Icon(Icons.Video, 15).Coloured(Theme.Money),
                Label(Term("SwapDay")).Font(Theme.CaptionSize).OneLine()
            )
            .Floating(Theme.Round)
            .Padded(14, 8)
            .Set(button => button.MinSize = Vector2.Zero)
            .Hidden();

    private static Element SleepPrompt(out Button sleep) =>
        Row(
                Icon(Icons.Moon, 26).Coloured(Theme.Information),
                Column(Label(Term("NightTitle")).Bold().OneLine(), Caption(Term("NightHint")).OneLine()).Spaced(0),
                Button(Term("Sleep")).Primary().WithKey(Key.Z).As(out sleep)
            )
            .Spaced(16)
            .Padded(16, Theme.Gap)
            .Floating(Theme.PanelRadius)
            .Pin(Anchors.Top, y: 76)
            .Hidden();
}
