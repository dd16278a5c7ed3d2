using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Rendering;

/// <summary>One corner of a drawn triangle: world position, texture coordinate (0..1, top-left origin) and tint.</summary>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);
