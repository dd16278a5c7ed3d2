/*
 * Builds a complete PNG in memory so that tests need no picture files. Solid fills the raw rows,
 * compresses them and writes the signature followed by the header, data and end chunks, each
 * framed by Chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Photo;

/// <summary>Small PNG files made in the test: a plain RGB picture of one colour, encoded the standard way.</summary>
internal static class TestPng
{
    public static byte[] Solid(int width, int height, byte r, byte g, byte b)
    {
        // The extra byte per row is the PNG filter type, left at 0 for no filter.
        var rows = new byte[height * (1 + width * 3)];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var i = y * (1 + width * 3) + 1 + x * 3;
                (rows[i], rows[i + 1], rows[i + 2]) = (r, g, b);
            }
        using var packed = new MemoryStream();
        // The compressor must be disposed before packed is read, because that writes the end of
        // the stream.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write(rows);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, colour type 2 for RGB.
        header[8] = 8;
        header[9] = 2;
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] body)
    {
        // The checksum covers type and body together, while the length counts the body alone.
        var typeAndBody = new byte[4 + body.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typeAndBody);
        body.CopyTo(typeAndBody, 4);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(number, (uint)body.Length);
        file.Write(number);
        file.Write(typeAndBody);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Of(typeAndBody));
        file.Write(number);
    }
}
