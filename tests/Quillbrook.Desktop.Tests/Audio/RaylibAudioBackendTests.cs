/*
 * Checks that a backend from RaylibAudioBackend.Open honours the same voice rules with or without
 * a sound device, and that the silent backend is returned when the probe reports no sound output.
 */
using Quillbrook.Desktop.Audio;
using Quillbrook.Engine.Audio;

namespace Quillbrook.Desktop.Tests.Audio;

public class RaylibAudioBackendTests
{
    [Fact]
    public void Opening_sound_never_fails_and_voices_work_with_or_without_a_device()
    {
        var audio = RaylibAudioBackend.Open(muted: true);
        try
        {
            var clip = new AudioClip("quiet", new short[4410]);
            var a = audio.Play(clip, 1f, loop: false);
            var b = audio.Play(clip, 0.5f, loop: true);
            Assert.NotEqual(a, b);
            // Only the looping voice is asserted, since it can't run out before Stop.
            Assert.True(audio.IsPlaying(b));
            audio.SetVolume(b, 0.2f);
            audio.SetMasterVolume(0.8f);
            audio.Update(1f / 60f);
            audio.Stop(b);
            Assert.False(audio.IsPlaying(b));
            // A clip with no samples must still be accepted, but its voice counts as finished at
            // once.
            var empty = audio.Play(new AudioClip("empty", []), 1f, loop: false);
            Assert.False(audio.IsPlaying(empty));
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void A_machine_without_sound_output_gets_the_silent_backend_without_touching_the_device()
    {
        // Null means the probe found no obstacle to sound, so the test passes without asserting
        // anything.
        if (SoundOutputProbe.WhyNoSound() == null) return;
        Assert.IsType<SilentAudioBackend>(RaylibAudioBackend.Open(muted: false));
    }
}
