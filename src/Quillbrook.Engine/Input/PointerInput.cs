using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Engine.Input;

/// <summary>
/// The single touch (the mouse on a desktop). The backend reports it with <see cref="SetPointer"/>
/// before each frame; at the start of the frame the engine takes that state and routes a press:
/// first to the registered raycasters (the UI), else to the topmost live collider under the touch,
/// whose object's live behaviours get <c>OnMouseDown</c> on the press frame, <c>OnMouseDrag</c> on
/// each later frame while held and <c>OnMouseUp</c> on release, even if the touch has left it.
/// Topmost: the collider whose object or ancestors carry the highest live renderer (sorting layer,
/// then sorting order; no renderer ranks below any), then the one nearer the camera (smaller world
/// z), then the one shown last.
/// </summary>
public sealed class PointerInput
{
    private static readonly Action<Behaviour, int> Down = static (b, _) => b.OnMouseDown();
    private static readonly Action<Behaviour, int> Drag = static (b, _) => b.OnMouseDrag();
    private static readonly Action<Behaviour, int> Up = static (b, _) => b.OnMouseUp();

    private readonly GameEngine _engine;
    private readonly ObjectMessenger _messenger;
    private readonly List<IPointerRaycaster> _raycasters = [];
    private Vector2 _reportedPosition;
    private bool _reportedDown;
    private bool _pressedSinceFrame;
    private bool _backSinceFrame;
    private IPointerRaycaster? _captor;

    internal PointerInput(GameEngine engine)
    {
        _engine = engine;
        _messenger = new ObjectMessenger(engine);
    }

    /// <summary>Where the touch is, in pixels of the game area from its bottom-left corner.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The touch is held this frame.</summary>
    public bool IsDown { get; private set; }

    /// <summary>The touch went down this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The touch was released this frame (a tap shorter than a frame goes down and up in the same frame).</summary>
    public bool WentUp { get; private set; }

    /// <summary>The back key (Esc on a desktop) was pressed; true for one frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The game's multi-touch switch. Stored only: there is one touch whatever it says.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>
    /// <see cref="Position"/> through the main camera, in world units; while no camera is live the
    /// pixel position itself.
    /// </summary>
    public Vector2 WorldPosition
    {
        get
        {
            if (_engine.MainCamera is not { } camera) return Position;
            var world = camera.ScreenToWorldPoint(new Vector3(Position, 0f));
            return new Vector2(world.X, world.Y);
        }
    }

    /// <summary>The object whose collider took the current press; null when none did.</summary>
    public GameObject? PressedObject { get; private set; }

    /// <summary>
    /// Reports the touch (backend, before the frame). It may be called more than once per frame;
    /// the last call sets the state, and a press released again before the frame still counts as a tap.
    /// </summary>
    public void SetPointer(Vector2 screenPixels, bool down)
    {
        _reportedPosition = screenPixels;
        _reportedDown = down;
        if (down && !IsDown) _pressedSinceFrame = true;
    }

    /// <summary>Reports the back key (backend); <see cref="BackPressed"/> is true for the next frame.</summary>
    public void PressBack() => _backSinceFrame = true;

    /// <summary>Adds a layer that is asked about each press before the colliders.</summary>
    public void AddRaycaster(IPointerRaycaster raycaster)
    {
        if (!_raycasters.Contains(raycaster)) _raycasters.Add(raycaster);
    }

    /// <summary>Removes a layer; a press it holds ends without an up.</summary>
    public void RemoveRaycaster(IPointerRaycaster raycaster)
    {
        _raycasters.Remove(raycaster);
        if (_captor == raycaster) _captor = null;
    }

    /// <summary>Takes the reported state for this frame and routes the press; runs before the fixed steps.</summary>
    internal void Process()
    {
        var wasDown = IsDown;
        Position = _reportedPosition;
        IsDown = _reportedDown;
        WentDown = !wasDown && (IsDown || _pressedSinceFrame);
        WentUp = (wasDown || WentDown) && !IsDown;
        BackPressed = _backSinceFrame;
        _pressedSinceFrame = false;
        _backSinceFrame = false;

        if (WentDown) Press();
        else if (IsDown) Hold();
        if (WentUp) Release();
    }

    private void Press()
    {
        foreach (var raycaster in _raycasters.ToArray())
        {
            if (!Ask(raycaster, static (r, p) => r.TryCapture(p))) continue;
            _captor = raycaster;
            return;
        }
        PressedObject = PointerHitTester.Topmost(_engine.Physics.Colliders, WorldPosition)?.GameObject;
        if (PressedObject != null) _messenger.Send(PressedObject, Down, 0);
    }

    private void Hold()
    {
        if (_captor != null) Ask(_captor, static (r, p) => { r.OnPointerDrag(p); return true; });
        else if (PressedObject != null) _messenger.Send(PressedObject, Drag, 0);
    }

    private void Release()
    {
        if (_captor != null) Ask(_captor, static (r, p) => { r.OnPointerUp(p); return true; });
        else if (PressedObject != null) _messenger.Send(PressedObject, Up, 0);
        _captor = null;
        PressedObject = null;
    }

    private bool Ask(IPointerRaycaster raycaster, Func<IPointerRaycaster, PointerInput, bool> call)
    {
        try { return call(raycaster, this); }
        catch (Exception e)
        {
            _engine.ReportError(raycaster, e);
            return false;
        }
    }
}
