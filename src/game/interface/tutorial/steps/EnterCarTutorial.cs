using QEX;

namespace Game.Scripts.Tutorials;

/// <summary>Has the first car towed to the office, takes the player along, and puts them behind the wheel.</summary>
public sealed class EnterCarTutorial : BoardingTutorial
{
    private const float YawTowardsCar = 45;
    private const float ResumeDelay = 0.5f;

    private bool _isClickEvacuator;

    public required Button _evacuatorCarButton { private get; init; }
    public required Button _acceptEvacuatorButton { private get; init; }

    /// <summary>Beside the place to which the car is towed.</summary>
    public required Pose _playerSpawnPoint { private get; init; }

    /// <summary>Where this tow, and no other, sets the car down: in the usual bay, but turned to face the way on.</summary>
    public required Pose TowedTo { private get; init; }

    /// <summary>Whether the step is running and the tow is still to come.</summary>
    public override bool IsTutorialActive => base.IsTutorialActive && !_isClickEvacuator;

    private bool CanTow => IsOffered(_evacuatorCarButton) && MoneySystem.instance.evacuationCurrency > 0;

    protected override void Begin()
    {
        _isClickEvacuator = Preferences.GetInt(IS_Click_Evacuator) == 1;
        _evacuatorCarButton.Interactable = !_isClickEvacuator;
        _evacuatorCarButton.Clicked += ReportTowClick;
        _acceptEvacuatorButton.Clicked += FollowTowTruck;
        SellManager.instance.OnCarEvacuated += TurnTowedCar;
        if (_isClickEvacuator)
            After(Wait.RealSeconds(ResumeDelay), MovePlayer);
        else if (!StandByCarIfAway())
            TurnPlayerTo(YawTowardsCar);
    }

    protected override Cue Advise()
    {
        if (_acceptEvacuatorButton.Owner.InPlay)
            return Cue.StopAndPress(_acceptEvacuatorButton, "TutorialConfirmTow");
        // The player has been brought along, and should hear why the place has changed.
        if (_isClickEvacuator)
            return GetIntoCar("TutorialWalkToTowedCar", nearTerm: "TutorialWalkToTowedCar");

        return CanTow ? Cue.StopAndPress(_evacuatorCarButton, "TutorialTow") : GetIntoCar("TutorialWalkToCar");
    }

    protected override void End()
    {
        _evacuatorCarButton.Interactable = false;
        _evacuatorCarButton.Clicked -= ReportTowClick;
        _acceptEvacuatorButton.Clicked -= FollowTowTruck;
        SellManager.instance.OnCarEvacuated -= TurnTowedCar;
    }

    private static void ReportTowClick()
    {
        Debugger.Log("The tutorial's tow was asked for");
        AnalyticsManager.LogViaLogScreen("click_evacuator_button");
    }

    private void FollowTowTruck()
    {
        _isClickEvacuator = true;
        Preferences.SetInt(IS_Click_Evacuator, 1);
        _evacuatorCarButton.Interactable = false;
        Screen.enterCar.Owner.Active = _evacuatorCarButton.Owner.Active = false;
        if (SceneLoader.SimulateTransition(MovePlayer, show_ads: true) is null)
            MovePlayer();
    }

    private void TurnTowedCar()
    {
        Car?.controll.SetDown(TowedTo);
        SaveSystem.instance.SaveAllGame();
    }

    private void MovePlayer() => Player.StandAt(_playerSpawnPoint);
}
