namespace Quillbrook.Engine.Audio;

/// <summary>The basic shapes the tone synthesizer sounds.</summary>
public enum Waveform
{
    /// <summary>Pure and round: bells, pops, sparkles.</summary>
    Sine,

    /// <summary>Soft and hollow, a little brighter than a sine: flutes, chimes.</summary>
    Triangle,

    /// <summary>Buzzy and bright; keep its gain low.</summary>
    Square,

    /// <summary>Hiss whose tone rises with the note's frequency (used as its cut-off): swishes, sprays, steam.</summary>
    Noise,
}
