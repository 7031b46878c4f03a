/*
 * Keeps the developer menu's status texts for one ad format. Watch ties them to a slot's load
 * events and, for a slot that is not full-screen, to its impressions; the showing, completion and
 * closing of full-screen ads arrive through the public methods. OnCompleted leaves a mark that
 * OnClosed reads to tell a reward earned from one lost. Network names are dropped until
 * AddLastNetworkTo has made their field.
 */
namespace QEX.ADS;

/// <summary>What the developer menu tells of one format: whether it is loaded, how its showing went and who served it.</summary>
internal sealed class AdFormat(MediationAdType type)
{
    private readonly Label adReadyInfo = StatusText();
    private readonly Label adStatus = StatusText();
    private TextField? lastAdNetwork;
    /// <summary>
    /// True from OnCompleted until the next OnShown or OnClosed.
    /// </summary>
    private bool completeCalled;

    public void AddStatusTo(Element row) => row.Containing(adReadyInfo, adStatus);

    public void AddLastNetworkTo(Element row)
    {
        lastAdNetwork = CanvasConstructor.AddInputField(row).Coloured(CanvasConstructor.controlColour);
        lastAdNetwork.MinSize = Vector2.Zero;
        UpdateLastInfo();
    }

    public void Watch(IAdSlot slot)
    {
        slot.Loaded += OnLoaded;
        slot.LoadFailed += OnLoadFailed;
        if (slot is IFullscreenAd ad)
        {
            ad.ShowFailed += OnShowFailed;
            ad.Clicked += OnClick;
        }
        else
            slot.Impression += OnShown;

        // The slot may have loaded before this subscription, in which case Loaded has already been
        // raised.
        if (slot.IsReady)
            OnLoaded();
    }

    /// <summary>
    /// Takes off the handlers of both kinds of slot; removing one that was not added does nothing.
    /// </summary>
    public void StopWatching(IAdSlot slot)
    {
        slot.Loaded -= OnLoaded;
        slot.LoadFailed -= OnLoadFailed;
        slot.Impression -= OnShown;
        slot.Clicked -= OnClick;
        (slot as IFullscreenAd)?.ShowFailed -= OnShowFailed;
    }

    public void UpdateLastInfo() => UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(type));

    public void OnShown()
    {
        completeCalled = false;
        adStatus.Text = "Visible";
    }

    public void OnCompleted()
    {
        completeCalled = true;
        adStatus.Text = "Completed";
    }

    /// <summary>
    /// For a rewarded ad, shown, completed, closed ends in "Reward received", while shown, closed
    /// ends in "Reward failed". Other formats read "Completed" either way.
    /// </summary>
    public void OnClosed()
    {
        adStatus.Text =
            type != MediationAdType.Rewarded ? "Completed"
            : completeCalled ? "Reward received"
            : "Reward failed";
        // A request that shows nothing also ends in a close, and must not pass for the last ad's reward.
        completeCalled = false;
    }

    private static Label StatusText() =>
        new Label().Coloured(Colour.White).Font(19).Centred().OneLine().Literal().Grow();

    private void OnShown(AdImpression impression)
    {
        OnShown();
        UpdateLastNetwork(impression.Origin);
    }

    private void OnLoaded() => adReadyInfo.Text = "Ready";

    private void OnLoadFailed(AdError error) => adReadyInfo.Text = $"Failed: {error.Message}";

    private void OnShowFailed(string error) => adStatus.Text = $"Show failed: {error}";

    private void OnClick() => adStatus.Text = "Clicked";

    private void UpdateLastNetwork(string network) =>
        lastAdNetwork?.Text = network == "" ? $"Last {type} information not found" : $"Last {type}: {network}";
}
