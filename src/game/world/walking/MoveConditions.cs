namespace Ambler;

/// <summary>What the walking body is doing.</summary>
public enum MoveConditions
{
    Idle,
    Walk,
    Run,
    Jump,

    /// <summary>Just landed.</summary>
    Fell,

    /// <summary>In the air.</summary>
    Fall,
    Climb,
    Sit,
}
