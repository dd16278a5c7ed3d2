/*
 * Checks the on-disk store of drawn art, both directly and through TextureRasterizer, which fills
 * it and reads from it. Calling Open again on the same folder plays the part of a later run: the
 * new cache and rasterizer have no pictures in memory, so whatever they return came from disk or
 * was drawn afresh. An entry is found by the art's text together with its pixel size.
 */
namespace Quillbrook.Desktop.Tests.Imaging;

public sealed class ArtDiskCacheTests : IDisposable
{
    private const string Art = "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='20'>" +
                               "<ellipse cx='20' cy='10' rx='18' ry='8' fill='#C04080' fill-opacity='0.7'/></svg>";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The null-forgiving mark fits because the folder can be made here; ArtDiskCache.Open returns
    /// null when it cannot. The default budget is 1 GiB, far more than these tests write, so
    /// trimming only happens where a budget is given.
    /// </summary>
    private ArtDiskCache Open(long budget = 1L << 30) => ArtDiskCache.Open(_folder["art"], budget)!;

    private string[] Files() => Directory.GetFiles(_folder["art"]);

    [Fact]
    public void A_later_run_reads_back_exactly_the_pixels_drawn_before()
    {
        // 40 by 20 at scale 2 is stored as 80 by 40, the size asked for below.
        var drawn = new TextureRasterizer(Open()).Rasterize(Texture.FromSvg("lock", 40, 20, () => Art), 2f);
        Assert.Single(Files());

        var cache = Open();
        var read = cache.TryRead(Art, 80, 40);

        Assert.NotNull(read);
        Assert.Equal(drawn.Pixels, read.Pixels);
        Assert.Null(cache.TryRead(Art, 40, 20));        // another size is another picture
        Assert.Null(cache.TryRead(Art + " ", 80, 40));  // other art too
    }

    [Theory]
    [InlineData(0)]   // empty file
    [InlineData(10)]  // cut inside the header
    [InlineData(40)]  // cut inside the pixels
    public void A_damaged_file_is_drawn_again_and_replaced(int keep)
    {
        var rasterizer = new TextureRasterizer(Open());
        var texture = Texture.FromSvg("lock", 40, 20, () => Art);
        var good = rasterizer.Rasterize(texture, 1f);
        var file = Assert.Single(Files());
        // Keeps only the first bytes of the file, as an interrupted write would.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..keep]);

        using var log = new LogCapture();
        var again = new TextureRasterizer(Open()).Rasterize(texture, 1f);

        Assert.Equal(good.Pixels, again.Pixels);
        Assert.Contains(log.Lines, l => l.Message.Contains("unreadable"));
        // Damage is logged but not as an error, because the art can be drawn again.
        Assert.Empty(log.Errors);
        // Reads through another new cache, which shows that the bad file was replaced on disk and
        // not just bypassed.
        Assert.Equal(good.Pixels, Open().TryRead(Art, 40, 20)!.Pixels);
    }

    [Fact]
    public void Opening_trims_the_folder_to_its_budget_keeping_the_newest()
    {
        var cache = Open();
        // 16 * 16 pixels of 4 bytes make 1024 bytes. The cast wraps at 256, so i = 37 gives 259
        // and is stored as 3.
        var image = new RasterImage(16, 16, Enumerable.Range(0, 1024).Select(i => (byte)(i * 7)).ToArray());
        cache.Write("old", image);
        // Must happen while "old" is the only file, since that is how it is found. The three days
        // make the order by write time certain.
        File.SetLastWriteTimeUtc(Assert.Single(Files()), DateTime.UtcNow.AddDays(-3));
        cache.Write("new", image);
        var oneFile = new FileInfo(Files()[0]).Length;

        // There is room for one file and 10 bytes more, so the second cannot stay; trimming takes
        // place on opening.
        var trimmed = Open(budget: oneFile + 10);

        Assert.Single(Files());
        Assert.NotNull(trimmed.TryRead("new", 16, 16));
        Assert.Null(trimmed.TryRead("old", 16, 16));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_the_art_uncached()
    {
        var blocker = _folder["blocker"];
        File.WriteAllText(blocker, "");
        using var log = new LogCapture();
        // A file blocks the parent path. The result is null and a log line, not an exception, so
        // the program can go on without a cache.
        Assert.Null(ArtDiskCache.Open(Path.Combine(blocker, "art"), 1000));
        Assert.Contains(log.Lines, l => l.Message.Contains("not cached"));
    }
}
