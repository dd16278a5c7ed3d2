/*
 * Checks how a slider turns pointer positions into values and shows them through its fill and
 * handle. Bar builds the track, fill and handle by hand, connects them to the slider and runs a
 * frame. Tests then drag or set the value and read back the value, the anchors of both rects and
 * the number of change events.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class SliderTests
{
    // A 1000-pixel track centred on the canvas: canvas x -500..500 is value 0..1 of the range.
    private static (UiTestScene Ui, Slider Slider, RectTransform Fill, RectTransform Handle) Bar(float min = 0, float max = 1)
    {
        var ui = new UiTestScene();
        var root = ui.AddImage("Slider", new Vector2(1000, 60));
        var fillArea = ui.Add("Fill Area", Vector2.Zero, parent: root.Transform);
        // Both areas fill the whole track without insets, so the handle's centre can travel from
        // end to end.
        fillArea.Stretch();
        var fill = ui.Add("Fill", Vector2.Zero, parent: fillArea);
        fill.Stretch();
        var handleArea = ui.Add("Handle Area", Vector2.Zero, parent: root.Transform);
        handleArea.Stretch();
        var handle = ui.AddImage("Handle", new Vector2(40, 80), parent: handleArea).RectTransform!;
        var slider = root.GameObject.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        ui.Frame();
        return (ui, slider, fill, handle);
    }

    [Fact]
    public void DraggingSetsTheValueUnderThePointerAndMovesFillAndHandle()
    {
        var (ui, slider, fill, handle) = Bar();
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        ui.Drag(new Vector2(-500, 0), new Vector2(250, 0), 3);

        Assert.Equal(0.75f, slider.Value, 3);
        // The press at the left end leaves the value at 0 and raises no event. The three moves
        // give 0.25, 0.5 and 0.75, and the release on the last point adds none.
        Assert.Equal(3, values.Count);
        Assert.Equal(0.75f, fill.AnchorMax.X, 3);
        Assert.Equal(0f, fill.AnchorMin.X);
        Assert.Equal(0.75f, handle.AnchorMin.X, 3);
        Near.Equal(ui.World(new Vector2(250, 0)).X, handle.Position.X);
    }

    [Fact]
    public void PressAloneJumpsToThePointAndDragsPastTheEndsClamp()
    {
        var (ui, slider, _, _) = Bar(10, 20);

        // A press is enough to set the value: the middle of 10..20 is 15.
        ui.Events.PointerDown(ui.Screen(new Vector2(0, 20)));
        Assert.Equal(15f, slider.Value, 3);
        ui.Events.PointerMove(ui.Screen(new Vector2(900, 20)));
        ui.Events.PointerUp(ui.Screen(new Vector2(900, 20)));

        Assert.Equal(20f, slider.Value);
    }

    /// <summary>
    /// Each unit is 100 pixels wide, so -70 is 4.3, -40 is 4.6 and 340 is 8.4 before rounding.
    /// </summary>
    [Theory]
    [InlineData(-70f, 4f)]
    [InlineData(-40f, 5f)]
    [InlineData(340f, 8f)]
    public void WholeNumbersRoundTheDraggedValue(float canvasX, float expected)
    {
        var (ui, slider, _, _) = Bar(0, 10);
        slider.WholeNumbers = true;

        ui.Drag(new Vector2(-500, 0), new Vector2(canvasX, 0), 2);

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void ValueSetInCodeIsClampedAndShown()
    {
        var (_, slider, fill, _) = Bar();
        var calls = 0;
        slider.OnValueChanged.AddListener(_ => calls++);

        // This is clamped to 1 and raises the single event; the silent setter below still moves
        // the fill, with no frame in between.
        slider.Value = 1.7f;
        slider.SetValueWithoutNotify(0.4f);

        Assert.Equal(0.4f, slider.Value);
        Assert.Equal(0.4f, fill.AnchorMax.X, 4);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void NonInteractableSliderIgnoresDrags()
    {
        var (ui, slider, _, _) = Bar();
        slider.Interactable = false;

        // The press is still captured, so a disabled slider blocks what lies behind it.
        Assert.True(ui.Drag(new Vector2(-500, 0), new Vector2(400, 0), 2));

        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void RightToLeftSliderGrowsFromTheRightEdge()
    {
        var (ui, slider, fill, handle) = Bar();
        slider.Direction = SliderDirection.RightToLeft;

        // Value 0 is now at x = 500, and 250 pixels to the left of it is a quarter of the track.
        // The fill keeps its right anchor at 1 and moves the left one.
        ui.Drag(new Vector2(500, 0), new Vector2(250, 0), 2);

        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(new Vector2(0.75f, 1f), new Vector2(fill.AnchorMin.X, fill.AnchorMax.X));
        Assert.Equal(0.75f, handle.AnchorMin.X, 3);
    }
}
