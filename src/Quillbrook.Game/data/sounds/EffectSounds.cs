using Quillbrook.Engine.Audio;

namespace Quillbrook.Game.Data.Sounds;

/// <summary>The small working sounds of the results and the photo: the camera, the bar ticks, the roam's tick-tock and the scanner.</summary>
public static class EffectSounds
{
    /// <summary>A toy camera: a crisp click, a soft thump and the shutter closing again.</summary>
    public static AudioClip CamSound { get; } = new ToneSynth(seed: 7)
        .Tone(Waveform.Noise, 6000f, 0f, 0.03f, Envelope.Pluck)
        .Sweep(Waveform.Sine, 180f, 90f, 0f, 0.07f, Envelope.Pluck, 0.5f)
        .Tone(Waveform.Noise, 4000f, 0.09f, 0.05f, Envelope.Pluck, 0.7f)
        .Build("CamSound", 0.55f);

    /// <summary>A light tick as the score bar fills.</summary>
    public static AudioClip BarSound { get; } = new ToneSynth()
        .Tone(Waveform.Triangle, 1400f, 0f, 0.05f, Envelope.Pluck)
        .Tone(Waveform.Sine, 2800f, 0f, 0.03f, Envelope.Pluck, 0.2f)
        .Build("BarSound", 0.4f);

    /// <summary>A clock's tick-tock while the lucky pick roams.</summary>
    public static AudioClip TSound { get; } = new ToneSynth()
        .Tone(Waveform.Triangle, 1200f, 0f, 0.06f, Envelope.Pluck)
        .Tone(Waveform.Triangle, 800f, 0.22f, 0.06f, Envelope.Pluck, 0.85f)
        .Build("TSound", 0.45f);

    /// <summary>A gentle shimmering sweep up and back, as the scanner lines pass.</summary>
    public static AudioClip ScanSound { get; } = new ToneSynth()
        .Sweep(Waveform.Sine, 520f, 1300f, 0f, 0.45f, Envelope.Soft, 0.6f)
        .Sweep(Waveform.Sine, 527f, 1318f, 0f, 0.45f, Envelope.Soft, 0.4f)
        .Sweep(Waveform.Sine, 1300f, 700f, 0.45f, 0.35f, Envelope.Soft, 0.5f)
        .Build("ScanSound", 0.35f);
}
