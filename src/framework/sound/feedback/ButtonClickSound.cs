using QEX.Audio;

namespace QEX;

/// <summary>Answers the press of any button with a click and a short buzz. One serves the whole interface.</summary>
public sealed class ButtonClickSound : Component
{
    private const int BuzzMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Play(QEXSettings.settings.click_btn_sound).IgnorePause().Start();
        Vibration.Vibrate(BuzzMilliseconds);
    }

    protected override void OnEnable() => UserInterface.ButtonClicked += Play;

    protected override void OnDisable() => UserInterface.ButtonClicked -= Play;
}
