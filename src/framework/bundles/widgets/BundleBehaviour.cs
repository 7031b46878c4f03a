namespace QEX.AssetBundles;

/// <summary>A component that has work only when bundle storage is on, and otherwise removes itself.</summary>
public abstract class BundleBehaviour : Component
{
    protected abstract void Init();

    protected sealed override void OnWake()
    {
        if (QEXSettings.AllowedAssetBundles())
        {
            Init();
            return;
        }

        Enabled = false;
        Remove();
    }
}
