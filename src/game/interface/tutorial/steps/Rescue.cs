namespace Game.Scripts.Tutorials;

/// <summary>Where the tow truck takes the car instead of the office, and how the tow panel's line says so.</summary>
/// <param name="Hint">The panel's line about where the truck goes.</param>
/// <param name="Term">What it says meanwhile.</param>
/// <param name="UsualTerm">What it says otherwise.</param>
public sealed record Rescue(Pose Place, Label Hint, string Term, string UsualTerm);
