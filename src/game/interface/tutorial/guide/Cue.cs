using Game.Scripts.Destinations;

namespace Game.Scripts.Tutorials;

/// <summary>What the tutorial asks of the player at one moment.</summary>
/// <param name="Term">The sentence of the tooltip.</param>
/// <param name="Place">Where to go.</param>
/// <param name="Target">What the finger points at.</param>
/// <param name="Dims">Whether all but the target is dimmed and out of reach.</param>
/// <param name="Freezes">Whether the game stands still.</param>
public readonly record struct Cue(
    string? Term,
    Destination? Place = null,
    Element? Target = null,
    bool Dims = false,
    bool Freezes = false
)
{
    public static Cue None => default;

    /// <summary>
    /// Leaves the player free to roam, and keeps quiet while they have a panel of their own open. The place stays, so
    /// that a map opened on the way still shows it.
    /// </summary>
    public static Cue GoTo(Destination place, string term) => new(UserInterface.OwnsKeys ? null : term, place);

    /// <summary>Says something else to a player who has got there, such as where to look.</summary>
    public static Cue WalkUpTo(Destination place, string term, string arrivalTerm) =>
        GoTo(place, place.IsClose(PlayerManager.instance.PlayerPosition) ? arrivalTerm : term);

    /// <summary>Leaves the player nothing but one button.</summary>
    public static Cue Press(Button button, string term) => new(term, Target: button, Dims: true);

    /// <summary>Stops the world as well, so that a button which depends on the look cannot slip away.</summary>
    public static Cue StopAndPress(Button button, string term) => Press(button, term) with { Freezes = true };

    /// <summary>Leaves the player nothing to press while someone is talking.</summary>
    public static Cue Listen(string term) => new(term, Dims: true);
}
