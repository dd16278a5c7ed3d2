using Quillbrook.Engine.Audio;

namespace Quillbrook.Game.Data.Sounds;

/// <summary>The soft sounds of the interface: button clicks and the swish of a popup sheet coming and going.</summary>
public static class UiSounds
{
    /// <summary>Three round wooden-bead clicks at different pitches, so repeated taps do not sound mechanical.</summary>
    public static IReadOnlyList<AudioClip> Clicks { get; } = [Click("ClickSoft", 76), Click("ClickBright", 79), Click("ClickLow", 72)];

    /// <summary>A popup sliding in: an airy swish that falls, with a gentle falling whistle.</summary>
    public static AudioClip SheetDown { get; } = Swish("SheetDown", falling: true);

    /// <summary>A popup sliding away: the same swish rising.</summary>
    public static AudioClip SheetUp { get; } = Swish("SheetUp", falling: false);

    private static AudioClip Click(string name, int midi) =>
        new ToneSynth { LowPassHz = 5000f }
            .Tone(Waveform.Sine, ToneSynth.Note(midi), 0f, 0.09f, Envelope.Pluck)
            .Sweep(Waveform.Triangle, ToneSynth.Note(midi + 12), ToneSynth.Note(midi), 0f, 0.05f, Envelope.Pluck, 0.35f)
            .Build(name, 0.5f);

    private static AudioClip Swish(string name, bool falling)
    {
        var (airFrom, airTo) = falling ? (5200f, 900f) : (900f, 5200f);
        var (whistleFrom, whistleTo) = falling ? (ToneSynth.Note(84), ToneSynth.Note(72)) : (ToneSynth.Note(72), ToneSynth.Note(84));
        return new ToneSynth { LowPassHz = 6000f }
            .Sweep(Waveform.Noise, airFrom, airTo, 0f, 0.32f, new Envelope(0.08f, 0.1f, 0.5f, 0.14f), 0.8f)
            .Sweep(Waveform.Sine, whistleFrom, whistleTo, 0.02f, 0.26f, Envelope.Soft, 0.25f)
            .Build(name, 0.45f);
    }
}
