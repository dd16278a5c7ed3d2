/*
 * Feeds PointerTracker a series of mouse samples and checks the touch it reports. The tracker
 * remembers between samples whether the current press began inside the game area, so the order of
 * the calls is part of each test. Positions come out in game pixels with the origin at the bottom
 * left.
 */
using System.Numerics;
using Quillbrook.Desktop.Hosting;

namespace Quillbrook.Desktop.Tests.Hosting;

public class PointerTrackerTests
{
    private static readonly Letterbox Area = Letterbox.Fit(1920, 1080); // x 656..1264, full height

    [Fact]
    public void A_press_over_the_game_starts_a_touch_that_follows_the_mouse()
    {
        var tracker = new PointerTracker();
        // 756 - 656 = 100 and 1080 - 1000 = 80. The position is reported while the button is up
        // too.
        Assert.Equal(new PointerSample(new Vector2(100, 80), false), tracker.Sample(Area, new Vector2(756, 1000), false));
        Assert.Equal(new PointerSample(new Vector2(100, 80), true), tracker.Sample(Area, new Vector2(756, 1000), true));
        Assert.Equal(new PointerSample(new Vector2(200, 580), true), tracker.Sample(Area, new Vector2(856, 500), true));
        Assert.False(tracker.Sample(Area, new Vector2(856, 500), false).Down);
    }

    [Fact]
    public void A_drag_off_the_area_holds_the_touch_at_the_edge()
    {
        var tracker = new PointerTracker();
        // The press has to start inside the area; otherwise the sample below would not count as a
        // touch at all.
        tracker.Sample(Area, new Vector2(700, 500), true);
        var outside = tracker.Sample(Area, new Vector2(100, -50), true);
        Assert.True(outside.Down);
        // Unclamped, the point would be (-556, 1130); each axis is held to the area, giving its
        // top-left corner.
        Assert.Equal(new Vector2(0, 1080), outside.Position);
    }

    [Fact]
    public void A_press_on_a_bar_never_becomes_a_touch_even_when_dragged_in()
    {
        var tracker = new PointerTracker();
        Assert.False(tracker.Sample(Area, new Vector2(100, 500), true).Down);
        // The button is still down from the press on the bar, so moving over the game does not
        // start a touch.
        Assert.False(tracker.Sample(Area, new Vector2(900, 500), true).Down);
        // Only a release clears the refused press, after which a new one inside the area counts.
        tracker.Sample(Area, new Vector2(900, 500), false);
        Assert.True(tracker.Sample(Area, new Vector2(900, 500), true).Down);
    }
}
