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

    /// <summary>The photo at <paramref name="relativePath"/> as a picture with its pivot in the middle, or null when there is none to show.</summary>
    public static Sprite? Load(DataFolder data, string relativePath)
    {
        byte[] bytes;
        try
        {
            if (!data.Exists(relativePath)) return null;
            bytes = data.ReadAllBytes(relativePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The photo {relativePath} could not be read and is not shown: {e.Message}");
            return null;
        }
        if (!PngFile.TryMeasure(bytes, out var width, out var height, out var problem))
        {
            Log.Warning($"The photo {relativePath} is not shown: {problem}");
            return null;
        }
        return new Sprite(relativePath, Texture.FromPng(relativePath, width, height, bytes));
    }
}
