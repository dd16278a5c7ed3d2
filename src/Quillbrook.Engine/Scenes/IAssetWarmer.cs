using Quillbrook.Engine.Scenes;

namespace Quillbrook.Engine.Scenes;

/// <summary>
/// Prepares a built scene's resources (textures, sounds) before it is shown, a slice per frame.
/// The headless backend has nothing to prepare.
/// </summary>
public interface IAssetWarmer
{
    /// <summary>Starts preparing <paramref name="scene"/>; returns the number of items to prepare.</summary>
    int Begin(Scene scene);

    /// <summary>Prepares items for about one frame's budget; returns how many are done in all.</summary>
    int Continue();
}
