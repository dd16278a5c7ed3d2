using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Desktop.Imaging;

/// <summary>
/// Rasterized vector art kept on disk between runs: drawing an SVG costs several times more than
/// reading its pixels back. A file is named by a hash of the SVG text and the pixel size, and holds
/// the exact premultiplied pixels, compressed. A damaged or unreadable file is deleted and the art
/// drawn again; the folder is trimmed to its byte budget, oldest files first, when the cache opens.
/// </summary>
public sealed class ArtDiskCache
{
    private const int Version = 1;
    private static readonly byte[] Magic = "QBA1"u8.ToArray();
    private const int HeaderSize = 12;

    private readonly string _folder;

    private ArtDiskCache(string folder) => _folder = folder;

    /// <summary>Opens (creating it) the cache in <paramref name="folder"/>; null, with a warning, when the folder cannot be used.</summary>
    public static ArtDiskCache? Open(string folder, long byteBudget)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var cache = new ArtDiskCache(folder);
            cache.Trim(byteBudget);
            return cache;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Art is not cached on disk ({folder}: {e.Message})");
            return null;
        }
    }

    /// <summary>The pixels of <paramref name="svg"/> drawn at <paramref name="width"/> × <paramref name="height"/>, if a good file has them.</summary>
    public RasterImage? TryRead(string svg, int width, int height)
    {
        var path = PathOf(svg, width, height);
        try
        {
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (!header[..4].SequenceEqual(Magic) || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != width || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != height)
                throw new InvalidDataException("header does not match");
            var pixels = new byte[width * height * 4];
            using (var unzip = new ZLibStream(file, CompressionMode.Decompress))
            {
                unzip.ReadExactly(pixels);
                if (unzip.ReadByte() != -1) throw new InvalidDataException("more pixels than expected");
            }
            return new RasterImage(width, height, pixels);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Cached art {Path.GetFileName(path)} was unreadable and is drawn again: {e.Message}");
            TryDelete(path);
            return null;
        }
    }

    /// <summary>Keeps <paramref name="image"/>, the pixels of <paramref name="svg"/>, for later runs; a failure only costs the cache.</summary>
    public void Write(string svg, RasterImage image)
    {
        var path = PathOf(svg, image.Width, image.Height);
        var temporary = $"{path}.{Environment.ProcessId}.part";
        try
        {
            using (var file = File.Create(temporary))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Height);
                file.Write(header);
                using var zip = new ZLibStream(file, CompressionLevel.Fastest);
                zip.Write(image.Pixels);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Art could not be cached on disk: {e.Message}");
            TryDelete(temporary);
        }
    }

    private string PathOf(string svg, int width, int height)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{Version}|{width}x{height}|{svg}"));
        return Path.Combine(_folder, Convert.ToHexStringLower(hash) + ".art");
    }

    private void Trim(long byteBudget)
    {
        var files = new DirectoryInfo(_folder).GetFiles("*.art").OrderByDescending(f => f.LastWriteTimeUtc).ToList();
        long kept = 0;
        foreach (var file in files)
        {
            kept += file.Length;
            if (kept > byteBudget) TryDelete(file.FullName);
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
