/*
 * Checks dragging, flinging, clamping and page snapping of a scroll rect. ScrollView builds the
 * masked viewport and its content; Pages and List fill it as a horizontal pager or a vertical list
 * and run a frame, so that content sizes are known before a test starts. Tests then drag or call
 * the paging methods, let the engine run for a while, and read the scroll position, which is zero
 * at the starting edge.
 */
using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

public class ScrollRectTests
{
    /// <summary>A masked viewport with a scroll rect and an empty content rect pinned at <paramref name="edge"/> (anchor and pivot).</summary>
    private static (ScrollRect Scroll, RectTransform Content) ScrollView(UiTestScene ui, Vector2 size, Vector2 edge)
    {
        var viewport = ui.AddImage("Viewport", size);
        viewport.GameObject.AddComponent<RectMask2D>();
        var content = ui.Add("Content", new Vector2(0, size.Y), parent: viewport.Transform);
        // With anchor and pivot on the same edge, AnchoredPosition is the content's distance from
        // that edge of the viewport.
        content.SetAnchor(edge);
        content.Pivot = edge;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        return (scroll, content);
    }

    private sealed record Pager(UiTestScene Ui, ScrollRect Scroll, RectTransform Content, Button FirstButton, List<string> Clicks);

    /// <summary>An 800×400 paged viewport over four 800-pixel pages laid out in a row; a button sits on page 0.</summary>
    private static Pager Pages()
    {
        var ui = new UiTestScene();
        var (scroll, content) = ScrollView(ui, new Vector2(800, 400), new Vector2(0, 0.5f));
        content.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The fitted width is four pages, 3200 pixels, so the last page sits at scroll position
        // 2400.
        content.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        for (var i = 0; i < 4; i++) ui.AddImage($"Page{i}", new Vector2(800, 400), parent: content);
        var button = ui.AddButton("Look", new Vector2(200, 200), parent: content.GetChild(0));
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("Look"));
        scroll.Vertical = false;
        scroll.SnapToPages = true;
        ui.Frame();
        return new Pager(ui, scroll, content, button, clicks);
    }

    /// <summary>
    /// Distance and speed both count. 240 pixels in a second is slow and under half a page, so it
    /// returns to page 0, while 160 pixels in four frames is a flick that turns the page. A drag to
    /// the right on page 0 has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(480f, 10, 1)]
    [InlineData(240f, 60, 0)]
    [InlineData(160f, 4, 1)]
    [InlineData(-300f, 6, 0)]
    public void ReleasedDragSettlesExactlyOnAPage(float dragLeft, int frames, int page)
    {
        var p = Pages();

        // The drag starts beside the button, which reaches only 100 pixels from the centre.
        p.Ui.Drag(new Vector2(300, 150), new Vector2(300 - dragLeft, 150), frames);
        p.Ui.Engine.RunFor(1f);

        Assert.Equal(page, p.Scroll.CurrentPage);
        Near.Equal(page * 800f, p.Scroll.ScrollPosition.X);
        // Content moves left as the scroll position grows, hence the opposite sign.
        Near.Equal(-page * 800f, p.Content.AnchoredPosition.X);
    }

    [Fact]
    public void GoToPageClampsToThePagesThereAre()
    {
        var p = Pages();
        Assert.Equal(4, p.Scroll.PageCount);

        p.Scroll.GoToPage(2, animate: false);
        p.Ui.Frame();
        Near.Equal(1600f, p.Scroll.ScrollPosition.X);

        p.Scroll.GoToPage(9);
        // The index is clamped to 3 and reported at once, before the animation has arrived there.
        Assert.Equal(3, p.Scroll.CurrentPage);
        p.Ui.Engine.RunFor(1f);
        Near.Equal(2400f, p.Scroll.ScrollPosition.X);

        p.Scroll.PreviousPage();
        p.Ui.Engine.RunFor(1f);
        Near.Equal(1600f, p.Scroll.ScrollPosition.X);
    }

    [Fact]
    public void DraggingFromAButtonScrollsWithoutClickingItButATapClicks()
    {
        var p = Pages();

        // The press starts on the button, but the drag takes it over and no click follows on
        // release.
        p.Ui.Drag(Vector2.Zero, new Vector2(-300, 0), 8);
        p.Ui.Engine.RunFor(1f);
        Assert.Empty(p.Clicks);
        Assert.Equal(1, p.Scroll.CurrentPage);

        // Page 0 has to be back in view, or the tap at the centre would miss the button.
        p.Scroll.GoToPage(0, animate: false);
        p.Ui.Frame();
        p.Ui.Tap(Vector2.Zero);
        Assert.Equal(["Look"], p.Clicks);
    }

    [Fact]
    public void SmallWobbleUnderTheDragThresholdStillClicks()
    {
        var p = Pages();

        // The pointer moves just under 6 pixels and is released on the button, so it counts as a
        // tap.
        p.Ui.Drag(Vector2.Zero, new Vector2(-5, 3), 2);

        Assert.Equal(["Look"], p.Clicks);
        Near.Equal(0f, p.Scroll.ScrollPosition.X);
    }

    /// <summary>A 400×600 vertical list of ten 100-pixel rows (scrolls 400 pixels), without paging.</summary>
    private static (UiTestScene Ui, ScrollRect Scroll) List()
    {
        var ui = new UiTestScene();
        var (scroll, content) = ScrollView(ui, new Vector2(400, 600), new Vector2(0.5f, 1));
        // The width is set by hand; the height starts at zero and is left to the fitter.
        content.Size = new Vector2(400, 0);
        content.GameObject.AddComponent<VerticalLayoutGroup>();
        content.GameObject.AddComponent<ContentSizeFitter>();
        for (var i = 0; i < 10; i++) ui.AddImage($"Row{i}", new Vector2(400, 100), parent: content);
        scroll.Horizontal = false;
        ui.Frame();
        return (ui, scroll);
    }

    [Fact]
    public void ContentStaysWithinTheViewportEdges()
    {
        var (ui, scroll) = List();
        Assert.Equal(new Vector2(0, 400), scroll.MaxScroll);

        // The pointer travels 2250 pixels, far beyond the 400 there are, and the position must
        // stop at the end without a settling time.
        ui.Drag(new Vector2(0, -250), new Vector2(0, 2000), 10);
        Near.Equal(400f, scroll.ScrollPosition.Y);

        ui.Engine.RunFor(1f);
        ui.Drag(new Vector2(0, 250), new Vector2(0, -2000), 10);
        Near.Equal(0f, scroll.ScrollPosition.Y);
    }

    [Fact]
    public void FlungContentGlidesOnAndComesToRest()
    {
        var (ui, scroll) = List();

        // 150 pixels in five frames is about 1800 pixels a second at release, enough to carry the
        // list on.
        ui.Drag(new Vector2(0, -200), new Vector2(0, -50), 5);
        var released = scroll.ScrollPosition.Y;
        ui.Engine.RunFor(0.1f);
        Assert.True(scroll.ScrollPosition.Y > released);

        ui.Engine.RunFor(5f);
        // Velocity must reach exactly zero, not just become small.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.ScrollPosition.Y, released, 400f);
    }

    [Fact]
    public void ContentMovedPastItsEdgeByCodeIsPulledBack()
    {
        var (ui, scroll) = List();
        var content = scroll.Content!;

        // With the pivot at the top, moving up by 900 is a scroll of 900, and one frame must bring
        // it back to 400.
        content.AnchoredPosition += new Vector2(0, 900);
        ui.Frame();

        Near.Equal(400f, scroll.ScrollPosition.Y);
    }
}
