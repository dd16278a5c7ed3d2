using System.Numerics;

namespace Quillbrook.Engine.Ui;

/// <summary>A control that follows a held pointer (sliders, scroll views). Points are in world units.</summary>
internal interface IUiDragHandler
{
    /// <summary>True when the drag begins with the press; otherwise it begins once the pointer has moved past the drag threshold.</summary>
    bool DragsFromPress { get; }

    bool CanDrag { get; }

    void BeginDrag(Vector2 world);
    void Drag(Vector2 world);
    void EndDrag(Vector2 world);
}
