/*
 * Checks how errors that are logged while a test engine is in use reach the test's result: a
 * failed assertion takes precedence over them, unclaimed ones fail the test afterwards, and a
 * timeout quotes them.
 */
using Xunit.Sdk;
using Xunit.v3;

namespace Forecourt.Tests;

public sealed class TestEngineTests
{
    [Fact]
    public void A_failed_assertion_is_reported_in_place_of_the_errors_logged_before_it()
    {
        TestEngine? engine = null;

        Assert.Throws<EqualException>(() =>
        {
            using var failing = engine = new TestEngine();
            Log.Error("The first trouble");
            Log.Error("The second trouble");
            Assert.Equal(1, 2);
        });

        // The log can still be read after the engine is disposed. Claiming its errors keeps them
        // from failing this test in turn.
        engine!.Log.ExpectError("trouble");
    }

    [Fact]
    public void Errors_that_the_test_does_not_claim_fail_it_when_it_is_over()
    {
        var engine = new TestEngine();
        Log.Error("Nobody expected this");
        engine.Dispose();

        // After is called by hand here, to catch the verdict that would otherwise fall on this
        // test itself.
        var verdict = Assert.Throws<InvalidOperationException>(() =>
            new LoggedErrorsAttribute().After(null!, (IXunitTest)TestContext.Current.Test!)
        );

        Assert.Contains("Nobody expected this", verdict.Message);
    }

    [Fact]
    public void A_timeout_says_what_was_awaited_and_what_went_wrong_meanwhile()
    {
        using var engine = new TestEngine();
        Log.Error("The lamp went out");

        var timeout = Assert.Throws<TimeoutException>(() => engine.PassUntil(() => false, seconds: 0.1f));

        Assert.Contains("Still not so after 0.1 s: () => false", timeout.Message);
        Assert.Contains("The lamp went out", timeout.Message);
        engine.Log.ExpectError("The lamp went out");
    }
}
