namespace Game.Interface;

/// <summary>
/// Keeps the sound switch and the volume slider in step. Both set the master volume, and the switch alone would bring
/// the sound back at full blast and be forgotten at the next start.
/// </summary>
public sealed class MuteFollowsVolume(Toggle mute, Slider volume) : Component
{
    private float audible = 0.5f;

    protected override void OnStart()
    {
        mute.Changed += isMuted => volume.Value = isMuted ? 0 : audible;
        volume.Changed += Follow;
        Follow(volume.Value);
    }

    private void Follow(float value)
    {
        mute.SetQuietly(value == 0);
        if (value > 0)
            audible = value;
    }
}
