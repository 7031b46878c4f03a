using QEX.Audio;

namespace QEX;

/// <summary>All that the test overlay needs of the sound service.</summary>
public static class AudioCoreBridge
{
    /// <summary>Whether the sounds of every group speed up and slow down with the time scale.</summary>
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        for (int index = 0; index < QEXSettings.settings.audio_groups.Length; index++)
            AudioControllerBase.GetGroup(index)?.HandleTimeScale = handle;
    }
}
