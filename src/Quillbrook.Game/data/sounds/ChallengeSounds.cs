using Quillbrook.Engine.Audio;

namespace Quillbrook.Game.Data.Sounds;

/// <summary>
/// The sounds of the done step: a soft drum roll while the look is scored, a happy cheer for a look
/// that matches well, and for one that does not, a gentle "ooh" with a little tune that says "try again".
/// </summary>
public static class ChallengeSounds
{
    private static readonly float C5 = ToneSynth.Note(72), D5 = ToneSynth.Note(74), E5 = ToneSynth.Note(76), F5 = ToneSynth.Note(77);
    private static readonly float G5 = ToneSynth.Note(79), A5 = ToneSynth.Note(81), C6 = ToneSynth.Note(84), E6 = ToneSynth.Note(88), G6 = ToneSynth.Note(91);

    /// <summary>A light roll of soft taps growing louder, then a cymbal sparkle.</summary>
    public static AudioClip DrumRoll { get; } = Roll();

    /// <summary>A bright "yay": a quick climb that bursts into a ringing major chord.</summary>
    public static AudioClip LoveSound { get; } = new ToneSynth()
        .Arpeggio(Waveform.Triangle, [C5, E5, G5, C6], 0f, 0.07f, 0.25f, Envelope.Bell, 0.6f)
        .Chord(Waveform.Sine, [C6, E6, G6], 0.3f, 0.9f, Envelope.Bell, 0.9f)
        .Arpeggio(Waveform.Sine, [G6, E6, G6], 0.36f, 0.09f, 0.25f, Envelope.Bell, 0.25f)
        .Build("LoveSound", 0.6f);

    /// <summary>Two friendly little tunes that rise at the end, as if to say "nearly — try again!".</summary>
    public static IReadOnlyList<AudioClip> HopeSounds { get; } =
    [
        new ToneSynth()
            .Arpeggio(Waveform.Triangle, [E5, D5, E5, G5], 0f, 0.16f, 0.3f, Envelope.Soft, 0.7f)
            .Build("HopeSoundA", 0.5f),
        new ToneSynth()
            .Arpeggio(Waveform.Triangle, [G5, F5, A5, C6], 0f, 0.15f, 0.3f, Envelope.Soft, 0.7f)
            .Build("HopeSoundB", 0.5f),
    ];

    /// <summary>A soft falling "ooh".</summary>
    public static AudioClip OOSound { get; } = new ToneSynth()
        .Sweep(Waveform.Sine, 520f, 390f, 0f, 0.55f, Envelope.Soft, 0.8f)
        .Sweep(Waveform.Triangle, 1040f, 780f, 0f, 0.55f, Envelope.Soft, 0.2f)
        .Build("OOSound", 0.45f);

    private static AudioClip Roll()
    {
        var synth = new ToneSynth(seed: 23) { LowPassHz = 2400f };
        for (var i = 0; i < 12; i++) synth.Tone(Waveform.Noise, 900f, i * 0.04f, 0.035f, Envelope.Pluck, 0.3f + 0.05f * i);
        return synth.Tone(Waveform.Noise, 5200f, 0.5f, 0.25f, Envelope.Pluck, 0.5f).Build("DrumRoll", 0.45f);
    }
}
