using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Tests.Tweening;

/// <summary>A bare filled component standing in for filled images.</summary>
public sealed class TestFill : Component, IFillable
{
    public float FillAmount { get; set; }
}
