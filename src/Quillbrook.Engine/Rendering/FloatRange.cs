namespace Quillbrook.Engine.Rendering;

/// <summary>A value picked uniformly between <see cref="Min"/> and <see cref="Max"/>; a plain number converts to a fixed range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A value from the range drawn with <paramref name="random"/>.</summary>
    public float Sample(Random random) => Min == Max ? Min : Min + (Max - Min) * random.NextSingle();
}
