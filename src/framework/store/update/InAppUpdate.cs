namespace QEX.Services;

/// <summary>Makes the first scene switch wait for an update that the store requires.</summary>
public static class InAppUpdate
{
    public interface IPlatform
    {
        /// <summary>Starts the check, which reports to the loadable from any thread.</summary>
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    public static void Init()
    {
        if (!Utils.isEditor)
            SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
    }
}
