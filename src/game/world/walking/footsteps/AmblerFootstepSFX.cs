/*
 * Plays footsteps through Step, which is reached in two ways: from the physics step once the
 * distance gone adds up to stepInterval, and at once when the body lands or starts to walk or run.
 * Step casts a ray down, looks up the sounds of the surface it hits and plays their next clip.
 */
using Ambler.Utils;

namespace Ambler;

/// <summary>Sounds a step, by the ground underfoot, each time the body has gone a stride.</summary>
public sealed class AmblerFootstepSFX : AmblerPart
{
    public required StepData[] stepsData;
    public required AudioSource audioSource;

    /// <summary>For ground that none of <see cref="stepsData"/> knows.</summary>
    public StepData? baseStepData;
    public float stepInterval = 0.5f;
    public float rayDistance = 0.5f;

    private Vector3 lastStepPosition;
    private float distanceTraveled;

    protected override void OnPhysicsStep()
    {
        distanceTraveled += Vector3.Distance(lastStepPosition, Owner.Position);
        lastStepPosition = Owner.Position;
        if (distanceTraveled >= stepInterval)
            Step();
    }

    protected override void OnMoveCondition(MoveConditions condition)
    {
        lastStepPosition = Owner.Position;
        if (condition is MoveConditions.Fell or MoveConditions.Walk or MoveConditions.Run)
            Step();
    }

    private void Step()
    {
        // The distance is kept while a clip still sounds, so a step that is due plays on the first
        // physics step after it.
        if (audioSource.IsPlaying)
            return;

        // Cleared before the ray, so a body in the air spends its stride instead of casting again
        // at each physics step.
        distanceTraveled = 0;
        var down = new Ray(Owner.Position, -Vector3.Up);
        if (!Probe.SolidRay(down, rayDistance, out var ground, Layers.AllButPlayer))
            return;
        if (SoundsOf(TextureReader.GetTextureFromRaycast(ground))?.NextClip() is { } clip)
            audioSource.PlayOnce(clip);
    }

    private StepData? SoundsOf(Surface surface)
    {
        foreach (var sounds in stepsData)
        {
            if (sounds.TextureHashSet.Contains(surface))
                return sounds;
        }
        return baseStepData;
    }
}
