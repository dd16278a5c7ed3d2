/*
 * Checks how TextureRasterizer turns SVG text, PNG bytes and raw pixels into images with
 * premultiplied alpha. SVG is drawn at its design size times the scale, while a PNG keeps its own
 * size. Art that fails to draw becomes a transparent image and a logged error, so one bad texture
 * does not stop the caller. The last test uses a local listener to show that an SVG cannot cause a
 * network connection.
 */
using System.Net;
using System.Net.Sockets;

namespace Quillbrook.Desktop.Tests.Imaging;

public class TextureRasterizerTests
{
    private const string RedCircle =
        "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='50' viewBox='0 0 200 100'>" +
        "<rect width='200' height='100' fill='#3366CC'/><circle cx='100' cy='50' r='40' fill='#FF0000'/></svg>";

    [Fact]
    public void Svg_is_drawn_at_the_design_size_times_the_scale()
    {
        var image = new TextureRasterizer().Rasterize(Texture.FromSvg("badge", 100, 50, () => RedCircle), 2f);
        Assert.Equal((200, 100), (image.Width, image.Height));
        // At scale 2 the 200 by 100 view box maps to the image one to one, so pixel (100, 50) is
        // the circle's centre.
        Assert.Equal((255, 0, 0, 255), image[100, 50]);
        Assert.Equal((0x33, 0x66, 0xCC, 255), image[5, 5]);
    }

    [Fact]
    public void Soft_edges_are_premultiplied()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect width='10' height='10' fill='#FFFFFF' fill-opacity='0.5'/></svg>";
        var (r, g, b, a) = new TextureRasterizer().Rasterize(Texture.FromSvg("veil", 10, 10, () => svg), 1f)[5, 5];
        Assert.InRange(a, 126, 129);
        // White at half opacity has colour equal to alpha once premultiplied; unmultiplied it
        // would be 255.
        Assert.Equal((a, a, a), (r, g, b));
    }

    [Theory]
    [InlineData("not svg at all")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect width='10'")]
    [InlineData("")]
    public void Broken_svg_draws_transparent_and_is_logged_once(string svg)
    {
        using var log = new LogCapture();
        var rasterizer = new TextureRasterizer();
        var texture = Texture.FromSvg("broken-art", 64, 64, () => svg);
        var first = rasterizer.Rasterize(texture, 1f);
        // The second call uses another scale, so it is a new picture to draw, yet the same texture
        // must not be reported twice.
        rasterizer.Rasterize(texture, 2f);
        Assert.Equal((0, 0, 0, 0), first[0, 0]);
        Assert.Single(log.Errors, e => e.Contains("broken-art"));
    }

    [Fact]
    public void A_failing_svg_producer_is_caught_like_broken_art()
    {
        using var log = new LogCapture();
        var image = new TextureRasterizer().Rasterize(Texture.FromSvg("lock", 8, 8, () => throw new InvalidOperationException("no style")), 1f);
        // The fallback is a single pixel, not the 8 by 8 design size, so callers cannot rely on
        // the scaled size.
        Assert.Equal((1, 1), (image.Width, image.Height));
        Assert.Contains(log.Errors, e => e.Contains("lock") && e.Contains("no style"));
    }

    [Fact]
    public void Png_bytes_decode_at_their_own_size_and_broken_ones_draw_transparent()
    {
        var png = PngCodec.EncodeOpaque(new RasterImage(3, 2, Enumerable.Repeat((byte)200, 24).ToArray()));
        var rasterizer = new TextureRasterizer();
        // Neither the 512 by 512 design size nor the scale of 3 affects the result, which stays 3
        // by 2. The alpha of 200 was dropped in encoding, hence 255 below.
        var image = rasterizer.Rasterize(Texture.FromPng("photo", 512, 512, png), 3f);
        Assert.Equal((3, 2), (image.Width, image.Height));
        Assert.Equal((200, 200, 200, 255), image[2, 1]);

        using var log = new LogCapture();
        // The bytes begin like a PNG but break off, so the failure comes from decoding and not
        // from an unknown format.
        var broken = rasterizer.Rasterize(Texture.FromPng("damaged", 4, 4, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]), 1f);
        Assert.Equal((0, 0, 0, 0), broken[0, 0]);
        Assert.Contains(log.Errors, e => e.Contains("damaged"));
    }

    [Fact]
    public void Raw_pixels_are_premultiplied_on_the_way_in()
    {
        var image = new TextureRasterizer().Rasterize(Texture.FromPixels("dot", 1, 1, [255, 100, 0, 51]), 1f);
        // Each colour is multiplied by 51 / 255 = 0.2: 255 becomes 51 and 100 becomes 20.
        Assert.Equal((51, 20, 0, 51), image[0, 0]);
    }

    [Fact]
    public void Svg_never_fetches_what_it_references()
    {
        // Port 0 lets the system pick a free port. The listener starts before drawing, so a
        // connection attempt would be waiting in its queue.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var svg = "<svg xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink' width='10' height='10'>" +
                  $"<image width='10' height='10' xlink:href='http://127.0.0.1:{port}/peek.png'/><rect width='4' height='4' fill='#00FF00'/></svg>";

        var image = new TextureRasterizer().Rasterize(Texture.FromSvg("linked", 10, 10, () => svg), 1f);

        // The green square shows that the document was really drawn; a document rejected as a
        // whole would make no connection either.
        Assert.Equal((0, 255, 0, 255), image[1, 1]);
        Assert.False(listener.Pending(), "the SVG renderer connected to the address in the document");
    }
}
