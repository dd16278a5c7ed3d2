/*
 * Pins down how SilentAudioBackend keeps time: voices advance only through the seconds passed to
 * Update, so the tests need no real waiting.
 */
using Quillbrook.Engine.Audio;

namespace Quillbrook.Desktop.Tests.Audio;

public class SilentAudioBackendTests
{
    private static readonly AudioClip HalfSecond = new("snip", new short[22050]);

    [Fact]
    public void A_voice_plays_for_its_clip_length()
    {
        var audio = new SilentAudioBackend();
        var voice = audio.Play(HalfSecond, 1f, loop: false);
        audio.Update(0.4f);
        Assert.True(audio.IsPlaying(voice));
        // The total is now 0.6 seconds, past the clip's half second.
        audio.Update(0.2f);
        Assert.False(audio.IsPlaying(voice));
    }

    [Fact]
    public void A_looping_voice_plays_until_stopped_and_voices_are_separate()
    {
        var audio = new SilentAudioBackend();
        var music = audio.Play(HalfSecond, 0.5f, loop: true);
        var snip = audio.Play(HalfSecond, 1f, loop: false);
        Assert.NotEqual(music, snip);
        audio.Update(5f);
        Assert.True(audio.IsPlaying(music));
        Assert.False(audio.IsPlaying(snip));
        audio.Stop(music);
        Assert.False(audio.IsPlaying(music));
        // Play returned no such voice here, so stopping an unknown id must not throw.
        audio.Stop(12345);
        Assert.False(audio.IsPlaying(12345));
    }
}
