/*
 * Checks when TextureCache makes, redraws, keeps and releases pictures. The cache is built with
 * two callbacks that only record, so _uploaded and _released show each picture made and let go.
 * Get fetches a texture at the current Scale, and EndFrame marks the frame boundary at which the
 * budget is applied. xUnit creates a new instance for each test case, so the lists start empty.
 */
using Quillbrook.Desktop.Rendering;

namespace Quillbrook.Desktop.Tests.Rendering;

public class TextureCacheTests
{
    private const string Square = "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect width='10' height='10' fill='#FF00FF'/></svg>";

    private readonly List<RasterImage> _uploaded = [];
    private readonly List<RasterImage> _released = [];

    /// <summary>
    /// The upload callback returns the image itself as the handle, which lets tests compare handles
    /// by reference. The default budget is too large to be reached, so only tests that pass one see
    /// evictions.
    /// </summary>
    private TextureCache<RasterImage> Cache(long budget = long.MaxValue) =>
        new(new TextureRasterizer(), image => { _uploaded.Add(image); return image; }, _released.Add, budget);

    private static Texture Svg(string key, int size = 100) => Texture.FromSvg(key, size, size, () => Square);

    [Fact]
    public void A_texture_is_made_once_and_reused()
    {
        using var cache = Cache();
        var texture = Svg("a");
        var first = cache.Get(texture);
        cache.EndFrame();
        var second = cache.Get(texture);
        Assert.Same(first.Handle, second.Handle);
        Assert.Single(_uploaded);
    }

    /// <summary>
    /// Growing from 0.5 to 0.625, a factor of 1.25, keeps the picture, while doubling to 1 redraws
    /// it. Width is the 100-pixel size times the scale it was drawn at: 50 at 0.5, and still 50
    /// after the small growth.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, false, 50)]
    [InlineData(0.5f, 0.625f, false, 50)]
    [InlineData(0.5f, 1f, true, 100)]   // the window went full screen
    [InlineData(1f, 0.5f, false, 100)]  // shrinking keeps the sharper picture
    public void Vector_art_is_drawn_again_only_when_the_scale_grows_a_lot(float before, float after, bool redrawn, int width)
    {
        using var cache = Cache();
        var texture = Svg("b");
        cache.Scale = before;
        cache.Get(texture);
        cache.Scale = after;
        var (_, w, _) = cache.Get(texture);
        Assert.Equal(redrawn ? 2 : 1, _uploaded.Count);
        // A redraw must release the picture it replaces, or each change of scale would leak one.
        Assert.Equal(redrawn ? 1 : 0, _released.Count);
        Assert.Equal(width, w);
    }

    [Fact]
    public void Png_pictures_keep_their_size_whatever_the_scale()
    {
        using var cache = Cache();
        // Sixteen bytes are 2 × 2 pixels of four bytes each. The texture is declared as 200 × 200,
        // yet the cached width stays 2.
        var png = PngCodec.EncodeOpaque(new RasterImage(2, 2, new byte[16]));
        var texture = Texture.FromPng("p", 200, 200, png);
        cache.Scale = 0.5f;
        cache.Get(texture);
        cache.Scale = 4f;
        Assert.Equal(2, cache.Get(texture).Width);
        Assert.Single(_uploaded);
    }

    [Fact]
    public void Over_budget_the_least_recently_used_go_first_and_this_frames_stay()
    {
        // One 100 × 100 picture takes 40,000 bytes at four bytes a pixel, so the budget of 120,000
        // holds exactly three.
        using var cache = Cache(budget: 3 * 100 * 100 * 4);
        var textures = Enumerable.Range(0, 4).Select(i => Svg($"t{i}")).ToArray();
        for (var i = 0; i < 4; i++)
        {
            cache.Get(textures[i]);
            cache.EndFrame();
        }
        // Four pictures against a budget of three: the oldest (t0) went at the end of the last frame.
        Assert.Equal(3, cache.Count);
        Assert.False(cache.IsReady(textures[0]));
        Assert.True(cache.IsReady(textures[3]));

        // This makes t0 again and brings the total to 160,000 bytes, over budget, but a picture
        // used in the current frame may not be evicted.
        foreach (var t in textures) cache.Get(t); // all four used in one frame
        cache.EndFrame();
        Assert.Equal(4, cache.Count);
    }

    [Fact]
    public void Dispose_releases_everything()
    {
        var cache = Cache();
        cache.Get(Svg("x"));
        cache.Get(Svg("y"));
        cache.Dispose();
        Assert.Equal(2, _released.Count);
        Assert.Equal(0, cache.Bytes);
    }
}
