using System.Globalization;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The level photos in the data folder, "Quillbrook/Img" + level + ".png", and turning one back
/// into a picture to show. A file that is missing, unreadable or not a sound PNG gives no picture;
/// the reason is logged and the game goes on.
/// </summary>
public static class LevelPhotos
{
    /// <summary>The folder of the photos and share captures in the data folder.</summary>
    public const string Folder = "Quillbrook";

    /// <summary>A level photo is this many pixels wide and high.</summary>
    public const int Size = 512;

    /// <summary>The data path of level <paramref name="level"/>'s photo.</summary>
    public static string PathOf(int level) => Folder + "/Img" + level.ToString(CultureInfo.InvariantCulture) + ".png";

    /// <summary>The last picture made from each photo file, by full path, with the bytes it was made from.</summary>
    private static readonly Dictionary<string, (byte[] Bytes, Sprite? Picture)> Made = [];

    /// <summary>
    /// The photo at <paramref name="relativePath"/> as a picture with its pivot in the middle, or null
    /// when there is none to show. A file that has not changed since it was last read gives the same
    /// picture again, so showing the gallery again does not decode every photo again.
    /// </summary>
    public static Sprite? Load(DataFolder data, string relativePath)
    {
        var path = data.FullPath(relativePath);
        if (!File.Exists(path)) return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The photo {relativePath} could not be read and is not shown: {e.Message}");
            return null;
        }
        if (Made.TryGetValue(path, out var made) && made.Bytes.AsSpan().SequenceEqual(bytes)) return made.Picture;
        var picture = Picture(relativePath, bytes);
        Made[path] = (bytes, picture);
        return picture;
    }

    private static Sprite? Picture(string relativePath, byte[] bytes)
    {
        if (!PngFile.TryMeasure(bytes, out var width, out var height, out var problem))
        {
            Log.Warning($"The photo {relativePath} is not shown: {problem}");
            return null;
        }
        return new Sprite(relativePath, Texture.FromPng(relativePath, width, height, bytes));
    }
}
