/*
 * Runs the game without a window and checks the files and services it leaves behind. The first
 * test drives a HeadlessHost itself, with a PhotoCue that asks for the level photo during play,
 * then decodes the saved PNG. The second calls Program.Main in this process and reads the services
 * it set in AppServices. Those are static, so Dispose resets them after each test before the
 * temporary folder goes.
 */
using Quillbrook.Desktop.Hosting;
using Quillbrook.Desktop.Imaging;
using Quillbrook.Desktop.Options;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Storage;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Desktop.Tests.Photo;

public sealed class HeadlessPhotoTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // The program plugs these in for the whole process; later tests start without them.
        AppServices.Data = null;
        AppServices.ShareSheet = null;
        AppServices.Toast = new LogToast();
        _folder.Dispose();
    }

    /// <summary>
    /// Counts the different RGB values in a rectangle whose right and bottom edges are excluded;
    /// alpha is ignored.
    /// </summary>
    private static int DistinctColours(RasterImage image, int x0, int y0, int x1, int y1)
    {
        var seen = new HashSet<(byte, byte, byte)>();
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b, _) = image[x, y];
                seen.Add((r, g, b));
            }
        return seen.Count;
    }

    [Fact]
    public void A_headless_run_photographs_the_client_into_a_512_square_png_without_alpha_and_opens_the_photo_popup()
    {
        var engine = new GameEngine();
        // The 420 frames must cover the scene loads, the 20 gameplay frames PhotoCue waits for,
        // and the photo sequence after them.
        var host = new HeadlessHost(engine, new ProgramOptions { Headless = true, FrameLimit = 420, DataDirectory = _folder.Path, ScreenshotPath = _folder["screen.png"] });
        AppServices.Data = new DataFolder(_folder.Path);
        PhotoCue cue = null!;
        host.Run(h =>
        {
            GameBoot.Start(h.Engine, new MemorySettingsStore());
            var keeper = new GameObject("PhotoCue", h.Engine.Scenes.ActiveScene);
            // The cue is created in the first scene but counts frames in the gameplay scene, so it
            // has to outlive the load between them.
            keeper.DontDestroyOnLoad();
            cue = keeper.AddComponent<PhotoCue>();
        });

        Assert.True(cue.Asked);
        var file = File.ReadAllBytes(Path.Combine(_folder.Path, "Quillbrook", "Img0.png"));
        // Colour type 2 in the header: RGB, no alpha channel.
        Assert.Equal(2, file[25]);
        var photo = PngCodec.Decode(file);
        Assert.Equal((512, 512), (photo.Width, photo.Height));
        // A drawn client, not a blank square: the middle holds hair, skin and dress in many shades.
        Assert.True(DistinctColours(photo, 156, 100, 356, 400) > 300);
        Assert.True(MainControllerObj.instance!.CapturePop!.ActiveSelf);
        Assert.True(File.Exists(_folder["screen.png"]));
    }

    [Fact]
    public void The_program_keeps_photos_in_the_data_folder_and_shared_pictures_in_its_pictures_folder_when_one_is_given()
    {
        var data = _folder["data"];
        // Main runs in this process rather than a child one, so the services it installs can be
        // read below.
        Assert.Equal(ExitCodes.Clean, Program.Main(["--headless", "--frames", "2", "--data-dir", data, "--mute"]));

        Assert.Equal(Path.GetFullPath(data), AppServices.Data!.Root);
        var sheet = Assert.IsType<PicturesShareSheet>(AppServices.ShareSheet);
        Assert.Equal(Path.Combine(Path.GetFullPath(data), "Pictures", PicturesShareSheet.FolderName), sheet.Folder);
    }
}
