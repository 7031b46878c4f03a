namespace Game.Scripts.Tutorials;

/// <summary>
/// Marks a control right below another, at which a finger from above would seem to point: the finger comes at it from
/// the right instead.
/// </summary>
public sealed class FingerFromTheSide : Component;
