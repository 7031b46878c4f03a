/*
 * Decides when the player may be asked for a rating, shows and hides the dialogue, and turns the
 * clicks in it into at most one stored count per showing. ShowDialogue checks the limits and hands
 * over to SetDialogueState. Clicks arrive through the handlers that State's constructor
 * subscribes, and Answer stores the count, launches the store's review after a good rating, then
 * hides the dialogue and raises OnCloseDialogue. The flags of the current showing live in State,
 * while the three counts live in Preferences and outlast a launch.
 */
using QEX;
using QEX.Audio;
using QEX.Services;

namespace RateMePlugin;

/// <summary>Asks for a rating in stars, until the player has given one good one, two poor ones, or three times none.</summary>
public static partial class RateMeModule
{
    public const string audioFileQEXName = "qex_rateme_dialogue";
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";

    private const int MostNegativeReviews = 1;
    private const int MostClosings = 2;
    private const float AutoReviewDelay = 1;

    /// <summary>Raised with whether the rating was a good one.</summary>
    public static event Action<bool>? OnCloseDialogue
    {
        add => Run.OnCloseDialogue += value;
        remove => Run.OnCloseDialogue -= value;
    }

    public static int countOfCloseDialog => Preferences.GetInt(prefCloseCountKey);
    public static int countOfNegativeReview => Preferences.GetInt(prefNegativeCountKey);
    public static int countOfPositiveReview => Preferences.GetInt(prefPositiveCountKey);

    public static bool positive
    {
        get => Run.positive;
        set => Run.positive = value;
    }

    internal static bool IsSupported => Device.IsMobile || Utils.isEditor;

    private static State Run => PerRun<State>.Value;

    /// <summary>Answers whether the dialogue is shown now.</summary>
    public static bool ShowDialogue(bool show, bool ignoreInternalDelay, bool load_scene)
    {
        if (!show)
            return SetDialogueState(DialogState.Hide);

        // With ignoreInternalDelay, CanShow is not asked at all, so the network check and the
        // stored counts are skipped along with the time.
        return (ignoreInternalDelay || CanShow((float)Clock.Time))
            && SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowTemplateOnly);
    }

    public static bool CanShow(float t) =>
        Device.Reachability != Reachability.None && t > Run.lastDialogTime && IsValidEvaluation();

    /// <summary>
    /// Both limits are inclusive: with one poor rating stored, 1 &lt;= 1 still lets the dialogue
    /// appear, and the second one ends it.
    /// </summary>
    public static bool IsValidEvaluation() =>
        countOfPositiveReview <= 0
        && countOfNegativeReview <= MostNegativeReviews
        && countOfCloseDialog <= MostClosings;

    public static bool IsVisible() => Run.dialogState != DialogState.Hide;

    /// <summary>The least game time between two showings.</summary>
    public static void SetInterval(float seconds) => Run.dialogInterval = seconds;

    public static void SetIntervalNotScene(float seconds) => SetInterval(seconds);

    public static void RateApplication() => InAppReview.Launch();

    /// <summary>Answers whether the dialogue is shown now.</summary>
    public static bool SetDialogueState(DialogState state)
    {
        if (!IsSupported)
            return false;

        if (state == DialogState.Hide)
        {
            Hide();
            return false;
        }

        // Each showing starts unanswered and without a good star; otherwise the guards in Answer
        // and OnRateStarClicked would ignore its clicks.
        positive = Run.IsAnswered = false;
        if (state == DialogState.ShowTemplateOnly)
        {
            // Without a template the dialogue state stays as it was, so IsVisible does not report
            // a showing that failed.
            if (LoadTemplate() is not { } canvas)
                return false;

            canvas.Active = true;
        }
        Run.dialogState = state;
        return true;
    }

    private static void Hide()
    {
        // Only a visible dialogue moves the time on, so a repeated Hide does not lengthen the
        // wait. Hidden at 100 with an interval of 60, it may show again once the clock is past
        // 160.
        if (IsVisible())
            Run.lastDialogTime = (float)Clock.Time + Run.dialogInterval;
        DelayedCallHandler.StopDelayedCall(Run.delayToAutoReciew);
        PlaySound(false);
        Run.rate_me_panel?.Active = false;
        Run.dialogState = DialogState.Hide;
    }

    private static void OnRateStarClicked(bool isPositive, float x)
    {
        if (Run.IsAnswered)
            return;

        positive = isPositive;
        // Every star click cancels the pending call, so a good star restarts the delay and a
        // change to a poor star leaves nothing to send by itself.
        DelayedCallHandler.StopDelayedCall(Run.delayToAutoReciew);
        if (isPositive)
            Run.delayToAutoReciew = DelayedCallHandler.DelayedCall(
                OnRateButtonClicked,
                AutoReviewDelay,
                undestroyable: true
            );
    }

    /// <summary>
    /// Pressing the button without choosing a star counts as a poor rating, because positive is
    /// false from the start of the showing.
    /// </summary>
    private static void OnRateButtonClicked() => Answer(positive ? prefPositiveCountKey : prefNegativeCountKey);

    /// <summary>
    /// Closing after a good star still counts as a good rating and opens the review; after a poor
    /// star or none it counts as a closing.
    /// </summary>
    private static void OnDialogClosed() => Answer(positive ? prefPositiveCountKey : prefCloseCountKey);

    // The offer's scene stays on screen until the next has loaded, and a second click there must not count again.
    private static void Answer(string counterKey)
    {
        if (Run.IsAnswered)
            return;

        // Set before the review is launched, since its callback comes later and clicks may arrive
        // in between.
        Run.IsAnswered = true;
        DelayedCallHandler.StopDelayedCall(Run.delayToAutoReciew);
        SaveCountForKey(counterKey, Preferences.GetInt(counterKey) + 1);
        if (positive)
            InAppReview.Launch(OnReviewCompleted);
        else
            OnReviewCompleted();
    }

    private static void OnReviewCompleted()
    {
        SetDialogueState(DialogState.Hide);
        Run.OnCloseDialogue?.Invoke(positive);
    }

    private static void SaveCountForKey(string key, int count)
    {
        Preferences.SetInt(key, count);
        NextFrameCall.SavePrefs();
    }

    private sealed class State
    {
        public float dialogInterval = 60;

        /// <summary>The game time before which the dialogue is not shown again.</summary>
        public float lastDialogTime;
        public DialogState dialogState;
        public bool positive;
        public bool IsAnswered;
        public PlayingSound activeSound = PlayingSound.Empty;
        public Routine? delayToAutoReciew;
        public SceneObject? rate_me_panel;
        public Action<bool>? OnCloseDialogue;

        public State()
        {
            RateButtonScript.OnRateClicked += OnRateButtonClicked;
            CloseButton.OnClose += OnDialogClosed;
            StarScript.OnStarClicked += OnRateStarClicked;
        }
    }
}
