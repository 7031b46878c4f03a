namespace Game.Scripts.Tutorials;

/// <summary>One variant of the tutorial: its steps, in order.</summary>
public sealed class TutorialInfo : Component
{
    public required IReadOnlyList<TutorialStep> _steps { private get; init; }

    public IReadOnlyList<TutorialStep> GetSteps() => _steps;
}
