namespace Quillbrook.Engine.Audio;

/// <summary>
/// Builds sound clips from notes: tones, pitch sweeps, chords and arpeggios of simple waves. The mix
/// is softened by a gentle low-pass, normalised to a peak below full scale (so it never clips) and
/// faded in and out over a few milliseconds (so it never clicks). Noise is seeded, so a sound is
/// the same every time it is built.
/// </summary>
public sealed class ToneSynth
{
    /// <summary>The longest sound it builds, in seconds.</summary>
    public const float MaxLength = 30f;

    private const float FadeInSeconds = 0.003f;
    private const float FadeOutSeconds = 0.012f;

    private readonly List<SynthNote> _notes = [];
    private readonly int _seed;

    public ToneSynth(int sampleRate = 44100, int seed = 1)
    {
        if (sampleRate is < 8000 or > 192000) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Sample rate {sampleRate} is outside 8000..192000");
        SampleRate = sampleRate;
        _seed = seed;
    }

    /// <summary>Samples per second of the clips it builds.</summary>
    public int SampleRate { get; }

    /// <summary>Cut-off of the final softening filter in Hz; lower is mellower.</summary>
    public float LowPassHz { get; set; } = 7000f;

    /// <summary>Seconds from the start to the end of the last note.</summary>
    public float Length
    {
        get
        {
            var end = 0f;
            foreach (var n in _notes) end = Math.Max(end, n.End);
            return end;
        }
    }

    /// <summary>The frequency in Hz of a MIDI note number (69 is A4, 440 Hz; 60 is middle C).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Adds a note as given.</summary>
    public ToneSynth Add(SynthNote note)
    {
        if (!(note.StartHz > 0f) || !(note.EndHz > 0f) || !float.IsFinite(note.StartHz) || !float.IsFinite(note.EndHz))
            throw new ArgumentOutOfRangeException(nameof(note), $"Frequencies must be positive, got {note.StartHz} and {note.EndHz}");
        if (!(note.Start >= 0f) || !(note.Duration > 0f) || !(note.End <= MaxLength))
            throw new ArgumentOutOfRangeException(nameof(note), $"A note must lie within 0..{MaxLength} s, got {note.Start} + {note.Duration}");
        if (!(note.Gain >= 0f) || !float.IsFinite(note.Gain))
            throw new ArgumentOutOfRangeException(nameof(note), $"Gain must be zero or more, got {note.Gain}");
        _notes.Add(note);
        return this;
    }

    /// <summary>A steady note.</summary>
    public ToneSynth Tone(Waveform wave, float hz, float start, float duration, Envelope envelope, float gain = 1f) =>
        Add(new SynthNote(wave, hz, hz, start, duration, envelope, gain));

    /// <summary>A note gliding from one pitch to another: rising for pops and swooshes up, falling for drops.</summary>
    public ToneSynth Sweep(Waveform wave, float fromHz, float toHz, float start, float duration, Envelope envelope, float gain = 1f) =>
        Add(new SynthNote(wave, fromHz, toHz, start, duration, envelope, gain));

    /// <summary>Several notes at once, sharing <paramref name="gain"/> between them.</summary>
    public ToneSynth Chord(Waveform wave, ReadOnlySpan<float> hz, float start, float duration, Envelope envelope, float gain = 1f)
    {
        foreach (var f in hz) Tone(wave, f, start, duration, envelope, gain / hz.Length);
        return this;
    }

    /// <summary>Notes one after another, each <paramref name="step"/> seconds after the last, each lasting <paramref name="noteDuration"/>.</summary>
    public ToneSynth Arpeggio(Waveform wave, ReadOnlySpan<float> hz, float start, float step, float noteDuration, Envelope envelope, float gain = 1f)
    {
        for (var i = 0; i < hz.Length; i++) Tone(wave, hz[i], start + i * step, noteDuration, envelope, gain);
        return this;
    }

    /// <summary>Renders the notes into a mono clip whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public AudioClip Build(string name, float peak = 0.7f)
    {
        if (_notes.Count == 0) throw new InvalidOperationException($"Sound \"{name}\" has no notes");
        if (!(peak > 0f && peak <= 1f)) throw new ArgumentOutOfRangeException(nameof(peak), $"Peak must be in (0, 1], got {peak}");
        var mix = new float[(int)MathF.Ceiling(Length * SampleRate)];
        var random = new Random(_seed);
        foreach (var note in _notes) Render(note, mix, random);
        LowPass(mix, LowPassHz);
        Normalise(mix, peak);
        Fade(mix);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++) samples[i] = (short)MathF.Round(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        return new AudioClip(name, samples, SampleRate);
    }

    private void Render(SynthNote note, float[] mix, Random random)
    {
        var first = (int)MathF.Round(note.Start * SampleRate);
        var count = Math.Min((int)MathF.Round(note.Duration * SampleRate), mix.Length - first);
        if (count <= 0) return;
        var glide = MathF.Pow(note.EndHz / note.StartHz, 1f / count);
        var hz = note.StartHz;
        var phase = 0.0;
        var hiss = 0f;
        for (var i = 0; i < count; i++)
        {
            float wave;
            if (note.Wave == Waveform.Noise)
            {
                hiss += OnePole(hz) * (random.NextSingle() * 2f - 1f - hiss);
                wave = hiss;
            }
            else
            {
                wave = Shape(note.Wave, (float)phase);
                phase += hz / SampleRate;
                phase -= Math.Floor(phase);
            }
            mix[first + i] += wave * note.Envelope.LevelAt((float)i / SampleRate, note.Duration) * note.Gain;
            hz *= glide;
        }
    }

    private static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        _ => phase < 0.5f ? 1f : -1f,
    };

    /// <summary>The smoothing factor of a one-pole low-pass with its cut-off at <paramref name="hz"/>.</summary>
    private float OnePole(float hz) => 1f - MathF.Exp(-MathF.Tau * Math.Min(hz, SampleRate / 2f) / SampleRate);

    private void LowPass(float[] mix, float hz)
    {
        if (!(hz > 0f) || hz >= SampleRate / 2f) return;
        var a = OnePole(hz);
        var y = 0f;
        for (var i = 0; i < mix.Length; i++) mix[i] = y += a * (mix[i] - y);
    }

    private static void Normalise(float[] mix, float peak)
    {
        var loudest = 0f;
        foreach (var s in mix) loudest = Math.Max(loudest, MathF.Abs(s));
        if (loudest < 1e-9f) return;
        var k = peak / loudest;
        for (var i = 0; i < mix.Length; i++) mix[i] *= k;
    }

    private void Fade(float[] mix)
    {
        var fadeIn = Math.Min((int)(FadeInSeconds * SampleRate), mix.Length / 4);
        var fadeOut = Math.Min((int)(FadeOutSeconds * SampleRate), mix.Length / 4);
        for (var i = 0; i < fadeIn; i++) mix[i] *= Ease((float)i / fadeIn);
        for (var i = 0; i < fadeOut; i++) mix[mix.Length - 1 - i] *= Ease((float)i / fadeOut);
    }

    /// <summary>A raised-cosine ramp from 0 to 1.</summary>
    private static float Ease(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.PI);
}
