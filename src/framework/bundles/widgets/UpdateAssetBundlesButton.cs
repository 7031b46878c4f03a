namespace QEX.AssetBundles;

/// <summary>Updates all bundles at the first click on its object's button.</summary>
public sealed class UpdateAssetBundlesButton : BundleBehaviour
{
    protected override void Init() => Owner.Get<Button>().Clicked += UpdateOnce;

    private void UpdateOnce()
    {
        Owner.Get<Button>().Clicked -= UpdateOnce;
        BundlesManager.UpdateAndReloadAllBundles();
    }
}
