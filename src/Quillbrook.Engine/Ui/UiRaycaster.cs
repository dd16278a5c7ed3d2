using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Finds the topmost press-catching graphic under a screen point: canvases from the last drawn to the
/// first (overlays above world canvases, then higher sorting, then later in the hierarchy), and in each
/// the last drawn graphic whose rect holds the point inside its mask clip.
/// </summary>
internal sealed class UiRaycaster(GameEngine engine) : IUiVisitor
{
    private readonly List<(Canvas Canvas, int Index)> _canvases = [];
    private Vector2 _point;
    private Graphic? _hit;

    public UiHit? Raycast(Vector2 screenPixels)
    {
        GatherCanvases();
        foreach (var (canvas, _) in _canvases)
        {
            canvas.RootCanvas.Refresh();
            if (canvas.EventCamera is not { } camera) continue;
            var world3 = camera.ScreenToWorldPoint(new Vector3(screenPixels, 0));
            var world = new Vector2(world3.X, world3.Y);
            if (!UiMath.TryInvert(UiMath.World2D(canvas.Transform), out var canvasFromWorld)) continue;
            _point = Vector2.Transform(world, canvasFromWorld);
            _hit = null;
            CanvasWalker.Run(canvas, canvasFromWorld, this, engine.Time.UnscaledTime);
            if (_hit != null) return new UiHit(_hit, canvas, world);
        }
        return null;
    }

    public void Visit(Graphic graphic, in UiNodeState state)
    {
        if (!graphic.RaycastTarget || !state.BlocksRaycasts || graphic.RectTransform is not { } rt) return;
        if (state.Clip is { } clip && !clip.Contains(_point)) return;
        if (!UiMath.TryInvert(state.ToCanvas, out var localFromCanvas)) return;
        if (rt.LocalRect.Contains(Vector2.Transform(_point, localFromCanvas))) _hit = graphic;
    }

    /// <summary>The live canvases that draw themselves, topmost first.</summary>
    private void GatherCanvases()
    {
        _canvases.Clear();
        Gather(engine.Scenes.Persistent);
        Gather(engine.Scenes.ActiveScene);
        _canvases.Sort(static (a, b) =>
        {
            var c = b.Canvas.DrawLayer.CompareTo(a.Canvas.DrawLayer);
            if (c != 0) return c;
            c = b.Canvas.SortingOrder.CompareTo(a.Canvas.SortingOrder);
            return c != 0 ? c : b.Index.CompareTo(a.Index);
        });
    }

    private void Gather(Scene scene)
    {
        foreach (var root in scene.Roots) Gather(root.Transform);
    }

    private void Gather(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return;
        if (t.GameObject.GetComponent<Canvas>() is { Live: true, DrawsItself: true } canvas) _canvases.Add((canvas, _canvases.Count));
        for (var i = 0; i < t.ChildCount; i++) Gather(t.GetChild(i));
    }
}
