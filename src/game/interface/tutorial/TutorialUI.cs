namespace Game.Scripts.Tutorials;

/// <summary>The sequencer of the first-run tutorial.</summary>
public sealed class TutorialUI : Component
{
    public event Action? OnComplitedTutorial;

    public static TutorialUI instance => Singleton<TutorialUI>.Instance;

    public bool IsCompleted { get; private set; } = true;

    public void Run(Action onComplete)
    {
        IsCompleted = true;
        onComplete();
        OnComplitedTutorial?.Invoke();
    }

    protected override void OnWake() => Singleton<TutorialUI>.Register(this);
}
