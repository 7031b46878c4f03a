using System.Diagnostics.CodeAnalysis;
using static Languages;

namespace QEX.AssetBundles;

/// <summary>One configured bundle: where it lies, the ways to load it, and its assets once it is in memory.</summary>
public sealed partial class ManagedBundle : IDisposable, IEquatable<ManagedBundle>
{
    /// <summary>The <see cref="versionFolder"/> that stands for the project's own.</summary>
    public const string globalVersionFolder = "gvf";

    private Bundle? bundle;
    private SafeEvent<Action<Bundle>>? eachLoad;

    public required PathInfo path { get; init; }

    /// <summary>The digits of a folder of its own are also the bundle's version.</summary>
    public string versionFolder { get; init; } = globalVersionFolder;
    public int allowRestartAfterErrorAttemts { get; init; } = LoadAssetBundle.UsualAttempts;

    /// <summary>Whether there is one bundle for each language.</summary>
    public bool localized { get; init; }

    public bool isLoaded => bundle is not null;
    public Bundle? loadedBundle => bundle;
    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);
    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;
    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    public string name =>
        loader is not null ? Bundle.NameAt(loader.bundle_url)
        : localized ? GetLanguageName() + path.postfix
        : path.postfix[Math.Max(0, path.postfix.LastIndexOf('/'))..];

    private bool HasGlobalVersion => versionFolder == globalVersionFolder;

    public string GetURL(Language lang) =>
        HasGlobalVersion
            ? path.Path(lang)
            : path.Path(lang, PathInfo.GetPlatformFolderName(), versionFolder, allow_editor_redirect: true);

    public ManagedBundle OnEachLoad(Action<Bundle> callback)
    {
        eachLoad += callback;
        return this;
    }

    /// <summary>Loads while the screen is covered by the next scene switch.</summary>
    public ManagedBundle LoadForNextScene()
    {
        QEXDebug.AssetBundles.Log($"State: {GetLoader().isDone}");
        return Load("Init load for next scene", download => download.LoadForNextScene());
    }

    public ManagedBundle LoadAsync() => Load("Init Async load", download => download.LoadAsync());

    /// <summary>On the start-up scene, loads inside the first switch. Elsewhere starts now.</summary>
    public ManagedBundle LoadOnZeroScene() => Load("Init Zero scene load", download => download.LoadOnZeroScene());

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? asset)
        where T : class => (asset = bundle?.Find<T>(name)) is not null;

    /// <summary>Lets go of the bundle. The assets taken from it live on for as long as they are used.</summary>
    public void Unload()
    {
        if (isLoaded && dependentAllScenes)
            QEXDebug.AssetBundles.Error(
                $"{this} is dependent all scenes but you call unload Bundle. You must Load again for use Assets from Bundle"
            );
        Forget();
    }

    public void Dispose()
    {
        AbortLoad();
        Unload();
    }

    public bool Equals(ManagedBundle? other) => path == other?.path;

    public override bool Equals(object? obj) => Equals(obj as ManagedBundle);

    public override int GetHashCode() => path.GetHashCode();

    public override string ToString() => GetURL(localized ? GetLanguage() : Language.None);

    internal void Reload()
    {
        Forget();
        LoadForNextScene();
    }

    private ManagedBundle Load(string way, Action<LoadAssetBundle> start)
    {
        if (PrepareLoadAction())
        {
            QEXDebug.AssetBundles.Log($"{way} bundle: {name}");
            start(GetLoader());
        }
        return this;
    }

    /// <summary>Whether there is anything to load. If not, those who wait are given the bundle that is here.</summary>
    private bool PrepareLoadAction()
    {
        var download = GetLoader();
        if (bundle?.Name != name)
            return true;

        QEXDebug.AssetBundles.Log($"Already loaded bundle: {name}");
        UnsubscribeNextLoad(OnBundleLoaded);
        loader = null;
        download.CallLoadDoneEvent(bundle);
        return false;
    }

    private void OnBundleLoaded(Bundle? loaded)
    {
        if (loaded is null)
        {
            QEXDebug.AssetBundles.Log("OnBundleLoaded is Null");
            return;
        }

        (bundle, loader) = (loaded, null);
        eachLoad?.Invoke(loaded);
        QEXDebug.AssetBundles.Log($"Loaded in memory {loaded}");
    }

    private void Forget()
    {
        if (isLoaded)
            QEXDebug.AssetBundles.Log($"Unload from memory {bundle}");
        bundle = null;
    }
}
