/*
 * Builds the pause dialog and ties its buttons to the pause state. Open and Resume only set that
 * state through PauseManager and leave Root alone, so showing the dialog is not done here.
 */
using QEX;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Screens;

/// <summary>What the player sees while the game is paused.</summary>
public sealed class PauseMenu
{
    /// <summary>
    /// Property initialisers run before this body, so Entries and Leave already exist when the
    /// panel takes them in.
    /// </summary>
    public PauseMenu() =>
        Root = Dimmer(
                Panel(
                        Header(Title(Term("Paused")), CloseButton(Resume)),
                        Button(Icons.Play, Term("Resume"), Resume).Primary(),
                        Entries,
                        Leave
                    )
                    .Width(380)
            )
            .Hidden();

    public Element Root { get; }

    /// <summary>A column for features to add to.</summary>
    public Element Entries { get; } = Column().Spaced(Theme.Gap);
    public Button Leave { get; } = Button(Icons.Home, Term("ToMenu"));

    public static void Open() => PauseManager.SetPause(true);

    private static void Resume() => PauseManager.SetPause(false);
}
