using Quillbrook.Desktop.Hosting;
using Quillbrook.Desktop.Imaging;
using Quillbrook.Desktop.Rendering;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Raylib_cs;
using Camera = Quillbrook.Engine.Rendering.Camera;
using Color = Quillbrook.Engine.Core.Color;

namespace Quillbrook.Desktop.Graphics;

/// <summary>
/// Draws each frame into the window's game area through the main camera, and reads pixels back
/// for photos and captures. Everything is drawn premultiplied, so soft edges of art blend without
/// dark fringes. Needs an open window.
/// </summary>
public sealed unsafe class RaylibFrameRenderer : IFrameRenderer, IGraphicsReadback, IDisposable
{
    /// <summary>Bytes of uploaded pictures kept before the least recently used are released.</summary>
    public const long TextureBudgetBytes = 384L << 20;

    private readonly DrawList _list = new();
    private readonly TextureCache<Texture2D> _textures;
    private readonly RaylibFont _font;
    private readonly RaylibDrawListPainter _painter;
    private readonly RaylibRenderTargets _targets = new();

    /// <param name="fontPath">The TTF texts are drawn with.</param>
    /// <param name="artCache">Where drawn vector art is kept between runs, if anywhere.</param>
    public RaylibFrameRenderer(string fontPath, ArtDiskCache? artCache = null)
    {
        _font = new RaylibFont(fontPath);
        _textures = new TextureCache<Texture2D>(new TextureRasterizer(artCache), Upload, Raylib.UnloadTexture, TextureBudgetBytes);
        _painter = new RaylibDrawListPainter(_textures, new RaylibTextPainter(_font));
    }

    /// <summary>Where the game area sits in the window's framebuffer; the host sets it each frame.</summary>
    public Letterbox GameArea { get; set; } = Letterbox.Fit(1, 1);

    /// <summary>The uploaded pictures, for the asset warmer.</summary>
    public ITextureStore Textures => _textures;

    /// <summary>The uploaded textures themselves, for the benchmark's bare drawing loop.</summary>
    internal TextureCache<Texture2D> TextureHandles => _textures;

    /// <inheritdoc />
    public void Render(GameEngine engine)
    {
        engine.Rendering.Build(_list);
        var area = GameArea;
        var camera = engine.MainCamera is { TargetTexture: null } main ? main : null;
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height);
        Raylib.ClearBackground(Opaque(FrameColors.Background(camera)));
        if (camera != null) Paint(ViewTransform.ForCamera(camera, area.X, area.Y, area.Width, area.Height));
        Raylib.EndScissorMode();
        _textures.EndFrame();
    }

    /// <inheritdoc />
    public byte[] CaptureScreenPng()
    {
        Rlgl.DrawRenderBatchActive();
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var area = GameArea;
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            var image = new byte[area.Width * area.Height * 4];
            var rowBytes = area.Width * 4;
            for (var y = 0; y < area.Height; y++)
                new ReadOnlySpan<byte>(pixels + ((y + area.Y) * width + area.X) * 4, rowBytes).CopyTo(image.AsSpan(y * rowBytes));
            return PngCodec.EncodeOpaque(new RasterImage(area.Width, area.Height, image));
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    /// <inheritdoc />
    public byte[] RenderCameraToPng(Camera camera, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        camera.Engine.Rendering.Build(_list);
        var target = _targets.Get(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToRaylib(FrameColors.Background(camera)));
        Paint(ViewTransform.ForCamera(camera, 0, 0, width, height));
        Raylib.EndTextureMode();
        return PngCodec.EncodeOpaque(ReadTarget(target));
    }

    private void Paint(in ViewTransform view)
    {
        _textures.Scale = ArtScale.For(view);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _painter.Paint(_list, view);
        Raylib.EndBlendMode();
    }

    private static RasterImage ReadTarget(RenderTexture2D target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            // GL keeps the rows bottom-up.
            Raylib.ImageFlipVertical(ref image);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return new RasterImage(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Texture2D Upload(RasterImage picture)
    {
        fixed (byte* p = picture.Pixels)
        {
            var image = new Image { Data = p, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>A clear colour in the window's premultiplied form.</summary>
    private static Raylib_cs.Color ToRaylib(Color c)
    {
        var p = PremultipliedColor.From(c);
        return new Raylib_cs.Color(p.R, p.G, p.B, p.A);
    }

    /// <summary>The screen itself is never see-through: its clear colour drops any alpha.</summary>
    private static Raylib_cs.Color Opaque(Color c) => ToRaylib(c with { A = 1f });

    public void Dispose()
    {
        _textures.Dispose();
        _targets.Dispose();
        _font.Dispose();
    }
}
