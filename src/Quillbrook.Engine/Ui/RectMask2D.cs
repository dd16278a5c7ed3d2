using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Clips the drawing and the presses of everything below to this object's rect (scroll view
/// viewports). Under rotation the clip is the rect's upright bounding box in canvas space.
/// </summary>
public class RectMask2D : Behaviour;
