/*
 * Checks how the enabled ad types follow from a stored preference and a minimum, and how far they
 * can be reduced. Both tests start an engine of their own, call InitAndGetAd and then read the
 * static state of AdsInterop.
 */
using QEX.ADS;
using QEX.ADS.Core;
using static QEX.ADS.AdTypeFlags;

namespace Forecourt.Tests.Framework.Ads;

public sealed class AdsInteropTests
{
    private const AdTypeFlags Supported = Small | Interstitial | Rewarded;

    [Theory]
    [InlineData(null, None, Supported, true)]
    [InlineData(1, None, Supported, true)]
    [InlineData(0, None, None, false)]
    [InlineData(0, Rewarded, Rewarded, false)]
    public void Only_the_sign_of_the_stored_setting_counts(
        int? stored,
        AdTypeFlags minimum,
        AdTypeFlags enabled,
        bool additional
    )
    {
        using var engine = new TestEngine();
        // Null leaves the preference unwritten, which has to give the same result as a stored 1.
        if (stored is { } value)
            Preferences.SetInt("typesadsavailable", value);

        AdsInterop.InitAndGetAd(Supported, minimum);

        Assert.Equal((enabled, additional), (AdsInterop.enabledAds, AdsInterop.AllowAdditionalAd));
    }

    [Fact]
    public void Reducing_the_ads_keeps_the_minimum_and_lasts_into_the_next_run()
    {
        using var engine = new TestEngine();
        AdsInterop.InitAndGetAd(Supported, Rewarded);
        List<AdTypeFlags> changes = [];
        AdsInterop.OnEnabledAdsChanged += changes.Add;

        // AppOpen is outside the minimum, so this already leaves Rewarded alone. Assigning None
        // then changes nothing, hence one change and not two.
        AdsInterop.enabledAds = AppOpen;
        AdsInterop.enabledAds = None;
        engine.Restart();

        Assert.Equal([Rewarded], changes);
        Assert.Equal(Rewarded, AdsInterop.InitAndGetAd(Supported, Rewarded));
    }
}
