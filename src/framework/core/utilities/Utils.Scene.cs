namespace QEX;

public static partial class Utils
{
    private const float NearlyOpaque = 0.99f;
    private const float NearlyClear = 0.01f;

    /// <summary>Fades an element on real time. It may also be switched on to fade in, and off once it has faded out.</summary>
    public static IEnumerator<Wait> FadeAction(
        Element group,
        float target,
        float duration,
        Action? callback = null,
        bool toggle_object = false
    )
    {
        target = Maths.Clamp01(target);
        if (toggle_object && target > NearlyOpaque)
            group.Owner.Active = true;
        if (duration <= 0)
            group.Opacity = target;

        float speed = CalcMultiplier(group.Opacity, target, duration);
        while (group.Opacity != target)
        {
            group.Opacity = Maths.MoveTowards(group.Opacity, target, speed * Clock.RealDelta);
            yield return Wait.NextFrame;
        }

        if (toggle_object && target < NearlyClear)
            group.Owner.Active = false;
        callback?.Invoke();
    }

    /// <summary>Where the main camera's aspect ratio lies between two others, from 0 to 1.</summary>
    public static float GetAspectDelta(float min_aspect, float max_aspect) =>
        Camera.Main is null
            ? 0
            : Maths.Progress(
                Math.Min(min_aspect, max_aspect),
                Math.Max(min_aspect, max_aspect),
                Display.Size.X / Display.Size.Y
            );

    public static float GetClipLength(this Animator animator, string clip_name)
    {
        if (animator.States.FirstOrDefault(state => state.Name == clip_name) is { } clip)
            return clip.Length;

        Log.Error($"Animator [{animator.Owner.Name}] have no clip with name: {clip_name}");
        return 0;
    }
}
