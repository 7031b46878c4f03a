/*
 * Runs a paid job as a countdown that outlasts the scene. Interact takes the money and starts the
 * timer, OnPhysicsStep counts it down, and Complete ends it. Two stores work together: SaveStore
 * tells whether the job was begun (above zero) or finished (zero or less), while Preferences keeps
 * the seconds left when the component is destroyed. OnStart reads both to pick the job up again.
 */
namespace Game.World;

/// <summary>A job that is paid for once and then takes its time, such as clearing a patch of rust.</summary>
public sealed class InteractSystem : Component, IWithinReach
{
    public required int indexQuest;
    public required int priceStartEvent;

    /// <summary>The seconds that the job takes.</summary>
    public required float timeEvent;
    public string saveName = "Quests_";
    public string CURRENT_INERACT_TIME = "CURRENT_INTERACT_TIME";
    public SliderMesh? slider;
    public Action? StartedTimer;
    public Action? EndTimer;

    /// <summary>The seconds that are left.</summary>
    public float timerEvent_ { get; private set; }
    public bool inProgress { get; private set; }
    public bool completed { get; private set; }

    /// <summary>
    /// The keys differ only by indexQuest, so two jobs with the same index and prefixes would share
    /// their progress.
    /// </summary>
    private string SaveKey => saveName + indexQuest;
    private string TimeLeftPreference => CURRENT_INERACT_TIME + indexQuest;

    public void Interact()
    {
        var wallet = MoneySystem.instance;
        if (!wallet.CanPurchaseOrWarn(priceStartEvent))
            return;

        // StartTimer comes before Save, because it sets timerEvent_ to the full time, and a stored
        // value above zero is what marks the job as begun.
        StartTimer();
        wallet.PurchaseItem(priceStartEvent);
        Save();

        // What an earlier game left there must not shorten this job.
        Preferences.Delete(TimeLeftPreference);
        wallet.ReportSpending("Waste", "", "cash", priceStartEvent);
    }

    public void StartTimer()
    {
        if (completed)
        {
            Debugger.Log("Completed");
            return;
        }

        (inProgress, timerEvent_) = (true, timeEvent);
        StartedTimer?.Invoke();
    }

    public void Save() => SaveStore.Save(SaveKey, timerEvent_);

    protected override void OnStart()
    {
        if (SaveStore.TryLoad(SaveKey, out float stored))
        {
            // Only the sign matters here. StartTimer and Complete also raise their events, so
            // listeners attached by now learn of the restored state.
            if (stored > 0)
                StartTimer();
            else
                Complete();
        }
        // Must follow StartTimer, which resets the time to the full length. With a timeEvent of 60
        // and 25 seconds left at the last destroy, the timer goes to 60 and then back to 25.
        timerEvent_ = Preferences.GetFloat(TimeLeftPreference, timeEvent);
    }

    protected override void OnPhysicsStep()
    {
        if (!inProgress)
            return;

        timerEvent_ -= Clock.PhysicsStep;
        // The last step can take the share below zero; SliderMesh clamps it.
        slider?.Show(timerEvent_ / timeEvent);
        if (timerEvent_ > 0)
            return;

        Complete();
        // Stores a value of zero or less, which OnStart reads as finished.
        Save();
    }

    protected override void OnDestroy() => Preferences.SetFloat(TimeLeftPreference, timerEvent_);

    private void Complete()
    {
        (inProgress, completed) = (false, true);
        EndTimer?.Invoke();
    }
}
