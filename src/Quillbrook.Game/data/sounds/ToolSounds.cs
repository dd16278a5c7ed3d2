using Quillbrook.Engine.Audio;

namespace Quillbrook.Game.Data.Sounds;

/// <summary>The salon tools at work: short clips the styling table loops while a tool works on a lock.</summary>
public static class ToolSounds
{
    /// <summary>Scissors: two crisp snips.</summary>
    public static AudioClip Scissor { get; } = new ToneSynth(seed: 11)
        .Tone(Waveform.Noise, 7000f, 0f, 0.04f, Envelope.Pluck)
        .Tone(Waveform.Triangle, 2400f, 0f, 0.03f, Envelope.Pluck, 0.4f)
        .Tone(Waveform.Noise, 6500f, 0.22f, 0.04f, Envelope.Pluck, 0.9f)
        .Tone(Waveform.Triangle, 2200f, 0.22f, 0.03f, Envelope.Pluck, 0.35f)
        .Build("ScissorSound", 0.5f);

    /// <summary>The hair grower: a magic shimmer rising.</summary>
    public static AudioClip Grower { get; } = new ToneSynth()
        .Arpeggio(Waveform.Sine, [ToneSynth.Note(72), ToneSynth.Note(76), ToneSynth.Note(79), ToneSynth.Note(84)], 0f, 0.12f, 0.2f, Envelope.Bell, 0.6f)
        .Sweep(Waveform.Sine, 600f, 1500f, 0f, 0.55f, Envelope.Soft, 0.25f)
        .Build("HairGrowSound", 0.45f);

    /// <summary>The straightener: a soft hot hiss.</summary>
    public static AudioClip Straightener { get; } = new ToneSynth(seed: 13) { LowPassHz = 3500f }
        .Tone(Waveform.Noise, 3000f, 0f, 0.6f, Envelope.Soft, 0.6f)
        .Tone(Waveform.Sine, 140f, 0f, 0.6f, Envelope.Soft, 0.2f)
        .Build("StraightSound", 0.35f);

    /// <summary>The curling rod: a springy boing as a ringlet winds.</summary>
    public static AudioClip Rod { get; } = new ToneSynth()
        .Sweep(Waveform.Sine, 300f, 720f, 0f, 0.18f, Envelope.Pluck)
        .Sweep(Waveform.Sine, 720f, 420f, 0.18f, 0.22f, Envelope.Pluck, 0.6f)
        .Build("RodSound", 0.45f);

    /// <summary>The dryer: a warm whirring blow.</summary>
    public static AudioClip Dryer { get; } = new ToneSynth(seed: 17) { LowPassHz = 2200f }
        .Tone(Waveform.Noise, 1800f, 0f, 0.7f, Envelope.Soft, 0.7f)
        .Tone(Waveform.Triangle, 110f, 0f, 0.7f, Envelope.Soft, 0.3f)
        .Build("CurlSound", 0.35f);

    /// <summary>The comb: a quick row of light ticks as its teeth run through the hair.</summary>
    public static AudioClip Comb { get; } = new ToneSynth()
        .Arpeggio(Waveform.Triangle, [1900f, 2000f, 2100f, 2200f, 2300f, 2400f], 0f, 0.04f, 0.03f, Envelope.Pluck, 0.5f)
        .Build("CombSound", 0.35f);

    /// <summary>The brush: two soft swishes down the lock.</summary>
    public static AudioClip Brush { get; } = new ToneSynth(seed: 19) { LowPassHz = 4500f }
        .Tone(Waveform.Noise, 4000f, 0f, 0.22f, Envelope.Soft, 0.6f)
        .Tone(Waveform.Noise, 3600f, 0.3f, 0.22f, Envelope.Soft, 0.5f)
        .Build("BrushSound", 0.35f);
}
