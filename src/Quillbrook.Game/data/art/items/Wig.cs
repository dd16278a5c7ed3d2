namespace Quillbrook.Game.Data.Art;

/// <summary>A wig: its hair tone, its pieces in drawing order, the glint over its crown and any ties, bows or braids on top.</summary>
internal sealed record Wig(Tone Tone, IReadOnlyList<HairPart> Parts, PathData Shine, Func<SvgCanvas, string> Extras);
