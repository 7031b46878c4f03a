/*
 * Exercises the sound service through a game with empty scenes: queues, handles, music, fades,
 * callbacks, muting, the mixed output and vibration. A request is built with Play or PlayMusic and
 * yields a handle, which tests use to change, stop or question the sound. Streams are reused once
 * a sound ends, so several tests check that an old handle cannot touch the sound that took its
 * place. Time moves only as a test passes it, and the expected moments rest on the one-second
 * clips from AddClips.
 */
using Forecourt.Content.Art.Sounds;
using Forecourt.Platform.Services;
using Forecourt.Providers.Java;
using QEX;
using QEX.ADS.Core;
using QEX.Audio;
using QEX.Localization;
using QEX.SceneManagement;
using static QEX.Audio.AudioControllerBase;

namespace Forecourt.Tests.Framework.Sound;

public sealed class SoundServiceTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test, so every test gets a
    /// game of its own and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.InEmptyScenes(new RunOptions { Customise = AddClips });

    private static AudioStreamContainer Effects => GetGroups()[AudioGroupSettings.FX];
    private static AudioStreamContainer Tunes => GetGroups()[AudioGroupSettings.MUSIC];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_group_scales_its_sounds_and_keeps_its_saved_volume_and_mute()
    {
        PlayMusic("a", volume: 0.5f).TryGetSource(out var source);
        SetMusicVolume(0.5f, save_prefs: true);
        // The source plays at the sound's own 0.5 times the music group's 0.5 times a further
        // factor of 0.3, which makes 0.075.
        Assert.Equal(0.5f * 0.5f * 0.3f, source!.Volume);

        Effects.Mute(true, save_prefs: true);
        Tunes.Mute(true, save_prefs: false);
        Mute(true, save_prefs: true);
        Assert.True(source.Muted && AdsInterop.muteSounds);

        game.Restart();
        // The music mute was not saved and is gone after the restart, while the saved effects mute
        // remains. The saved overall mute does not show up as a mute of the music group.
        Assert.Equal((0.5f, false, 1, true), (Tunes.Volume, Tunes.IsMuted(), Effects.Volume, Effects.IsMuted()));
    }

    [Fact]
    public void A_queue_plays_its_clips_with_their_pauses_as_often_as_asked_and_completes_once()
    {
        int completed = 0;
        // The missing clip is dropped but the pauses around it stay and add up to half a second.
        // One round is then 1 s of a, 0.5 s of silence, 1 s of b and 1 s of silence, 3.5 s in all.
        var sound = Play("a", "||0.25", "missing", "||0.25", "b", "||1").Loops(2).OnComplete(() => completed++).Start();
        game.Log.ExpectError("[missing] not found");
        sound.TryGetSource(out var source);

        string heard = "";
        // Starting at 0.3 s keeps the half-second samples clear of the moments at which clips
        // begin and end. Seven samples cover a round, so two rounds fill fourteen and the
        // fifteenth shows that no third one follows.
        game.Pass(0.3f);
        for (int half = 0; half < 15; half++, game.Pass(0.5f))
            heard += source!.IsPlaying ? source.Clip!.Name : ".";

        Assert.Equal(("aa.bb..aa.bb...", 1), (heard, completed));
    }

    [Fact]
    public void A_handle_lets_go_of_a_stream_that_goes_on_to_play_something_else()
    {
        var first = Play("a").Pitch(2).Start();
        game.Pass(0.4f);
        // At double pitch the one-second clip lasts 0.5 s, so 0.1 s is left after 0.4 s.
        Assert.Equal(0.1f, first.TimeLeft(), tolerance: 0.03f);

        game.Pass(0.2f);
        // The first sound has ended by now, so this fade has nothing to act on and must not catch
        // the sound started next. The single component counted at the end proves that both used
        // the same stream, which is what makes the old handle's calls a real test.
        Effects.StopSounds(fade_duration: 0.05f);
        var second = Play("b").Start();
        first.Volume(0).Stop();
        game.Pass(0.5f);

        Assert.True(first == PlayingSound.Empty && second.IsPlaying());
        Assert.Equal(1, second.Volume());
        Assert.Single(Effects.src_parent.Components);
    }

    [Fact]
    public void Music_takes_over_the_same_track_and_stops_another_unless_someone_waits_for_its_end()
    {
        var first = PlayMusic("a");
        // Names match in any case, so this returns the playing handle with its volume changed and
        // does not start the track anew.
        var again = PlayMusic("A", volume: 0.4f);
        Assert.True(first == again && first.Volume() == 0.4f);

        // The completion callback marks this track as awaited. It still stops the first one, but
        // the next request may not stop it.
        var awaited = PlayMusic("b", loop: false).OnComplete(() => { });
        Assert.False(first.IsPlaying());

        PlayMusic("a");
        Assert.True(awaited.IsPlaying());
        game.Log.ExpectError("[MUSIC] Sound b cannot be stopped due to SOLO playback");
    }

    [Fact]
    public void Fades_reach_their_targets_and_a_faded_stop_does_not_complete()
    {
        List<string> calls = [];
        var sound = Play("a").OnComplete(() => calls.Add("complete")).OnStop(() => calls.Add("stop")).Start();
        sound.Stop(fade_duration: 0.5f);
        Tunes.SetVolume(0.25f, duration: 1, save_prefs: false);

        game.Pass(0.25f);
        Assert.Equal(0.5f, sound.Volume(), tolerance: 0.03f);
        Assert.Equal(0.7f, Tunes.Volume, tolerance: 0.001f);

        game.Pass(1.5f);
        Assert.Equal(["stop"], calls);
        Assert.Equal(0.25f, Tunes.Volume);
    }

    [Fact]
    public void A_callback_added_to_a_playing_sound_waits_for_its_end_and_none_follows_a_stopped_one_to_its_slot()
    {
        List<string> calls = [];
        var playing = Play("a").Start();
        game.Pass(0.5f);
        playing.OnComplete(() => calls.Add("played"));
        // This brings the clip to 0.8 s of its one second, so the callback must still be waiting.
        // The next 0.4 s carry it past the end.
        game.Pass(0.3f);
        Assert.Empty(calls);
        game.Pass(0.4f);
        Assert.Equal(["played"], calls);

        var stopped = Play("a").OnComplete(() => calls.Add("stopped")).Start();
        stopped.OnComplete(() => calls.Add("stopped, added while playing"));
        stopped.TryGetSource(out var slot);
        stopped.Stop();
        // The new sound takes the slot just freed, so callbacks left over from the stopped one
        // would fire here if they stayed with the slot. One added to the old handle after its stop
        // has nothing to wait for and runs on the next step.
        var next = Play("b").OnComplete(() => calls.Add("next")).Start();
        stopped.OnComplete(() => calls.Add("stopped, added after"));
        Assert.True(next.TryGetSource(out var reused) && reused == slot);
        game.Step();
        Assert.Equal(["played", "stopped, added after"], calls);

        stopped.Stop();
        game.Pass(1.2f);
        Assert.Equal(["played", "stopped, added after", "next"], calls);
    }

    [Fact]
    public void A_scene_switch_stops_effects_and_refuses_new_ones_but_leaves_the_music()
    {
        var effect = Play("a").Loop(true).Start();
        var refused = effect;
        // The request is made once the screen is covered. Starting the variable as the looping
        // effect means the final check fails if this handler never replaces it and that effect
        // still plays.
        SceneLoaderBase.OnScreenObscured += () => refused = Play("b").Loop(true).Start();

        game.SwitchTo("Game");

        Assert.False(effect.IsPlaying() || refused.IsPlaying());
        Assert.True(IsSoundPlaying(Music.Theme.Name) && Play("b").Start().IsPlaying());
    }

    [Fact]
    public void A_request_that_plays_nothing_still_releases_who_waits_for_it()
    {
        int calls = 0;
        // Both callbacks must run, hence two calls, so code waiting for either one is not left
        // hanging when no clip is found.
        Play("nothing", "nor this").OnComplete(() => calls++).OnStop(() => calls++).Start();

        game.Step(2);

        Assert.Equal(2, calls);
        game.Log.ExpectError("No sound was found for a queue! Sound Names: nothing, nor this");
        game.Log.ExpectError("not found");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_clicks_even_in_the_pause_and_buzzes_unless_that_is_off(bool vibration)
    {
        var plugin = new VibrationPlugin();
        game.Engine.Host.Services.Provide<IJavaBridge>(() => new LocalJavaBridge(plugin));
        new Canvas("Test", order: 40_000).Containing(Kit.Button("Press")).Owner.Spawn();
        Vibration.SetEnabled(vibration);
        // The pause is set before the click, so both the start of the click sound and its end 0.3
        // s later have to happen while the game is paused.
        PauseManager.SetPause(true);

        game.Click("Press");
        Assert.True(IsSoundPlaying(SoundEffects.Click.Name));
        Assert.Equal(vibration ? [20] : [], plugin.Pattern);

        game.Pass(0.3f);
        Assert.False(IsSoundPlaying(SoundEffects.Click.Name));
    }

    [Theory]
    [InlineData(false, 0.4f)]
    [InlineData(true, 0)]
    public void The_mix_holds_the_click_unless_the_sound_is_muted(bool muted, float peak)
    {
        // Everything is stopped, music included, so the measured peak belongs to the click alone.
        Release(leave_music: false);
        var mixer = Mixer.Open();
        float[] mix = new float[Mixer.SampleRate / 10];
        Mute(muted);

        ButtonClickSound.Play();
        game.Step();
        mixer.Pull(mix);

        Assert.Equal(peak, mix.Max(MathF.Abs), tolerance: 1e-4f);
    }

    [Fact]
    public void A_missing_vibration_plugin_is_reported_once_and_never_tried_again()
    {
        game.Engine.Host.Services.Provide<IJavaBridge>(() => new LocalJavaBridge());

        Vibration.Vibrate(20);
        game.Log.ExpectError("class not found!");
        Vibration.SetEnabled(true);
        // The failed first call has switched vibration off for good, so enabling it again has no
        // effect and this call must not report the missing class a second time.
        Vibration.VibratePattern([10, 20]);

        Assert.False(Vibration.IsEnabled());
    }

    /// <summary>
    /// Adds two silent clips of one second under the path for sounds without a language, where Play
    /// finds them by bare name. Changing their length would upset the timings in the tests above.
    /// </summary>
    private static void AddClips(Application application)
    {
        foreach (string name in (string[])["a", "b"])
            application.Resources.Add(
                LocalizationResources.nonlanguage_path + name,
                () => AudioClip.Rendered(name, 1, _ => { })
            );
    }
}
