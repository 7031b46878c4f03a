/*
 * Waits for the ads mediation to start, then configures and connects the attribution client. Init
 * only subscribes; the mediation callback stores the consent requirement, queues the revenue hook
 * and calls Initialize, which connects, raises OnInitialized and asks about the install. Handlers,
 * settings and the foreground component are shared through the per-run State. An install answer is
 * passed on to the general analytics.
 */
using System.Globalization;

namespace QEX.AttributionAnalytics;

/// <summary>Connects the attribution service once the ads have started, and reports where the install came from.</summary>
public static class AttributionProvider
{
    private const string FirstOpenKey = "AttributionFirstOpenComplete";
    private const string InfoEvent = "AttributionInfo";
    private const string AdvertisingId = "advertising_id";
    private const string LogPrefix = "[Attribution] ::";

    /// <summary>Raised once, right after the service has been set up.</summary>
    public static event Action? OnInitialized
    {
        add => Run.OnInitialized += value;
        remove => Run.OnInitialized -= value;
    }

    /// <exception cref="NullReferenceException">The application has no such resource.</exception>
    public static AttributionSettings Settings =>
        Run._settings ??=
            Resources.Find<AttributionSettings>(AttributionSettings.ResourceName)
            ?? throw new NullReferenceException($"{AttributionSettings.ResourceName} were not found.");

    public static IAttributionClient Client => IAttribution.Current.ClientFor(GetCurrentPlatformKey());

    private static State Run => PerRun<State>.Value;

    public static void Init() => AdsManager.onMediationManagerInitialized += OnMediationManagerInitCallback;

    public static string GetCurrentPlatformKey() => Settings.androidKey;

    public static AttributionConsentStatus CheckOptInValue() => Settings.consentProvider.CheckOptInValue();

    public static void SetConsent(bool isConsentRequired) => Settings.IsConsentRequired = isConsentRequired;

    public static void SendEvent(string eventName) => Send(eventName, value: null);

    public static void SendEvent(string eventName, int value) =>
        Send(eventName, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// With tracking limited, the event is dropped without a log entry.
    /// </summary>
    private static void Send(string eventName, string? value)
    {
        if (!Settings.limitUserTracking)
            Client.Send(eventName, value);
    }

    private static void OnMediationManagerInitCallback(MediationStart start)
    {
        // After an error the handler stays subscribed, so a later start runs this method again.
        // The steps below run in both cases.
        if (start.Error is null)
            AdsManager.onMediationManagerInitialized -= OnMediationManagerInitCallback;

        SetConsent(start.IsConsentRequired);
        // This has to be queued before Initialize, which raises the event and then empties it.
        if (Settings.isIrldEnabled)
            OnInitialized += () => EnableImpressionRevenue(start.Manager);
        Initialize();
    }

    private static void EnableImpressionRevenue(IAdManager manager)
    {
        // This runs while OnInitialized is being raised. An exception that escaped would skip the
        // clearing of the handlers and the install question.
        try
        {
            manager.GetBanner(AdsManager.Mediation.Preset.BannerSizeOrStandard);
            Log.Info($"{LogPrefix} IRLD enabled.");
        }
        catch (Exception)
        {
            Log.Error($"{LogPrefix} IRLD internal error.");
        }
    }

    private static void Initialize()
    {
        // A living component is reused when Initialize runs again, so that a return to the
        // foreground does not connect once per start.
        if (Run._behaviour is not { IsAlive: true })
        {
            Run._behaviour = new AttributionCallbackObject();
            new SceneObject(nameof(AttributionCallbackObject)).With(Run._behaviour).MakePersistent();
        }

        var client = Client;
        // The store and the sharing choice are set before Connect, so that they are in place when
        // the connection is made.
        client.Store = Settings.appStoreType;
        if (Settings.limitUserTracking)
            client.Withhold(AdvertisingId);
        else
            client.ShareEverything();
        client.Connect();
        Log.Info($"{LogPrefix} Initialized.");

        Run.OnInitialized?.Invoke();
        // Clearing the handlers keeps a second Initialize from running them again. One added after
        // this point waits for the next Initialize.
        Run.OnInitialized = null;
        AskAboutInstallOnce(client);
    }

    // The answer may never come, and the question is not put again if it does not.
    private static void AskAboutInstallOnce(IAttributionClient client)
    {
        if (Preferences.Has(FirstOpenKey))
            return;

        client.AskAboutInstall(ReportInstall);
        Preferences.SetInt(FirstOpenKey, 1);
    }

    private static void ReportInstall(IReadOnlyDictionary<string, string>? install)
    {
        if (install is null)
            return;

        // The advertising identifier is taken out before the answer reaches the general analytics.
        var fields = install.Where(pair => pair.Key != AdvertisingId);
        // The explicit return type gives the dictionary values of type object?, where the source
        // holds strings.
        AnalyticsManager.Log(InfoEvent, fields.ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    private sealed class State
    {
        public Action? OnInitialized;
        public AttributionSettings? _settings;
        public AttributionCallbackObject? _behaviour;
    }
}
