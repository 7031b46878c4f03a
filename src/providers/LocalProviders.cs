/*
 * Ties the interfaces of the outside services to classes that answer them on this machine. Install
 * hands the host a factory for each interface, so callers ask for the interface and need not know
 * the class behind it. Providers that need the host's files, log or settings get them through the
 * constructor.
 */
using Forecourt.Providers.Ads;
using Forecourt.Providers.Bundles;
using Forecourt.Providers.Http;
using Forecourt.Providers.Java;
using Forecourt.Providers.Rooms;
using Forecourt.Providers.Store;
using Forecourt.Providers.Telemetry;

namespace Forecourt.Providers;

/// <summary>Answers each outside service with its provider on this machine.</summary>
public static class LocalProviders
{
    public static void Install(Host host)
    {
        host.Services.Provide<IHttp>(() => new WebHttp());
        host.Services.Provide<IBundleStore>(() => new ZipBundleStore(host));
        host.Services.Provide<IRemoteConfiguration>(() => new RemoteConfigurationFile(host));
        host.Services.Provide<IJavaBridge>(() =>
            new LocalJavaBridge(new ReviewPlugin(host), new UpdatePlugin(), new VibrationPlugin())
        );
        host.Services.Provide<IRoomService>(() => new ServerRooms(host.Configuration, host.Secrets));
        host.Services.Provide<IAdMediation>(() => new HouseAds());
        // HousePlacements is made apart from HouseAds and holds a rota of its own, so posters in
        // the streets don't use up the turns of banners and full-screen ads.
        host.Services.Provide<IAdPlacements>(() => new HousePlacements());
        host.Services.Provide<ICloudAnalytics>(() => new CloudAnalyticsFile(host));
        host.Services.Provide<IMobileAnalytics>(() => new MobileAnalyticsFile(host));
        host.Services.Provide<IAttribution>(() => new AttributionFile(host));
    }
}
