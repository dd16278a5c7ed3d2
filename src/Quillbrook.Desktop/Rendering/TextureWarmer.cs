using System.Diagnostics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;

namespace Quillbrook.Desktop.Rendering;

/// <summary>
/// Prepares a scene's textures during a background load, a time slice per frame, so the scene
/// opens without a stall. At least one texture is prepared per frame, however slow it is.
/// </summary>
public sealed class TextureWarmer(ITextureStore store, TimeSpan slice) : IAssetWarmer
{
    private readonly SceneTextureCollector _collector = new();
    private List<Texture> _pending = [];
    private int _done;

    /// <summary>The frame time one <see cref="Continue"/> may spend.</summary>
    public TimeSpan Slice { get; } = slice;

    /// <inheritdoc />
    public int Begin(Scene scene)
    {
        _pending = _collector.Collect(scene);
        _done = 0;
        return _pending.Count;
    }

    /// <inheritdoc />
    public int Continue()
    {
        var start = Stopwatch.GetTimestamp();
        while (_done < _pending.Count)
        {
            store.Prepare(_pending[_done++]);
            if (Stopwatch.GetElapsedTime(start) >= Slice) break;
        }
        return _done;
    }
}
