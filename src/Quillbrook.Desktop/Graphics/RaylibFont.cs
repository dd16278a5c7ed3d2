using Quillbrook.Desktop.Text;
using Raylib_cs;

namespace Quillbrook.Desktop.Graphics;

/// <summary>
/// The game's TTF as a Raylib font atlas: drawn at a generous base size, premultiplied (the
/// window blends premultiplied), with mipmaps and trilinear filtering so small texts stay smooth.
/// </summary>
public sealed unsafe class RaylibFont : IDisposable
{
    /// <summary>Pixel height (ascent to descent) the glyphs are drawn at in the atlas.</summary>
    public const int BaseSize = 96;

    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly int _fallback;
    private Font _font;

    /// <summary>Builds the atlas from <paramref name="ttfPath"/>; needs an open window.</summary>
    public RaylibFont(string ttfPath)
    {
        if (!File.Exists(ttfPath)) throw new FileNotFoundException($"The font {ttfPath} is missing", ttfPath);
        var codepoints = FontCodepoints.For(ttfPath);
        _font = Raylib.LoadFontEx(ttfPath, BaseSize, codepoints, codepoints.Length);
        if (_font.GlyphCount == 0 || _font.Texture.Id == 0) throw new InvalidDataException($"The font {ttfPath} could not be loaded");
        _font.Texture = Premultiplied(_font.Texture);
        for (var i = 0; i < _font.GlyphCount; i++) _glyphIndex[_font.Glyphs[i].Value] = i;
        _fallback = _glyphIndex.GetValueOrDefault('?', 0);
    }

    /// <summary>The premultiplied atlas texture.</summary>
    public uint TextureId => _font.Texture.Id;
    public int AtlasWidth => _font.Texture.Width;
    public int AtlasHeight => _font.Texture.Height;
    public int Padding => _font.GlyphPadding;

    /// <summary>The atlas slot of <paramref name="codepoint"/>, or of "?" when the font lacks it.</summary>
    public int IndexOf(int codepoint) => _glyphIndex.TryGetValue(codepoint, out var i) ? i : _fallback;

    public ref readonly GlyphInfo Glyph(int index) => ref _font.Glyphs[index];

    public ref readonly Rectangle Rect(int index) => ref _font.Recs[index];

    /// <summary>How far the pen moves after the glyph, in atlas pixels.</summary>
    public float Advance(int index) => _font.Glyphs[index].AdvanceX != 0 ? _font.Glyphs[index].AdvanceX : _font.Recs[index].Width;

    private static Texture2D Premultiplied(Texture2D atlas)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(atlas);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        if (_font.Texture.Id == 0) return;
        Raylib.UnloadFont(_font);
        _font = default;
    }
}
