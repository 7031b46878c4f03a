namespace Forecourt.Platform.Animation;

/// <summary>Makes tweens, which ease out: <c>gate.ScaleTo(open, 2).Delayed(1).OnComplete(DriveOut)</c>.</summary>
public static class Tweens
{
    /// <summary>Pauses every running tween, and returns those.</summary>
    public static List<Tween> PauseAll()
    {
        List<Tween> running = [.. TweenRunner.Active.Where(tween => !tween.IsPaused)];
        running.ForEach(tween => tween.Pause());
        return running;
    }

    extension(SceneObject target)
    {
        /// <summary>Takes any number from one value to another.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> set) =>
            target.Change(() => from, seconds, (start, progress) => set(float.Lerp(start, to, progress)));

        public Tween MoveTo(Vector3 position, float seconds) =>
            target.Change(
                () => target.Position,
                seconds,
                (start, progress) => target.Position = Vector3.Lerp(start, position, progress)
            );

        /// <summary>Turns the shorter way round.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) =>
            target.Change(
                () => target.Rotation,
                seconds,
                (start, progress) => target.Rotation = Quaternion.Slerp(start, rotation, progress)
            );

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            target.Change(
                () => target.LocalScale,
                seconds,
                (start, progress) => target.LocalScale = Vector3.Lerp(start, scale, progress)
            );

        /// <summary>Moves out by an offset and back again.</summary>
        public Tween Bounce(Vector3 offset, float seconds) =>
            target.Change(
                () => target.LocalPosition,
                seconds,
                (start, progress) => target.LocalPosition = start + offset * OutAndBack(progress)
            );

        /// <summary>Grows by an amount and shrinks back again.</summary>
        public Tween Pulse(Vector3 growth, float seconds) =>
            target.Change(
                () => target.LocalScale,
                seconds,
                (start, progress) => target.LocalScale = start + growth * OutAndBack(progress)
            );

        /// <summary>A delayed call that can be paused and killed like any tween.</summary>
        public Tween CallAfter(float seconds, Action action) => target.Sequence().ThenWait(seconds).OnComplete(action);

        public TweenSequence Sequence() => new(target);

        /// <summary>Changes any value, which is shown from what was read at the start and the progress.</summary>
        public Tween Change<T>(Func<T> read, float seconds, Action<T, float> show)
            where T : struct => new ValueTween<T>(target, seconds, read, show);
    }

    private static float OutAndBack(float progress) => float.SinPi(progress);
}
