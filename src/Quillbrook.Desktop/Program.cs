using Quillbrook.Desktop.Hosting;
using Quillbrook.Desktop.Options;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Storage;
using Quillbrook.Engine.Runtime;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Desktop;

/// <summary>The program: reads the command line, opens a window (or runs headless) and runs the game until it quits.</summary>
public static class Program
{
    /// <summary>Runs the program; returns one of <see cref="ExitCodes"/>.</summary>
    public static int Main(string[] args)
    {
        ProgramOptions options;
        try { options = ProgramOptionsParser.Parse(args); }
        catch (OptionsException e)
        {
            Console.Error.WriteLine($"Quillbrook: {e.Message}");
            Console.Error.WriteLine("Run with --help to see the options.");
            return ExitCodes.BadCommandLine;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(ProgramOptionsParser.HelpText);
            return ExitCodes.Clean;
        }
        try
        {
            return Run(options);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Quillbrook could not run: {e.Message}");
            return ExitCodes.StartFailed;
        }
    }

    /// <summary>Runs the game until it quits; returns the exit code of a run that got that far.</summary>
    private static int Run(ProgramOptions options)
    {
        var engine = new GameEngine();
        GameHost host = options.Headless ? new HeadlessHost(engine, options) : new DesktopHost(engine, options);
        Directory.CreateDirectory(host.DataRoot);
        // The log goes to the console and the data folder for this run only.
        var console = new ConsoleLogSink();
        using var file = new FileLogSink(Path.Combine(host.DataRoot, FileLogSink.DefaultFileName));
        Log.AddSink(console);
        Log.AddSink(file);
        try
        {
            return RunWithLog(host);
        }
        catch (Exception e)
        {
            Log.Error($"Fatal: {e}");
            throw;
        }
        finally
        {
            Log.RemoveSink(file);
            Log.RemoveSink(console);
        }
    }

    private static int RunWithLog(GameHost host)
    {
        // Ctrl+C quits the way closing the window does, after the last save.
        ConsoleCancelEventHandler quit = (_, e) =>
        {
            e.Cancel = true;
            host.RequestQuit();
        };
        Console.CancelKeyPress += quit;
        try
        {
            using var settings = new FileSettingsStore(host.DataRoot);
            // Quitting waits for the last save before the window goes away.
            host.Quitting += () => settings.Flush();
            AutoplayRun? autoplay = null;
            host.Run(h => autoplay = Boot(h, settings));
            return autoplay?.ExitCode ?? ExitCodes.Clean;
        }
        finally
        {
            Console.CancelKeyPress -= quit;
        }
    }

    /// <summary>
    /// Photos and share captures go in the data folder; shared pictures go to the user's pictures
    /// folder, or to "Pictures" in the data folder given with --data-dir, so test runs stay in theirs.
    /// </summary>
    private static void PlugInPhotoServices(GameHost host)
    {
        var toast = new ScreenToast(host.Engine);
        AppServices.Toast = toast;
        AppServices.Data = new DataFolder(host.DataRoot);
        var pictures = host.Options.DataDirectory is { } dataDir ? Path.Combine(dataDir, "Pictures") : PicturesShareSheet.UserPicturesFolder();
        AppServices.ShareSheet = new PicturesShareSheet(pictures, toast);
    }

    /// <summary>Connects the platform to the engine and starts the game, with the autoplay when asked for.</summary>
    private static AutoplayRun? Boot(GameHost host, FileSettingsStore settings)
    {
        var engine = host.Engine;
        var autoplay = host.Options.Autoplay;
        engine.Audio.Backend = host.Audio;
        Device.Browser = new DesktopBrowser();
        if (host is DesktopHost window)
        {
            // While the autoplay plays, its finger is the only touch: the real mouse is not passed on.
            if (autoplay == null) window.PointerSampled += p => engine.Input.SetPointer(p.Position, p.Down);
            window.BackPressed += engine.Input.PressBack;
        }
        PlugInPhotoServices(host);
        GameBoot.Start(engine, settings);
        return autoplay == null ? null : new AutoplayRun(host, autoplay, Console.Out);
    }
}
