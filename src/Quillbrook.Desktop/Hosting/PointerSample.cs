using System.Numerics;

namespace Quillbrook.Desktop.Hosting;

/// <summary>The single touch as the game sees it this frame: a position in game-area pixels (bottom-left origin) and whether it is down.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down);
