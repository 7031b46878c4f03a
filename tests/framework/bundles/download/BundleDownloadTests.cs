/*
 * Follows bundle downloads from the start of the game through cache, timeout, retry and change of
 * server, with a BundleServer that fails on demand. Most tests set the faults first, start a run,
 * let time pass until the menu is reached, and then compare three records: the server's requests,
 * the run's download steps and the log. Requests and steps add up over restarts, so later phases
 * are checked by skipping earlier entries or by unchanged totals. The last two tests need no run
 * and check the certificate and the address rules alone.
 */
using Forecourt.Platform.Services;
using Forecourt.Providers.Http;
using QEX;
using QEX.AssetBundles;
using QEX.SceneManagement;
using static Forecourt.Tests.Framework.Bundles.BundleServer;

namespace Forecourt.Tests.Framework.Bundles;

public sealed class BundleDownloadTests : IDisposable
{
    private readonly BundleServer server = new();

    [Fact]
    public void The_sounds_are_downloaded_once_and_come_from_the_cache_the_next_time()
    {
        using var run = BundleRun.Start(server);
        run.PassUntilIn("Menu");

        // This order and number, manifest, common, English, is what the other tests rely on when
        // they skip three requests.
        Assert.Equal([Manifest, Common, English], server.Requested);
        Assert.Equal(["Started", "Done", "Started", "Done", "Started", "Done"], run.DownloadSteps());

        // With no network at all, the second start can only succeed from the cache.
        run.Device.Reachability = Reachability.None;
        run.Restart();
        run.PassUntilIn("Menu");

        // Still three requests and six steps, the totals of the first start, so the restart added
        // none.
        Assert.Equal((3, 6), (server.Requested.Count, run.DownloadSteps().Count));
        Assert.Equal("Hello", LocalizationManager.GetSound("hello")?.Name);
        Assert.Equal("Horn", LocalizationManager.GetSound("horn")?.Name);
    }

    [Fact]
    public void After_a_week_only_what_has_changed_or_rotted_in_the_cache_is_downloaded_again()
    {
        using var run = BundleRun.Start(server);
        run.PassUntilIn("Menu");
        server.Publish(English, SampleAssets.Sound("Howdy"));

        // Eight days is just past the week after which the manifest is asked for again. The new
        // sound is published beforehand, so that manifest lists the changed bundle.
        run.Calendar.Now += TimeSpan.FromDays(8);
        run.Restart();
        run.PassUntilIn("Menu");

        Assert.Equal([Manifest, English], server.Requested.Skip(3));
        Assert.NotNull(LocalizationManager.GetSound("Howdy"));
        // The new English bundle replaces the old one in the cache instead of lying beside it.
        Assert.Single(run.CachedFiles(English));

        // The file keeps its name and place and only its content is spoilt, so the game must
        // notice that from the content.
        File.WriteAllText(run.CachedFiles(Common).Single(), "rot");
        run.Restart();
        run.PassUntilIn("Menu");

        // Three requests of the first start and two of the second are skipped. The calendar has
        // not moved since, so the manifest is not asked for again.
        Assert.Equal([Common], server.Requested.Skip(5));
        Assert.NotNull(LocalizationManager.GetSound("Horn"));
    }

    [Fact]
    public void A_stalled_download_shows_how_far_it_came_and_is_asked_for_again()
    {
        server.Faults[English] = Fault.Stall;
        using var run = BundleRun.Start(server);
        // Waits until the request has reached the server; the time that passes next then belongs
        // to the stalled download.
        run.PassUntil(() => server.TimesAsked(English) == 1);
        run.Pass(30);

        Assert.Contains(run.VisibleTexts(), text => text.EndsWith(" b Please wait, the update is downloading."));
        // Stall sends exactly half of the announced bytes.
        Assert.Equal(0.5, BundlesManager.GetBundle(BundlesManager.localizedBundle).progress, tolerance: 0.01);

        // Cleared while the first request still hangs, so that the repeated request after the
        // timeout gets a whole file.
        server.Faults.Clear();
        run.PassUntilIn("Menu");

        run.Log.ExpectError("Load error: Timeout");
        // The repeat does not log a second "Started"; it goes from "Timeout" straight to "Done".
        Assert.Equal(["Started", "Timeout", "Done"], run.DownloadSteps().TakeLast(3));
        Assert.NotNull(LocalizationManager.GetSound("Hello"));
    }

