/*
 * Builds the advertising block of the developer menu and runs it while the menu is open.
 * OnCreateMenu makes an instance that lays out a scope for each format and a row of mediation
 * tools, then connects to the ad events. Closing the menu disconnects it and later returns the
 * banner to the scene's own rules. The current instance is held in per-run state, so that the
 * static menu hooks can find it. The layout runs on a growing height that Advance moves down.
 */
using System.Text;

namespace QEX.ADS;

/// <summary>The developer menu's advertising tools. While they are open, one interstitial may follow another.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    private const float TextHeight = 32;
    private const float RowHeight = 75;
    private const float EntryGap = 10;
    private const float SideMargin = 10;
    private const float BannerReturnDelay = 1;

    private readonly Element contentRect;
    private readonly AdFormat banner = new(MediationAdType.Banner);
    private readonly AdFormat interstitial = new(MediationAdType.Interstitial);
    private readonly AdFormat rewarded = new(MediationAdType.Rewarded);
    /// <summary>
    /// Read as the instance is built, before Connect sets the interval to zero; the value is what
    /// Disconnect restores.
    /// </summary>
    private readonly int interstiitalInterval = Mediation.InterstitialIntervalSeconds;
    /// <summary>
    /// Where the next row begins. It starts at the height that the menu already has above this
    /// block.
    /// </summary>
    private float height;

    private HiddenMenuAdsExtension(Element parent, float contentHeight)
        : base("Ads Manager", parent)
    {
        (contentRect, height) = (parent, contentHeight);
        baseTran.Pin(Anchors.Whole, SideMargin);
    }

    private static IAdMediation Mediation => AdsManager.Mediation;

    private static HiddenMenuAdsExtension? instance
    {
        get => PerRun<State>.Value.instance;
        set => PerRun<State>.Value.instance = value;
    }

    /// <summary>
    /// The element that is hidden during a full-screen ad and moved clear of the banner: the
    /// content's parent, or the content itself when it has none.
    /// </summary>
    private Element View => contentRect.Parent ?? contentRect;

    /// <summary>
    /// Starts the manager with the given index, using the preset's formats, and opens the debugger
    /// on the result.
    /// </summary>
    public static void OpenMediationDebugger(int managerIndex) =>
        Mediation.Start(new AdManagerOptions(managerIndex, Mediation.Preset.Formats)).OpenDebugger();

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    private static void AddAdsInfo(StringBuilder text) =>
        text.Append($"{Mediation.Name}: <b>{Mediation.Version}</b>|Audience:<b>{Mediation.Audience}</b>")
            .Append($"|Inter delay:<b>{Mediation.InterstitialIntervalSeconds}</b>")
            .Append($"|Banner refresh:<b>{Mediation.BannerRefreshSeconds}</b>|Consent:<b>{Mediation.Consent}</b>\n");

    /// <summary>
    /// One assignment feeds both sides, so the mediation's debug mode and the ADS log switch
    /// together.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddDebugModeToggle(Element parent) =>
        AddToggle(
            parent,
            "Debug Ads",
            Mediation.IsDebugging,
            (_, on) => QEXDebug.ADS.SetEnabled(Mediation.IsDebugging = on)
        );

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    private static float OnCreateMenu(Element parent, float contentHeight)
    {
        // A menu that was left without being closed still holds the true interval.
        instance?.Disconnect();
        instance = new HiddenMenuAdsExtension(parent, contentHeight);
        return instance.OnCreateMenuInstance();
    }

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    private static void OnClosedMenu()
    {
        instance?.OnClosedInstance();
        instance = null;
    }

    /// <summary>
    /// Returns the menu's new height. From 0, the title takes 32, the interstitial and rewarded
    /// scopes 117 each, the banner's 192 and the tools 75; with the gap of 10 that gives 543.
    /// </summary>
    private float OnCreateMenuInstance()
    {
        RefreshParentViewForBannerPosition(IsBannerDown);
        AddText("- - - ADS - - -", baseTran, TextHeight, Advance(TextHeight)).Coloured(Colour.White).Bold();

        CreateFormatScope(interstitial, row => AddButton(row, "Interstitial", OnShowInterstitial));
        CreateFormatScope(rewarded, row => AddButton(row, "Rewarded", OnShowRewarded));
        CreateFormatScope(banner, AddBannerSwitch);
        AddRow(AddMediationTools);

        // Connected last, so that the texts and fields exist before any event writes to them.
        Connect();
        return height + EntryGap;
    }

    private void OnClosedInstance()
    {
        Disconnect();
        // The interval is back in force after Disconnect; the reset keeps interstitials shown from
        // the menu from counting towards it.
        AdsManager.ResetLastInterstitialTime();
        // The refresh drops the overrides that the menu's banner controls may have left in the
        // lifecycle.
        DelayedCallHandler.DelayedCallScaled(
            AdsManager.RefreshSmallBannerForCurrentScene,
            BannerReturnDelay,
            undestroyable: true
        );
    }

    private static void AddMediationTools(Element row)
    {
        // The loop variable is new on each pass, so each button's lambda keeps its own index.
        foreach (int index in Enumerable.Range(0, Mediation.Preset.ManagerCount))
            AddButton(row, $"Open Debugger {index}", () => OpenMediationDebugger(index));
        AddButton(row, "ValidateAd", Mediation.CheckIntegration);
    }

    private Element AddRow(Action<Element> fill) => AddHorizontal(baseTran, RowHeight, Advance(RowHeight)).Set(fill);

    /// <summary>
    /// Adds 75 for the control and status row and 42 for the last network; the banner gets another
    /// row of 75 between them for its positions.
    /// </summary>
    private void CreateFormatScope(AdFormat format, Action<Element> addControl)
    {
        format.AddStatusTo(AddRow(addControl));
        if (format == banner)
            AddRow(AddBannerPositions);
        format.AddLastNetworkTo(AddHorizontal(baseTran, TextHeight + EntryGap, Advance(TextHeight + EntryGap)));
    }

    /// <summary>Makes room at the end of the block and returns where that begins.</summary>
    private float Advance(float room) => (height += room) - room;

    /// <summary>
    /// The menu hides itself first and comes back in OnFullScreenAdClosed, so it depends on the
    /// request ending in a close event.
    /// </summary>
    private void OnShowInterstitial()
    {
        View.Owner.Active = false;
        AdsManager.ShowInterstitial();
    }

    private void OnShowRewarded()
    {
        View.Owner.Active = false;
        AdsManager.ShowRewardedVideoAd();
    }

    /// <summary>
    /// Serves both full-screen formats, and so refreshes the last network of both.
    /// </summary>
    private void OnFullScreenAdClosed()
    {
        View.Owner.Active = true;
        interstitial.UpdateLastInfo();
        rewarded.UpdateLastInfo();
    }

    private sealed class State
    {
        public HiddenMenuAdsExtension? instance;
    }
}
