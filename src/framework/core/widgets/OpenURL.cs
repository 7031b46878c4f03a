namespace QEX;

/// <summary>A link to a page, by default the publisher's. It hides when it has no address.</summary>
public sealed class OpenURL : PointerClickBase
{
    public string URL = Configuration.Current.HomePageAddress?.AbsoluteUri ?? "";
    public string overrideForIOS = "";

    private string Address => overrideForIOS != "" && Device.Platform == DevicePlatform.IOS ? overrideForIOS : URL;

    protected override void OnStart() => Owner.Active = Address != "";

    protected override void Click(PointerEvent pointer) => Device.OpenAddress(Address);
}
