using System.Numerics;

namespace Quillbrook.Engine.Ui;

/// <summary>The topmost graphic under a screen point, the canvas that drew it and the point in that canvas's world.</summary>
internal readonly record struct UiHit(Graphic Graphic, Canvas Canvas, Vector2 World);
