/*
 * Checks where grid, column and row layout groups place their children and what size the parent
 * ends up with. Each test builds a live scene, adds a layout component, runs a frame so that
 * layout happens, and compares child corners, taken through Offset, with worked pixel values.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>A child's top-left corner relative to its parent's top-left, x right and y down, in canvas pixels.</summary>
    private static Vector2 Offset(RectTransform parent, RectTransform child)
    {
        // Each rect is measured from its own pivot, and LocalPosition links the two pivots, so the
        // result does not depend on either pivot. For A in the 500-wide bar below: -40 - 50 + 250
        // = 160.
        var p = parent.LocalRect;
        var c = child.LocalRect;
        var local = child.LocalPosition;
        return new Vector2(local.X + c.XMin - p.XMin, p.YMax - (local.Y + c.YMax));
    }

    private static List<RectTransform> Children(UiTestScene ui, RectTransform parent, int count, Vector2 size) =>
        Enumerable.Range(0, count).Select(i => ui.Add($"Item{i}", size, parent: parent)).ToList();

    [Fact]
    public void GridPlacesCellsRowByRowAndFitsItsHeight()
    {
        var ui = new UiTestScene();
        var content = ui.Add("Content", new Vector2(300, 10));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new RectPadding(5, 5, 7, 7);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        content.GameObject.AddComponent<ContentSizeFitter>();
        var items = Children(ui, content, 5, new Vector2(30, 30));
        ui.Frame();

        // Cell plus spacing gives steps of 110 and 70 after the padding. Integer division picks
        // the row, so item 4 lands at (5, 147).
        for (var i = 0; i < items.Count; i++)
        {
            Near.Equal(new Vector2(5 + i % 2 * 110, 7 + i / 2 * 70), Offset(content, items[i]));
            Assert.Equal(new Vector2(100, 50), items[i].Size);
        }
        // Five items in two columns need three rows, 204 pixels in all; the width stays as it was
        // set.
        Assert.Equal(new Vector2(300, 7 + 3 * 50 + 2 * 20 + 7), content.Size);
    }

    [Fact]
    public void FlexibleGridFitsAsManyColumnsAsTheWidthHolds()
    {
        var ui = new UiTestScene();
        var content = ui.Add("Content", new Vector2(350, 400));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 10);
        var items = Children(ui, content, 4, Vector2.One);
        ui.Frame();

        // Three columns take 320 of the 350 pixels and a fourth would need 430, so item 3 wraps.
        Near.Equal(new Vector2(220, 0), Offset(content, items[2]));
        Near.Equal(new Vector2(0, 110), Offset(content, items[3]));
    }

    [Fact]
    public void HiddenChildrenTakeNoRoomAndTheListRefitsWhenTheyChange()
    {
        var ui = new UiTestScene();
        var list = ui.Add("List", new Vector2(400, 10));
        list.Pivot = new Vector2(0.5f, 1);
        var column = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 10;
        list.GameObject.AddComponent<ContentSizeFitter>();
        var rows = Children(ui, list, 3, new Vector2(400, 100));
        rows[1].GameObject.SetActive(false);
        ui.Frame();

        // The inactive row takes neither height nor spacing: 100 + 10 + 100 = 210.
        Near.Equal(new Vector2(0, 110), Offset(list, rows[2]));
        Assert.Equal(210f, list.Size.Y);

        ui.Engine.Destroy(rows[0].GameObject);
        ui.Add("Added", new Vector2(400, 50), parent: list);
        ui.Frame();

        // The remaining old row moves to the top and the added one follows: 100 + 10 + 50.
        Assert.Equal(160f, list.Size.Y);
        Near.Equal(Vector2.Zero, Offset(list, rows[2]));
    }

    [Fact]
    public void RowCentresItsChildrenWithChildAlignment()
    {
        var ui = new UiTestScene();
        var bar = ui.Add("Bar", new Vector2(500, 200));
        var row = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20;
        row.ChildAlignment = TextAlignment.MiddleCenter;
        var a = ui.Add("A", new Vector2(100, 100), parent: bar);
        var b = ui.Add("B", new Vector2(60, 40), parent: bar);
        ui.Frame();

        // Children and gap span 180, which leaves (500 - 180) / 2 = 160 before A. Each child is
        // centred vertically by its own height.
        Near.Equal(new Vector2(160, 50), Offset(bar, a));
        Near.Equal(new Vector2(280, 80), Offset(bar, b));
        Assert.Equal(new Vector2(180, 100), row.PreferredSize);
    }
}
