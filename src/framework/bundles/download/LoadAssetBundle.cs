namespace QEX.AssetBundles;

/// <summary>Brings one bundle into memory: from a file of the application, or from an https address through the cache.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const int UsualAttempts = 3;

    /// <summary>Those who are given the bundle, or null when it could not be loaded.</summary>
    public SafeEvent<Action<Bundle?>>? OnLoadDone;

    private bool allow_wait_connection = true;
    private bool allow_update_app_dialogue = true;
    private IBundleLoad? load_operation;
    private IEnumerator<Wait>? running;

    public string bundle_url => identifier;
    public BundleHash bundle_hash { get; private set; }

    /// <summary>The retries that follow an error.</summary>
    public int allowed_attempts { get; private set; } = UsualAttempts;

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    public LoadAssetBundle OnComplete(Action<Bundle?> callback)
    {
        OnLoadDone += callback;
        return this;
    }

    public LoadAssetBundle SetGlobalVersion() => SetVersion(QEXSettings.settings.global_assets_version);

    public LoadAssetBundle SetVersion(uint version) => SetHash(new BundleHash(version));

    public LoadAssetBundle SetHash(BundleHash hash)
    {
        bundle_hash = hash;
        return this;
    }

    public LoadAssetBundle SetWaitNetworkReachable(bool wait)
    {
        allow_wait_connection = wait;
        return this;
    }

    /// <summary>Whether a bundle that the server no longer has means that the application is out of date.</summary>
    public LoadAssetBundle AllowUpdateApp(bool allow)
    {
        allow_update_app_dialogue = allow;
        return this;
    }

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? UsualAttempts : 0);

    public LoadAssetBundle AllowRestartAfterError(int attempts)
    {
        allowed_attempts = attempts;
        return this;
    }

    public void SetURL(string url)
    {
        identifier = url;
        Reset();
    }

    /// <summary>Makes it ready to load again. A load that is under way is dropped.</summary>
    public void Reset()
    {
        StopLoading();
        (isDone, loadPrepared) = (false, false);
    }

    public bool IsCached() => IBundleStore.Current.IsCached(bundle_url, bundle_hash);

    public void ClearAllCachedVersions() => IBundleStore.Current.ClearCached(bundle_url);

    /// <summary>Loads from a file, here and now.</summary>
    public Bundle? Load()
    {
        loadPrepared = true;
        var bundle = IBundleStore.Current.Read(bundle_url);
        CallLoadDoneEvent(bundle);
        Dispose();
        return bundle;
    }

    public void CallLoadDoneEvent(Bundle? bundle) => OnLoadDone?.InvokeAndClear(bundle);

    public override void Dispose()
    {
        base.Dispose();
        StopLoading();
        OnLoadDone = null;
    }

    protected override IEnumerator<Wait> GetInstruction()
    {
        if (bundle_hash == default)
            SetGlobalVersion();

        var steps = running = IsValidURL() ? Download() : ReadFile();
        while (running == steps && steps.MoveNext())
            yield return steps.Current;
    }

    private IEnumerator<Wait> ReadFile()
    {
        QEXDebug.AssetBundles.Log($"Start Local load: {bundle_url}");
        var read = load_operation = IBundleStore.Current.BeginRead(bundle_url);
        while (!read.IsDone)
            yield return Wait.NextFrame;
        OnLoadDoneReturn(read.Bundle);
    }

    private void BreakLoad(Bundle? result)
    {
        ServiceMessage.Hide();
        OnLoadDoneReturn(result);
    }

    private void OnLoadDoneReturn(Bundle? bundle)
    {
        // Done before anyone hears of it, since a callback may ask for the next load.
        isDone = true;
        StopLoading();
        if (OnLoadDone)
            OnLoadDone.Invoke(bundle);
        else if (bundle is not null)
            QEXDebug.AssetBundles.Error(
                $"Load '{bundle.Name}' bundle has no receiver for OnComplete callback. Is left in memory permanently. "
                    + "It is strongly recommended to manage the downloaded AssetBundles for free resources."
            );
    }

    private void StopLoading()
    {
        running = null;
        ReleaseOperation();
        Hide(ref network_panel);
    }

    private void ReleaseOperation()
    {
        load_operation?.Dispose();
        load_operation = null;
    }
}
