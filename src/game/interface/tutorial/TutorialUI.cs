namespace Game.Scripts.Tutorials;

/// <summary>The sequencer of the first-run tutorial. It runs one step at a time and remembers the step reached.</summary>
public sealed class TutorialUI : Component
{
    public const string EVENT_START = "TutorialStep_Start";
    public const string EVENT_COMPLETE = "TutorialStep_Complete";
    public const string KEY_STEP = MenuManager.KEY_TUTORIAL_STEP;
    public const int COMPLETED_STEP_INDEX = 100;

    private const string VariantPreference = "TutorialVariant";
    private const int NeverStarted = -1;
    private const int StepAfterFirstSale = 6;

    /// <summary>Only the first is played.</summary>
    public IReadOnlyList<TutorialInfo> tutorialVariants = [];

    /// <summary>What would lead a new player astray.</summary>
    public IReadOnlyList<SceneObject> listObjectToHideWhileTutorialNotPassed = [];

    private IReadOnlyList<TutorialStep> _steps = [];
    private bool _isFirstTime;
    private Action? _completeCallback;

    public event Action? OnComplitedTutorial;

    public static TutorialUI instance => Singleton<TutorialUI>.Instance;

    public SceneObject? _tooltipsRoot { private get; set; }
    public IReadOnlyList<Button> _buttonsToDisableOnStart { private get; set; } = [];
    public EnterCarTutorial? _enterCarTutorial { private get; set; }

    public int currentStep { get; private set; }
    public bool IsCompleted => currentStep >= COMPLETED_STEP_INDEX;

    /// <summary>Starts the tutorial, or takes it up again at the beginning of the stored step.</summary>
    public void Run(Action onComplete)
    {
        _completeCallback = onComplete;
        if (_isFirstTime)
            AnalyticsManager.LogViaLogScreen(EVENT_START, currentStep);
        AllowLockedButtons(false);
        _steps[currentStep].Run(CompleteStep);
    }

    public void CompleteStep() => MoveOnTo(currentStep + 1);

    public void SkipMoveCarTutorial()
    {
        _steps[currentStep].Abandon();
        MoveOnTo(StepAfterFirstSale);
    }

    /// <summary>
    /// Takes the tutorial back to the purchase before the current step, for a car that the step needs is gone, as when a
    /// save could not bring it back. Nothing is paid for the steps in between.
    /// </summary>
    public void GoBackToPurchase()
    {
        int purchase = currentStep;
        while (purchase > 0 && _steps[purchase] is not PurchaseTutorial)
            purchase--;

        Log.Warning($"The tutorial goes back from step {currentStep} to step {purchase}, as its car is gone.");
        currentStep = purchase;
        SaveStep();
        _steps[currentStep].Run(CompleteStep);
    }

    public void Complete()
    {
        currentStep = COMPLETED_STEP_INDEX;
        SaveStep();
        AllowLockedButtons(true);
        OnComplitedTutorial?.Invoke();
        _completeCallback?.Invoke();
        ShowHiddenObjectsIfCompleted();
    }

    public void SaveStep()
    {
        Preferences.SetInt(KEY_STEP, currentStep);
        Preferences.Flush();
    }

    public void ShowTooltip() => _tooltipsRoot?.Active = true;

    public void HideTooltip() => _tooltipsRoot?.Active = false;

    protected override void OnWake()
    {
        Singleton<TutorialUI>.Register(this);
        Preferences.SetInt(VariantPreference, 0);
        _steps = tutorialVariants is [var variant, ..] ? variant.GetSteps() : [];
        RecallStep();
        ShowHiddenObjectsIfCompleted();
        HideTooltip();
    }

    protected override void OnEnable() => _enterCarTutorial?.OnSkipMoveTutorial += SkipMoveCarTutorial;

    protected override void OnDisable() => _enterCarTutorial?.OnSkipMoveTutorial -= SkipMoveCarTutorial;

    private void RecallStep()
    {
        int stored = Preferences.GetInt(KEY_STEP, NeverStarted);
        _isFirstTime = stored == NeverStarted;
        int step = _isFirstTime ? 0 : stored;

        // A step that the list does not have could never be finished.
        currentStep = step >= 0 && step < _steps.Count ? step : COMPLETED_STEP_INDEX;
        SaveStep();
    }

    private void MoveOnTo(int step)
    {
        AnalyticsManager.LogViaLogScreen(EVENT_COMPLETE, currentStep);
        if (step >= _steps.Count)
        {
            Complete();
            return;
        }

        currentStep = step;
        AnalyticsManager.LogViaLogScreen(EVENT_START, currentStep);
        SaveStep();
        _steps[currentStep].Run(CompleteStep);
    }

    private void AllowLockedButtons(bool allowed)
    {
        foreach (var button in _buttonsToDisableOnStart)
            button.Interactable = allowed;
    }

    private void ShowHiddenObjectsIfCompleted()
    {
        foreach (var hidden in listObjectToHideWhileTutorialNotPassed)
            hidden.Active = IsCompleted;
    }
}
