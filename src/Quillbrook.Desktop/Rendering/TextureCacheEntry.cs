using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Rendering;

/// <summary>One picture held by a <see cref="TextureCache{THandle}"/>: the backend handle, its size, the scale it was drawn at and when it was last used.</summary>
internal sealed class TextureCacheEntry<THandle>(Texture texture, THandle handle, int width, int height, float scale, long bytes)
{
    public Texture Texture { get; } = texture;
    public THandle Handle { get; } = handle;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public float Scale { get; } = scale;
    public long Bytes { get; } = bytes;
    public long LastUsed { get; set; }
}
