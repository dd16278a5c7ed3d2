/*
 * Checks where canvases and their children end up in the world. Tests set anchors, pivots and
 * offsets in canvas pixels, run a frame so that the canvas is fitted to the camera, and then
 * compare world corners with the camera's view. The scene's pixel size, in world units per canvas
 * pixel, links the two measures.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class CanvasPlacementTests
{
    /// <summary>
    /// Takes two opposite corners, the first as the minimum and the third as the maximum. That
    /// describes the whole rectangle as long as it is not rotated.
    /// </summary>
    private static Rect WorldRect(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return Rect.FromMinMax(new Vector2(c[0].X, c[0].Y), new Vector2(c[2].X, c[2].Y));
    }

    /// <summary>
    /// Three aspect ratios. The height stays at 1920 canvas pixels, so the expected widths are
    /// 1080, 960 and 1440.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1080, 1920 }, { 1080, 2160 }, { 1536, 2048 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OverlayCanvasKeepsTheReferenceHeightAndCoversTheCameraView(int width, int height)
    {
        var ui = new UiTestScene(width, height);
        ui.Frame();

        Near.Equal(new Vector2(1920f * width / height, 1920f), ui.Root.Size);
        Near.Equal(ui.Camera.ViewRect, WorldRect(ui.Root));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AnchorsPinChildrenToTheCanvasEdgesAtEveryAspect(int width, int height)
    {
        var ui = new UiTestScene(width, height);
        // Anchor and pivot are both the top right corner, so the box's own corner sits 20 pixels
        // left of and 30 below the canvas corner. Its far edges are then 20 + 200 = 220 and 30 +
        // 100 = 130 pixels in.
        var corner = ui.Add("TopRight", new Vector2(200, 100), new Vector2(-20, -30));
        corner.SetAnchor(Vector2.One);
        corner.Pivot = Vector2.One;
        var inset = ui.Add("Inset", Vector2.Zero);
        inset.Stretch();
        // On a stretched rectangle the size is a difference from the parent, so -100 and -60 leave
        // margins of 50 pixels at the sides and 30 at top and bottom.
        inset.SizeDelta = new Vector2(-100, -60);
        ui.Frame();

        var view = ui.Camera.ViewRect;
        var s = ui.PixelSize;
        Near.Equal(new Rect(view.XMax - 220 * s, view.YMax - 130 * s, 200 * s, 100 * s), WorldRect(corner));
        Near.Equal(new Rect(view.X + 50 * s, view.Y + 30 * s, view.Width - 100 * s, view.Height - 60 * s), WorldRect(inset));
    }

    [Fact]
    public void PivotIsThePointPlacedAtTheAnchoredPosition()
    {
        var ui = new UiTestScene();
        var rt = ui.Add("Box", new Vector2(100, 50), new Vector2(10, 20));
        rt.Pivot = Vector2.Zero;
        ui.Frame();

        // 9.6 * 2 / 1920: one canvas pixel is 0.01 world units.
        Near.Equal(new Rect(0.1f, 0.2f, 1f, 0.5f), WorldRect(rt));
    }

    [Fact]
    public void CanvasFollowsTheCameraAndItsSize()
    {
        var ui = new UiTestScene();
        // Both position and size change after the scene is built, so a canvas placed once and
        // never updated would fail here.
        ui.Camera.Transform.Position = new Vector3(2, -1, -10);
        ui.Camera.OrthographicSize = 3.64f;
        ui.Frame();

        Near.Equal(ui.Camera.ViewRect, WorldRect(ui.Root));
    }

    [Fact]
    public void UiObjectMovedToAWorldPositionIsDrawnThere()
    {
        var ui = new UiTestScene(orthographicSize: 3.64f);
        var popup = ui.AddImage("Popup", new Vector2(800, 600));
        ui.Frame();

        // Set after a frame, when the canvas already has its world scale. The next frame must keep
        // this position and not put the object back at its former anchored place.
        popup.Transform.Position = new Vector3(0, 1.85f, 0);
        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        Near.Equal(new Vector2(0, 1.85f), shape.Bounds.Center);
        // Moving in world space has to be carried over to the anchored position: the view is 7.28
        // units high, so 1.85 units are about 487.9 canvas pixels.
        Near.Equal(1.85f / ui.PixelSize, ((RectTransform)popup.Transform).AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void CanvasMadeBeforeTheCameraIsPlacedByTheFirstFrame()
    {
        // Built by hand, since the point is the order: the canvas is added while the scene has no
        // camera, and a single step has to be enough to place it.
        var engine = new GameEngine { ThrowOnCallbackError = true };
        var canvas = GameObject.CreateUi("Canvas", engine.Scenes.ActiveScene).AddComponent<Canvas>();
        var cameraObject = new GameObject("Main Camera", engine.Scenes.ActiveScene) { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();

        engine.Step(UiTestScene.Dt);

        Near.Equal(camera.ViewRect, WorldRect(canvas.RectTransform));
    }
}
