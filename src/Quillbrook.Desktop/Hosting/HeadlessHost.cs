using Quillbrook.Engine.Audio;
using Quillbrook.Desktop.Options;
using Quillbrook.Desktop.Skia;
using Quillbrook.Desktop.Text;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Runs the engine without a window: 1/60 s per frame, as fast as the machine allows, silent.
/// The game area has the size the window's would have; pixels are drawn in software only when
/// read back (screenshots, photos).
/// </summary>
public sealed class HeadlessHost(GameEngine engine, ProgramOptions options) : GameHost(engine, options)
{
    /// <summary>The game time one headless frame covers.</summary>
    public const float FrameSeconds = 1f / 60f;

    private SkiaFrameRenderer? _renderer;

    protected override void Open()
    {
        var area = Letterbox.Fit(Options.WindowWidth, Options.WindowHeight);
        Engine.Screen.Width = area.Width;
        Engine.Screen.Height = area.Height;
        _renderer = new SkiaFrameRenderer(FontFiles.Text, OpenArtCache());
        Engine.Renderer = _renderer;
        Attach(new SilentAudioBackend(), _renderer);
    }

    protected override bool CloseRequested => false;

    protected override void RunFrame(Action? afterStep)
    {
        Engine.Step(FrameSeconds);
        afterStep?.Invoke();
    }

    protected override void Close()
    {
        Detach();
        Engine.Renderer = null;
        _renderer?.Dispose();
        _renderer = null;
    }
}
