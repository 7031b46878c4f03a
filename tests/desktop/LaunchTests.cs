/*
 * Starts the game as a process of its own with a bad flag, a bad configuration or no display, and
 * checks that it ends with code 1 and a complaint that names the cause. The temporary data folder
 * is made anew for each case, as xUnit builds an instance per case. A separate test reads the
 * garbage collector's settings in the test process itself.
 */
namespace Forecourt.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("forecourt-");

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--fast", "{}", "--fast")]
    [InlineData("--size=10x10", "{}", "--size")]
    [InlineData("--dev", """{ "platform": "Toaster" }""", "\"platform\"")]
    [InlineData("--dev", "{}", "no display")]
    public void A_launch_that_cannot_work_says_why_in_plain_words(string flag, string configuration, string named)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        File.WriteAllText(Path.Combine(data.FullName, "config.json"), configuration);
        using var game = new GameProcess(screen: null, "--data-dir", data.FullName, flag);

        var (exitCode, complaints) = game.Outcome();

        Assert.Equal(1, exitCode);
        // Single makes a stack trace or a second line of output fail the test.
        Assert.Contains(named, Assert.Single(complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    // The runtime quietly ignores a setting it does not know, and then the heap grows to fit the processor's cache.
    [Fact]
    public void The_collector_keeps_its_youngest_generation_to_a_few_megabytes()
    {
        long budget = Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"]);

        // The lower bound matters too: a budget of zero would mean that no limit is set.
        Assert.InRange(budget, 1, 4_000_000);
    }
}
