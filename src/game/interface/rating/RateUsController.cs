/*
 * ShowRateUs opens the prompt unless the player has already rated or has seen it too often. Star
 * clicks arrive through OnChangedStars and unlock the rate button, whose click records the answer,
 * reports it and, for a high enough rating, opens the store address. Both the answer and the
 * number of showings are kept in preferences.
 */
namespace RateUS;

/// <summary>Asks the player, a few times at most, to rate the game, and sends a pleased one to the store.</summary>
public sealed class RateUsController : Component
{
    public const string RATE_US_KEY = "RATE_US_KEY";
    public const string COUNT_RATE_US_KEY = "COUNT_RATE_US_KEY";

    private const int FewestStarsForStore = 4;

    public required StarsController _starsController { private get; init; }
    public required SceneObject _thanksText { private get; init; }
    public required Button _clouseButton { private get; init; }
    public required Button _rateUsButton { private get; init; }
    public required SceneObject _rateUsPanel { private get; init; }
    public required SceneObject _starsBlock { private get; init; }

    /// <summary>What analytics is told for one star, two stars and so on.</summary>
    public required IReadOnlyList<string> _paramsStarText { private get; init; }
    public string _googlePlaylink { private get; init; } = "";

    /// <summary>The most earlier showings after which the prompt is still shown.</summary>
    public int _maxCountShowRateUs { private get; init; } = 2;

    public void ShowRateUs()
    {
        int count = Preferences.GetInt(COUNT_RATE_US_KEY);
        // The count is of earlier showings, so with a limit of 2 the prompt opens at counts 0, 1
        // and 2, three times in all.
        if (Preferences.GetInt(RATE_US_KEY) == 1 || count > _maxCountShowRateUs)
            return;

        Preferences.SetInt(COUNT_RATE_US_KEY, count + 1);
        // Clears the stars of an earlier showing. Set(0) also raises OnChangedStars, which locks
        // the rate button again through FollowStars if this component is enabled.
        _starsController.Set(0);
        _rateUsPanel.Active = true;
    }

    public void Clouse()
    {
        AnalyticsManager.SentRateUSAnalytics("exit");
        _rateUsPanel.Active = false;
    }

    protected override void OnWake()
    {
        _rateUsButton.Interactable = false;
        _clouseButton.Clicked += Clouse;
        _rateUsButton.Clicked += OnRateButtonClick;
    }

    protected override void OnEnable() => _starsController.OnChangedStars += FollowStars;

    protected override void OnDisable() => _starsController.OnChangedStars -= FollowStars;

    /// <summary>
    /// Keeps the rate button locked at zero stars, which OnRateButtonClick relies on for its list
    /// index.
    /// </summary>
    private void FollowStars() => _rateUsButton.Interactable = _starsController.CurrentStars > 0;

    private void OnRateButtonClick()
    {
        int stars = _starsController.CurrentStars;
        // Stored for any number of stars, so a player who gave two is not asked again either.
        Preferences.SetInt(RATE_US_KEY, 1);
        // One star reads entry 0 and five read entry 4, so the list needs an entry for each star
        // in the row.
        AnalyticsManager.SentRateUSAnalytics(_paramsStarText[stars - 1]);
        if (stars >= FewestStarsForStore)
            SendRate();

        _rateUsButton.Owner.Active = _starsBlock.Active = _rateUsPanel.Active = false;
        _thanksText.Active = true;
    }

    private void SendRate()
    {
        if (_googlePlaylink.Length > 0)
            Device.OpenAddress(_googlePlaylink);
    }
}
