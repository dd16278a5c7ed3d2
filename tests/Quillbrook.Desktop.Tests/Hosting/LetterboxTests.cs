/*
 * Pins down the arithmetic of Letterbox: fitting a 9:16 area into a window, turning window points
 * into game pixels, and testing whether a point is inside. Window points count y from the top and
 * game pixels from the bottom, so the mapping subtracts the area's offset and flips y.
 */
using System.Numerics;
using Quillbrook.Desktop.Hosting;

namespace Quillbrook.Desktop.Tests.Hosting;

public class LetterboxTests
{
    /// <summary>
    /// For 1920x1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, and the left bar is (1920
    /// - 608) / 2 = 656. An odd spare pixel is rounded down on the left, so 1081 gives x = 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]     // exactly 9:16
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // wide: bars left and right
    [InlineData(800, 600, 231, 0, 338, 600)]
    [InlineData(540, 1200, 0, 120, 540, 960)]   // tall: bars above and below
    [InlineData(1081, 1920, 0, 0, 1080, 1920)]  // one spare column goes to the right bar
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimized window still has an area
    public void Fits_the_largest_centred_9_by_16_area(int windowW, int windowH, int x, int y, int w, int h) =>
        Assert.Equal(new Letterbox(x, y, w, h), Letterbox.Fit(windowW, windowH));

    [Theory]
    [InlineData(656, 1079.5f, 0, 0.5f)]       // bottom-left corner of the area
    [InlineData(1264, 0, 608, 1080)]          // top-right corner
    [InlineData(960, 540, 304, 540)]          // centre
    public void Window_points_map_to_game_pixels_with_a_bottom_left_origin(float wx, float wy, float gx, float gy)
    {
        var area = Letterbox.Fit(1920, 1080);
        Assert.Equal(new Vector2(gx, gy), area.ToGamePixels(new Vector2(wx, wy)));
    }

    /// <summary>
    /// The left edge belongs to the area and the right edge does not: 656 is in, while 656 + 608 =
    /// 1264 is out.
    /// </summary>
    [Theory]
    [InlineData(655, 500, false)]
    [InlineData(656, 500, true)]
    [InlineData(1263, 500, true)]
    [InlineData(1264, 500, false)]
    public void Contains_only_the_game_area(float wx, float wy, bool inside) =>
        Assert.Equal(inside, Letterbox.Fit(1920, 1080).Contains(new Vector2(wx, wy)));

    [Fact]
    public void Tall_window_maps_through_the_top_bar()
    {
        var area = Letterbox.Fit(540, 1200);
        Assert.Equal(new Vector2(100, 960), area.ToGamePixels(new Vector2(100, 120)));
        Assert.Equal(new Vector2(100, 0), area.ToGamePixels(new Vector2(100, 1080)));
        // Points on a bar are mapped without clamping: 120 + 960 - 70 = 1010, which is above the
        // area's 960. Callers that need a point inside must check Contains or clamp it.
        Assert.Equal(new Vector2(100, 1010), area.ToGamePixels(new Vector2(100, 70)));
        Assert.False(area.Contains(new Vector2(100, 70)));
    }
}
