/*
 * Runs HeadlessHost in-process and checks its life cycle: boot, frames, screenshot, the Quitting
 * event and the release of the renderer. The Host helper builds the host on the test's own engine,
 * so the engine's clock, screen and renderer can be inspected after Run returns. The cases cover a
 * run ended by its frame limit, by the game, by a failing boot and by a screenshot that cannot be
 * written.
 */
using Quillbrook.Desktop.Hosting;
using Quillbrook.Desktop.Options;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Tests.Hosting;

public sealed class HeadlessHostTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameEngine _engine = new() { ThrowOnCallbackError = true };

    public void Dispose() => _folder.Dispose();

    private HeadlessHost Host(int? frames = null, string? screenshot = null, int width = 540, int height = 960) =>
        new(_engine, new ProgramOptions { Headless = true, FrameLimit = frames, ScreenshotPath = screenshot, WindowWidth = width, WindowHeight = height, DataDirectory = _folder.Path });

    [Fact]
    public void Runs_the_frame_limit_at_a_sixtieth_of_a_second_and_writes_the_last_frame()
    {
        var shot = _folder["shots/last.png"];
        var host = Host(frames: 30, screenshot: shot);
        var quits = 0;
        host.Quitting += () => quits++;
        host.Run(h =>
        {
            // Audio and readback are already there during boot, so game start-up code may use
            // them.
            Assert.NotNull(h.Audio);
            Assert.NotNull(h.Readback);
            var camera = BlankStage.Open(h);
            Stage.AddQuad(h.Engine, new Rect(-1, -1, 2, 2), Color.Red);
            Assert.Same(camera, h.Engine.MainCamera);
        });

        Assert.Equal(30, host.FramesRun);
        Assert.Equal(30, _engine.Time.FrameCount);
        // 30 frames of 1/60 second add up to 0.5 seconds; the comparison to three decimals allows
        // for float rounding in the sum.
        Assert.Equal(0.5f, _engine.Time.Time, 3);
        Assert.Equal(1, quits);
        // The host takes its renderer off the engine when the run ends.
        Assert.Null(_engine.Renderer);
        var picture = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // The red quad is 2 units wide at 50 pixels per unit, so it covers x 220 to 320 and y 430
        // to 530 around the centre.
        Assert.True(Pixels.Near(picture, 270, 480, Color.Red));
        Assert.True(Pixels.Near(picture, 10, 10, BlankStage.Background));
    }

    [Fact]
    public void The_game_area_is_the_letterboxed_window_size()
    {
        var host = Host(frames: 1, width: 800, height: 600);
        host.Run(_ => { });
        // The height limits the area: 600 * 9 / 16 = 337.5, rounded to 338.
        Assert.Equal((338, 600), (_engine.Screen.Width, _engine.Screen.Height));
    }

    [Fact]
    public void A_quit_from_the_game_ends_the_run_and_the_screenshot_is_still_taken()
    {
        var shot = _folder["quit.png"];
        // No frame limit is set, so the quit request is the only thing that ends this run.
        var host = Host(screenshot: shot);
        host.Run(h =>
        {
            BlankStage.Open(h);
            h.RequestQuit();
        });
        // A quit asked for during boot still lets one frame run, which gives the screenshot
        // something to show.
        Assert.Equal(1, host.FramesRun);
        Assert.True(File.Exists(shot));
    }

    [Fact]
    public void A_failing_boot_still_quits_and_closes()
    {
        var host = Host(frames: 5);
        var quit = false;
        host.Quitting += () => quit = true;
        // The boot's exception reaches the caller unchanged, but only after Quitting was raised
        // and the renderer released. No frame has run by then.
        var e = Assert.Throws<InvalidOperationException>(() => host.Run(_ => throw new InvalidOperationException("no scenes")));
        Assert.Equal("no scenes", e.Message);
        Assert.True(quit);
        Assert.Null(_engine.Renderer);
        Assert.Equal(0, host.FramesRun);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_an_error_not_a_silent_loss()
    {
        // A directory already stands at the screenshot's path, so no file can be written there.
        var blocked = _folder["taken"];
        Directory.CreateDirectory(blocked);
        var host = Host(frames: 2, screenshot: blocked);
        // ThrowsAny accepts IOException and its subclasses. An UnauthorizedAccessException is not
        // one of them and would fail the test.
        Assert.ThrowsAny<IOException>(() => host.Run(h => BlankStage.Open(h)));
    }
}
