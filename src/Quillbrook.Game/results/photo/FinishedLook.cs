using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// Makes the finished-look figure show everything the player did at the styling table, just before
/// it is photographed. The hair work already keeps its lock lengths and styles in step; this adds
/// the rest: the item pictures (through the figure's own copy step), whether the top hair shows,
/// the placed hair clips and the painted hair-colour strokes, each carried over from the table's
/// figure to the same spot on this one.
/// </summary>
public static class FinishedLook
{
    /// <summary>The figure's holder of carried-over clips and strokes; replaced at every photo.</summary>
    public const string CopiesName = "PhotoCopies";

    private const string ClipParentName = "ClipParent";

    /// <summary>Dresses <paramref name="figure"/> as <paramref name="table"/> shows the client, with the strokes of <paramref name="painter"/>.</summary>
    public static void Dress(ReadyCharObj figure, WorkingObj table, DotManager? painter)
    {
        figure.SetCharacterDefaultState();
        CopyShown(table.LeftTop_Hair, figure.LeftTop_Hair);
        CopyShown(table.RightTop_Hair, figure.RightTop_Hair);

        var old = figure.Transform.Find(CopiesName);
        if (old != null)
        {
            // Hidden at once: it goes only at the end of the frame, after the photo is drawn.
            old.GameObject.SetActive(false);
            figure.Engine.Destroy(old.GameObject);
        }
        var copies = new GameObject(CopiesName, figure.Transform).Transform;
        if (table.ClipParent is { Parent: { } tableFigure } clips)
        {
            CopyClips(figure, clips, copies);
            if (painter?.CurrObj is { } strokes) CopyStrokes(figure, tableFigure, strokes, copies);
        }
    }

    private static void CopyShown(GameObject? from, GameObject? to)
    {
        if (from != null && to != null) to.SetActive(from.ActiveSelf);
    }

    /// <summary>Each shown clip, at the same place in the figure's own clip space.</summary>
    private static void CopyClips(ReadyCharObj figure, Transform tableClips, Transform copies)
    {
        var figureClips = figure.Transform.Find(ClipParentName) ?? figure.Transform;
        var space = new GameObject("Clips", copies).Transform;
        space.LocalPosition = figureClips.LocalPosition;
        space.LocalScale = figureClips.LocalScale;
        foreach (var clip in tableClips.Children)
        {
            if (!clip.GameObject.ActiveSelf || clip.GameObject.GetComponent<SpriteRenderer>() is not { } from) continue;
            var copy = new GameObject(clip.GameObject.Name, space);
            copy.Transform.LocalPosition = clip.LocalPosition;
            copy.Transform.LocalRotation = clip.LocalRotation;
            copy.Transform.LocalScale = clip.LocalScale;
            var to = copy.AddComponent<SpriteRenderer>();
            to.Sprite = from.Sprite;
            to.Color = from.Color;
            to.SortingOrder = from.SortingOrder;
        }
    }

    /// <summary>Each painted stroke, its world points moved from the table's figure onto this one.</summary>
    private static void CopyStrokes(ReadyCharObj figure, Transform tableFigure, Transform strokes, Transform copies)
    {
        var toFigure = tableFigure.WorldToLocalMatrix * figure.Transform.LocalToWorldMatrix;
        var widthScale = figure.Transform.LossyScale.X / Math.Max(tableFigure.LossyScale.X, 1e-6f);
        foreach (var stroke in strokes.Children)
        {
            if (!stroke.GameObject.ActiveSelf || stroke.GameObject.GetComponent<LineRenderer>() is not { } from) continue;
            var copy = new GameObject(stroke.GameObject.Name, copies).AddComponent<LineRenderer>();
            copy.UseWorldSpace = true;
            StrokeStyle.CopyTo(from, copy, widthScale);
            var points = new Vector3[from.PositionCount];
            for (var i = 0; i < points.Length; i++) points[i] = Vector3.Transform(from.GetPosition(i), toFigure);
            copy.SetPositions(points);
        }
    }
}
