using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/>, kept within its
/// edges, gliding on after release when <see cref="Inertia"/> is on. With <see cref="SnapToPages"/> the
/// content settles on whole pages of <see cref="PageSize"/> along the first scrolling axis (x if
/// horizontal, else y); a quick flick turns one page. Positions are in viewport canvas pixels,
/// measured from the content's start (its left edge, or its top edge).
/// </summary>
public sealed class ScrollRect : Behaviour, IUiDragHandler
{
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartScroll;
    private Vector2 _lastScroll;
    private int _dragStartPage;
    private int _targetPage;
    private bool _snapping;
    private bool _snapInstantly;

    /// <summary>The rect that moves; usually a child of the viewport sized by a content size fitter.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; null means this object's own rect.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether dragging scrolls sideways.</summary>
    public bool Horizontal { get; set; } = true;
    /// <summary>Whether dragging scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;
    /// <summary>Whether the content glides on after a release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after gliding for one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Settle on whole pages after each drag.</summary>
    public bool SnapToPages { get; set; }

    /// <summary>Page length in canvas pixels; 0 means the viewport's length.</summary>
    public float PageSize { get; set; }

    /// <summary>How fast the content settles on a page (per second; higher is quicker).</summary>
    public float SnapSpeed { get; set; } = 12f;

    /// <summary>Release speed (canvas pixels per second) above which a drag turns the page even if it moved less than half of one.</summary>
    public float FlickSpeed { get; set; } = 400f;

    /// <summary>Scrolling speed in canvas pixels per second (positive towards the end).</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>True while the pointer is dragging the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public Vector2 ScrollPosition
    {
        get => TryMeasure(out var scroll, out _) ? scroll : Vector2.Zero;
        set
        {
            _snapping = false;
            Velocity = Vector2.Zero;
            ScrollTo(value);
        }
    }

    /// <summary>The largest scroll position on each axis (content length minus viewport length).</summary>
    public Vector2 MaxScroll => TryMeasure(out _, out var max) ? max : Vector2.Zero;

    /// <summary>The pages of <see cref="PageSize"/> the content holds (at least 1).</summary>
    public int PageCount
    {
        get
        {
            var max = UiMath.Axis(MaxScroll, PagingAxis);
            var size = EffectivePageSize;
            return size <= 0 ? 1 : Math.Max(1, (int)MathF.Ceiling(max / size - 1e-3f) + 1);
        }
    }

    /// <summary>The page shown, or the one being settled on.</summary>
    public int CurrentPage => _snapping ? Math.Clamp(_targetPage, 0, PageCount - 1) : NearestPage();

