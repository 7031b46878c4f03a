/*
 * Holds the engine's tweens, which add themselves when constructed, and passes over them twice a
 * frame, the late ones second. Each pass ends by dropping those that are over or driven by a
 * sequence.
 */
namespace Forecourt.Platform.Animation;

/// <summary>Moves the run's tweens on, in the order in which they were made.</summary>
internal static class TweenRunner
{
    private static List<Tween> Tweens => PerRun<State>.Value.Tweens;

    public static IEnumerable<Tween> Active => Tweens.Where(IsDriven);

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Advance(bool late)
    {
        var tweens = Tweens;
        // With the count fixed beforehand, a tween made by a callback waits for the next pass.
        for (int index = 0, count = tweens.Count; index < count; index++)
        {
            var tween = tweens[index];
            if (tween.IsLate == late && !tween.IsPaused && IsDriven(tween))
                Advance(tween);
        }
        // Paused tweens stay listed.
        tweens.RemoveAll(static tween => !IsDriven(tween));
    }

    private static bool IsDriven(Tween tween) => tween is { IsActive: true, IsInSequence: false };

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception error)
        {
            // Killed, a failing tween is dropped after this pass instead of throwing every frame.
            tween.Kill();
            Log.Exception(error);
        }
    }

    private sealed class State
    {
        public readonly List<Tween> Tweens = [];
    }
}
