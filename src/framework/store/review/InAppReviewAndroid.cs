/*
 * Runs the store's review through a Java plug-in and brings its answer back to the game. Launch
 * shows a waiting panel and calls the plug-in, which answers through Receive; success and failure
 * both end in onComplete, which queues the panel's removal and the callback on NextFrameCall.
 */
namespace QEX.Services;

/// <summary>One launch of the review plug-in, and the listener for its answer.</summary>
public sealed class InAppReviewAndroid(Action? callback) : IJavaListener
{
    private const string BridgeClass = "vav.uderiroved.udirov.AppReviewBridge";

    private WarningPanel? progressPanel;

    public string InterfaceName => "rav.ezuvavuzuv.idazir.OreDuriroZeziruda";

    public void launch()
    {
        NextFrameCall.Prepare();
        progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true, externalLink: true);
        if (!QEXDebug.SceneLoader.Guard("Launch In-App review failed", CallPlugin))
            onFailed();
    }

    public void Receive(string method, params object[] arguments)
    {
        // The plug-in's method names are compared with the names of these C# methods, so renaming
        // either one breaks the match; other names are ignored.
        if (method == nameof(onComplete))
            onComplete();
        else if (method == nameof(onFailed))
            onFailed();
    }

    private void CallPlugin() => IJavaBridge.Current.CallStatic(BridgeClass, "launch", this);

    private void onFailed()
    {
        // Queued ahead of the steps in onComplete, so a failure opens the store page and still
        // reaches the callback.
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }

    private void onComplete()
    {
        if (progressPanel is not null)
            NextFrameCall.Add(progressPanel.HideMessage);
        if (callback is not null)
            NextFrameCall.Add(callback);
    }
}
