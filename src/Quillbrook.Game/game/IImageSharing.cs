using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Flow;

/// <summary>Saves a picture to a file and hands that file to the share sheet.</summary>
public interface IImageSharing
{
    /// <summary>Writes <paramref name="picture"/> as <paramref name="pictureName"/>.png under <paramref name="directoryName"/> in the data folder and shares it.</summary>
    void SaveImageForSharing(Texture picture, string directoryName, string pictureName);
}
