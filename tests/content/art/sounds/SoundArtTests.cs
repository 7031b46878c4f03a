/*
 * Reads the samples of the interface, movement and footstep effects and checks their peaks and
 * both ends.
 */
using Forecourt.Content.Art.Sounds;

namespace Forecourt.Tests.Content.Art.Sounds;

public class SoundArtTests
{
    [Fact]
    public void Every_effect_can_be_heard_and_starts_and_ends_in_silence()
    {
        AudioClip[] effects =
        [
            SoundEffects.Click,
            SoundEffects.Till,
            SoundEffects.Jump,
            SoundEffects.Crouch,
            .. SoundEffects.AsphaltSteps,
            .. SoundEffects.GrassSteps,
            .. SoundEffects.MetalSteps,
            .. SoundEffects.LadderSteps,
        ];

        Assert.All(
            effects,
            clip =>
            {
                float[] samples = clip.ReadSamples();
                // A peak under 0.2 counts as too quiet, one over 1 as beyond full scale.
                Assert.InRange(samples.Max(MathF.Abs), 0.2f, 1);
                // A clip that starts or stops away from zero is heard to click.
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 1e-4f);
            }
        );
    }
}
