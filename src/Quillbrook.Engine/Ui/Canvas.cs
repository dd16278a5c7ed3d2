using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// The root of a UI tree. Its rect is measured in canvas pixels with a 1080×1920 reference. An overlay
/// canvas keeps itself in front of its camera each frame, sized to the reference height and the
/// screen's aspect and scaled so that it covers the view exactly; everything under it therefore has
/// a real world position, and UI objects can be moved to world points. A canvas draws its children
/// in hierarchy order; a nested canvas with <see cref="OverrideSorting"/> draws at its own order.
/// </summary>
public sealed class Canvas : Behaviour, IDrawSource
{
    /// <summary>Overlay canvases draw in layers from here up, above any world sorting layer.</summary>
    public const int OverlayLayer = 1 << 20;

    private readonly UiDrawContext _draw = new();

    /// <summary>Overlay over the camera view (the default) or placed in the world.</summary>
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    /// <summary>Sorting layer of this canvas's drawing (a world canvas sorts with the world's renderers by it).</summary>
    public int SortingLayer { get; set; }
    /// <summary>Order within the sorting layer; higher draws later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>On a nested canvas: draw separately at this canvas's own sorting layer and order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The portrait layout the UI is designed for, in canvas pixels. An overlay canvas keeps this height and widens or narrows with the screen's aspect.</summary>
    public static Vector2 ReferenceResolution { get; } = new(1080, 1920);

    /// <summary>The camera an overlay canvas covers and presses are converted through; null means the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The canvas rect, in canvas pixels.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name}: a canvas needs an object made with GameObject.CreateUi");

    /// <summary>The nearest live canvas above this one, or null for a root canvas.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { Live: true } c) return c;
            return null;
        }
    }

    /// <summary>The outermost live canvas this one sits in (itself for a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>True when no live canvas is above this one.</summary>
    public bool IsRootCanvas => ParentCanvas == null;

    /// <summary>Whether this canvas makes its own draw entries (a root, or a nested one with its own sorting).</summary>
    internal bool DrawsItself => OverrideSorting || IsRootCanvas;

    internal bool IsOverlay => RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay;

    internal int DrawLayer => IsOverlay ? OverlayLayer + SortingLayer : SortingLayer;

    /// <summary>The camera that turns screen points into this canvas's world.</summary>
    internal Camera? EventCamera => RootCanvas.WorldCamera ?? Engine.MainCamera;

    /// <summary>
    /// Places an overlay canvas over its camera and runs the layout groups. The engine does this every
    /// frame and before drawing; call it to read laid-out positions straight after building UI.
    /// </summary>
    public void Refresh()
    {
        if (!IsRootCanvas) return;
        if (RenderMode == RenderMode.ScreenSpaceOverlay) FitToCamera();
        LayoutPass.Run(Transform);
    }

    /// <summary>Adds this canvas's graphics to the frame's draw list (the render world calls it each frame).</summary>
    public void Collect(DrawList list)
    {
        if (!Live || !DrawsItself) return;
        RootCanvas.Refresh();
        var world = UiMath.World2D(Transform);
        if (!UiMath.TryInvert(world, out var canvasFromWorld)) return;
        _draw.Begin(list, DrawLayer, SortingOrder, world);
        CanvasWalker.Run(this, canvasFromWorld, _draw, Time.UnscaledTime);
    }

    private void FitToCamera()
    {
        if ((WorldCamera ?? Engine.MainCamera) is not { } cam) return;
        var rt = RectTransform;
        var center = new Vector2(0.5f, 0.5f);
        if (rt.AnchorMin != center || rt.AnchorMax != center) rt.SetAnchor(center);
        if (rt.Pivot != center) rt.Pivot = center;
        var height = ReferenceResolution.Y;
        var size = new Vector2(height * cam.Aspect, height);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        if (rt.LocalRotation != Quaternion.Identity) rt.LocalRotation = Quaternion.Identity;
        var camera = cam.Transform.Position;
        var position = new Vector3(camera.X, camera.Y, 0f);
        if (rt.Position != position) rt.Position = position;
        var pixel = 2f * cam.OrthographicSize / height;
        var parent = rt.Parent?.LossyScale ?? Vector3.One;
        var scale = new Vector3(Divide(pixel, parent.X), Divide(pixel, parent.Y), Divide(pixel, parent.Z));
        if (rt.LocalScale != scale) rt.LocalScale = scale;
    }

    private static float Divide(float a, float b) => b == 0 ? a : a / b;

    protected internal override void OnEnable() => Refresh();

    protected internal override void Start() => Refresh();

    protected internal override void LateUpdate() => Refresh();

    internal override void OnLiveStateChanged(bool live)
    {
        if (live) Engine.Rendering.Add(this);
        else Engine.Rendering.Remove(this);
    }
}
