namespace Quillbrook.Game.Data.Art;

/// <summary>
/// One hue in three strengths: a light top for gradients and gloss, the body colour, and a deep
/// shade for rims, lips and shadowed sides.
/// </summary>
public readonly record struct Tone(string Light, string Base, string Deep);
