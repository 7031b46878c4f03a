/*
 * Holds up loading until the update check is over. Enumerating it starts the check through the
 * platform and then waits frame by frame, while reports update the progress; Dispose ends the
 * wait.
 */
namespace QEX.Services;

/// <summary>The update check and download. The plug-in's thread writes to it, and the main thread reads.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform platform) : ILoadable
{
    private volatile InAppUpdate.IPlatform? platform = platform;
    /// <summary>
    /// True from the start, so isDone stays false until Dispose is called, even before the check
    /// begins.
    /// </summary>
    private volatile bool isUpdateInProgress = true;
    private long totalBytes;
    private string progressString = "...";

    public string identifier => "Update application version";
    public bool isDone => !isUpdateInProgress;
    public float progress { get; private set; }

    public string GetProgressBytesString() => progressString;

    public IEnumerator<Wait> GetEnumerator()
    {
        // If the check cannot be started no report will follow, so Dispose is called here to keep
        // the loop from waiting forever.
        if (!QEXDebug.SceneLoader.Guard("Check app version", () => platform?.CheckForUpdates(this)))
            Dispose();

        while (isUpdateInProgress)
            yield return Wait.NextFrame;
    }

    public void OnBeginLoadUpdate(long total)
    {
        totalBytes = total;
        progress = 0;
    }

    public void OnLoadProgressChanged(long loaded)
    {
        // The cast to double avoids whole-number division: 25 of 100 bytes gives 0.25, not 0. A
        // total of zero or less gives 0.
        progress = totalBytes > 0 ? (float)((double)loaded / totalBytes) : 0;
        progressString = LoadableObject.BytesToString(loaded, totalBytes);
    }

    public void Dispose()
    {
        platform = null;
        isUpdateInProgress = false;
    }
}
