/*
 * Checks OrderedViewsManager, which lets one window at a time be visible, the one with the highest
 * order. Named windows write every visibility change into told, as + or - and their letter, so the
 * expected strings fix both the messages and their sequence. The remaining tests cover windows
 * that throw, are destroyed without leaving, or leave as they are disabled.
 */
using QEX;
using QEX.ADS.Core;

namespace Forecourt.Tests.Framework.Core;

public sealed class WindowStackTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Dictionary<char, Window> windows = [];
    private readonly List<string> told = [];

    public void Dispose() => engine.Dispose();

    // "a5" adds window a at order 5 and "a-" removes it; "[" and "]" start and end a full-screen ad.
    [Theory]
    [InlineData("a0 b0 b-", "+a +b -a +a")]
    [InlineData("a3 b3 a-", "+a +b")]
    [InlineData("a5 b2 a-", "+a -b +b")]
    [InlineData("a0 b0 b0 a0", "+a +b -a +a -b")]
    [InlineData("a5 b7 b- c1 a-", "+a +b -a +a -c +c")]
    [InlineData("a0 [ b0 ]", "+a -a +b")]
    [InlineData("[ a0 b0 ]", "+b")]
    public void Only_the_highest_order_is_visible(string moves, string expected)
    {
        // In "a5 b2 a-" window b joins below a, and is shown when a leaves. Equal orders put the
        // later window on top, and adding a again in "a0 b0 b0 a0" raises it. In "[ a0 b0 ]" only
        // b, the top one, hears anything.
        foreach (string move in moves.Split(' '))
        {
            // The order is a single digit, read as its distance from '0', so '7' gives 7.
            if (move is "[" or "]")
                AdsInterop.isFullscreenAdVisible = move == "[";
            else if (move[1] == '-')
                OrderedViewsManager.RemoveView(Named(move[0]));
            else
                OrderedViewsManager.AddView(Named(move[0]), move[1] - '0');
        }

        Assert.Equal(expected, string.Join(' ', told));
    }

    [Fact]
    public void A_window_that_throws_or_is_destroyed_stops_covering_the_others()
    {
        OrderedViewsManager.AddView(Named('a'));
        OrderedViewsManager.AddView(new Window(_ => throw new InvalidOperationException("Broken")));
        engine.Log.ExpectError("Ordered View");

        // Placed on the stage so that it can be destroyed without calling RemoveView. Refresh then
        // finds it gone, logs that and shows a again.
        OrderedViewsManager.AddView(Stage.Current.Root.Add(Named('b')));
        Named('b').Remove();
        engine.Step();
        OrderedViewsManager.Refresh();

        Assert.Equal("+a +b -a +a", string.Join(' ', told));
        Assert.True(engine.Log.Contains("was removed from memory"));
    }

    [Fact]
    public void Windows_destroyed_together_each_leave_in_turn()
    {
        var branch = Stage.Current.Root.Add("Panels");
        branch.Add("Pause").Add(new LeavingWindow());
        branch.Add("Settings").Add(new LeavingWindow());

        // Both windows are disabled by one destruction, so each removes itself while the other is
        // going too. None may be left for the manager to find dead.
        branch.Destroy();
        engine.Step();

        Assert.Null(OrderedViewsManager.topNode);
        Assert.False(engine.Log.Contains("was removed from memory"));
    }

    /// <summary>
    /// Keeps one window per letter, so that a later move reaches the same view as an earlier one.
    /// </summary>
    private Window Named(char name) =>
        windows.GetValueOrDefault(name)
        ?? (windows[name] = new Window(visible => told.Add($"{(visible ? '+' : '-')}{name}")));

    private sealed class Window(Action<bool> told) : Component, IOrderedView
    {
        public void OnVisibilityChanged(bool visible) => told(visible);
    }

    /// <summary>
    /// Registers while enabled and unregisters when disabled, which destruction brings about as
    /// well.
    /// </summary>
    private sealed class LeavingWindow : Component, IOrderedView
    {
        public void OnVisibilityChanged(bool visible) { }

        protected override void OnEnable() => OrderedViewsManager.AddView(this);

        protected override void OnDisable() => OrderedViewsManager.RemoveView(this);
    }
}
