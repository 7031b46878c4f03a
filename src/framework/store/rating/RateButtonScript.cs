namespace RateMePlugin;

/// <summary>The button that sends the rating, once a star has been chosen.</summary>
public sealed class RateButtonScript : Component
{
    /// <summary>For a dialogue without stars, in which the button itself is a good rating.</summary>
    public bool ignoreStars;
    public Animator? animator;

    public static event Action? OnRateClicked
    {
        add => PerRun<State>.Value.OnRateClicked += value;
        remove => PerRun<State>.Value.OnRateClicked -= value;
    }

    private Button btn => Owner.Get<Button>();

    protected override void OnWake() => btn.Clicked += Rate;

    protected override void OnEnable()
    {
        if (ignoreStars)
            return;

        Allow(false);
        StarScript.OnStarClicked += AllowAfterStar;
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= AllowAfterStar;

    private void AllowAfterStar(bool positive, float x) => Allow(true);

    private void Allow(bool allowed)
    {
        btn.Interactable = allowed;
        animator?.Enabled = allowed;
    }

    private void Rate()
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn.Interactable)
            PerRun<State>.Value.OnRateClicked?.Invoke();
    }

    private sealed class State
    {
        public Action? OnRateClicked;
    }
}
