using Quillbrook.Desktop.Imaging;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Rendering;

/// <summary>
/// Engine textures turned into backend pictures on first use. Vector art is drawn at its design
/// size times <see cref="Scale"/> and drawn again when the scale grows by more than a quarter (a
/// switch to full screen). Pictures not used for a while are released, oldest first, once the
/// cache holds more than its byte budget; those used in the current frame are always kept.
/// </summary>
public sealed class TextureCache<THandle> : ITextureStore, IDisposable
{
    /// <summary>How much the wanted scale may exceed the drawn one before vector art is drawn again.</summary>
    public const float RedrawGrowth = 1.25f;

    private readonly TextureRasterizer _rasterizer;
    private readonly Func<RasterImage, THandle> _upload;
    private readonly Action<THandle> _release;
    private readonly Dictionary<Texture, TextureCacheEntry<THandle>> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    /// <param name="upload">Turns pixels into a backend picture.</param>
    /// <param name="release">Frees a backend picture.</param>
    /// <param name="byteBudget">Bytes of pictures kept before old ones are released.</param>
    public TextureCache(TextureRasterizer rasterizer, Func<RasterImage, THandle> upload, Action<THandle> release, long byteBudget)
    {
        _rasterizer = rasterizer;
        _upload = upload;
        _release = release;
        ByteBudget = byteBudget;
    }

    /// <summary>Game-area pixels per design pixel; vector art is drawn at its design size times this.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Bytes of pictures kept before the least recently used are released.</summary>
    public long ByteBudget { get; }

    /// <summary>Bytes of all pictures held now.</summary>
    public long Bytes { get; private set; }

    /// <summary>Pictures held now.</summary>
    public int Count => _entries.Count;

    /// <summary>The backend picture of <paramref name="texture"/>, made or redrawn as needed, with its pixel size.</summary>
    public (THandle Handle, int Width, int Height) Get(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry) || NeedsRedraw(texture, entry)) entry = Make(texture);
        entry.LastUsed = _frame;
        return (entry.Handle, entry.Width, entry.Height);
    }

    /// <inheritdoc />
    public bool IsReady(Texture texture) => _entries.TryGetValue(texture, out var entry) && !NeedsRedraw(texture, entry);

    /// <inheritdoc />
    public void Prepare(Texture texture)
    {
        if (!IsReady(texture)) Make(texture).LastUsed = _frame;
    }

    /// <summary>Closes a frame: releases the least recently used pictures while the cache is over budget.</summary>
    public void EndFrame()
    {
        if (Bytes > ByteBudget)
        {
            foreach (var entry in _entries.Values.Where(e => e.LastUsed < _frame).OrderBy(e => e.LastUsed).ToList())
            {
                Remove(entry);
                if (Bytes <= ByteBudget) break;
            }
        }
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values.ToList()) Remove(entry);
    }

    private bool NeedsRedraw(Texture texture, TextureCacheEntry<THandle> entry) => texture.Svg != null && Scale > entry.Scale * RedrawGrowth;

    private TextureCacheEntry<THandle> Make(Texture texture)
    {
        if (_entries.TryGetValue(texture, out var old)) Remove(old);
        var image = _rasterizer.Rasterize(texture, Scale);
        var entry = new TextureCacheEntry<THandle>(texture, _upload(image), image.Width, image.Height, Scale, image.ByteSize);
        _entries[texture] = entry;
        Bytes += entry.Bytes;
        return entry;
    }

    private void Remove(TextureCacheEntry<THandle> entry)
    {
        _entries.Remove(entry.Texture);
        Bytes -= entry.Bytes;
        _release(entry.Handle);
    }
}
