using System.Numerics;
using Quillbrook.Engine.Core;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// What the canvas walk knows at one object: how its rect maps into canvas space (press feedback
/// included), the group alpha, the mask clip in canvas space (null when unclipped) and whether
/// presses may land here.
/// </summary>
internal readonly record struct UiNodeState(Matrix3x2 ToCanvas, float Alpha, Rect? Clip, bool BlocksRaycasts);
