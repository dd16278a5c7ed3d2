/*
 * Calls Program.Main as the command line would and checks the exit code, along with the files and
 * messages a run leaves behind. Most failures are provoked through the file system or the DISPLAY
 * variable and must end in an exit code instead of an exception. The OpenGL case runs the program
 * as a separate process, because its setting has to reach native code.
 */
using Quillbrook.Engine.Diagnostics;

namespace Quillbrook.Desktop.Tests.Hosting;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(new[] { "--help" }, ExitCodes.Clean)]
    [InlineData(new[] { "--frames" }, ExitCodes.BadCommandLine)]
    [InlineData(new[] { "--window", "big" }, ExitCodes.BadCommandLine)]
    [InlineData(new[] { "--level", "3" }, ExitCodes.BadCommandLine)]
    public void The_command_line_decides_the_exit_code(string[] args, int code) => Assert.Equal(code, Program.Main(args));

    [Fact]
    public void A_headless_run_quits_cleanly_with_its_screenshot_and_data_folder()
    {
        var shot = _folder["out/frame.png"];
        var data = _folder["data"];

        var code = Program.Main(["--headless", "--frames", "3", "--screenshot", shot, "--data-dir", data, "--mute"]);

        Assert.Equal(ExitCodes.Clean, code);
        Assert.True(Directory.Exists(data));
        var picture = PngCodec.Decode(File.ReadAllBytes(shot));
        // No window size was passed, so this is also the default size.
        Assert.Equal((540, 960), (picture.Width, picture.Height));
    }

    [Fact]
    public void A_run_takes_its_log_with_it_when_it_ends()
    {
        var data = _folder["logged"];
        Assert.Equal(ExitCodes.Clean, Program.Main(["--headless", "--frames", "2", "--data-dir", data, "--mute"]));

        // Log is static and outlives the run. If the run's file sink stayed attached, this line
        // would end up in its file.
        Log.Info("a line written after the run");

        var logged = File.ReadAllText(Path.Combine(data, FileLogSink.DefaultFileName));
        // Shows that the file did receive the run's own lines, so the missing line below is not
        // due to an empty log.
        Assert.Contains("Scene \"Splash\" opened", logged);
        Assert.DoesNotContain("after the run", logged);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_a_start_up_failure()
    {
        // An ordinary file takes the place of the parent folder, so the data folder below it
        // cannot be created.
        var file = _folder["file"];
        File.WriteAllText(file, "in the way");
        Assert.Equal(ExitCodes.StartFailed, Program.Main(["--headless", "--frames", "1", "--data-dir", Path.Combine(file, "data")]));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_fails_the_run()
    {
        var blocked = _folder["dir.png"];
        Directory.CreateDirectory(blocked);
        Assert.Equal(ExitCodes.StartFailed, Program.Main(["--headless", "--frames", "1", "--screenshot", blocked, "--data-dir", _folder["d"]]));
    }

    [Fact]
    public void Without_a_reachable_display_the_window_fails_with_a_message_instead_of_crashing()
    {
        // May be null where no display is set; setting the variable back to null then removes it
        // again.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var error = Console.Error;
        var said = new StringWriter();
        Environment.SetEnvironmentVariable("DISPLAY", ":4711");
        Console.SetError(said);
        try
        {
            // Without --headless the program takes the window path, and the message has to name
            // the display and point to --headless as the way out.
            Assert.Equal(ExitCodes.StartFailed, Program.Main(["--frames", "1", "--data-dir", _folder["d"]]));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Console.SetError(error);
        }
        Assert.Contains("the display \":4711\" cannot be opened", said.ToString());
        Assert.Contains("--headless", said.ToString());
    }

    [DisplayFact]
    public void A_display_whose_OpenGL_is_too_old_for_the_window_fails_with_a_message_instead_of_crashing()
    {
        // Mesa then offers OpenGL 2.1 at most, and Raylib's window asks for a 3.3 core context.
        var (code, said) = ProgramProcess.Run(["--frames", "1", "--mute", "--data-dir", _folder["d"]], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal(ExitCodes.StartFailed, code);
        Assert.Contains("cannot make a 3.3 core context", said);
        Assert.Contains("--headless", said);
    }
}
