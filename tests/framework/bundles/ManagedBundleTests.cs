/*
 * Runs the loading, unloading, updating and retrying of bundles against a BundleServer of its own
 * for each test. The constructor publishes an extra bundle, "town", before a run starts, so the
 * manifest already lists it when the game asks. Tests about that bundle start through InMenuWith,
 * which adds it to the default settings and waits for the menu; the others start a run directly.
 * What was fetched is judged by the server's record of requests, where an ordinary start accounts
 * for the first three.
 */
using Forecourt.Bundles;
using Forecourt.Platform.Services;
using QEX;
using QEX.AssetBundles;
using static Forecourt.Tests.Framework.Bundles.BundleServer;

namespace Forecourt.Tests.Framework.Bundles;

public sealed class ManagedBundleTests : IDisposable
{
    private const string Extra = "town";

    private static readonly PathInfo extraPath = new(Extra, unique: false);

    private readonly BundleServer server = new();

    public ManagedBundleTests() => server.Publish(Extra, SampleAssets.Picture("Map"));

    [Fact]
    public void A_bundle_is_loaded_for_the_scenes_that_need_it_and_unloaded_for_the_others()
    {
        var town = new ManagedBundle
        {
            path = extraPath,
            dependentScenesArray = ["Town"],
            unloadOnOtherScenes = true,
        };
        using var run = InMenuWith(town);
        // The bundle names only "Town" as a scene that needs it, so reaching the menu must not
        // have loaded it.
        Assert.False(town.isLoaded);

        run.SwitchTo("Town");
        Assert.True(town.TryLoadAsset("map", out Sprite? _));

        run.SwitchTo("Menu");
        Assert.False(town.isLoaded);
    }

    [Fact]
    public void A_prefetched_bundle_is_handed_over_at_once()
    {
        var town = new ManagedBundle { path = extraPath, awakePrepare = true };
        using var run = InMenuWith(town);
        Bundle? given = null;

        // No frame is stepped between this call and the check, so the callback has to run within
        // LoadAsync. That works only because awakePrepare fetched the bundle during the start,
        // which is also the single request counted below.
        town.OnNextLoad(bundle => given = bundle).LoadAsync();

        Assert.Equal((Extra, 1f, 1), (given?.Name, town.progress, server.TimesAsked(Extra)));
    }

    [Fact]
    public void A_bundle_that_has_failed_can_be_asked_for_again()
    {
        var town = new ManagedBundle { path = extraPath };
        using var run = InMenuWith(town);
        List<string?> given = [];

        // Set once the menu is reached, so the fault hits the load that follows. That load must
        // report null to its callback rather than stay silent.
        server.Faults[Extra] = Fault.NotFound;
        town.AllowUpdateApp(false).OnNextLoad(bundle => given.Add(bundle?.Name)).LoadAsync();
        server.Faults.Clear();
        // The second callback adds one entry, not two: the list ends as null, then "town", so the
        // first callback is not called again.
        town.OnNextLoad(bundle => given.Add(bundle?.Name)).LoadAsync();

        Assert.Equal([null, Extra], given);
    }

    [Fact]
    public void A_bundle_whose_root_is_no_server_is_read_from_the_disk()
    {
        using var run = FrameworkRun.InMenu();
        string path = Path.Combine(run.DataFolder, Extra);
        File.WriteAllBytes(path, BundlePacker.Pack(SampleAssets.Sound("Bell")));
        Bundle? given = null;

        new LoadAssetBundle(path).OnComplete(bundle => given = bundle).LoadAsync();
        // Ends on a failure in the log too; otherwise a failed read would loop forever instead of
        // failing the assertion below.
        while (given is null && !run.Log.Contains("could not be read"))
            run.Step();

        Assert.NotNull(given?.Find<AudioClip>("Bell"));
        Assert.NotNull(new LoadAssetBundle(path).Load()?.Find<AudioClip>("Bell"));
    }

    [Fact]
    public void Updating_the_bundles_brings_the_new_sounds_of_the_language_in_use()
    {
        using var run = BundleRun.Start(server);
        run.PassUntilIn("Menu");
        server.Publish(English, SampleAssets.Sound("Howdy"));

        BundlesManager.UpdateAndReloadAllBundles();
        run.PassUntilIn("Menu");

        // The start asked for the manifest, the common bundle and the English one. Skipping those
        // three leaves the update's requests, and the unchanged common bundle is not among them.
        Assert.Equal([Manifest, English], server.Requested.Skip(3));
        // Keys are in lower case although "Howdy" was published, and the old "hello" must be gone.
        Assert.Equal(["howdy"], LocalizationManager.storage!.language_sounds.Keys);
    }

    [Fact]
    public void The_update_button_fetches_the_manifest_at_its_first_click_only()
    {
        using var run = BundleRun.Start(server);
        run.PassUntilIn("Menu");
        var button = Kit.Button("Update").With(new UpdateAssetBundlesButton());
        // Persistent, so the button is still there for the second click even if the scene has been
        // loaded anew.
        new Canvas("Test").Containing(button).Owner.MakePersistent();

        for (int click = 0; click < 2; click++)
        {
            run.Click(button);
            run.PassUntilIn("Menu");
        }

        // One request comes from the start and one from the first click; the second click adds
        // none.
        Assert.Equal(2, server.TimesAsked(Manifest));
    }

    [Theory]
    [InlineData(13, 1)]
    [InlineData(14, 2)]
    public void The_cache_version_of_the_manifest_goes_round_after_fifteen(int stored, int downloads)
    {
        using var run = BundleRun.Start(
            server,
            prepare: () => Preferences.SetInt(MainManifest.lastManifestCachePref, stored)
        );
        run.PassUntilIn("Menu");
        run.Restart();
        run.PassUntilIn("Menu");

        Assert.Equal(stored + 1, Preferences.GetInt(MainManifest.lastManifestCachePref));
        Assert.Equal(downloads, server.TimesAsked(Manifest));
    }

    public void Dispose() => server.Dispose();

    private FrameworkRun InMenuWith(ManagedBundle extra)
    {
        // The extra bundle is appended to the default ones, because the start still needs those
        // for its sounds.
        var settings = new BundlesSettingsData { bundles = [.. new BundlesSettingsData().bundles, extra] };
        // The caller owns the run and disposes it at the end of the test, before xUnit disposes
        // the server.
        var run = BundleRun.Start(server, settings: settings);
        run.PassUntilIn("Menu");
        return run;
    }
}
