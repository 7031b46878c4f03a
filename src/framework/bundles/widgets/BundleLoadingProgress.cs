namespace QEX.AssetBundles;

/// <summary>Shows how far a bundle has loaded, as the fill of an image and as a percentage.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    [BundleIndex]
    public int bundle;
    public Image? progress;
    public Label? percent;

    private ManagedBundle? watched;
    private float? shown;

    protected override void Init() => watched = BundlesManager.GetBundle(bundle);

    /// <summary>Called in the frame after the bundle has loaded.</summary>
    protected virtual void OnDone() { }

    /// <summary>Has the progress shown again, even if it stands where it stood.</summary>
    protected void Restart() => shown = null;

    protected override void OnFrame()
    {
        if (watched?.progress is not { } now || now == shown)
            return;

        shown = now;
        progress?.Fill = now;
        percent?.Text = now < 1 ? $"{Maths.Truncate(now * 100)}%" : " ";
        if (now >= 1)
            After(Wait.NextFrame, FinishIfStillDone);
    }

    private void FinishIfStillDone()
    {
        if (shown >= 1)
            OnDone();
    }
}
