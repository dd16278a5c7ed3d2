using Quillbrook.Desktop.Imaging;
using Quillbrook.Desktop.Options;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Runs a ready engine frame by frame: opens the platform (window or not), boots the game, steps
/// until the player quits or the frame limit is reached, writes the screenshot of the last frame
/// when asked, tells <see cref="Quitting"/>, and closes the platform.
/// </summary>
public abstract class GameHost
{
    /// <summary>Bytes of drawn art kept on disk between runs.</summary>
    public const long ArtCacheBytes = 256L << 20;

    private IAudioBackend? _audio;
    private IGraphicsReadback? _readback;
    private volatile bool _quitRequested;

    protected GameHost(GameEngine engine, ProgramOptions options)
    {
        Engine = engine;
        Options = options;
        DataRoot = options.DataDirectory ?? DefaultDataRoot();
    }

    public GameEngine Engine { get; }
    public ProgramOptions Options { get; }

    /// <summary>The folder for saved progress, photos and logs: --data-dir, else the user's local data folder + "quillbrook".</summary>
    public string DataRoot { get; }

    /// <summary>The sound output; available from the boot callback on.</summary>
    public IAudioBackend Audio => _audio ?? throw new InvalidOperationException("The host is not open yet");

    /// <summary>Pixel read-back (photos, captures); available from the boot callback on.</summary>
    public IGraphicsReadback Readback => _readback ?? throw new InvalidOperationException("The host is not open yet");

    /// <summary>Frames run so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Raised before every frame, before the platform reads its input and the engine steps.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised once after the last frame, before the platform closes: the place to wait for the last save.</summary>
    public event Action? Quitting;

    /// <summary>Ends the run after the current frame; safe to call from any thread (Ctrl+C).</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>Opens the platform, calls <paramref name="boot"/> (which registers the game's scenes and opens the first), and runs until quit.</summary>
    public void Run(Action<GameHost> boot)
    {
        byte[]? screenshot = null;
        try
        {
            Open();
            boot(this);
            var wantsScreenshot = Options.ScreenshotPath != null;
            while (!_quitRequested && !CloseRequested)
            {
                var last = Options.FrameLimit is { } limit && FramesRun + 1 >= limit;
                FrameStarting?.Invoke();
                RunFrame(last && wantsScreenshot ? () => screenshot = Readback.CaptureScreenPng() : null);
                FramesRun++;
                if (FramesRun == 1) LogFirstFrame();
                if (last) break;
            }
            // Closed before the frame limit: the last frame is this extra one.
            if (wantsScreenshot && screenshot == null)
            {
                FrameStarting?.Invoke();
                RunFrame(() => screenshot = Readback.CaptureScreenPng());
                FramesRun++;
            }
        }
        finally
        {
            RaiseQuitting();
            Close();
        }
        if (screenshot != null) ScreenshotFile.Write(Options.ScreenshotPath!, screenshot);
    }

    /// <summary>The cold-start figure: how long after the process started the first frame was drawn.</summary>
    private static void LogFirstFrame()
    {
        var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info($"{FirstFrameLogPrefix}{sinceStart.TotalMilliseconds:F0} ms after start");
    }

    /// <summary>How the cold-start log line begins; the benchmark looks for it.</summary>
    public const string FirstFrameLogPrefix = "First frame drawn ";

    /// <summary>Sets up drawing, sound and input; called once before the boot callback.</summary>
    protected abstract void Open();

    /// <summary>True when the platform asks to end (the window's close button).</summary>
    protected abstract bool CloseRequested { get; }

    /// <summary>Runs one engine frame; <paramref name="afterStep"/> runs when the frame is drawn, before it is shown.</summary>
    protected abstract void RunFrame(Action? afterStep);

    /// <summary>Releases everything <see cref="Open"/> set up, also after an <see cref="Open"/> that failed halfway.</summary>
    protected abstract void Close();

    /// <summary>The on-disk cache of drawn vector art, under the data folder; null when it cannot be used.</summary>
    protected ArtDiskCache? OpenArtCache() => ArtDiskCache.Open(Path.Combine(DataRoot, "cache", "art"), ArtCacheBytes);

    protected void Attach(IAudioBackend audio, IGraphicsReadback readback)
    {
        _audio = audio;
        _readback = readback;
    }

    protected void Detach()
    {
        (_audio as IDisposable)?.Dispose();
        _audio = null;
        _readback = null;
    }

    private void RaiseQuitting()
    {
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Error($"While quitting: {e}"); }
    }

    private static string DefaultDataRoot()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(local)) throw new InvalidOperationException("There is no local data folder for this user; pass --data-dir");
        return Path.Combine(local, "quillbrook");
    }
}
