namespace Game.UI;

/// <summary>One day of the login calendar: locked, waiting to be claimed, or claimed.</summary>
public sealed class DailyRewardButton : Component
{
    /// <summary>Shown while the day waits to be claimed.</summary>
    public required SceneObject light;
    public required SceneObject claimedMark;

    public event Action<DailyRewardButton>? OnClick;

    public required IReadOnlyList<Reward> Rewards { get; init; }

    /// <summary>From 1.</summary>
    public required int _dayIndex { private get; init; }
    public required Button _mainButton { private get; init; }
    public required Label _clampText { private get; init; }

    /// <summary>The button's icon on a day that can be claimed.</summary>
    public required Sprite _clampedSprite { private get; init; }

    /// <summary>The button's icon on a day that has been claimed.</summary>
    public required Sprite _defaultSprite { private get; init; }
    public required SceneObject _lockedObject { private get; init; }
    public required BaseDailyRewardVisualEffect _rewardsEffect { private get; init; }
    public required string _analyticParamsName { private get; init; }

    public void ActivateButton()
    {
        bool isClaimed = DataStorePrefs.GetClampedDayIndex(_dayIndex);
        _lockedObject.Active = false;
        claimedMark.Active = isClaimed;
        _clampText.Owner.Active = true;
        _clampText.Say(Kit.Term(isClaimed ? "Claimped" : "Claim"));
        _mainButton.Owner.FindBeneath<Image>()?.Sprite = isClaimed ? _defaultSprite : _clampedSprite;
        _mainButton.Interactable = light.Active = !isClaimed;
    }

    public void DeactivateButton()
    {
        _lockedObject.Active = true;
        _mainButton.Interactable = _clampText.Owner.Active = light.Active = claimedMark.Active = false;
    }

    public void ClickClampButton()
    {
        AnalyticsManager.SentDailyRewardAnalytics(_analyticParamsName);
        _rewardsEffect.Owner.Active = true;
        _rewardsEffect.Show();
        DataStorePrefs.SaveClampedDayIndex(_dayIndex);
        ActivateButton();
        OnClick?.Invoke(this);
    }

    protected override void OnEnable() => _mainButton.Clicked += ClickClampButton;

    protected override void OnDisable() => _mainButton.Clicked -= ClickClampButton;

    /// <summary>An amount of money or of tow points, or a car of the catalogue in one of its paints.</summary>
    public sealed record Reward(
        RewardType RewardT,
        int count = 0,
        string CarResName = "",
        Material? carColorMaterial = null
    );
}
