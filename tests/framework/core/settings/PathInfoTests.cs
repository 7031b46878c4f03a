/*
 * Checks the addresses PathInfo builds for language bundles from the settings, and the folder it
 * keeps for local resources.
 */
using QEX;
using static Languages;

namespace Forecourt.Tests.Framework.Core;

public sealed class PathInfoTests
{
    private const string Root = "https://example.test/game/";

    /// <summary>
    /// Version 0 falls back to 142 and uint.MaxValue leaves the version folder out. Russian is
    /// listed as locally stored, so it comes from the assets folder with no version, and no
    /// language gives an empty file name.
    /// </summary>
    [Theory]
    [InlineData(0u, Language.English, Root + "AndroidBundles/142/english.locale")]
    [InlineData(7u, Language.English, Root + "AndroidBundles/7/english.locale")]
    [InlineData(uint.MaxValue, Language.English, Root + "AndroidBundles/english.locale")]
    [InlineData(0u, Language.None, Root + "AndroidBundles/142/.locale")]
    [InlineData(0u, Language.Russian, "{assets}/AndroidBundles/russian.locale")]
    public void A_path_holds_the_platform_and_the_version_unless_it_is_local(
        uint version,
        Language lang,
        string expected
    )
    {
        var settings = new QEXSettingsData
        {
            global_bundle_storage_path = Root,
            custom_global_assets_version = version,
            localized_local_storage = [Language.Russian],
        };
        using var run = new FrameworkRun(FrameworkRun.With(settings));

        // Attribute values must be constants, so the assets folder, known only at run time, is
        // filled in here.
        Assert.Equal(
            expected.Replace("{assets}", Device.AssetsFolder),
            new PathInfo(".locale", unique: false).Path(lang)
        );
    }

    /// <summary>
    /// A root without a closing slash comes back whole, and an empty one gives null.
    /// </summary>
    [Theory]
    [InlineData("a/b/c/", "c/")]
    [InlineData("a/b", "a/b")]
    [InlineData("", null)]
    public void A_local_resource_keeps_only_the_last_folder_of_its_root(string prefix, string? expected) =>
        Assert.Equal(expected, new PathInfo(prefix, "").GetRootForResource(Language.English, false, force_local: true));
}
