/*
 * Checks how the player's config.json is laid over the shipped settings, which texts are refused,
 * and which addresses the device opens.
 */
namespace Forecourt.Tests.Platform;

public class HostSettingsTests
{
    [Fact]
    public void The_player_s_file_overrides_only_the_keys_that_it_holds()
    {
        using var engine = new TestEngine();
        // With no file in the folder, the shipped configuration itself comes back.
        Assert.Same(Configuration.Shipped, ConfigurationFile.Load(engine.DataFolder));
        // A value in lower case, a comment and a comma after the last key are all accepted.
        File.WriteAllText(Path.Combine(engine.DataFolder, "config.json"), """{ "platform": "linux", /* mine */ }""");

        var configuration = ConfigurationFile.Load(engine.DataFolder);

        Assert.Equal(Configuration.Shipped with { Platform = DevicePlatform.Linux }, configuration);
    }

    /// <summary>
    /// The message for a bad key or value names the key. A repeated key is refused even when both
    /// values agree.
    /// </summary>
    [Theory]
    [InlineData("""{ "platfrom": "Linux" }""", "unknown key \"platfrom\"")]
    [InlineData("""{ "platform": "Toaster" }""", "bad value for \"platform\"")]
    [InlineData("""{ "platform": 99 }""", "bad value for \"platform\"")]
    [InlineData("""{ "storePageAddress": "file:///bin/sh" }""", "bad value for \"storePageAddress\"")]
    [InlineData("""{ "storePageAddress": 5 }""", "bad value for \"storePageAddress\"")]
    [InlineData("""{ "platform": "Linux", "platform": "Linux" }""", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    public void A_wrong_configuration_is_refused_with_the_reason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<ConfigurationException>(() => ConfigurationFile.Parse(text)).Message);

    /// <summary>
    /// The scheme decides, in capitals or not: http and https open one page, while another scheme,
    /// a bare path and an empty text open none.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/privacy", true)]
    [InlineData("HTTP://example.test", true)]
    [InlineData("market://details?id=game", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_operating_system(string address, bool opened)
    {
        using var engine = new TestEngine();

        Device.OpenAddress(address);

        Assert.Equal(opened, engine.Device.OpenedPages.Count == 1);
    }
}
