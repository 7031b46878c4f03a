/*
 * Clicks an audio toggle and opens a second one of its type, before and after a restart, to learn
 * which switches are saved: sounds and vibration are, music is not.
 */
using QEX.Audio;

namespace Forecourt.Tests.Framework.Sound;

public sealed class AudioToggleTests
{
    [Theory]
    [InlineData(AudioToggle.Toggles.Sounds, true)]
    [InlineData(AudioToggle.Toggles.Vibro, true)]
    [InlineData(AudioToggle.Toggles.Music, false)]
    public void A_toggle_shows_what_was_switched_off_for_as_long_as_that_is_kept(AudioToggle.Toggles type, bool saved)
    {
        using var engine = new TestEngine();

        engine.Click(Open(type));
        // A newly built toggle can only know the state from the setting.
        Assert.True(Open(type).IsOn);

        engine.Restart();
        Assert.Equal(saved, Open(type).IsOn);
    }

    private static Toggle Open(AudioToggle.Toggles type)
    {
        var toggle = Kit.Toggle("Off").With(new AudioToggle { ToggleType = type });
        new Canvas("Settings").Containing(toggle).Owner.Spawn();
        return toggle;
    }
}
