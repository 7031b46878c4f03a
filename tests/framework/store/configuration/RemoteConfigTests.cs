/*
 * Checks that remote settings are fetched, read by kind and kept across restarts. Start builds an
 * engine for a chosen platform, with the scripted page installed before the engine asks for it.
 * Getters fall back to the caller's default when a value is absent or does not fit. The last test
 * replaces the remote service with SlowRemote, whose fetch ends when the test says so.
 */
using Forecourt.Platform.Services;
using QEX.Services;

namespace Forecourt.Tests.Framework.Store;

public sealed class RemoteConfigTests
{
    private const string Address = "https://example.test/tuning.json";
    /// <summary>
    /// The value of "huge" lies beyond the range of an int, so GetInt has to return the default and
    /// not a cut-off number.
    /// </summary>
    private const string Values =
        """{"count": 3, "huge": 9000000000, "on": true, "name": "Ada", "map": {"a": [1, 0.5]}}""";

    private readonly ScriptedHttp http = new() { Pages = { [Address] = Values } };

    [Fact]
    public void Values_are_read_by_kind_and_an_unfit_one_gives_the_default()
    {
        using var engine = Start(DevicePlatform.Android);

        Assert.Equal(
            (3, 7, 7),
            (RemoteConfig.GetInt("count", 7), RemoteConfig.GetInt("huge", 7), RemoteConfig.GetInt("none", 7))
        );
        Assert.Equal((true, "Ada"), (RemoteConfig.GetBool("on", false), RemoteConfig.GetString("name", "")));
        // Inside a map whole numbers come back as long and fractions as double.
        Assert.Equal(new List<object> { 1L, 0.5 }, RemoteConfig.GetDictionary("map", null)?["a"]);
        // A text that is no map gives null in place of the supplied default, while a plain number
        // gives the default.
        Assert.Null(RemoteConfig.GetDictionary("name", []));
        Assert.Empty(RemoteConfig.GetDictionary("count", [])!);
    }

    [Fact]
    public void A_malformed_answer_leaves_the_last_good_values_in_use()
    {
        using var engine = Start(DevicePlatform.Android);
        // The good values are fetched before the page is spoilt, so there is something to fall
        // back on after the restart.
        RemoteConfig.Update(null);
        http.Pages[Address] = "<html>";

        engine.Restart();
        http.Install();

        Assert.Equal(3, RemoteConfig.GetInt("count", 7));
        Assert.True(engine.Log.Contains("could not be understood"));
    }

    [Fact]
    public void Off_mobile_platforms_nothing_is_fetched()
    {
        using var engine = Start(DevicePlatform.Linux);

        Assert.Equal(7, RemoteConfig.GetInt("count", 7));
        Assert.Throws<KeyNotFoundException>(() => RemoteConfig.GetInt("count", 7, throwOnNotFound: true));
        Assert.Empty(http.Requested);
    }

    [Fact]
    public void Who_waits_for_a_fetch_that_fails_on_another_thread_is_called_once_on_the_main_one()
    {
        using var engine = new TestEngine();
        var remote = new SlowRemote();
        engine.Engine.Host.Services.Provide<IRemoteConfiguration>(() => remote);
        List<bool> onMainThread = [];
        RemoteConfig.Update(() => onMainThread.Add(Engine.Current.IsMainThread));
        RemoteConfig.Update(() => onMainThread.Add(Engine.Current.IsMainThread));

        var worker = new Thread(() => remote.Fetch.SetException(new IOException()));
        worker.Start();
        // Joining makes sure the fetch has failed before the main thread steps, so the callbacks
        // can run in those steps. Two waiters give two entries, and both must report the main
        // thread.
        worker.Join();
        engine.Step(3);

        Assert.Equal([true, true], onMainThread);
    }

    private TestEngine Start(DevicePlatform platform)
    {
        var configuration = Configuration.Shipped with
        {
            Platform = platform,
            RemoteConfigurationAddress = new Uri(Address),
        };
        return new TestEngine(new RunOptions { Configuration = configuration, Prepare = http.Install });
    }

    private sealed class SlowRemote : IRemoteConfiguration
    {
        public TaskCompletionSource Fetch { get; } = new();

        public Task ActivateStored() => Task.CompletedTask;

        public Task FetchAndActivate() => Fetch.Task;

        public string? Find(string key) => null;
    }
}
