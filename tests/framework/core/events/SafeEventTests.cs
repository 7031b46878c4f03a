/*
 * Pins down how SafeEvent treats handlers that are null, repeated, throwing, or added and removed
 * during a raise. Handlers note themselves in calls, and they change the safeEvent field itself,
 * so a raise runs while its own event is being replaced.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class SafeEventTests
{
    private readonly List<string> calls = [];
    private SafeEvent<Action>? safeEvent;

    [Fact]
    public void A_handler_is_listed_once_and_dropped_when_it_throws()
    {
        using var engine = new TestEngine();
        safeEvent += null;
        Assert.False(safeEvent);

        safeEvent += () => throw new InvalidOperationException("x");
        // Added twice but called once per raise, so two raises give two entries.
        safeEvent += Last;
        safeEvent += Last;
        safeEvent?.Invoke();
        engine.Log.ExpectError("SafeEvent InvalidOperationException - x");
        safeEvent?.Invoke();

        Assert.Equal(["last", "last"], calls);
    }

    [Fact]
    public void Handlers_that_leave_during_a_raise_do_not_cost_the_others_their_call()
    {
        safeEvent += First;
        safeEvent += Second;
        safeEvent += Last;

        safeEvent?.Invoke();

        Assert.Equal(["last"], calls);
        Assert.Equal(1, safeEvent?.Count);

        // First takes out Second before its turn, so Second is skipped while Last still runs and
        // is the one left.
        void First() => safeEvent = safeEvent - First - Second;
        void Second() => calls.Add("second");
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Whoever_the_last_handler_subscribes_waits_for_the_next_raise(bool clearing, int remaining)
    {
        // The handler adds Last during the raise. A plain raise leaves both, 2, while clearing
        // drops the old handler and keeps the newcomer, 1.
        safeEvent = new SafeEvent<Action>(() => safeEvent += Last);

        if (clearing)
            safeEvent.InvokeAndClear();
        else
            safeEvent.Invoke();

        Assert.Empty(calls);
        Assert.Equal(remaining, safeEvent.Count);
    }

    private void Last() => calls.Add("last");
}
