using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Rendering;

/// <summary>A backend's store of prepared textures, as the asset warmer sees it.</summary>
public interface ITextureStore
{
    /// <summary>True when <paramref name="texture"/> is ready to draw at the current scale.</summary>
    bool IsReady(Texture texture);

    /// <summary>Makes <paramref name="texture"/> ready to draw (rasterizes and uploads it).</summary>
    void Prepare(Texture texture);
}
