/*
 * Tests which voices an AudioSource starts, changes and stops, observed through the silent backend
 * of a real engine. Source creates an object with a source, and Clip makes silence of an exact
 * length, so the end of a sound can be predicted in frames. Starting and stopping take effect at
 * the call, while a voice runs out only as the engine steps. The tests compare what the source
 * reports with the number of voices the backend still holds.
 */
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Tests.Audio;

public class AudioSourceTests
{
    private const float Frame = 1f / 60;
    private readonly GameEngine _engine = new() { ThrowOnCallbackError = true };

    /// <summary>
    /// The cast relies on a new engine starting out with the silent backend; it throws if a test
    /// installs a backend of another type.
    /// </summary>
    private SilentAudioBackend Backend => (SilentAudioBackend)_engine.Audio.Backend;

    /// <summary>A silent clip exactly <paramref name="seconds"/> long.</summary>
    private static AudioClip Clip(float seconds, string name = "clip") => new(name, new short[(int)(seconds * 44100)]);

    /// <summary>
    /// Without a parent the object becomes a root of the active scene. The clip may stay null for
    /// sources that play only one-shots.
    /// </summary>
    private AudioSource Source(AudioClip? clip = null, GameObject? parent = null)
    {
        var go = parent == null ? new GameObject("sound", _engine.Scenes.ActiveScene) : new GameObject("sound", parent.Transform);
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void A_clip_stops_playing_after_its_length()
    {
        var source = Source(Clip(0.5f));

        source.Play();
        // The clip lasts 0.5 × 60 = 30 frames, so it still sounds after 29 and ends with the next
        // one.
        _engine.Run(29);
        Assert.True(source.IsPlaying);

        _engine.Step(Frame);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Backend.PlayingCount);
    }

    [Fact]
    public void Sound_keeps_its_pace_while_the_game_is_paused()
    {
        var source = Source(Clip(0.5f));
        _engine.Time.TimeScale = 0f;

        source.Play();
        // Voices advance by real frame time: 31 frames exceed the 30 of the clip, even though game
        // time stands still.
        _engine.Run(31);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looped_clip_keeps_playing()
    {
        var source = Source(Clip(0.2f));
        source.Loop = true;

        source.Play();
        // Ten times the clip length, so without looping the voice would have ended long before.
        _engine.RunFor(2f);

        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_the_main_voice_and_one_shots_overlap()
    {
        var source = Source(Clip(1f, "theme"));
        var click = Clip(0.1f, "click");

        source.Play();
        // The second call replaces the main voice instead of adding one, so the count below is one
        // main voice plus two clicks.
        source.Play();
        source.PlayOneShot(click);
        source.PlayOneShot(click, 0.5f);

        Assert.Equal(3, Backend.PlayingCount);
        // Both 0.1 s clicks run out in this time, leaving only the 1 s theme.
        _engine.RunFor(0.2f);
        Assert.Equal(1, Backend.PlayingCount);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Only_one_shots_count_as_playing_too()
    {
        // No clip is assigned, so IsPlaying can become true only through the one-shot.
        var source = Source();

        source.PlayOneShot(Clip(0.3f));

        Assert.True(source.IsPlaying);
        _engine.RunFor(0.4f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Each name must have a matching case in the switch below. A name without one silences
    /// nothing, and the test then fails on the voice count.
    /// </summary>
    public static TheoryData<string> WaysToSilence => ["hide object", "hide parent", "disable source", "destroy object", "destroy source", "unload scene"];

    [Theory]
    [MemberData(nameof(WaysToSilence))]
    public void Voices_stop_when_the_source_goes_away(string way)
    {
        // The source sits under a parent so that hiding an ancestor can be tested as well as
        // hiding the object itself.
        var parent = new GameObject("panel", _engine.Scenes.ActiveScene);
        var source = Source(Clip(5f), parent);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Clip(5f));
        source.PlayOneShot(Clip(5f));
        Assert.Equal(3, Backend.PlayingCount);

        switch (way)
        {
            case "hide object": source.GameObject.SetActive(false); break;
            case "hide parent": parent.SetActive(false); break;
            case "disable source": source.Enabled = false; break;
            case "destroy object": _engine.Destroy(source.GameObject); break;
            case "destroy source": _engine.Destroy(source); break;
            case "unload scene":
                _engine.Scenes.Register(new SceneDefinition("Next", _ => { }));
                _engine.Scenes.LoadScene("Next");
                break;
        }
        // Two frames let destruction and the scene change take effect. They last only 1/30 s
        // against clips of 5 s, so no voice can have ended by itself.
        _engine.Step(Frame);
        _engine.Step(Frame);

        Assert.Equal(0, Backend.PlayingCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_hidden_source_does_not_play()
    {
        var source = Source(Clip(1f));
        source.GameObject.SetActive(false);

        source.Play();
        source.PlayOneShot(Clip(1f));

        Assert.Equal(0, Backend.PlayingCount);
    }

    [Fact]
    public void Play_on_awake_plays_each_time_it_is_shown()
    {
        var go = new GameObject("jingle", _engine.Scenes.ActiveScene);
        // Hidden before the source is added, so that the clip and PlayOnAwake are set before it is
        // first enabled.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = Clip(0.1f);
        source.PlayOnAwake = true;
        Assert.False(source.IsPlaying);

        go.SetActive(true);
        Assert.True(source.IsPlaying);
        // Lets the first 0.1 s playback run out, so the sound found at the end must come from
        // being shown again.
        _engine.RunFor(0.2f);
        go.SetActive(false);
        go.SetActive(true);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Volume_and_mute_reach_the_playing_voices()
    {
        var source = Source(Clip(5f));
        source.Volume = 0.75f;
        source.Play();
        source.PlayOneShot(Clip(5f), 0.5f);
        // The backend numbers voices from 1 in the order they start: 1 is the main voice and 2 the
        // one-shot.
        var voices = Enumerable.Range(1, 2).ToArray();
        // A one-shot's own scale is multiplied by the source volume: 0.75 × 0.5 = 0.375.
        Assert.Equal([0.75f, 0.375f], voices.Select(Backend.VolumeOf));

        source.Volume = 0.5f;
        Assert.Equal([0.5f, 0.25f], voices.Select(Backend.VolumeOf));

        source.Mute = true;
        // Muting takes the voices to zero volume but doesn't stop them.
        Assert.Equal([0f, 0f], voices.Select(Backend.VolumeOf));
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(7f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Global_volume_reaches_the_backend_held_to_zero_to_one(float set, float expected)
    {
        _engine.Audio.Volume = set;

        // Values outside the range are held to its nearest end, and NaN counts as 0; source and
        // backend must agree on the result.
        Assert.Equal(expected, _engine.Audio.Volume);
        Assert.Equal(expected, Backend.MasterVolume);
    }

    [Fact]
    public void A_new_backend_gets_the_current_global_volume()
    {
        _engine.Audio.Volume = 0f;
        var backend = new SilentAudioBackend();

        // Assigning the backend passes on the volume set earlier, with no further change of Volume
        // needed.
        _engine.Audio.Backend = backend;

        Assert.Equal(0f, backend.MasterVolume);
    }

    [Fact]
    public void A_copied_source_does_not_own_the_template_voices()
    {
        var source = Source(Clip(5f));
        source.Play();

        var copy = _engine.Instantiate(source);
        // Stopping the copy must leave the template's voice alone, which would fail if the copy
        // had taken over its voice handles.
        copy.Stop();

        Assert.True(source.IsPlaying);
        Assert.False(copy.IsPlaying);
    }
}
