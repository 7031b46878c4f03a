namespace QEX.ADS.Core;

/// <summary>Keeps its element over the banner and a little round it, to catch the touches that just miss.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>How much larger than the banner the element is, as a share of the banner's height.</summary>
    public float margin = 0.2f;

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (Owner.Find<Element>() is not { Canvas: { } canvas } area)
            return;

        var banner = size / canvas.Scale;
        float extra = banner.Y * margin;
        area.BlocksPointer = true;
        area.Size = banner + new Vector2(extra);
        area.Pin(new Anchors(anchor.X, 1 - anchor.Y));
        area.Offset = (area.Pivot - new Vector2(0.5f)) * extra;
    }
}
