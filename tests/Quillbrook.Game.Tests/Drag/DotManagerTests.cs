/*
 * Checks when the brush opens a stroke, which points, colour and sorting order the stroke gets,
 * and what letting go resets. Tests give positions in the brush holder's space; Finger turns them
 * into world points for the touch and TipAt into the points a line should hold. Painting has to be
 * switched on with ChooseColor after the stage opens, or touches leave the brush alone.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Drag;

public sealed class DotManagerTests : DragTestBase
{
    private Transform Brush => Parts.Brush.Transform;

    /// <summary>
    /// Read afresh from the holder's children on each use, so it follows strokes as they open. The
    /// inactive template lives outside the holder and is not counted.
    /// </summary>
    private LineRenderer[] Strokes => Parts.Strokes.Children.Select(c => c.GameObject.GetComponent<LineRenderer>()!).ToArray();

    /// <summary>The world point that puts the brush at <paramref name="x"/>, <paramref name="y"/> in its holder.</summary>
    private static Vector3 Finger(float x, float y) => DragStage.HolderOrigin + new Vector3(x, y, 0f);

    /// <summary>Where the brush tip is when the brush is at <paramref name="x"/>, <paramref name="y"/> in its holder.</summary>
    private static Vector3 TipAt(float x, float y) => Finger(x, y) + DragStage.TipLocal;

    /// <summary>
    /// Needs at least one point. The first is visited twice, once by the press and once as the
    /// first held frame.
    /// </summary>
    private void Paint(params Vector3[] path)
    {
        Press(path[0]);
        Hold(path);
        Release();
    }

    /// <summary>
    /// The cases bracket each side of the box: right between 2.3 and 2.5, left between -3.3 and
    /// -3.5, top between 5.5 and 5.7, bottom between -2.6 and -2.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(2.3f, 0f, true)]
    [InlineData(2.5f, 0f, false)]
    [InlineData(-3.3f, 1f, true)]
    [InlineData(-3.5f, 1f, false)]
    [InlineData(0f, 5.5f, true)]
    [InlineData(0f, 5.7f, false)]
    [InlineData(-1f, -2.6f, true)]
    [InlineData(-1f, -2.75f, false)]
    public void AStrokeStartsOnlyWhileTheBrushIsStrictlyInsideTheHairBox(float x, float y, bool opens)
    {
        OpenDragStage(ACCESSORIES.Color);
        ChooseColor(1);

        Press(Finger(x, y));
        Hold(Finger(x, y));

        AssertNear(new Vector3(x, y, 0f), Brush.LocalPosition);
        // Two frames have run inside the box by now, and they must share one stroke.
        Assert.Equal(opens ? 1 : 0, Strokes.Length);
        Assert.Equal(opens, Parts.Sparkles.IsPlaying);
        Assert.False(Parts.ColorGrid.ActiveSelf);
    }

    [Fact]
    public void AStrokeOpensWhereTheBrushEntersTheBoxAndKeepsGrowingAfterItLeaves()
    {
        OpenDragStage(ACCESSORIES.Color);
        var color = ChooseColor(3);

        Press(Finger(-4f, 1f));
        Hold(Finger(-4f, 1f));
        Assert.Empty(Strokes);
        // Enters at x = -3 and leaves again at (4, 2), which must still add a point.
        Hold(Finger(-3f, 1f), Finger(0f, 1f), Finger(3f, 1f), Finger(4f, 2f));

        var stroke = Assert.Single(Strokes);
        Assert.True(stroke.GameObject.ActiveSelf);
        AssertNear(new Vector3(0f, 0f, 90f), stroke.Transform.Position);
        // Four held frames give four points, so neither the template's two nor the frames outside
        // the box are included.
        Assert.Equal(4, stroke.PositionCount);
        // Points follow the brush tip, not the finger: brush (-3, 1) gives (0.5 - 3 + 0.1, -1 + 1
        // - 0.3), which is (-2.4, -0.3).
        foreach (var (point, i) in new[] { TipAt(-3f, 1f), TipAt(0f, 1f), TipAt(3f, 1f), TipAt(4f, 2f) }.Select((p, i) => (p, i)))
            AssertNear(point, stroke.GetPosition(i));
        Assert.Equal(color, stroke.Color);
        Assert.Equal(color, Parts.Sparkles.StartColor);
        Assert.Equal(DotManager.FirstStrokeSortingOrder, stroke.SortingOrder);

        Release();
        AssertNear(Parts.BrushHome, Brush.Position);
        Assert.False(Parts.Sparkles.IsPlaying);
        Assert.Null(Parts.Painter.currentLine);
    }

    [Fact]
    public void EachStrokeIsDrawnAboveTheOnesBeforeInItsOwnColour()
    {
        OpenDragStage(ACCESSORIES.Color);
        var colors = new List<Color>();
        // Colours are chosen out of index order, so the sorting order can only match the order of
        // drawing.
        foreach (var (choice, y) in new[] { (0, 0f), (4, 1f), (2, 2f) })
        {
            colors.Add(ChooseColor(choice));
            Paint(Finger(0f, y), Finger(1f, y));
        }

        Assert.Equal([30, 31, 32], Strokes.Select(s => s.SortingOrder));
        Assert.Equal(colors, Strokes.Select(s => s.Color));
        // Without three different colours the comparison above could pass with strokes sharing
        // one.
        Assert.Equal(3, colors.Distinct().Count());
    }

    [Fact]
    public void ATouchThatOpensNoStrokeOnlyPutsTheBrushBack()
    {
        OpenDragStage(ACCESSORIES.Color);
        ChooseColor(1);

        Press(Finger(4f, 0f));
        Hold(Finger(4f, 0f), Finger(5f, 1f));
        AssertNear(new Vector3(5f, 1f, 0f), Brush.LocalPosition);
        Release();

        AssertNear(Parts.BrushHome, Brush.Position);
        Assert.Empty(Strokes);
        Assert.False(Parts.Sparkles.IsPlaying);
        Assert.Null(Parts.Painter.selectedItem);
        Assert.False(Parts.Painter.stop);
    }

    [Fact]
    public void WithPaintingOffTheBrushStaysAndNothingIsDrawn()
    {
        // The item grid is open but no colour is chosen, so painting is still off.
        OpenDragStage(ACCESSORIES.Color);

        Paint(Finger(0f, 0f), Finger(1f, 1f), Finger(2f, 2f));

        AssertNear(Parts.BrushHome, Brush.Position);
        Assert.Empty(Strokes);
        Assert.True(Parts.ColorGrid.ActiveSelf);
    }
}