    /// <summary>Moves to page <paramref name="page"/> (clamped to the pages there are), gliding there or at once.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        _targetPage = page;
        _snapping = true;
        _snapInstantly = !animate;
        Velocity = Vector2.Zero;
    }

    /// <summary>Glides one page on.</summary>
    public void NextPage() => GoToPage(CurrentPage + 1);
    /// <summary>Glides one page back.</summary>
    public void PreviousPage() => GoToPage(CurrentPage - 1);

    private int PagingAxis => Horizontal ? 0 : 1;

    private float EffectivePageSize =>
        PageSize > 0 ? PageSize : (Viewport ?? Transform as RectTransform)?.Size is { } s ? UiMath.Axis(s, PagingAxis) : 0f;

    bool IUiDragHandler.DragsFromPress => false;
    bool IUiDragHandler.CanDrag => Live && Content != null;

    void IUiDragHandler.BeginDrag(Vector2 world)
    {
        if (!TryMeasure(out var scroll, out _) || !TryViewPoint(world, out var p)) return;
        IsDragging = true;
        _snapping = false;
        Velocity = Vector2.Zero;
        _dragStartPointer = p;
        _dragStartScroll = _lastScroll = scroll;
        _dragStartPage = NearestPage();
    }

    void IUiDragHandler.Drag(Vector2 world)
    {
        if (!IsDragging || !TryViewPoint(world, out var p)) return;
        var moved = p - _dragStartPointer;
        // Dragging right reveals what is to the left; dragging up reveals what is below.
        ScrollTo(_dragStartScroll + new Vector2(-moved.X, moved.Y));
    }

    void IUiDragHandler.EndDrag(Vector2 world)
    {
        if (!IsDragging) return;
        ((IUiDragHandler)this).Drag(world);
        IsDragging = false;
        if (SnapToPages) GoToPage(ReleasePage());
    }

    private int ReleasePage()
    {
        var page = NearestPage();
        var speed = UiMath.Axis(Velocity, PagingAxis);
        if (page == _dragStartPage && MathF.Abs(speed) > FlickSpeed) page += MathF.Sign(speed);
        return Math.Clamp(page, 0, PageCount - 1);
    }

    private int NearestPage()
    {
        var size = EffectivePageSize;
        if (size <= 0) return 0;
        return Math.Clamp((int)MathF.Round(UiMath.Axis(ScrollPosition, PagingAxis) / size), 0, PageCount - 1);
    }

    protected internal override void LateUpdate()
    {
        if (!TryMeasure(out var scroll, out var max)) return;
        var dt = Time.DeltaTime;
        if (IsDragging)
        {
            if (dt > 0) Velocity = Vector2.Lerp(Velocity, (scroll - _lastScroll) / dt, MathF.Min(1f, dt * 10f));
            _lastScroll = scroll;
            return;
        }
        if (_snapping) Settle(scroll, max, dt);
        else if (Inertia && Velocity != Vector2.Zero) Glide(scroll, max, dt);
        else if (Vector2.Clamp(scroll, Vector2.Zero, max) != scroll) ScrollTo(scroll);
    }

    private void Settle(Vector2 scroll, Vector2 max, float dt)
    {
        var axis = PagingAxis;
        var page = Math.Clamp(_targetPage, 0, PageCount - 1);
        var target = MathF.Min(page * EffectivePageSize, UiMath.Axis(max, axis));
        var current = UiMath.Axis(scroll, axis);
        var next = _snapInstantly || MathF.Abs(target - current) < 0.5f
            ? target
            : current + (target - current) * (1f - MathF.Exp(-SnapSpeed * dt));
        ScrollTo(UiMath.WithAxis(scroll, axis, next));
        if (next == target) _snapping = false;
    }

    private void Glide(Vector2 scroll, Vector2 max, float dt)
    {
        var next = scroll + Velocity * dt;
        var clamped = Vector2.Clamp(next, Vector2.Zero, max);
        var v = Velocity * MathF.Pow(DecelerationRate, dt);
        // Hitting an edge stops that axis; elastic overshoot is not modelled.
        if (clamped.X != next.X || v.X * v.X < 1f) v.X = 0;
        if (clamped.Y != next.Y || v.Y * v.Y < 1f) v.Y = 0;
        Velocity = v;
        ScrollTo(clamped);
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    private RectTransform? View => Viewport ?? Transform as RectTransform;

    private bool TryViewPoint(Vector2 world, out Vector2 local)
    {
        local = default;
        return View is { } view && UiMath.TryWorldToLocal(view, world, out local);
    }

    /// <summary>The scroll position and its limits, from the content's box in viewport space.</summary>
    private bool TryMeasure(out Vector2 scroll, out Vector2 max)
    {
        scroll = max = default;
        if (Content is not { } content || View is not { } view) return false;
        var box = UiMath.Bounds(content.LocalRect, UiMath.RelativeTo(content, view));
        var v = view.LocalRect;
        scroll = new Vector2(v.XMin - box.XMin, box.YMax - v.YMax);
        max = new Vector2(MathF.Max(0, box.Width - v.Width), MathF.Max(0, box.Height - v.Height));
        return true;
    }

    /// <summary>Moves the content to scroll position <paramref name="target"/>, clamped, on the axes that scroll.</summary>
    private void ScrollTo(Vector2 target)
    {
        if (!TryMeasure(out var scroll, out var max) || Content is not { } content) return;
        var clamped = Vector2.Clamp(target, Vector2.Zero, max);
        var delta = new Vector2(Horizontal ? clamped.X - scroll.X : 0, Vertical ? clamped.Y - scroll.Y : 0);
        if (delta == Vector2.Zero) return;
        var viewDelta = new Vector2(-delta.X, delta.Y);
        if (content.Parent is { } parent && parent != View)
        {
            if (!UiMath.TryInvert(UiMath.RelativeTo(parent, View!), out var viewToParent)) return;
            viewDelta = Vector2.TransformNormal(viewDelta, viewToParent);
        }
        content.AnchoredPosition += viewDelta;
    }
}
