using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Tweening;

/// <summary>A bare coloured component standing in for sprites, images and texts.</summary>
public sealed class TestTint : Component, IColored
{
    public Color Color { get; set; } = Color.White;
}
