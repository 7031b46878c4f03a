namespace QEX;

/// <summary>A link to the privacy policy or the terms of use. It hides when no address is configured.</summary>
public sealed class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    public string GetURL()
    {
        var settings = QEXSettings.settings;
        if (Device.Platform == DevicePlatform.IOS)
            return openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url;

        return openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
    }

    protected override void OnStart() => Owner.Active = GetURL() != "";

    protected override void Click(PointerEvent pointer) => Device.OpenAddress(GetURL());
}
