using System.Numerics;
using Quillbrook.Engine.Input;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Routes the single pointer to the UI. A press on any press-catching graphic is captured (the
/// world behind gets nothing); it presses the nearest control above that graphic, and a release
/// over the same control clicks it. Sliders follow the pointer from the press; scroll views take
/// over once the pointer has moved past <see cref="DragThreshold"/>, which cancels the press of a
/// button under it. Screen points are game-area pixels with the origin at the bottom-left.
/// </summary>
public sealed class UiEventSystem : IPointerRaycaster
{
    private readonly GameEngine _engine;
    private readonly UiRaycaster _raycaster;
    private Selectable? _pressed;
    private IUiDragHandler? _drag;
    private bool _dragging;
    private Canvas? _canvas;
    private Vector2 _downScreen;
    private Vector2 _downWorld;
    private Vector2 _lastWorld;

    /// <summary>Routes pointer presses to the canvases of <paramref name="engine"/>.</summary>
    public UiEventSystem(GameEngine engine)
    {
        _engine = engine;
        _raycaster = new UiRaycaster(engine);
    }

    /// <summary>Screen pixels the pointer must travel before a scroll view takes the drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>True from a press the UI captured until its release.</summary>
    public bool IsCapturing { get; private set; }

    /// <summary>The control held down by the current press, if any.</summary>
    public Selectable? PressedSelectable => _pressed;

    /// <summary>The topmost press-catching graphic under <paramref name="screenPixels"/>, or null.</summary>
    public Graphic? Raycast(Vector2 screenPixels) => _raycaster.Raycast(screenPixels)?.Graphic;

    /// <summary>Starts a press; returns true when the UI captured it.</summary>
    public bool PointerDown(Vector2 screenPixels)
    {
        if (IsCapturing) CancelCapture();
        if (_raycaster.Raycast(screenPixels) is not { } hit) return false;
        IsCapturing = true;
        _canvas = hit.Canvas;
        _downScreen = screenPixels;
        _downWorld = _lastWorld = hit.World;
        var selectable = SelectableAbove(hit.Graphic.Transform, hit.Canvas);
        _pressed = selectable != null && selectable.IsInteractable() ? selectable : null;
        _drag = DragHandlerAbove(hit.Graphic.Transform, hit.Canvas);
        if (_pressed is { } p) Safely(p, () => p.PointerDown(hit.World));
        if (_drag is { DragsFromPress: true } d)
        {
            _dragging = true;
            Safely(d, () => d.BeginDrag(hit.World));
        }
        return true;
    }

    /// <summary>Follows the held pointer; call it whenever the pointer moves while down.</summary>
    public void PointerMove(Vector2 screenPixels)
    {
        if (!IsCapturing || !TryWorld(screenPixels, out var world)) return;
        _lastWorld = world;
        if (_drag is { } d && !_dragging && Vector2.Distance(screenPixels, _downScreen) >= DragThreshold && d.CanDrag)
        {
            _dragging = true;
            if (_pressed != null && !ReferenceEquals(_pressed, d))
            {
                _pressed.CancelPress();
                _pressed = null;
            }
            Safely(d, () => d.BeginDrag(_downWorld));
        }
        if (_dragging && _drag is { CanDrag: true } drag) Safely(drag, () => drag.Drag(world));
        if (_pressed is { } p) p.PointerOver(IsOver(screenPixels, p));
    }

    /// <summary>Ends the press: finishes a drag, and clicks the pressed control when released over it.</summary>
    public void PointerUp(Vector2 screenPixels)
    {
        if (!IsCapturing) return;
        var world = TryWorld(screenPixels, out var w) ? w : _lastWorld;
        EndCapture(world, _pressed != null && IsOver(screenPixels, _pressed));
    }

    /// <summary>Drops a press whose release never came: the drag ends where the pointer was last seen and nothing is clicked.</summary>
    private void CancelCapture() => EndCapture(_lastWorld, releasedOverPressed: false);

    private void EndCapture(Vector2 world, bool releasedOverPressed)
    {
        var drag = _dragging ? _drag : null;
        var pressed = _pressed;
        _pressed = null;
        _drag = null;
        _dragging = false;
        _canvas = null;
        IsCapturing = false;
        if (drag != null) Safely(drag, () => drag.EndDrag(world));
        if (pressed != null) Safely(pressed, () => pressed.PointerUp(releasedOverPressed));
    }

    private bool IsOver(Vector2 screenPixels, Selectable selectable) =>
        _raycaster.Raycast(screenPixels) is { } hit && SelectableAbove(hit.Graphic.Transform, hit.Canvas) == selectable;

    private bool TryWorld(Vector2 screenPixels, out Vector2 world)
    {
        world = default;
        if (_canvas?.EventCamera is not { } camera) return false;
        var p = camera.ScreenToWorldPoint(new Vector3(screenPixels, 0));
        world = new Vector2(p.X, p.Y);
        return true;
    }

    private static Selectable? SelectableAbove(Transform t, Canvas canvas) => Above<Selectable>(t, canvas, static s => s.Live);

    private static IUiDragHandler? DragHandlerAbove(Transform t, Canvas canvas) => Above<IUiDragHandler>(t, canvas, static d => d.CanDrag);

    /// <summary>The nearest component at or above <paramref name="t"/>, up to the canvas, that <paramref name="accept"/> takes.</summary>
    private static T? Above<T>(Transform t, Canvas canvas, Func<T, bool> accept) where T : class
    {
        for (var n = t; n != null; n = n == canvas.Transform ? null : n.Parent)
            if (n.GameObject.GetComponent<T>() is { } c && accept(c)) return c;
        return null;
    }

    private void Safely(object context, Action action)
    {
        try { action(); }
        catch (Exception e) { _engine.ReportError(context, e); }
    }

    bool IPointerRaycaster.TryCapture(PointerInput pointer) => PointerDown(pointer.Position);

    void IPointerRaycaster.OnPointerDrag(PointerInput pointer) => PointerMove(pointer.Position);

    void IPointerRaycaster.OnPointerUp(PointerInput pointer) => PointerUp(pointer.Position);
}
