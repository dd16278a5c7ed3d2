using System.Numerics;
using Quillbrook.Desktop.Audio;
using Quillbrook.Desktop.Graphics;
using Quillbrook.Desktop.Options;
using Quillbrook.Desktop.Rendering;
using Quillbrook.Desktop.Text;
using Quillbrook.Engine.Runtime;
using Raylib_cs;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Runs the engine in a resizable Raylib window: the 9:16 game area letterboxed at any window size,
/// F11 or Alt+Enter for borderless full screen and back, the mouse as the single touch, Esc as the
/// back key (it never quits), the close button as quit.
/// </summary>
public sealed class DesktopHost(GameEngine engine, ProgramOptions options) : GameHost(engine, options)
{
    /// <summary>The window title.</summary>
    public const string Title = "Quillbrook Salon";

    /// <summary>Frame time a background scene load may spend preparing textures.</summary>
    public static readonly TimeSpan WarmSlice = TimeSpan.FromMilliseconds(6);

    private readonly PointerTracker _pointer = new();
    private RaylibFrameRenderer? _renderer;
    private bool _windowMade;

    /// <summary>Raised each frame before the engine steps, with the touch in game-area pixels (bottom-left origin).</summary>
    public event Action<PointerSample>? PointerSampled;

    /// <summary>Raised in a frame in which Esc was pressed, before the engine steps.</summary>
    public event Action? BackPressed;

    protected override void Open()
    {
        if (DisplayProbe.WhyNoWindow() is { } reason) throw new InvalidOperationException($"No window can be opened: {reason}. --headless runs without one");
        RaylibLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Options.WindowWidth, Options.WindowHeight, Title);
        // Closed again even when it failed: Raylib keeps what it set up until CloseWindow.
        _windowMade = true;
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("No window could be opened. --headless runs without one");
        Raylib.SetWindowMinSize(Letterbox.AspectWidth * 20, Letterbox.AspectHeight * 20);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        _renderer = new RaylibFrameRenderer(FontFiles.Text, OpenArtCache());
        UpdateGameArea();
        Engine.Renderer = _renderer;
        Engine.Scenes.Warmer = new TextureWarmer(_renderer.Textures, WarmSlice);
        Attach(RaylibAudioBackend.Open(Options.Mute), _renderer);
    }

    protected override bool CloseRequested => Raylib.WindowShouldClose();

    protected override void RunFrame(Action? afterStep)
    {
        var back = ReadKeys();
        var area = UpdateGameArea();
        PointerSampled?.Invoke(_pointer.Sample(area, MouseInFramebuffer(), Raylib.IsMouseButtonDown(MouseButton.Left)));
        if (back) BackPressed?.Invoke();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(FrameColors.Bars.R8, FrameColors.Bars.G8, FrameColors.Bars.B8, (byte)255));
        Engine.Step(Raylib.GetFrameTime());
        afterStep?.Invoke();
        Raylib.EndDrawing();
    }

    protected override void Close()
    {
        Detach();
        if (Engine.Renderer == _renderer) Engine.Renderer = null;
        Engine.Scenes.Warmer = null;
        _renderer?.Dispose();
        _renderer = null;
        if (_windowMade) Raylib.CloseWindow();
        _windowMade = false;
    }

    /// <summary>Fits the game area into the framebuffer as it is now and tells the engine and the renderer.</summary>
    private Letterbox UpdateGameArea()
    {
        var area = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Engine.Screen.Width = area.Width;
        Engine.Screen.Height = area.Height;
        _renderer!.GameArea = area;
        return area;
    }

    /// <summary>The mouse in framebuffer pixels (they differ from window units on high-density screens).</summary>
    private static Vector2 MouseInFramebuffer()
    {
        var scale = new Vector2((float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth()), (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight()));
        return Raylib.GetMousePosition() * scale;
    }

    /// <summary>
    /// Handles the keys pressed since the last frame (from Raylib's queue, so a tap shorter than a
    /// frame still counts): F11 and Alt+Enter toggle full screen. Returns whether Esc was pressed.
    /// </summary>
    private static bool ReadKeys()
    {
        var back = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Escape) back = true;
            else if (key == KeyboardKey.F11 || (key is KeyboardKey.Enter or KeyboardKey.KpEnter && AltDown())) Raylib.ToggleBorderlessWindowed();
        }
        return back;
    }

    private static bool AltDown() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
}
