/*
 * Opens real windows through DesktopHost, lets them run a few frames and judges them by the saved
 * screenshot, the engine's state or what the X server remembers. RunWindow is the shared path: it
 * builds a fresh engine and host, runs the scene set up by the boot callback, and decodes the
 * picture written during the run. Scene draws red above blue, so a frame that comes out upside
 * down shows as swapped colours. The last two tests run several windows in one process, where the
 * display and the DISPLAY variable are shared state, so their steps must keep their order.
 */
using System.Numerics;
using Quillbrook.Desktop.Hosting;
using Quillbrook.Desktop.Tests.Hosting;
using Quillbrook.Desktop.Options;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Tests.Graphics;

/// <summary>Real windows: these run where a display is (xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test).</summary>
public sealed class DesktopHostWindowTests : IDisposable
{
    private static readonly Color Pink = Color.FromHex("#F06BA8");
    /// <summary>
    /// SVG's y axis grows downwards, so the red half (y 0 to 50) must appear above the blue one (y
    /// 50 to 100) on screen.
    /// </summary>
    private const string HalvesSvg = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>" +
                                     "<rect width='100' height='50' fill='#FF0000'/><rect y='50' width='100' height='50' fill='#0000FF'/></svg>";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so screenshots and game data of one
    /// test cannot be mistaken for those of another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A main camera at the default size (19.2 units tall), a textured square in the middle and a title above it.</summary>
    private static void Scene(GameHost host)
    {
        BlankStage.Open(host);
        // In world units the quad runs from -2 to 2 on both axes, centred in the camera's view.
        // The white tint leaves the texture's red and blue unchanged, which the pixel checks rely
        // on.
        Stage.AddQuad(host.Engine, new Rect(-2, -2, 4, 4), Color.White, Texture.FromSvg("halves", 100, 100, () => HalvesSvg));
        Stage.AddText(host.Engine, new TextDraw("Salon", new Vector2(-5, 5), new Vector2(10, 0), new Vector2(0, 3), 1.5f, Pink, TextAlignment.MiddleCenter, false));
    }

    /// <summary>
    /// Runs one window to its frame limit and returns the host with the decoded screenshot. The
    /// file is named after the window size, so a second run of the same size in one test reuses the
    /// path. ThrowOnCallbackError makes an exception inside a game callback fail the test, and an
    /// exception from Run leaves before any picture is read.
    /// </summary>
    private (DesktopHost Host, RasterImage Frame) RunWindow(int width, int height, Action<GameHost> boot, int frames = 4)
    {
        var shot = _folder[$"window-{width}x{height}.png"];
        var host = new DesktopHost(new GameEngine { ThrowOnCallbackError = true },
            new ProgramOptions { WindowWidth = width, WindowHeight = height, FrameLimit = frames, ScreenshotPath = shot, Mute = true, DataDirectory = _folder.Path });
        host.Run(boot);
        return (host, PngCodec.Decode(File.ReadAllBytes(shot)));
    }

    [DisplayFact]
    public void The_window_draws_the_frame_the_right_way_up_and_the_screenshot_holds_the_game_area()
    {
        var (host, frame) = RunWindow(540, 960, Scene);

        // Four is RunWindow's default frame limit, so the window ended by its limit and not
        // earlier.
        Assert.Equal(4, host.FramesRun);
        Assert.Equal((540, 960), (frame.Width, frame.Height));
        // 50 pixels per unit: the square spans x 170..370, y 380..580 from the top; red on top.
        Assert.True(Pixels.Near(frame, 270, 420, Color.Red), Pixels.Describe(frame, 270, 420));
        Assert.True(Pixels.Near(frame, 270, 540, Color.Blue), Pixels.Describe(frame, 270, 540));
        // A point near the corner lies outside both the square and the title, so it must show the
        // camera's clear colour.
        Assert.True(Pixels.Near(frame, 20, 20, BlankStage.Background), Pixels.Describe(frame, 20, 20));
        Assert.True(Pixels.Count(frame, Pink, 0, 160, 540, 320) > 300, "the title left too few pixels");
    }

    [DisplayFact]
    public void A_wide_window_letterboxes_the_game_and_scales_it_down()
    {
        var (host, frame) = RunWindow(900, 500, Scene);

        // A 9:16 area 500 pixels high is 500 * 9 / 16 = 281.25 wide, rounded to 281. The
        // screenshot holds just that area, without the bars, and the engine's screen has the same
        // size, not the window's 900 by 500.
        Assert.Equal((281, 500), (frame.Width, frame.Height));
        Assert.Equal((281, 500), (host.Engine.Screen.Width, host.Engine.Screen.Height));
        // At 500 pixels for 19.2 units a unit is about 26 pixels, so the square covers roughly y
        // 198 to 302. Rows 230 and 270 lie on either side of its middle at 250.
        var centre = frame.Width / 2;
        Assert.True(Pixels.Near(frame, centre, 230, Color.Red), Pixels.Describe(frame, centre, 230));
        Assert.True(Pixels.Near(frame, centre, 270, Color.Blue), Pixels.Describe(frame, centre, 270));
    }

