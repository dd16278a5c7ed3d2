/*
 * Checks that masks cut what is drawn beneath them and also limit what a press can hit. Masked
 * supplies a viewport with a RectMask2D and no graphic of its own, so the draw list holds just
 * what a test adds. Drawing is checked in world units, at 0.01 per canvas pixel, and presses go
 * through the event system's raycast.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class MaskTests
{
    // A 200×200 mask at the centre: world -1..1.
    private static (UiTestScene Ui, Objects.RectTransform Viewport) Masked()
    {
        var ui = new UiTestScene();
        var viewport = ui.Add("Viewport", new Vector2(200, 200));
        viewport.GameObject.AddComponent<RectMask2D>();
        return (ui, viewport);
    }

    [Fact]
    public void ChildQuadsAreCutAtTheMaskEdgeWithTheirTextureCoordinates()
    {
        var (ui, viewport) = Masked();
        // The image spans world x 0..2 and the mask ends at 1, so half the quad and half its u
        // range remain.
        ui.AddImage("Half out", new Vector2(200, 200), new Vector2(100, 0), viewport);

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        Near.Equal(new Rect(0, -1, 1, 2), shape.Bounds);
        Near.Equal(new Rect(0, 0, 0.5f, 1), shape.UvBounds);
    }

    [Fact]
    public void GraphicsAndTextsWhollyOutsideTheMaskAreLeftOut()
    {
        var (ui, viewport) = Masked();
        ui.AddImage("Outside", new Vector2(50, 50), new Vector2(400, 0), viewport);
        var outside = ui.Add("Far label", new Vector2(100, 40), new Vector2(0, -300), viewport).GameObject.AddComponent<Text>();
        outside.Value = "hidden";
        // This label spans y 70..110 across the mask edge at 100, and a partly visible text is
        // still listed.
        var inside = ui.Add("Near label", new Vector2(100, 40), new Vector2(0, 90), viewport).GameObject.AddComponent<Text>();
        inside.Value = "shown";

        var item = Assert.Single(ui.Frame().Items.ToArray());

        Assert.Equal("shown", item.Text?.Text);
    }

    [Fact]
    public void NestedMasksClipToTheirOverlap()
    {
        var (ui, viewport) = Masked();
        // Inner covers world 0..2 on both axes and the viewport -1..1, which leaves 0..1 for the
        // larger content.
        var inner = ui.Add("Inner", new Vector2(200, 200), new Vector2(100, 100), viewport);
        inner.GameObject.AddComponent<RectMask2D>();
        ui.AddImage("Content", new Vector2(400, 400), parent: inner);

        Near.Equal(new Rect(0, 0, 1, 1), Assert.Single(DrawnShape.All(ui.Frame())).Bounds);
    }

    [Fact]
    public void HiddenMaskGraphicStillClipsAndCatchesPresses()
    {
        var (ui, viewport) = Masked();
        var back = viewport.GameObject.AddComponent<Image>();
        viewport.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        // With the rect mask off, the clipping seen below can come only from the Mask component.
        viewport.GameObject.GetComponent<RectMask2D>()!.Enabled = false;
        ui.AddImage("Child", new Vector2(400, 100), parent: viewport);

        var shape = Assert.Single(DrawnShape.All(ui.Frame()));

        Near.Equal(new Rect(-1, -0.5f, 2, 1), shape.Bounds);
        // The child reaches just 50 pixels above the centre, so a press at 80 falls to the undrawn
        // mask graphic.
        Assert.Same(back, ui.Events.Raycast(ui.Screen(new Vector2(0, 80))));
    }

    [Fact]
    public void PressesOutsideTheMaskMissTheClippedChild()
    {
        var (ui, viewport) = Masked();
        var child = ui.AddImage("Wide", new Vector2(600, 100), parent: viewport);
        ui.Frame();

        // The child reaches x = 300 but the mask ends at 100, so 90 hits and 250 misses.
        Assert.Same(child, ui.Events.Raycast(ui.Screen(new Vector2(90, 0))));
        Assert.Null(ui.Events.Raycast(ui.Screen(new Vector2(250, 0))));
    }
}
