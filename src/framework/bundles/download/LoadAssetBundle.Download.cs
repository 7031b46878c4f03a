/*
 * Runs one bundle load as a coroutine, from the cache or the network, with retries and a fallback
 * server. Download waits for a connection if needed, then repeats a request until Judge or
 * CountError says how to go on. The answer methods end the load through BreakLoad, use up
 * attempts, or switch the run to the alternative server. That switch is shared by the downloads of
 * the run, while attempts and the last error belong to the single load.
 */
namespace QEX.AssetBundles;

// The download, and what it does about a bad network or a bad server.
public partial class LoadAssetBundle
{
    public const string analyticsTable = "asset_bundle";

    private const int NotFoundStatus = 404;
    private const int StallGraceSeconds = 5;

    private int attempts_left = UsualAttempts;
    private string last_error = "";
    /// <summary>
    /// Taken once at the start. It decides whether the network is waited for, whether progress is
    /// reported and whether older versions are cleared.
    /// </summary>
    private bool cached_version;

    /// <summary>How a load goes on when one of its requests has ended.</summary>
    private enum Next
    {
        /// <summary>
        /// By the time this is returned, BreakLoad has already been called.
        /// </summary>
        End,
        RetryAtOnce,
        RetryAfterPause,
        DemandUpdate,
    }

    /// <summary>Once true, it stays so for every download of the run.</summary>
    public static bool isUsingAlternativeServer => PerRun<State>.Value.isUsingAlternativeServer;

    private static string MainRoot => QEXSettings.settings.global_bundle_storage_path;
    private static string AlternativeRoot => BundlesManager.settings?.global_bundle_storage_alernativePath ?? "";
    private static int TimeoutSeconds => QEXSettings.settings.asset_bundle_request_timeout;
    private static float RetryPauseSeconds => Utils.isEditor ? 0.5f : 3;

    /// <summary>
    /// Null when either root is empty, which rules out a fallback. An empty main root would also
    /// make Replace throw.
    /// </summary>
    private string? AlternativeAddress =>
        AlternativeRoot.Length > 0 && MainRoot.Length > 0 ? bundle_url.Replace(MainRoot, AlternativeRoot) : null;

    private string? Mirror => isUsingAlternativeServer ? AlternativeAddress : null;

    public static bool IsEditorOrStandalone() =>
        Utils.isEditor || Device.Platform is DevicePlatform.MacOS or DevicePlatform.Windows or DevicePlatform.Linux;

    private static void UseAlternativeServer()
    {
        PerRun<State>.Value.isUsingAlternativeServer = true;
        QEXDebug.AssetBundles.Error($"Change server from: {MainRoot} to: {AlternativeRoot}");
        Report("Change server");
    }