    [DisplayFact]
    public void Photos_and_captures_taken_at_the_end_of_a_frame_match_the_software_renderer()
    {
        // Filled by the end-of-frame callback while the window is still running, because the
        // host's readback needs a live renderer. If the callback never ran they would stay null
        // and decoding would fail the test.
        byte[]? photo = null, capture = null;
        RunWindow(540, 960, host =>
        {
            Scene(host);
            var photoCamera = new GameObject("PhotoCam", host.Engine.Scenes.ActiveScene).AddComponent<Camera>();
            // The orthographic size is half the view's height, so this camera sees 4 units. The
            // 4-unit square then fills the whole 512-pixel photo at 128 pixels per unit, with the
            // colour change at row 256.
            photoCamera.OrthographicSize = 2f;
            photoCamera.BackgroundColor = Color.Black;
            var probe = new GameObject("Probe", host.Engine.Scenes.ActiveScene).AddComponent<EndOfFrameProbe>();
            probe.AtEndOfFrame = () =>
            {
                photo = host.Readback.RenderCameraToPng(photoCamera, 512, 512);
                capture = host.Readback.CaptureScreenPng();
            };
        });

        var picture = PngCodec.Decode(photo!);
        Assert.Equal((512, 512), (picture.Width, picture.Height));
        Assert.True(Pixels.Near(picture, 256, 100, Color.Red), Pixels.Describe(picture, 256, 100));
        Assert.True(Pixels.Near(picture, 256, 400, Color.Blue), Pixels.Describe(picture, 256, 400));
        // The capture goes through the main camera's screen and not the photo camera, so it has
        // the window's size and the same red point as the plain screenshot.
        var screen = PngCodec.Decode(capture!);
        Assert.Equal((540, 960), (screen.Width, screen.Height));
        Assert.True(Pixels.Near(screen, 270, 420, Color.Red), Pixels.Describe(screen, 270, 420));
    }

    [DisplayFact]
    public void The_window_and_the_software_renderer_draw_the_same_frame()
    {
        var (_, window) = RunWindow(540, 960, Scene);
        var headlessShot = _folder["headless.png"];
        // No window size is given here, so the comparison relies on the options' default being 540
        // by 960 like the window. Pixels are then matched by index.
        new HeadlessHost(new GameEngine(), new ProgramOptions { Headless = true, FrameLimit = 4, ScreenshotPath = headlessShot, DataDirectory = _folder.Path }).Run(Scene);
        var software = PngCodec.Decode(File.ReadAllBytes(headlessShot));

        long difference = 0;
        for (var i = 0; i < window.Pixels.Length; i++) difference += Math.Abs(window.Pixels[i] - software.Pixels[i]);
        // The mean is taken over all channel bytes, on a scale of 0 to 255. Small differences
        // along soft edges are averaged away, while a shifted or flipped picture adds large ones
        // over many pixels.
        var mean = (double)difference / window.Pixels.Length;
        Assert.True(mean < 1.5, $"the two renderers differ by {mean:F2} per channel on average");
    }

    [DisplayFact]
    public void Drawing_a_frame_makes_no_garbage_once_the_art_is_ready()
    {
        AllocationProbe? probe = null;
        RunWindow(540, 960, host =>
        {
            Scene(host);
            Stage.AddText(host.Engine, new TextDraw("Wrapped and outlined, twice over", new Vector2(-4, -8), new Vector2(8, 0), new Vector2(0, 3), 0.8f,
                Color.White, TextAlignment.LowerRight, true, Pink, 0.05f));
            // The host has already set its renderer when boot runs, so the probe can wrap it here
            // and see the drawing from the first frame on. The first three frames are left out
            // because the art is still being prepared then.
            host.Engine.Renderer = probe = new AllocationProbe(host.Engine.Renderer!, warmUpFrames: 3);
        }, frames: 20);

        // 20 frames less 3 for warming up leaves 17. Checking the count first shows that the zero
        // below comes from measured frames.
        Assert.Equal(17, probe!.MeasuredFrames);
        Assert.Equal(0, probe.BytesAfterWarmUp / probe.MeasuredFrames);
    }

    [DisplayFact]
    public void Once_checked_the_display_is_never_left_without_a_client_so_it_cannot_reset_under_the_next_window()
    {
        // This has to come first: the check is what leaves a client connected to the display, and
        // the rest of the test depends on that connection.
        Assert.Null(DisplayProbe.WhyNoWindow());
        var mark = $"QUILLBROOK_MARK_{Guid.NewGuid():N}";
        // An X server that resets after its last client leaves forgets the atoms interned by
        // clients. The mark is a new GUID, so it cannot be known beforehand, and this client
        // closes before the windows open so that it does not keep the server alive itself.
        using (var client = XClient.Open()) client.Intern(mark);
        RunWindow(540, 960, Scene);
        RunWindow(540, 960, Scene);

        using var check = XClient.Open();
        Assert.True(check.Knows(mark), "the X server reset between the windows: it was left without clients");
    }

    [DisplayFact]
    public void A_window_that_cannot_be_made_after_an_earlier_one_fails_with_a_message_and_the_next_one_opens()
    {
        // A window has to open and close first, since the case under test is a failure that
        // follows a success in the same process.
        Assert.Equal(4, RunWindow(540, 960, Scene).Host.FramesRun);
        var display = Environment.GetEnvironmentVariable("DISPLAY")!;
        // Only Raylib's window layer sees this one; the check before it still reaches the real display.
        ProcessEnvironment.Set("DISPLAY", ":4711");
        try
        {
            var failure = Assert.Throws<InvalidOperationException>(() => RunWindow(540, 960, Scene));
            Assert.Contains("No window could be opened", failure.Message);
        }
        finally
        {
            // The variable belongs to the whole process, so without this the window below and
            // later tests would look for the wrong display.
            ProcessEnvironment.Set("DISPLAY", display);
        }
        // Shows that the failed attempt left nothing behind that stops the next window from
        // opening.
        Assert.Equal(4, RunWindow(540, 960, Scene).Host.FramesRun);
    }
}
