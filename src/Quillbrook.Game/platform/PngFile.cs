using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillbrook.Game.Platform;

/// <summary>
/// Checks that bytes are a whole, undamaged PNG picture before the game hands them on to be
/// drawn: the signature, every chunk's checksum, a sane header, and picture data that unpacks to
/// exactly the rows the header promises. A photo file that was cut short, overwritten with
/// something else or is not a PNG at all is refused with the reason.
/// </summary>
public static class PngFile
{
    /// <summary>The longest side a picture may have.</summary>
    public const int MaxSide = 4096;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>True with the picture's size when <paramref name="data"/> is a sound PNG; otherwise false with the reason.</summary>
    public static bool TryMeasure(byte[] data, out int width, out int height, out string problem)
    {
        width = height = 0;
        problem = Check(data, ref width, ref height) ?? "";
        return problem.Length == 0;
    }

    private static string? Check(byte[] data, ref int width, ref int height)
    {
        if (data.Length < Signature.Length || !data.AsSpan(0, Signature.Length).SequenceEqual(Signature)) return "it is not a PNG picture";
        var header = default(Header);
        using var pixels = new MemoryStream();
        var at = Signature.Length;
        var chunks = 0;
        while (true)
        {
            if (data.Length - at < 12) return "it ends in the middle of a chunk";
            var length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
            if (length > data.Length - at - 12) return "a chunk runs past the end of the file";
            var typeAndBody = data.AsSpan(at + 4, 4 + (int)length);
            if (Crc32.Of(typeAndBody) != BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 8 + (int)length))) return "a chunk's checksum is wrong";
            var type = System.Text.Encoding.ASCII.GetString(typeAndBody[..4]);
            var body = typeAndBody[4..];
            at += 12 + (int)length;
            if (chunks++ == 0)
            {
                if (type != "IHDR" || !Header.TryRead(body, out header)) return "its header is missing or damaged";
                continue;
            }
            if (type == "IDAT") pixels.Write(body);
            else if (type == "IEND") break;
        }
        if (header.Width is < 1 or > MaxSide || header.Height is < 1 or > MaxSide) return $"its size {header.Width}x{header.Height} is out of range";
        if (pixels.Length == 0) return "it holds no picture data";
        var unpacked = Unpack(pixels, header.UnpackedLength + 1);
        if (unpacked != header.UnpackedLength) return "its picture data is damaged or incomplete";
        width = header.Width;
        height = header.Height;
        return null;
    }

    /// <summary>How many bytes the zlib stream unpacks to, reading at most <paramref name="limit"/>; -1 when it is damaged.</summary>
    private static long Unpack(MemoryStream packed, long limit)
    {
        packed.Position = 0;
        try
        {
            using var zlib = new ZLibStream(packed, CompressionMode.Decompress, leaveOpen: true);
            var buffer = new byte[16384];
            long total = 0;
            int read;
            while (total < limit && (read = zlib.Read(buffer, 0, buffer.Length)) > 0) total += read;
            return total;
        }
        catch (InvalidDataException)
        {
            return -1;
        }
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int Channels, bool Interlaced)
    {
        public static bool TryRead(ReadOnlySpan<byte> body, out Header header)
        {
            header = default;
            if (body.Length != 13 || body[10] != 0 || body[11] != 0 || body[12] > 1) return false;
            var width = BinaryPrimitives.ReadInt32BigEndian(body);
            var height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
            int depth = body[8], colourType = body[9];
            var channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
            var depthFits = colourType switch
            {
                0 => depth is 1 or 2 or 4 or 8 or 16,
                3 => depth is 1 or 2 or 4 or 8,
                _ => depth is 8 or 16,
            };
            if (channels == 0 || !depthFits) return false;
            header = new Header(width, height, depth, channels, body[12] == 1);
            return true;
        }

        /// <summary>The bytes the picture data unpacks to: each row (of each interlace pass) with its filter byte.</summary>
        public long UnpackedLength
        {
            get
            {
                if (!Interlaced) return Rows(Width, Height);
                long total = 0;
                foreach (var (w, h) in Passes()) total += Rows(w, h);
                return total;
            }
        }

        private long Rows(long w, long h) => w == 0 || h == 0 ? 0 : h * (1 + (w * BitDepth * Channels + 7) / 8);

        private IEnumerable<(long W, long H)> Passes()
        {
            (int X0, int Y0, int Dx, int Dy)[] passes = [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
            foreach (var (x0, y0, dx, dy) in passes)
                yield return ((Width - x0 + dx - 1) / dx, (Height - y0 + dy - 1) / dy);
        }
    }
}
