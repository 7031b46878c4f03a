/*
 * Checks the update download and the review request when the Java plug-ins answer or are missing.
 * WithBridge supplies a test bridge while the run is being prepared, before the services look for
 * one. WaitingPlugin keeps the listener it is handed, and the test then plays the plug-in's part
 * by sending messages to it.
 */
using Forecourt.Platform.Services;
using Forecourt.Providers.Java;
using QEX.SceneManagement;
using QEX.Services;

namespace Forecourt.Tests.Framework.Store;

public sealed class StorePluginTests
{
    [Fact]
    public void The_first_switch_waits_while_an_update_downloads()
    {
        var plugin = new WaitingPlugin();
        using var run = new FrameworkRun(WithBridge(plugin));
        run.PassUntil(() => plugin.Listener is not null);
        var (listener, update) = (plugin.Listener!, SceneLoaderBase.FindLoadable<InAppUpdateLoadable>()!);

        // Progress that arrives before the total size is known must count as 0. After a total of
        // 200, the 50 bytes give 50 / 200 = 0.25.
        listener.Receive("onLoadProgressAppUpdated", 0L);
        Assert.Equal(0, update.progress);
        listener.Receive("onBeginLoadAppUpdate", 200L);
        listener.Receive("onLoadProgressAppUpdated", 50L);
        run.Pass(2);
        Assert.Equal((0.25f, "InitScene"), (update.progress, Stage.Current.Name));

        // A skipped update has to release the switch just as a finished one would.
        listener.Receive("onSkippedAppUpdate");
        run.PassUntilIn("Menu");
    }

    [Fact]
    public void Without_plug_ins_the_game_starts_and_a_review_falls_back_to_the_store_link()
    {
        using var run = FrameworkRun.InMenu(WithBridge(new LocalJavaBridge()));
        int callbacks = 0;

        InAppReview.Launch(() => callbacks++);
        run.Step(2);

        // The caller is called back exactly once even though the review failed, so a game waiting
        // for it can go on.
        Assert.Equal(1, callbacks);
        Assert.True(run.Log.Contains("market://details?id=game.forecourt.test&referrer=utm_source%3DOpenSelf"));
        run.Log.ExpectError("Check app version");
        run.Log.ExpectError("Launch In-App review failed");
    }

    [Fact]
    public void A_review_opens_the_configured_store_page()
    {
        var page = new Uri("https://example.test/forecourt");
        using var run = FrameworkRun.InMenu(
            new RunOptions { Configuration = Configuration.Shipped with { StorePageAddress = page } }
        );
        int callbacks = 0;

        InAppReview.Launch(() => callbacks++);
        run.Step(2);

        Assert.Equal(1, callbacks);
        Assert.Equal([page], run.Device.OpenedPages);
    }

    private static RunOptions WithBridge(IJavaBridge bridge) =>
        new() { Prepare = () => Engine.Current.Host.Services.Provide(() => bridge) };

    private sealed class WaitingPlugin : IJavaBridge
    {
        public IJavaListener? Listener { get; private set; }

        /// <summary>
        /// The cast requires the listener to be the first argument, and a later call would replace
        /// the one kept.
        /// </summary>
        public void CallStatic(string className, string method, params object[] arguments) =>
            Listener = (IJavaListener)arguments[0];
    }
}
