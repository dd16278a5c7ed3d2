namespace Quillbrook.Engine.Audio;

/// <summary>
/// How loud a note is over its life: rises over <see cref="Attack"/> seconds, falls over
/// <see cref="Decay"/> to the <see cref="Sustain"/> level (0..1), and fades out over the last
/// <see cref="Release"/> seconds of the note. A note shorter than the three phases squeezes them.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A quick tick that dies away at once: clicks, taps.</summary>
    public static readonly Envelope Pluck = new(0.003f, 0.09f, 0f, 0.02f);

    /// <summary>A gentle swell that holds: pads, hums, swishes.</summary>
    public static readonly Envelope Soft = new(0.03f, 0.08f, 0.7f, 0.12f);

    /// <summary>A struck start with a long ring: chimes, sparkles, jingles.</summary>
    public static readonly Envelope Bell = new(0.002f, 0.5f, 0.1f, 0.15f);

    /// <summary>The level 0..1 at <paramref name="time"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public float LevelAt(float time, float duration)
    {
        if (time < 0f || time >= duration || duration <= 0f) return 0f;
        var attack = Math.Max(0f, Attack);
        var decay = Math.Max(0f, Decay);
        var release = Math.Max(0f, Release);
        var phases = attack + decay + release;
        if (phases > duration)
        {
            var squeeze = duration / phases;
            attack *= squeeze;
            decay *= squeeze;
            release *= squeeze;
        }
        var releaseStart = duration - release;
        if (time < releaseStart) return Held(time, attack, decay);
        var fade = 1f - (time - releaseStart) / release;
        return Held(releaseStart, attack, decay) * fade * fade;
    }

    private float Held(float time, float attack, float decay)
    {
        var sustain = Math.Clamp(Sustain, 0f, 1f);
        if (time < attack) return time / attack;
        if (time < attack + decay)
        {
            var left = 1f - (time - attack) / decay;
            return sustain + (1f - sustain) * left * left;
        }
        return sustain;
    }
}
