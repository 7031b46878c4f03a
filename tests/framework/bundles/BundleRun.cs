/*
 * Starts a framework run that loads bundles from one or two test servers, and reads back the
 * download steps and cached files it leaves. Start sets the addresses and adds hooks around the
 * first scene; the early one calls Connect, which provides the HTTP client and the bundle store.
 * That store is a PatientStore round the zip store, so loads are waited for on the calling thread.
 */
using Forecourt.Platform.Services;
using Forecourt.Providers.Bundles;
using QEX;
using QEX.AnalyticsLog;
using QEX.AssetBundles;

namespace Forecourt.Tests.Framework.Bundles;

/// <summary>Starts the framework with bundle storage on, over servers of the test's own.</summary>
public static class BundleRun
{
    public static FrameworkRun Start(
        BundleServer server,
        BundleServer? second = null,
        BundlesSettingsData? settings = null,
        Action? prepare = null
    ) =>
        new(
            new RunOptions
            {
                Configuration = Configuration.Shipped with
                {
                    BundleStorage = true,
                    BundleServerAddress = server.Address,
                    SecondBundleServerAddress = second?.Address,
                },
                Prepare = prepare,
                Customise = application =>
                {
                    // Goes in at the front, so that the services are in place before the other
                    // hooks of this list run.
                    application.BeforeFirstScene.Insert(0, () => Connect(server));
                    // In front as well, so that download steps logged by the later hooks of this
                    // list are heard.
                    application.AfterFirstScene.Insert(0, CloudAnalyticsSink.Subscribe);
                    // Without settings from the test, the resources stay as the framework
                    // registered them.
                    if (settings is not null)
                        application.Resources.Add(BundlesManager.ResourceName, () => settings);
                },
            }
        );

    extension(TestEngine engine)
    {
        /// <summary>The steps of the downloads, as analytics has heard of them.</summary>
        public List<string?> DownloadSteps() =>
            engine
                .Reported(nameof(AnalyticsEvents.DownloadFromServer))
                .ConvertAll(step => step[LoadAssetBundle.analyticsTable]);

        /// <summary>The versions of a bundle that lie in the cache.</summary>
        public string[] CachedFiles(string bundle) =>
            engine.Files.FilesIn(Path.Combine(engine.Engine.Host.CacheFolder, "bundles", $"{bundle}.versions"));
    }

    private static void Connect(BundleServer server)
    {
        var host = Engine.Current.Host;
        host.Services.Provide<IHttp>(BundleServer.TrustingClient);
        host.Services.Provide<IBundleStore>(() => new PatientStore(new ZipBundleStore(host), server));
    }

    /// <summary>A test's clock outruns any network, so no frame passes until a load has come as far as it will.</summary>
    private sealed class PatientStore(IBundleStore store, BundleServer server) : IBundleStore
    {
        /// <summary>
        /// Returns the bundle itself and not a load under way, so there is nothing to wait for.
        /// </summary>
        public Bundle? Read(string path) => store.Read(path);

        /// <summary>
        /// Reads from a path, where the server's faults play no part, so it is waited out to the
        /// end.
        /// </summary>
        public IBundleLoad BeginRead(string path) => Await(store.BeginRead(path), stalls: false);

        /// <summary>
        /// Faults are listed by bundle name, which is taken from the requested address. A stalling
        /// download has to be recognised before the wait, since waiting for it to be done would
        /// hang the test.
        /// </summary>
        public IBundleLoad Fetch(BundleRequest request) =>
            Await(
                store.Fetch(request),
                server.Faults.GetValueOrDefault(Bundle.NameAt(request.Address)) == BundleServer.Fault.Stall
            );

        public bool IsCached(string address, BundleHash hash) => store.IsCached(address, hash);

        public void ClearCached(string address, BundleHash? except) => store.ClearCached(address, except);

        private static IBundleLoad Await(IBundleLoad load, bool stalls)
        {
            // An ordinary load is held until it is done. A stalling one is let go once some of it
            // has arrived: at progress 0 the wait goes on, at 0.3 it ends and the caller gets a
            // load that is not done.
            while (!load.IsDone && !(stalls && load.Progress > 0))
                Thread.Sleep(1);
            return load;
        }
    }
}
