using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Results;

/// <summary>
/// The picture of the player's look on the results popup: a still copy of the styled client, taken
/// when the look is scored. It copies what is shown of the working figure — every shown picture with
/// its place, tint and order, and the colour strokes painted over the hair — and draws the copy in
/// <see cref="SortingLayer"/>, so it shows above the popup it sits on.
/// </summary>
public sealed class PreparedLookCopy : Behaviour
{
    /// <summary>The working client figure that is copied.</summary>
    public Transform? Source;
    /// <summary>The painted hair-colour strokes, world-space lines, copied into the figure's space.</summary>
    public Transform? Strokes;
    /// <summary>The sorting layer the copy draws in.</summary>
    public int SortingLayer;

    /// <summary>Pictures in the last copy taken.</summary>
    public int PictureCount { get; private set; }

    /// <summary>Replaces any earlier copy with one of the figure as it is now.</summary>
    public void Take()
    {
        foreach (var child in Transform.Children.ToList()) Engine.Destroy(child.GameObject);
        PictureCount = 0;
        if (Source == null) return;
        var root = new GameObject("Look", Transform).Transform;
        foreach (var child in Source.Children) CopyShown(child, root);
        if (Strokes == null) return;
        foreach (var stroke in Strokes.Children) CopyStroke(stroke, root);
    }

    private void CopyShown(Transform from, Transform parent)
    {
        if (!from.GameObject.ActiveSelf) return;
        var to = new GameObject(from.Name, parent).Transform;
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
        if (from.GameObject.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: not null } picture)
        {
            var copy = to.GameObject.AddComponent<SpriteRenderer>();
            copy.Sprite = picture.Sprite;
            copy.Color = picture.Color;
            copy.FlipX = picture.FlipX;
            copy.FlipY = picture.FlipY;
            copy.DrawMode = picture.DrawMode;
            copy.Size = picture.Size;
            copy.SortingOrder = picture.SortingOrder;
            copy.SortingLayer = SortingLayer;
            PictureCount++;
        }
        foreach (var child in from.Children) CopyShown(child, to);
    }

    private void CopyStroke(Transform from, Transform root)
    {
        if (!from.GameObject.ActiveSelf || from.GameObject.GetComponent<LineRenderer>() is not { Enabled: true, PositionCount: > 1 } line) return;
        var source = Source!;
        var copy = new GameObject(from.Name, root).AddComponent<LineRenderer>();
        copy.UseWorldSpace = false;
        var points = new System.Numerics.Vector3[line.PositionCount];
        for (var i = 0; i < points.Length; i++)
        {
            var world = line.UseWorldSpace ? line.GetPosition(i) : from.TransformPoint(line.GetPosition(i));
            points[i] = source.InverseTransformPoint(world);
        }
        copy.SetPositions(points);
        StrokeStyle.CopyTo(line, copy, source.LossyScale.X == 0f ? 1f : 1f / source.LossyScale.X);
        copy.SortingLayer = SortingLayer;
    }
}
