/*
 * Checks that PngCodec writes RGB pictures without alpha, reads them back unchanged and refuses
 * bytes that are not a picture.
 */
namespace Quillbrook.Desktop.Tests.Imaging;

public class PngCodecTests
{
    [Fact]
    public void Encoded_pictures_are_rgb_png_that_decode_to_the_same_pixels()
    {
        var pixels = new byte[4 * 3 * 4];
        // Red rises and blue falls with the byte offset, so swapped channels or shifted pixels
        // would show. Alpha is 255 throughout, because only opaque pixels survive the round trip
        // unchanged.
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)i, 128, (byte)(255 - i), 255);

        var png = PngCodec.EncodeOpaque(new RasterImage(4, 3, pixels));

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // Offset 25 follows the 8-byte signature, chunk length (4), chunk type (4), width (4),
        // height (4) and bit depth (1).
        Assert.Equal(2, png[25]); // IHDR colour type 2: RGB, no alpha
        var back = PngCodec.Decode(png);
        Assert.Equal((4, 3), (back.Width, back.Height));
        Assert.Equal(pixels, back.Pixels);
    }

    [Fact]
    public void Alpha_is_dropped_when_encoding()
    {
        var back = PngCodec.Decode(PngCodec.EncodeOpaque(new RasterImage(1, 1, [10, 20, 30, 40])));
        // The colour is kept as it is, without being divided by or blended with alpha 40; only the
        // alpha becomes 255.
        Assert.Equal((10, 20, 30, 255), back[0, 0]);
    }

    [Fact]
    public void Bytes_that_are_not_a_picture_are_refused()
    {
        Assert.Throws<InvalidDataException>(() => PngCodec.Decode([1, 2, 3, 4, 5]));
    }
}
