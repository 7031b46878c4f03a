using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>What is shown while the game is paused. Escape opens and closes it.</summary>
public static class PauseScreen
{
    /// <summary>A layer for a scene's canvas, with that scene's own choices beneath the button that resumes.</summary>
    public static Element Build(params ReadOnlySpan<Element> choices)
    {
        var resume = Button(Icons.Play, Term("PauseResume"))
            .Primary()
            .WithKey(Key.Escape)
            .With(new PauseButton { pause = false });
        var panel = Panel(Title(Term("PauseTitle")).Font(30).Centred().Padded(0, 6), resume)
            .Containing(choices)
            .Padded(24)
            .Width(380)
            .Modal()
            .Hidden();
        var blocker = Blocker().Hidden();
        return Layer(blocker, panel)
            .Named("Pause")
            .With(
                new PausePanel
                {
                    pannel = panel,
                    blocker = blocker.Owner,
                    contains_external_links = true,
                }
            );
    }
}
