using Ambler;
using QEX;

namespace Game.Scripts.Tutorials;

/// <summary>
/// One lesson of the tutorial, whose object is switched on while it runs. A step keeps no note of how far the player has
/// come: it reads that off the game in every frame, so that there is a way on whatever the player does instead.
/// </summary>
public abstract class TutorialStep : Component
{
    private const float TurnSeconds = 0.3f;

    /// <summary>From the middle of the car: farther than a player who has just been at it would be.</summary>
    private const float AwayFromCar = 6;

    private Action? _completeCallback;

    public TutorialTooltip? _tooltip { private get; set; }

    /// <summary>Locked while the step runs.</summary>
    public IReadOnlyList<Control> _buttonsForDeactivate { private get; init; } = [];

    /// <summary>A button that the sequencer has locked, and that this step needs.</summary>
    public Button? BorrowedButton { private get; init; }

    protected static PlayerManager Player => PlayerManager.instance;
    protected static UiManager Screen => UiManager.instance;

    /// <summary>The car of the lesson, for the player never has two during the tutorial.</summary>
    protected static CarSellManager? Car => SellManager.instance.GetFirstCar();

    /// <summary>Whether the goal has been reached, or has gone. A step that waits for an event completes itself.</summary>
    protected virtual bool IsDone => false;

    /// <summary>Whether the step is about the lesson's car, so that without it the tutorial goes back to a purchase.</summary>
    protected virtual bool NeedsCar => false;

    private static TutorialGuide Guide => Singleton<TutorialGuide>.Instance;

    public void Run(Action onComplete)
    {
        _completeCallback = onComplete;
        ShowTooltip();
        Owner.Active = true;
        BorrowedButton?.Interactable = true;
        Begin();
    }

    public void Complete()
    {
        var completed = _completeCallback;
        Abandon();
        completed?.Invoke();
    }

    /// <summary>Ends the step without telling the sequencer.</summary>
    public void Abandon()
    {
        _completeCallback = null;
        HideTooltip();
        Guide.Show(Cue.None);
        AllowLockedControls(true);
        BorrowedButton?.Interactable = false;
        End();
        Owner.Active = false;
    }

    public void ShowTooltip()
    {
        if (_tooltip is null)
            return;

        _tooltip.Owner.Active = true;
        TutorialUI.instance.ShowTooltip();
    }

    public void HideTooltip()
    {
        if (_tooltip is null)
            return;

        _tooltip.Owner.Active = false;
        TutorialUI.instance.HideTooltip();
    }

    /// <summary>Whether a button of the play screen is there to be pressed.</summary>
    protected static bool IsOffered(Button button) => button.Owner.InPlay && !UserInterface.OwnsKeys;

    protected static void TurnPlayerTo(float yaw)
    {
        var movement = Player.playerObj.Get<AmblerMovement>();
        movement.Enabled = false;
        movement
            .Owner.TurnTo(Quaternion.FromYaw(yaw), TurnSeconds)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(() => movement.Enabled = true);
    }

    /// <summary>
    /// Brings a player who is on foot and away from the car to its door, as he may be in a game taken up again: the
    /// save keeps where he last stood, which need not be where the step left him. Says whether he was brought.
    /// </summary>
    protected static bool StandByCarIfAway()
    {
        if (!IsAwayFromCar || Car?.controll.vehicleController is not { Owner: var car })
            return false;

        Player.StandBeside(car);
        return true;
    }

    /// <summary>Whether the player is on foot and away from the car, which a player who has just got out is not.</summary>
    protected static bool IsAwayFromCar =>
        !Player.enterCar
        && Car?.controll.vehicleController is { Owner: var car }
        && Vector3.Distance(car.Position, Player.PlayerPosition) > AwayFromCar;

    protected virtual void Prepare() { }

    protected virtual void Begin() { }

    protected virtual void End() { }

    /// <summary>What the player should do next, as things stand. It is asked in every frame.</summary>
    protected abstract Cue Advise();

    protected override void OnWake()
    {
        HideTooltip();
        Owner.Active = false;
        Prepare();
    }

    // Late, because a dialogue unlocks all its buttons whenever its last line has been said.
    protected override void OnLateFrame()
    {
        if (NeedsCar && Car is null)
        {
            Abandon();
            TutorialUI.instance.GoBackToPurchase();
            return;
        }
        if (IsDone)
        {
            Complete();
            return;
        }

        AllowLockedControls(false);
        var cue = PauseManager.IsPaused() || SceneLoader.IsLoadingLevel() ? Cue.None : Advise();
        _tooltip?.Say(cue.Term);
        Guide.Show(cue);
    }

    private void AllowLockedControls(bool allowed)
    {
        for (int index = 0; index < _buttonsForDeactivate.Count; index++)
            _buttonsForDeactivate[index].Interactable = allowed;
    }
}
