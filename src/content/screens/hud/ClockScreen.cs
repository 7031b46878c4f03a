using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>The clock's read-out, the button that swaps the day's event and the night's offer of sleep.</summary>
internal static class ClockScreen
{
    /// <summary>The time, and the day of the week beneath it.</summary>
    public static Element ReadOut(out Label time, out Label day)
    {
        var readOut = Pill(Icons.Clock, Theme.Information, out time).Containing(Caption("").OneLine().As(out day));
        time.MinWidth(52);
        return readOut;
    }

    /// <summary>Offers to swap the day's event for a video.</summary>
    public static Button SwapButton() =>
        Button(
                null,
                Icon(Icons.Video, 15).Coloured(Theme.Money),
                Label(Term("SwapDay")).Font(Theme.CaptionSize).OneLine()
            )
            .Floating(Theme.Round)
            .Padded(14, 8)
            .Set(button => button.MinSize = Vector2.Zero)
            .Hidden();

    /// <summary>Offers sleep when night falls.</summary>
    public static Element SleepPrompt(out Button sleep) =>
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
