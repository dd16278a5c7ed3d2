using Quillbrook.Desktop.Options;
using Quillbrook.Game.Autoplay;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Runs the autoplay in a host: it moves the finger before every frame, writes one line per level
/// to <paramref name="output"/> as each level ends, and ends the run after the last level. A run
/// that ends first (window closed, frame limit) reports the levels left as not finished.
/// </summary>
public sealed class AutoplayRun
{
    private readonly AutoPlayer _player;

    /// <summary>Attaches an autoplay of <paramref name="range"/> to <paramref name="host"/>, whose game has just been booted.</summary>
    public AutoplayRun(GameHost host, AutoplayRange range, TextWriter output)
    {
        _player = new AutoPlayer(host.Engine, range.First, range.Last);
        _player.LevelEnded += result =>
        {
            output.WriteLine(result.Line);
            output.Flush();
            if (_player.IsDone) host.RequestQuit();
        };
        host.FrameStarting += _player.BeforeFrame;
        host.Quitting += _player.Stop;
    }

    /// <summary>The exit code of the run: clean only when every level was played through (or had been, before a resumed run).</summary>
    public int ExitCode => _player.AllFinished ? ExitCodes.Clean : ExitCodes.AutoplayUnfinished;
}
