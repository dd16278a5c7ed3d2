namespace Quillbrook.Engine.Rendering;

/// <summary>Anything with a 0..1 fill amount (filled UI images); fill tweens target it.</summary>
public interface IFillable
{
    float FillAmount { get; set; }
}
