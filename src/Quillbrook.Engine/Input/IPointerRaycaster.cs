namespace Quillbrook.Engine.Input;

/// <summary>
/// A layer above the world colliders (the UI) that may take a press for itself. Registered with
/// <see cref="PointerInput.AddRaycaster"/>; asked in registration order on each press, before any
/// collider. The first that captures owns the press until release, and colliders hear nothing of it.
/// </summary>
public interface IPointerRaycaster
{
    /// <summary>The touch went down at <see cref="PointerInput.Position"/>; return true to own this press.</summary>
    bool TryCapture(PointerInput pointer);

    /// <summary>Each frame after the press while the captured touch is held.</summary>
    void OnPointerDrag(PointerInput pointer);

    /// <summary>The captured touch was released (wherever it is now).</summary>
    void OnPointerUp(PointerInput pointer);
}
