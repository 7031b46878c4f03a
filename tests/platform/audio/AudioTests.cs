/*
 * Checks a source's place in its clip and the level that comes out of the mixer. The speaker plays
 * a one-second clip of constant 0.5, so a sample read through Hear shows the product of the gains
 * in force.
 */
namespace Forecourt.Tests.Platform.Audio;

public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip steady = AudioClip.Rendered("steady", 1, samples => Array.Fill(samples, 0.5f));

    private readonly TestEngine engine = new();
    private readonly AudioSource source = new SceneObject("speaker").Spawn().Add(new AudioSource { Clip = steady });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_clip_follows_real_time_and_its_pitch_and_is_held_by_the_pause()
    {
        Clock.Scale = 0;
        source.Pitch = 2;
        source.Play();
        engine.Pass(0.3f);
        AudioListener.IsPaused = true;
        engine.Pass(2);
        // At pitch 2, 0.3 s of real time moves the clip on by almost 0.6, and the 2 s under the
        // pause add nothing. The next 0.3 s run past its end at 1, which stops the source and puts
        // its time back to 0.
        Assert.Equal(0.56f, source.Time, tolerance: 0.01f);

        source.IgnoresListenerPause = true;
        engine.Pass(0.3f);
        Assert.Equal((false, 0), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void What_is_heard_is_scaled_by_source_group_distance_and_listener()
    {
        var mixer = Mixer.Open();
        new SceneObject("ears").At(6, 0, 0).With(new Camera()).Spawn();
        source.Volume = 0.8f;
        source.MixerGroup = new MixerGroup("half") { Volume = 0.5f };
        source.Falloff = new Falloff(Near: 1, Far: 11);
        AudioListener.Volume = 0.5f;

        source.Play();
        source.PlayOnce(steady, volume: 0.5f);

        // The two plays add up to 1.5 times the clip's 0.5; then come source, group, distance and
        // listener. The ears are 6 away, halfway from 1 to 11, where a quarter is left.
        Assert.Equal(0.5f * 1.5f * 0.8f * 0.5f * 0.25f * 0.5f, Hear(mixer, 0.1f), tolerance: 1e-5f);
    }

    [Fact]
    public void A_loop_sounds_until_it_is_muted_or_its_object_leaves_play()
    {
        var mixer = Mixer.Open();
        source.Loop = true;
        source.Play();
        // The stretch outlasts the clip, so sound at its end shows that the clip loops.
        Assert.Equal(0.5f, Hear(mixer, 2.5f));

        source.Muted = true;
        Assert.Equal(0, Hear(mixer, 0.1f));

        source.Muted = false;
        source.Owner.Active = false;
        Assert.Equal((0, false), (Hear(mixer, 0.1f), source.IsPlaying));
    }

    /// <summary>
    /// Returns the last sample pulled, which is the level reached at the end of the stretch.
    /// </summary>
    private float Hear(Mixer mixer, float seconds)
    {
        float[] samples = new float[(int)(seconds * Mixer.SampleRate)];
        engine.Step();
        mixer.Pull(samples);
        return samples[^1];
    }
}
