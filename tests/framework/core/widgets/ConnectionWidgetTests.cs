/*
 * Checks what the player sees without a usable connection: the waiting message with its way out,
 * and a plug object that follows the device. Both tests change the reachability of the simulated
 * device and let time pass for the game to notice.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class ConnectionWidgetTests : IDisposable
{
    private readonly FrameworkRun game = FrameworkRun.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wait_for_a_connection_says_what_is_missing_until_the_player_allows_mobile_data()
    {
        (game.Device.Reachability, NetworkReachabilityHandler.isUseWiFiOnly) = (Reachability.None, true);
        var waiting = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading());
        game.Pass(0.3f);
        Assert.Equal(["Waiting for network connection"], game.VisibleTexts());

        // Carrier is a connection, but not one that the WiFi-only setting accepts, so the wait
        // goes on. Clicking the setting does not end it; OK does.
        game.Device.Reachability = Reachability.Carrier;
        game.Pass(0.7f);
        game.Click("Using WiFi only");
        Assert.True(waiting.IsRunning);
        game.Click("OK");

        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void The_plug_shows_while_the_device_is_offline()
    {
        var plug = new SceneObject("Plug");
        Stage.Current.Root.Add(new NoInternetPlug { plug = plug });
        Assert.False(plug.Active);

        game.Device.Reachability = Reachability.None;
        // The plug is given just over a second to follow the device, in both directions.
        game.Pass(1.1f);
        Assert.True(plug.Active);

        game.Device.Reachability = Reachability.Carrier;
        game.Pass(1.1f);
        Assert.False(plug.Active);
    }
}
