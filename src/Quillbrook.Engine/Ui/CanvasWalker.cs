using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Ui;

/// <summary>
/// Walks a canvas depth-first in hierarchy order (later siblings on top) and hands each live graphic
/// to a visitor with its canvas-space placement, group alpha, mask clip and press-through state.
/// Hidden objects are skipped with their children; a nested canvas with its own sorting is left to
/// draw itself. Drawing and press tests share this walk so they always agree.
/// </summary>
internal static class CanvasWalker
{
    private readonly record struct Walk(Canvas Owner, Matrix3x2 CanvasFromWorld, IUiVisitor Visitor, float Now);

    public static void Run(Canvas canvas, Matrix3x2 canvasFromWorld, IUiVisitor visitor, float now) =>
        VisitNode(canvas.Transform, new Walk(canvas, canvasFromWorld, visitor, now), Matrix3x2.Identity, 1f, null, true);

    private static void VisitNode(Transform t, in Walk walk, Matrix3x2 feedback, float alpha, Rect? clip, bool blocks)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || go.IsDestroyed) return;
        var toWalkSpace = UiMath.World2D(t) * walk.CanvasFromWorld;
        RectMask2D? mask = null;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Live) continue;
            switch (c)
            {
                case Canvas nested when nested != walk.Owner && nested.OverrideSorting:
                    return;
                case CanvasGroup group:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    break;
                case Selectable s when s.PressScale(walk.Now) is var k && k != 1f:
                    // Press feedback is drawn, not written to the transform, so it never fights the game's own scale tweens.
                    var pivot = Vector2.Transform(Vector2.Zero, toWalkSpace * feedback);
                    feedback *= UiMath.ScaleAbout(pivot, k);
                    break;
                case RectMask2D m:
                    mask = m;
                    break;
            }
        }

        var state = new UiNodeState(toWalkSpace * feedback, alpha, clip, blocks);
        var hideGraphic = mask is Mask { ShowMaskGraphic: false };
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Live: true } g)
                walk.Visitor.Visit(g, hideGraphic ? state with { Alpha = 0f } : state);

        if (mask != null && t is RectTransform rt)
        {
            var maskRect = UiMath.Bounds(rt.LocalRect, state.ToCanvas);
            clip = clip is { } outer ? UiMath.Intersect(outer, maskRect) : maskRect;
        }
        for (var i = 0; i < t.ChildCount; i++) VisitNode(t.GetChild(i), walk, feedback, alpha, clip, blocks);
    }
}
