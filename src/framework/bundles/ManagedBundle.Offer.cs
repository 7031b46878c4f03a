namespace QEX.AssetBundles;

// As a scene offer, a bundle is loaded for the scenes that need it and may be unloaded for the others.
public sealed partial class ManagedBundle : ISceneOffer
{
    [SceneName]
    public string[] dependentScenesArray { get; init; } = [];
    public bool dependentAllScenes { get; init; }

    /// <summary>Whether it is fetched in the background once the start-up scene has been left.</summary>
    public bool awakePrepare { get; init; }
    public bool unloadOnOtherScenes { get; init; }

    public int priority => 500;
    public bool type => false;

    public void InitDependentLogic()
    {
        SceneLoaderBase.AddOffer(this);
        if (IsNeededBy(SceneLoaderBase.GetTargetSceneName()))
            LoadForNextScene();
    }

    /// <summary>A bundle that the next switch would unload again is prefetched only to fill the cache.</summary>
    public bool IsNeedPrepareLoad() =>
        awakePrepare
        && !dependentAllScenes
        && !isLoaded
        && (!unloadOnOtherScenes || dependentScenesArray.Length == 0 || !IsCached());

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        QEXDebug.AssetBundles.Log($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (current_scene == target_scene)
            return OfferReply.Skipped;

        bool needed = IsNeededBy(target_scene);
        if (needed && !isLoaded)
            LoadForNextScene();
        else if (!needed && unloadOnOtherScenes)
            Unload();
        return OfferReply.Skipped;
    }

    public bool IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;

    public bool IsValid() => true;

    public bool CanBeShown(string current_scene, string? target_scene) => false;

    public IReadOnlyCollection<string> ScenesList() => dependentScenesArray;

    public string OfferScene() => name;

    private bool IsNeededBy(string scene) => dependentAllScenes || dependentScenesArray.Contains(scene);
}
