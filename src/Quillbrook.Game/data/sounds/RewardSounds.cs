using Quillbrook.Engine.Audio;

namespace Quillbrook.Game.Data.Sounds;

/// <summary>
/// The happy sounds of rewards: gift boxes opening and bursting, gems and likes arriving, stars,
/// the final jingle and the short celebrations played with sparkles. Bell tones in C major, so any
/// two of them played together still sound friendly.
/// </summary>
public static class RewardSounds
{
    private static readonly float C5 = ToneSynth.Note(72), E5 = ToneSynth.Note(76), G5 = ToneSynth.Note(79), B5 = ToneSynth.Note(83);
    private static readonly float C6 = ToneSynth.Note(84), D6 = ToneSynth.Note(86), E6 = ToneSynth.Note(88), G6 = ToneSynth.Note(91);
    private static readonly float B6 = ToneSynth.Note(95), C7 = ToneSynth.Note(96), E7 = ToneSynth.Note(100), G7 = ToneSynth.Note(103);

    /// <summary>Paper rustling while a rising little tune promises a surprise.</summary>
    public static AudioClip GiftOpen { get; } = new ToneSynth(seed: 3)
        .Tone(Waveform.Noise, 3200f, 0f, 0.06f, Envelope.Pluck, 0.5f)
        .Tone(Waveform.Noise, 2600f, 0.09f, 0.06f, Envelope.Pluck, 0.4f)
        .Tone(Waveform.Noise, 3600f, 0.17f, 0.06f, Envelope.Pluck, 0.35f)
        .Arpeggio(Waveform.Triangle, [C5, E5, G5, C6], 0.05f, 0.1f, 0.35f, Envelope.Bell, 0.6f)
        .Build("GiftOpen", 0.55f);

    /// <summary>A round pop as the lid flies off, then a shower of high sparkles.</summary>
    public static AudioClip GiftBurst { get; } = new ToneSynth(seed: 5)
        .Sweep(Waveform.Sine, 220f, 880f, 0f, 0.09f, Envelope.Pluck)
        .Tone(Waveform.Noise, 4200f, 0f, 0.08f, Envelope.Pluck, 0.45f)
        .Arpeggio(Waveform.Sine, [C7, G6, E7, C7, G7], 0.08f, 0.06f, 0.4f, Envelope.Bell, 0.35f)
        .Build("GiftBurst", 0.6f);

    /// <summary>The big jingle: a climbing tune that lands on a ringing chord.</summary>
    public static AudioClip FinalSound { get; } = new ToneSynth()
        .Arpeggio(Waveform.Triangle, [C5, E5, G5, C6, E6], 0f, 0.12f, 0.3f, Envelope.Bell, 0.55f)
        .Chord(Waveform.Sine, [C6, E6, G6], 0.6f, 1.1f, Envelope.Bell, 0.9f)
        .Chord(Waveform.Triangle, [C5, G5], 0.6f, 1.0f, Envelope.Soft, 0.3f)
        .Arpeggio(Waveform.Sine, [G7, E7, C7], 0.7f, 0.08f, 0.3f, Envelope.Bell, 0.15f)
        .Build("FinalSound", 0.6f);

    /// <summary>A bright little pling for each gem that reaches the counter.</summary>
    public static AudioClip HeartSound { get; } = new ToneSynth()
        .Tone(Waveform.Sine, E6, 0f, 0.35f, Envelope.Bell)
        .Tone(Waveform.Sine, B6, 0.03f, 0.3f, Envelope.Bell, 0.35f)
        .Build("HeartSound", 0.45f);

    /// <summary>A bubbly pop for each like.</summary>
    public static AudioClip LikeSound { get; } = new ToneSynth()
        .Sweep(Waveform.Sine, 380f, 1000f, 0f, 0.12f, Envelope.Pluck)
        .Tone(Waveform.Sine, C7, 0.06f, 0.2f, Envelope.Bell, 0.25f)
        .Build("LikeSound", 0.5f);

    /// <summary>A chime for a star: a soft G major chord with a sparkle on top.</summary>
    public static AudioClip StarSound { get; } = new ToneSynth()
        .Chord(Waveform.Sine, [G5, B5, D6], 0f, 0.9f, Envelope.Bell)
        .Arpeggio(Waveform.Sine, [G6, B6], 0.05f, 0.07f, 0.5f, Envelope.Bell, 0.3f)
        .Build("StarSound", 0.55f);

    /// <summary>Short celebrations played with a burst of sparkles: a twinkling run and a two-chord "ta-da".</summary>
    public static IReadOnlyList<AudioClip> Celebrations { get; } =
    [
        new ToneSynth()
            .Arpeggio(Waveform.Sine, [C6, E6, G6, C7, E7], 0f, 0.06f, 0.35f, Envelope.Bell, 0.6f)
            .Build("Twinkle", 0.5f),
        new ToneSynth()
            .Chord(Waveform.Triangle, [C5, G5], 0f, 0.16f, Envelope.Pluck)
            .Chord(Waveform.Triangle, [C6, E6, G6], 0.18f, 0.7f, Envelope.Bell)
            .Build("TaDa", 0.5f),
    ];
}
