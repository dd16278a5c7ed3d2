/*
 * Checks which button receives a press when canvases overlap, and how the event system holds and
 * lets go of a press. Tests build buttons whose click handlers record a name or a count, run a
 * frame, then send pointer events and read the record. Tap sends a press and a release at a canvas
 * point; tests that need the state in between call the event system directly.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class PointerRoutingTests
{
    private static Button FullScreenButton(UiTestScene ui, Canvas canvas, string name, List<string> clicks)
    {
        // The zero size does not matter, because Stretch then makes the button fill its canvas.
        var button = ui.AddButton(name, Vector2.Zero, parent: canvas.Transform);
        ((RectTransform)button.Transform).Stretch();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// The scene has already created its own canvas, so this one comes later in the hierarchy.
    /// </summary>
    private static Canvas SecondCanvas(UiTestScene ui, string name) =>
        GameObject.CreateUi(name, ui.Engine.Scenes.ActiveScene).AddComponent<Canvas>();

    /// <summary>
    /// The third case ties on sorting order, so the later canvas wins.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "first")]
    [InlineData(0, 1, "second")]
    [InlineData(0, 0, "second")]
    public void HigherSortingOrderThenLaterInTheHierarchyCatchesThePress(int firstOrder, int secondOrder, string expected)
    {
        var ui = new UiTestScene();
        var clicks = new List<string>();
        ui.Canvas.SortingOrder = firstOrder;
        FullScreenButton(ui, ui.Canvas, "first", clicks);
        var second = SecondCanvas(ui, "Second");
        second.SortingOrder = secondOrder;
        FullScreenButton(ui, second, "second", clicks);
        ui.Frame();

        ui.Tap(Vector2.Zero);

        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void OverlayCanvasIsAboveAWorldCanvasWhichIsReachedThroughTheCamera()
    {
        var ui = new UiTestScene();
        var clicks = new List<string>();
        var overlay = FullScreenButton(ui, ui.Canvas, "overlay", clicks);
        var world = SecondCanvas(ui, "Board");
        world.RenderMode = RenderMode.WorldSpace;
        // Even an order of 50 does not lift the world canvas above the overlay, whose order is
        // left alone.
        world.SortingOrder = 50;
        world.Transform.Position = new Vector3(3, 2, 0);
        world.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        var sign = ui.AddButton("sign", new Vector2(100, 100), parent: world.Transform);
        sign.OnClick.AddListener(() => clicks.Add("sign"));
        ui.Frame();
        // At scale 0.01 the sign covers x 2.5..3.5 and y 1.5..2.5, so this point lies just inside
        // its corner.
        var signOnScreen = ui.Camera.WorldToScreenPoint(new Vector3(3.4f, 2.4f, 0));
        var point = new Vector2(signOnScreen.X, signOnScreen.Y);

        ui.Events.PointerDown(point);
        ui.Events.PointerUp(point);
        // With the overlay button inactive, the same screen point reaches the sign.
        overlay.GameObject.SetActive(false);
        ui.Events.PointerDown(point);
        ui.Events.PointerUp(point);

        Assert.Equal(["overlay", "sign"], clicks);
    }

    [Fact]
    public void ButtonsFollowTheirTransformsEvenWithAFlatDepthScale()
    {
        var ui = new UiTestScene();
        var button = ui.AddButton("Continue", new Vector2(200, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // A zero depth scale leaves the 3D transform without an inverse, yet the button must still
        // be hit.
        button.Transform.LocalScale = new Vector3(2f, 2f, 0f);
        button.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        ui.Frame();

        // Doubled and turned by 90 degrees, the button covers x -100..100 and y -200..200. The
        // first tap hits and the second misses; without the turn it would be the other way round.
        ui.Tap(new Vector2(0, 180));
        ui.Tap(new Vector2(180, 0));
        // A button scaled to nothing must not be hit, so the count stays at one.
        button.Transform.LocalScale = Vector3.Zero;
        ui.Tap(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FailingHandlerIsReportedAndTheNextPressWorks()
    {
        var ui = new UiTestScene();
        // The test scene turns this on; it is off here so that the handler's exception does not
        // end the test.
        ui.Engine.ThrowOnCallbackError = false;
        var button = ui.AddButton("Share", new Vector2(200, 100));
        var calls = 0;
        button.OnClick.AddListener(() =>
        {
            calls++;
            if (calls == 1) throw new InvalidOperationException("no share sheet");
        });
        ui.Frame();

        ui.Tap(Vector2.Zero);
        // The press must be fully released although the handler threw, or the second tap could not
        // click.
        Assert.False(ui.Events.IsCapturing);
        Assert.False(button.IsPressed);
        ui.Tap(Vector2.Zero);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void CaptureLastsFromPressToRelease()
    {
        var ui = new UiTestScene();
        var button = ui.AddButton("Gift", new Vector2(200, 100));
        ui.Frame();

        Assert.True(ui.Events.PointerDown(ui.Screen(Vector2.Zero)));
        Assert.True(ui.Events.IsCapturing);
        Assert.Same(button, ui.Events.PressedSelectable);
        ui.Events.PointerUp(ui.Screen(Vector2.Zero));
        Assert.False(ui.Events.IsCapturing);

        // The button ends at x = 100, so this press meets no UI and nothing is captured.
        Assert.False(ui.Events.PointerDown(ui.Screen(new Vector2(400, 0))));
        Assert.False(ui.Events.IsCapturing);
    }

    [Fact]
    public void PressWhoseReleaseWasLostIsDroppedWithoutAClick()
    {
        var ui = new UiTestScene();
        var button = ui.AddButton("Next", new Vector2(200, 100));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Frame();

        ui.Events.PointerDown(ui.Screen(Vector2.Zero));
        // A second press with no release before it drops the first one, and as it lands on empty
        // canvas nothing new is captured.
        ui.Events.PointerDown(ui.Screen(new Vector2(400, 0)));

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.False(ui.Events.IsCapturing);
    }
}
