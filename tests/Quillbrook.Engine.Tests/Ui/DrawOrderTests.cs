/*
 * Checks the order in which UI graphics reach the draw list, and which are left out of it. Images
 * get distinct shades, so the list of drawn colours read back after a frame shows both order and
 * presence. Later entries are drawn on top of earlier ones.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class DrawOrderTests
{
    /// <summary>
    /// Turns a small number into a recognisable red, such as 3 into 0.3. Numbers in a test must
    /// differ, or two images could not be told apart.
    /// </summary>
    private static Color Shade(int i) => new(i / 10f, 0, 0);

    /// <summary>
    /// Runs a new frame at each call, so changes made since the last call are seen. Text entries
    /// are skipped.
    /// </summary>
    private static List<Color> DrawnColors(UiTestScene ui) => DrawnShape.All(ui.Frame()).Select(s => s.Color).ToList();

    [Fact]
    public void ChildrenDrawAfterTheirParentAndLaterSiblingsOnTop()
    {
        var ui = new UiTestScene();
        var a = ui.AddImage("A", new Vector2(100, 100), color: Shade(1));
        ui.AddImage("A child", new Vector2(50, 50), parent: a.Transform, color: Shade(2));
        var b = ui.AddImage("B", new Vector2(100, 100), color: Shade(3));

        Assert.Equal([Shade(1), Shade(2), Shade(3)], DrawnColors(ui));

        // B moves ahead of A, and A's child stays right after its parent: the order is a walk
        // through the tree, parent first.
        b.Transform.SetAsFirstSibling();
        Assert.Equal([Shade(3), Shade(1), Shade(2)], DrawnColors(ui));
    }

    [Fact]
    public void HiddenObjectsAndDisabledGraphicsDrawNothing()
    {
        var ui = new UiTestScene();
        var panel = ui.AddImage("Panel", new Vector2(100, 100), color: Shade(1));
        ui.AddImage("Icon", new Vector2(50, 50), parent: panel.Transform, color: Shade(2));
        var blink = ui.AddImage("Blink", new Vector2(50, 50), color: Shade(3));

        panel.GameObject.SetActive(false);
        // Two ways to vanish: switching off the panel's object takes its child with it, while this
        // turns off one graphic and leaves its object active.
        blink.Enabled = false;
        Assert.Empty(DrawnColors(ui));

        panel.GameObject.SetActive(true);
        blink.Enabled = true;
        Assert.Equal([Shade(1), Shade(2), Shade(3)], DrawnColors(ui));
    }

    [Fact]
    public void OverlayCanvasDrawsAboveWorldSpaceCanvases()
    {
        var ui = new UiTestScene();
        ui.AddImage("Overlay image", new Vector2(100, 100), color: Shade(1));
        var world = GameObject.CreateUi("World canvas", ui.Engine.Scenes.ActiveScene).AddComponent<Canvas>();
        world.RenderMode = RenderMode.WorldSpace;
        // A high order on purpose: it must not lift the world canvas above the overlay, because
        // the layer is compared before the order.
        world.SortingOrder = 100;
        ui.AddImage("World image", new Vector2(100, 100), parent: world.Transform, color: Shade(2));

        var list = ui.Frame();

        Assert.Equal([Shade(2), Shade(1)], DrawnShape.All(list).Select(s => s.Color));
        Assert.Equal(Canvas.OverlayLayer, list.Items[1].Layer);
        Assert.Equal(0, list.Items[0].Layer);
    }

    [Fact]
    public void NestedCanvasWithItsOwnSortingDrawsAtItsOrder()
    {
        var ui = new UiTestScene();
        var nestedObject = ui.Add("Popup layer", new Vector2(200, 200)).GameObject;
        var nested = nestedObject.AddComponent<Canvas>();
        ui.AddImage("Popup", new Vector2(100, 100), parent: nestedObject.Transform, color: Shade(1));
        ui.AddImage("Later sibling", new Vector2(100, 100), color: Shade(2));

        // Without its own sorting the nested canvas keeps its place in the tree, so its image
        // comes before the later sibling.
        Assert.Equal([Shade(1), Shade(2)], DrawnColors(ui));

        // The order has an effect once this is on. With 5 the popup moves behind the sibling in
        // the list and so is drawn over it.
        nested.OverrideSorting = true;
        nested.SortingOrder = 5;
        Assert.Equal([Shade(2), Shade(1)], DrawnColors(ui));
    }

    [Fact]
    public void CanvasGroupAlphaMultipliesEverythingBelow()
    {
        var ui = new UiTestScene();
        var panel = ui.AddImage("Panel", new Vector2(100, 100), color: Color.White.WithAlpha(0.8f));
        ui.AddImage("Icon", new Vector2(50, 50), parent: panel.Transform);
        // The group also applies to the panel it sits on: 0.8 * 0.5 = 0.4 for the panel and 1 *
        // 0.5 = 0.5 for the icon. The panel's own 0.8 is not passed on to its child.
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        Assert.Equal([0.4f, 0.5f], DrawnColors(ui).Select(c => MathF.Round(c.A, 4)));
    }

    [Fact]
    public void CanvasLeavesTheDrawListWhenHidden()
    {
        var ui = new UiTestScene();
        ui.AddImage("Image", new Vector2(100, 100));

        ui.Canvas.GameObject.SetActive(false);
        Assert.Empty(DrawnColors(ui));
        // An empty draw list is not enough: the canvas must also have left the renderer's own
        // list.
        Assert.Equal(0, ui.Engine.Rendering.Count);
    }
}
