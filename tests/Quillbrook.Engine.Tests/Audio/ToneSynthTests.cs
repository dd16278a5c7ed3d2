/*
 * Checks the sounds ToneSynth generates by measuring the samples rather than listening to them.
 * Notes are queued with Tone, Sweep, Chord or Arpeggio, and Build then mixes them into one
 * AudioClip. The tests measure length, loudness, pitch and repeatability of that clip, and check
 * Envelope separately at single points in time. ZeroCrossings supplies the pitch measurement.
 */
using Quillbrook.Engine.Audio;

namespace Quillbrook.Engine.Tests.Audio;

public class ToneSynthTests
{
    [Theory]
    [InlineData(44100, 0f, 0.25f, 11025)]
    [InlineData(22050, 0.1f, 0.4f, 11025)]
    [InlineData(44100, 1f, 0.5f, 66150)]
    public void Clip_lasts_until_the_end_of_the_last_note(int sampleRate, float start, float duration, int samples)
    {
        // The first note ends at 0.1 s, so the second sets the length: (1 + 0.5) s × 44100 = 66150
        // samples in the last case.
        var clip = new ToneSynth(sampleRate)
            .Tone(Waveform.Sine, 440, 0f, 0.1f, Envelope.Pluck)
            .Tone(Waveform.Triangle, 660, start, duration, Envelope.Soft)
            .Build("ding");

        Assert.Equal(samples, clip.Samples.Length);
        Assert.Equal(sampleRate, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.Equal("ding", clip.Name);
    }

    [Theory]
    [InlineData(Waveform.Square, 5f, 0.7f)]
    [InlineData(Waveform.Noise, 3f, 0.5f)]
    [InlineData(Waveform.Sine, 0.01f, 1f)]
    [InlineData(Waveform.Triangle, 20f, 0.9f)]
    public void Never_clips_and_starts_and_ends_silent(Waveform wave, float gain, float peak)
    {
        // This envelope has no attack or release and would start at full level, so the soft edges
        // checked below have to come from the synth itself.
        var clip = new ToneSynth()
            .Chord(wave, [262f, 330f, 392f, 523f], 0f, 0.4f, new Envelope(0f, 0f, 1f, 0f), gain * 4)
            .Sweep(Waveform.Square, 100f, 2000f, 0.1f, 0.3f, Envelope.Soft, gain)
            .Build("loud", peak);

        // Widening to int matters because Math.Abs throws for the lowest short value, which has no
        // positive counterpart.
        var loudest = clip.Samples.Max(s => Math.Abs((int)s));
        // The mix is scaled to the requested peak from both sides: a gain of 5 is brought down and
        // one of 0.01 is brought up. The margin allows for rounding to whole samples.
        Assert.InRange(loudest, (int)(peak * short.MaxValue) - 2, (int)(peak * short.MaxValue) + 1);
        Assert.Equal(0, clip.Samples[0]);
        Assert.Equal(0, clip.Samples[^1]);
        // The first and last few milliseconds ramp, with no jump from silence.
        Assert.True(Math.Abs((int)clip.Samples[10]) < loudest / 4);
        Assert.True(Math.Abs((int)clip.Samples[^10]) < loudest / 4);
    }

    [Theory]
    [InlineData(440f, 440f, 0.0f, 440f)]
    [InlineData(440f, 440f, 0.9f, 440f)]
    [InlineData(200f, 800f, 0.0f, 200f)]
    [InlineData(200f, 800f, 0.9f, 800f)]
    public void Pitch_glides_evenly_from_start_to_end(float fromHz, float toHz, float window, float expectedHz)
    {
        // Puts the filter limit far above the 200 to 800 Hz tested, so that it hardly affects the
        // tone.
        var synth = new ToneSynth { LowPassHz = 20000f };
        var clip = synth.Sweep(Waveform.Sine, fromHz, toHz, 0f, 1f, new Envelope(0f, 0f, 1f, 0f)).Build("sweep");

        // A sine crosses zero twice per cycle, so 88 crossings in 0.1 s give 88 / 2 / 0.1 = 440
        // Hz.
        var hz = ZeroCrossings(clip, window, window + 0.1f) / 2f / 0.1f;

        // Over a tenth of a second the glide moves the pitch by at most a sixth of the range.
        Assert.InRange(hz, expectedHz * 0.85f, expectedHz * 1.15f);
    }

    [Fact]
    public void Noise_is_the_same_every_build_with_the_same_seed()
    {
        // Builds a fresh synth for each call, so equal results depend on the seed and not on
        // shared state.
        AudioClip Swish(int seed) => new ToneSynth(seed: seed).Sweep(Waveform.Noise, 500f, 4000f, 0f, 0.3f, Envelope.Soft).Build("swish");

        Assert.Equal(Swish(3).Samples, Swish(3).Samples);
        Assert.NotEqual(Swish(3).Samples, Swish(4).Samples);
    }

    [Fact]
    public void Midi_notes_map_to_concert_pitch()
    {
        // Note 69 is 440 Hz and twelve steps double the frequency, so 81 gives 880; nine steps
        // down, 60 gives 440 × 2^(−9/12) ≈ 261.626.
        Assert.Equal(440f, ToneSynth.Note(69), 3);
        Assert.Equal(261.626f, ToneSynth.Note(60), 2);
        Assert.Equal(880f, ToneSynth.Note(81), 3);
    }

    [Fact]
    public void Arpeggio_spaces_its_notes()
    {
        var synth = new ToneSynth().Arpeggio(Waveform.Sine, [523f, 659f, 784f, 1047f], 0.05f, 0.1f, 0.2f, Envelope.Bell);

        // The fourth note starts three gaps after the first, so the end is 0.05 + 0.3 + 0.2 = 0.55
        // s.
        Assert.Equal(0.05f + 3 * 0.1f + 0.2f, synth.Length, 4);
    }

    [Fact]
    public void Bad_input_is_refused_with_a_clear_error()
    {
        var synth = new ToneSynth();

        // Has to come first, while no note is queued; the last check on this synth adds a valid
        // one.
        Assert.Throws<InvalidOperationException>(() => synth.Build("empty"));
        Assert.Throws<ArgumentOutOfRangeException>(() => synth.Tone(Waveform.Sine, -5f, 0f, 1f, Envelope.Soft));
        Assert.Throws<ArgumentOutOfRangeException>(() => synth.Tone(Waveform.Sine, 440f, 0f, 0f, Envelope.Soft));
        Assert.Throws<ArgumentOutOfRangeException>(() => synth.Tone(Waveform.Sine, 440f, 0f, ToneSynth.MaxLength + 1f, Envelope.Soft));
        // The tone itself is valid here; it is Build that refuses a peak above 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => synth.Tone(Waveform.Sine, 440f, 0f, 0.1f, Envelope.Soft).Build("x", peak: 1.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ToneSynth(sampleRate: 0));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.01f, 1f)]
    [InlineData(0.5f, 0.7f)]
    [InlineData(1f, 0f)]
    public void Envelope_rises_decays_holds_and_releases(float time, float level)
    {
        var envelope = new Envelope(Attack: 0.01f, Decay: 0.1f, Sustain: 0.7f, Release: 0.2f);

        // Attack ends at 0.01 s with level 1, decay at 0.11 s with 0.7. The release lies inside
        // the duration, so the level is already 0 at 1 s.
        Assert.Equal(level, envelope.LevelAt(time, duration: 1f), 3);
    }

    [Fact]
    public void Envelope_squeezes_into_a_short_note()
    {
        // The stages add up to 0.5 + 0.5 + 1 = 2 s for a 1 s note. Squeezed to half, the attack
        // peaks at 0.25 s.
        var envelope = new Envelope(Attack: 0.5f, Decay: 0.5f, Sustain: 0.5f, Release: 1f);

        Assert.Equal(1f, envelope.LevelAt(0.25f, duration: 1f), 3);
        Assert.True(envelope.LevelAt(0.99f, duration: 1f) < 0.01f);
    }

    /// <summary>
    /// Counts sign changes between neighbouring samples, with zero taken as positive. The end is
    /// capped at the last index because each step also reads the sample after it.
    /// </summary>
    private static int ZeroCrossings(AudioClip clip, float from, float to)
    {
        var first = (int)(from * clip.SampleRate);
        var last = Math.Min((int)(to * clip.SampleRate), clip.Samples.Length - 1);
        var crossings = 0;
        for (var i = first; i < last; i++)
            if ((clip.Samples[i] < 0) != (clip.Samples[i + 1] < 0)) crossings++;
        return crossings;
    }
}
