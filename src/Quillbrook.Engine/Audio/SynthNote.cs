namespace Quillbrook.Engine.Audio;

/// <summary>
/// One note of a synthesized sound: a wave gliding from <see cref="StartHz"/> to <see cref="EndHz"/>
/// (evenly in pitch), starting <see cref="Start"/> seconds into the sound, shaped by its envelope.
/// </summary>
public readonly record struct SynthNote(Waveform Wave, float StartHz, float EndHz, float Start, float Duration, Envelope Envelope, float Gain = 1f)
{
    /// <summary>Seconds from the start of the sound to the end of this note.</summary>
    public float End => Start + Duration;
}
