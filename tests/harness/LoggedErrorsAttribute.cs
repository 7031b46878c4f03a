using System.Collections.Concurrent;
using System.Reflection;
using Xunit;
using Xunit.Sdk;
using Xunit.v3;

namespace Forecourt.Harness;

/// <summary>
/// Judges the errors that a test's engines logged once the test is over, so that an engine disposed while an assertion
/// fails does not put its own complaint in place of that assertion. The errors of a failed test go to its output.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class LoggedErrorsAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest, IXunitTest test) =>
        TestContext.Current.KeyValueStorage[KeyOf(test)] = new ConcurrentQueue<RecordedLog>();

    public override void After(MethodInfo methodUnderTest, IXunitTest test)
    {
        if (!TestContext.Current.KeyValueStorage.TryRemove(KeyOf(test), out object? logs))
            return;

        foreach (var log in (ConcurrentQueue<RecordedLog>)logs!)
            Judge(log);
    }

    /// <summary>
    /// Leaves the log to be judged when the test is over, or judges it now if the test is over already, as it is when
    /// the test's class is disposed. Outside a test there is no verdict to wait for, and it answers false.
    /// </summary>
    internal static bool TakeOver(RecordedLog log)
    {
        var context = TestContext.Current;
        if (context.Test is not { } test)
            return false;

        if (context.KeyValueStorage.TryGetValue(KeyOf(test), out object? logs))
            ((ConcurrentQueue<RecordedLog>)logs!).Enqueue(log);
        else if (context.TestState is not null)
            Judge(log);
        else
            return false;
        return true;
    }

    private static void Judge(RecordedLog log)
    {
        var context = TestContext.Current;
        if (context.TestState?.Result != TestResult.Failed)
            log.FailOnUnclaimedErrors();
        else if (log.DescribeUnclaimedErrors() is { } errors)
            context.TestOutputHelper?.WriteLine(errors);
    }

    // The storage is shared by the whole run.
    private static string KeyOf(ITest test) => $"Logs of {test.UniqueID}";
}
