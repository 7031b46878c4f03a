/*
 * Checks how long ServiceFade takes, what it covers and in which order it calls back. The test
 * class is itself the fade receiver and writes its notices into the same list as the arrival
 * callbacks, so one comparison settles the order of both.
 */
using QEX;

namespace Forecourt.Tests.Framework.Core;

public sealed class FadeTests : IFadeCallbackReceiver, IDisposable
{
    private readonly FrameworkRun game = FrameworkRun.InMenu();
    private readonly List<string> heard = [];

    public FadeTests()
    {
        // Registered twice on purpose: the expected lists hold each notice once, so the second
        // registration must add nothing.
        ServiceFade.AddReceiver(this);
        ServiceFade.AddReceiver(this);
    }

    private static bool IsCovered => UserInterface.ElementAt(Vector2.One) is not null;

    public void Dispose() => game.Dispose();

    void IFadeCallbackReceiver.OnScreenBeganToGetDark() => heard.Add("darkening");

    void IFadeCallbackReceiver.OnScreenBecameFullyVisible() => heard.Add("visible");

    /// <summary>
    /// A plain fade takes the duration asked for. The wipe rows differ: 1 second covers in 1.5, and
    /// 4 seconds uncover in 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2, 2)]
    [InlineData(false, 0, 0, 0)]
    [InlineData(true, 1, 1.5f, 1)]
    [InlineData(true, 4, 4, 2)]
    [InlineData(true, 0, 0, 0)]
    public void The_screen_is_covered_and_uncovered_on_real_time(
        bool wipe,
        float duration,
        float covering,
        float uncovering
    )
    {
        // With game time stopped, only a fade that runs on real time can arrive.
        Clock.Scale = 0;

        Assert.Equal(covering, SecondsToFade(1), tolerance: 0.07);
        Assert.True(IsCovered);
        Assert.Equal(uncovering, SecondsToFade(0), tolerance: 0.07);
        Assert.False(IsCovered);
        Assert.Equal(["darkening", "at 1", "visible", "at 0"], heard);

        double SecondsToFade(int target)
        {
            double start = Clock.RealTime;
            Action arrive = () => heard.Add($"at {target}");
            if (wipe)
                ServiceFade.FadeScreenFillAmount(target, duration, arrive, visible_loading_ui: false);
            else
                ServiceFade.FadeScreen(target, duration, arrive);
            game.PassUntil(() => heard.Contains($"at {target}"));
            return Clock.RealTime - start;
        }
    }

    [Fact]
    public void An_interrupted_fade_calls_back_once_before_the_new_one_starts()
    {
        // Cut off after half of its second, the first fade must still call back, once, ahead of
        // anything from the second.
        ServiceFade.FadeScreen(1, duration: 1, () => heard.Add("first"));
        game.Pass(0.5f);
        ServiceFade.FadeScreen(0, duration: 1, () => heard.Add("second"));
        game.Pass(2);

        Assert.Equal(["darkening", "first", "visible", "second"], heard);
    }
}
