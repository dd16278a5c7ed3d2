using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Tweening;

/// <summary>Packs the value kinds tweens drive into the <see cref="Vector4"/> they travel as.</summary>
internal static class TweenVectors
{
    internal static Vector4 FromColor(Color c) => new(c.R, c.G, c.B, c.A);

    internal static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal static Vector4 FromFloat(float f) => new(f, 0f, 0f, 0f);
}