    [Fact]
    public void After_one_failure_everything_comes_from_the_second_server_and_is_found_in_the_cache_later()
    {
        // It publishes the same files as the first server, so either can supply any bundle.
        using var second = new BundleServer();
        server.Faults[Common] = Fault.Error;
        using var run = BundleRun.Start(server, second);
        run.PassUntilIn("Menu");
        run.Log.ExpectError("Change server from");
        run.Restart();
        run.PassUntilIn("Menu");

        // The first server is never asked for English: one failure moves all later requests to the
        // second. The restart in between adds nothing to either list, so the cache is found
        // whichever server filled it.
        Assert.Equal([Manifest, Common], server.Requested);
        Assert.Equal([Common, English], second.Requested);
        Assert.Single(run.DownloadSteps(), "Change server");
        Assert.NotNull(LocalizationManager.GetSound("Horn"));
    }

    [Theory]
    [InlineData(Fault.Error, true, 4, "500")]
    [InlineData(Fault.Error, false, 2, "500")]
    [InlineData(Fault.Garbage, false, 2, "Bundle is Null|Code:200")]
    [InlineData(Fault.Oversized, false, 2, "longer than")]
    [InlineData(Fault.Cut, false, 4, null)]
    public void A_bundle_that_never_arrives_whole_is_given_up_and_not_cached(
        Fault fault,
        bool waitsForNetwork,
        int requests,
        string? error
    )
    {
        server.Faults[English] = fault;
        using var run = BundleRun.Start(server, settings: new() { wait_network_for_sounds = waitsForNetwork });
        run.PassUntilIn("Menu");

        Assert.Equal(requests, server.TimesAsked(English));
        Assert.Empty(run.CachedFiles(English));
        // The start must not hang on the missing sounds: the language counts as ready and its
        // texts are loaded.
        Assert.True(LocalizationManager.storage?.IsLanguageReady());
        Assert.Equal(Languages.Language.English, LocalizationManager.loaded_text_lang);
        // A body cut short has no expected error text, so that case ends here.
        if (error is null)
            return;

        run.Log.ExpectError(error);
        Assert.Single(run.DownloadSteps(), step => step!.Contains(error));
    }

    [Fact]
    public void A_missing_manifest_is_done_without_but_a_missing_bundle_demands_an_update()
    {
        server.Faults[Manifest] = server.Faults[English] = Fault.NotFound;
        using var run = BundleRun.Start(server);
        // Time is passed instead of waiting for the menu, since this start stays in the loading
        // scene and a wait would not end well.
        run.Pass(60);

        Assert.Equal([Manifest, Common, English], server.Requested);
        Assert.Contains("Please update!", run.VisibleTexts());
        Assert.True(SceneLoaderBase.IsLoadingLevel());
        Assert.StartsWith("Not found https://", run.DownloadSteps()[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_network_the_start_waits_for_one_only_if_the_settings_say_so(bool waits)
    {
        using var run = BundleRun.Start(server, settings: new() { wait_network_for_sounds = waits });
        // Set after the run is created but before its first frame, so the start already finds no
        // network.
        run.Device.Reachability = Reachability.None;
        run.Pass(5);

        Assert.Equal(waits, run.VisibleTexts().Contains("Waiting for network connection"));

        run.Device.Reachability = Reachability.LocalNetwork;
        run.PassUntilIn("Menu");

        // The manifest is missing from both outcomes: it is not fetched later when the network
        // returns. A start that did not wait asks for nothing at all.
        Assert.Equal(waits ? [Common, English] : [], server.Requested);
        Assert.False(WarningPanel.IsShown);
    }

    [Fact]
    public async Task The_game_refuses_a_certificate_that_the_system_does_not_trust()
    {
        // Made without TrustingClient's handler, so the test certificate has no root that this
        // client accepts.
        using var http = new WebHttp();
        using var download = http.Get(new DownloadRequest($"{server.Address}/{Manifest}/{English}"));
        await download.Ended;

        Assert.Contains("SSL", download.Error);
        // The handshake fails before a request line is sent, so the server has nothing to record.
        Assert.Empty(server.Requested);
    }

    [Fact]
    public void A_bundle_server_without_https_is_a_configuration_error()
    {
        const string plain = """{ "bundleServerAddress": "http://example.org/" }""";

        var error = Assert.Throws<ConfigurationException>(() => ConfigurationFile.Parse(plain));

        Assert.Contains("bundleServerAddress", error.Message);
    }

    public void Dispose() => server.Dispose();
}
