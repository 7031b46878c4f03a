namespace Forecourt.Platform.Animation;

/// <summary>
/// Plays one state at a time, fading from each into the next. States write numbered channels, and
/// <paramref name="apply"/> moves objects by the blend. The first state is the one of rest.
/// </summary>
public sealed class Animator(int channelCount, Action<ReadOnlySpan<float>> apply, params AnimationState[] states)
    : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly float[] channels = new float[channelCount];
    private readonly float[] fadingOut = new float[channelCount];
    private AnimationState state = states[0];
    private float time;
    private int nextEvent;
    private bool heldByPlay;
    private bool hasMoved;

    /// <summary>Further than this from the camera the last pose is kept, though time passes and events are called.</summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public IReadOnlyList<AnimationState> States => states;

    public bool InRealTime { get; set; }

    private bool IsInRange =>
        float.IsInfinity(Range)
        || Camera.Main is { } camera && Vector3.Distance(camera.Owner.Position, Owner.Position) < Range;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string flag, bool value) => Set(flag, value ? 1 : 0);

    public float Value(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool IsSet(string flag) => Value(flag) != 0;

    public bool IsPlaying(string stateName) => state.Name == stateName;

    /// <summary>Starts a state from its beginning. Flags do not interrupt it, unless it is the state of rest.</summary>
    public void Play(string stateName)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name != stateName)
                continue;

            Enter(candidate);
            heldByPlay = !ReferenceEquals(candidate, states[0]);
            return;
        }
        throw new ArgumentException($"There is no state \"{stateName}\".", nameof(stateName));
    }

    protected override void OnEnable() => Enter(states[0]);

    private protected override void OnAnimate()
    {
        time += InRealTime ? Clock.RealDelta : Clock.Delta;
        while (nextEvent < state.Events.Length && state.Events[nextEvent].Time <= time)
            state.Events[nextEvent++].Call();

        var wanted = heldByPlay && time < state.Length ? state : ChosenByFlags();
        if (!ReferenceEquals(wanted, state) || time >= state.Length)
            Enter(wanted);
        if (IsInRange || !hasMoved)
            Move();
    }

    private AnimationState ChosenByFlags()
    {
        foreach (var candidate in states)
        {
            if (candidate.While is { } flag && IsSet(flag))
                return candidate;
        }
        return states[0];
    }

    private void Enter(AnimationState next)
    {
        channels.CopyTo(fadingOut, 0);
        (state, time, nextEvent, heldByPlay) = (next, 0, 0, false);
    }

    private void Move()
    {
        Array.Clear(channels);
        state.Sample?.Invoke(time, this, channels);
        if (time < state.Fade)
        {
            float share = Maths.SmoothStep(0, state.Fade, time);
            for (int channel = 0; channel < channels.Length; channel++)
                channels[channel] = float.Lerp(fadingOut[channel], channels[channel], share);
        }
        apply(channels);
        hasMoved = true;
    }
}