    private static void Report(string step) =>
        AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, step);

    private IEnumerator<Wait> Download()
    {
        attempts_left = allowed_attempts;
        cached_version = IsCached();
        QEXDebug.AssetBundles.Log($"Start Load: {bundle_url} Cached: {cached_version}");
        // With nothing cached, no network and no permission to wait, the load ends with null
        // before a request is made.
        if (!cached_version && !allow_wait_connection && !IsReachable)
        {
            QEXDebug.AssetBundles.Log($"Skip Load: {bundle_url} Not Reachable network");
            BreakLoad(null);
            yield break;
        }

        if (!cached_version)
        {
            yield return Wait.For(new WaitAllowInternet(StillWaitReachable, StillShowDialog));
            Report("Started");
        }

        Next next;
        do
        {
            // The request is built anew on each pass, so a retry picks up a server change made
            // since the last one.
            var request = new BundleRequest(bundle_url, bundle_hash, TimeSpan.FromSeconds(TimeoutSeconds))
            {
                Mirror = Mirror,
            };
            var load = load_operation = IBundleStore.Current.Fetch(request);
            // The watch allows five seconds more than the request's own timeout, so that the
            // request can report it first. A timeout of 30 gives 35.
            var watch = new StallWatch(load, TimeoutSeconds + StallGraceSeconds);
            while (!load.IsDone && !watch.HasStalled())
            {
                ShowDownload(load);
                yield return Wait.NextFrame;
            }

            // A stalled load is counted as a timeout directly, so it uses up attempts and does not
            // change the server.
            next = load.IsDone ? Judge(request, load) : CountError(IDownload.TimeoutError);
            ReleaseOperation();

            // On real time, or a switch that is made in the pause would wait for ever.
            if (next == Next.RetryAfterPause)
                yield return Wait.RealSeconds(RetryPauseSeconds);
        } while (next is Next.RetryAtOnce or Next.RetryAfterPause);

        // An application that is out of date never gets its bundle, and so never gets past the prompt.
        while (next == Next.DemandUpdate)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// The first match wins. A bundle that arrived is taken whatever the status, and a 404 is
    /// caught before the error cases, so it neither changes the server nor costs an attempt.
    /// </summary>
    private Next Judge(BundleRequest request, IBundleLoad load) =>
        load switch
        {
            { Bundle: { } bundle } => Deliver(bundle),
            { Download.StatusCode: NotFoundStatus } => AnswerNotFound(request.Mirror ?? request.Address),
            { IsIncomplete: true, Download: { } download } => AnswerIncomplete(download),
            { Download: { Error: { } error } download } => AnswerFailure(
                request,
                $"{error}|Code:{download.StatusCode}"
            ),
            _ => CountError($"Bundle is Null|Code:{load.Download?.StatusCode}"),
        };

    private Next Deliver(Bundle bundle)
    {
        QEXDebug.AssetBundles.Log($"Complete: {bundle_url} Cached: {cached_version}");
        // A bundle from the cache is neither reported as downloaded nor a reason to clear other
        // versions.
        if (!cached_version)
        {
            Report("Done");
            PathInfo.ClearOtherCachedVersions(bundle_url, bundle_hash);
        }
        BreakLoad(bundle);
        return Next.End;
    }

    private Next AnswerNotFound(string address)
    {
        // Without the update dialogue, or in the editor and on desktop, a missing bundle ends the
        // load with null. Elsewhere the prompt is shown and BreakLoad is not called.
        if (!allow_update_app_dialogue || IsEditorOrStandalone())
        {
            BreakLoad(null);
            return Next.End;
        }

        content_length = 0;
        ServiceMessage.Hide();
        Report($"Not found {address}");
        WarningPanel.ShowUpdateApplication();
        return Next.DemandUpdate;
    }

    private Next AnswerIncomplete(IDownload download)
    {
        Report("Not fully downloaded");
        QEXDebug.AssetBundles.Warning(
            $"Bundle was loaded not fully: {bundle_url}:{download.ReceivedBytes}/{download.TotalBytes}"
        );
        // The cached copies are cleared before the retry, so that it cannot pick up the incomplete
        // data.
        ClearAllCachedVersions();
        return IsBreakOnLastAttempt() ? Next.End : Next.RetryAtOnce;
    }

    // Judged by the request, since another download may have changed the server while this one ran.
    private Next AnswerFailure(BundleRequest request, string error)
    {
        // An error counts once the mirror has been tried or when there is none. Otherwise the
        // request is repeated on the mirror at no cost in attempts, and since it then carries a
        // Mirror, a second failure ends up here.
        if (request.Mirror is not null || AlternativeAddress is null)
            return CountError(error);

        // If two downloads fail on the main server, the first makes the switch and the second just
        // retries.
        if (!isUsingAlternativeServer)
            UseAlternativeServer();
        return Next.RetryAtOnce;
    }

    // Where nobody would wait for the network to come back, an error costs two attempts.
    private Next CountError(string error)
    {
        bool isImpatient = !allow_wait_connection || IsEditorOrStandalone();
        // With 2 attempts left, an impatient load drops to 0 on the first error and ends on the
        // second. The || stops after a call that ended the load, so BreakLoad is not called twice.
        // The second call passes the text just stored, which keeps it from being reported again.
        return IsBreakOnError(error) || (isImpatient && IsBreakOnError(last_error)) ? Next.End : Next.RetryAfterPause;
    }

    private bool IsBreakOnError(string error)
    {
        // An empty text would equal the initial last_error and go unreported.
        if (error.Length == 0)
            error = "Skip on lost connection";

        QEXDebug.AssetBundles.Error($"Load error: {error}. URL: {bundle_url}");
        // A run of identical errors is reported once, though each is logged.
        if (error != last_error)
            Report(error);
        last_error = error;
        return IsBreakOnLastAttempt();
    }

    /// <summary>Uses up an attempt or, with none left, ends the load without a bundle.</summary>
    private bool IsBreakOnLastAttempt()
    {
        // The count is checked before it is lowered, so 2 attempts allow two retries after the
        // first request when each error costs one.
        if (attempts_left <= 0)
        {
            BreakLoad(null);
            return true;
        }

        attempts_left--;
        QEXDebug.AssetBundles.Log($"Attempts left:{attempts_left}");
        return false;
    }

    private sealed class State
    {
        public bool isUsingAlternativeServer;
    }
}
