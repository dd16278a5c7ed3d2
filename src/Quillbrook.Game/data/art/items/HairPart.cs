namespace Quillbrook.Game.Data.Art;

/// <summary>
/// One piece of a wig: its outline, whether it is the left half of a pair mirrored about the
/// wig's middle, the fine strand lines drawn over it, and a tone of its own when it is not the wig's.
/// </summary>
internal sealed record HairPart(PathData Shape, bool Paired = false, PathData? Strands = null, Tone? Tone = null);
