using Quillbrook.Desktop.Imaging;
using Quillbrook.Desktop.Rendering;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using SkiaSharp;

namespace Quillbrook.Desktop.Skia;

/// <summary>
/// The software renderer of headless runs. Each frame it only collects the draw list; pixels are
/// drawn when someone reads them back (a screenshot, a photo), so headless runs stay fast.
/// </summary>
public sealed class SkiaFrameRenderer : IFrameRenderer, IGraphicsReadback, IDisposable
{
    /// <summary>Bytes of decoded pictures kept before the least recently used are released.</summary>
    public const long TextureBudgetBytes = 256L << 20;

    private readonly DrawList _list = new();
    private readonly TextureCache<SKImage> _textures;
    private readonly SkiaTextPainter _text;
    private readonly SkiaDrawListPainter _painter;
    private GameEngine? _engine;

    /// <param name="fontPath">The TTF texts are drawn with.</param>
    /// <param name="artCache">Where drawn vector art is kept between runs, if anywhere.</param>
    public SkiaFrameRenderer(string fontPath, ArtDiskCache? artCache = null)
    {
        _text = new SkiaTextPainter(fontPath);
        _textures = new TextureCache<SKImage>(new TextureRasterizer(artCache), Upload, image => image.Dispose(), TextureBudgetBytes);
        _painter = new SkiaDrawListPainter(_textures, _text);
    }

    /// <summary>The decoded pictures, for the asset warmer.</summary>
    public ITextureStore Textures => _textures;

    /// <inheritdoc />
    public void Render(GameEngine engine)
    {
        _engine = engine;
        engine.Rendering.Build(_list);
        _textures.EndFrame();
    }

    /// <inheritdoc />
    public byte[] CaptureScreenPng() => PngCodec.EncodeOpaque(DrawScreen());

    /// <inheritdoc />
    public byte[] RenderCameraToPng(Camera camera, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        camera.Engine.Rendering.Build(_list);
        return PngCodec.EncodeOpaque(Draw(camera, width, height));
    }

    /// <summary>The game area as the main camera sees the last collected frame.</summary>
    public RasterImage DrawScreen()
    {
        var engine = _engine ?? throw new InvalidOperationException("No frame has been drawn yet");
        return Draw(engine.MainCamera, engine.Screen.Width, engine.Screen.Height);
    }

    /// <summary>Draws the collected frame as <paramref name="camera"/> sees it into a new picture; no camera gives the plain start-up colour.</summary>
    public RasterImage Draw(Camera? camera, int width, int height)
    {
        return SkiaPicture.Draw(width, height, canvas =>
        {
            canvas.Clear(SkiaColors.From(FrameColors.Background(camera)));
            if (camera == null) return;
            var view = ViewTransform.ForCamera(camera, 0, 0, width, height);
            _textures.Scale = ArtScale.For(view);
            _painter.Paint(canvas, _list, view);
        });
    }

    private static unsafe SKImage Upload(RasterImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* p = image.Pixels)
            return SKImage.FromPixelCopy(info, (IntPtr)p, info.RowBytes) ?? throw new InvalidOperationException("Could not copy a picture");
    }

    public void Dispose()
    {
        _painter.Dispose();
        _textures.Dispose();
        _text.Dispose();
    }
}
