/*
 * Checks how captures and pictures become files and reach the share sheet. Most tests open the
 * gameplay scene, call the GeneralScript instance, run the engine so the capture can happen, and
 * then read what the recording Sheet was given and what lies in the data folder. Readback supplies
 * the screen picture, so a file can be compared byte for byte. The last two tests use no scene:
 * they drive PicturesShareSheet directly, with Sheet taking its notices.
 */
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Photo;

public class SharingTests : PhotoTestBase
{
    private GeneralScript Sharing => GeneralScript._instance!;

    /// <summary>
    /// The stamp joins the date and time parts without zero padding: 5 March 2024 at 9:07:02 gives
    /// 202435_972.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 5, 9, 7, 2, "202435_972")]
    [InlineData(2024, 12, 31, 23, 59, 59, "20241231_235959")]
    [InlineData(2025, 5, 4, 1, 2, 3, "202554_123")]
    public void TheShareCaptureIsNamedByTheDateStampAndSharedWithTheShareText(int year, int month, int day, int hour, int minute, int second, string stamp)
    {
        OpenGameplay();
        Clock.Now = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local);
        Sharing.TakeScreenShot(null, null);
        Engine.Run(2);

        Assert.Equal(stamp, Sharing.fileNameByDate);
        // There is no separator before the stamp, so TempImages is the start of the file name and
        // Quillbrook is the folder.
        var file = "Quillbrook/TempImages" + stamp + ".png";
        Assert.Equal(Readback.Screen, Data.ReadAllBytes(file));
        Assert.Equal([(Sharing.ShareText, Data.FullPath(file))], Sheet.Shared);
        Assert.NotEmpty(Sharing.ShareText);
    }

    [Fact]
    public void TwoSharesInOneSecondWriteTheSameFileTwiceAndShareItTwice()
    {
        OpenGameplay();
        Readback.Screen = TestPng.Solid(54, 96, 1, 1, 1);
        Sharing.TakeScreenShot(null, null);
        Engine.Run(2);
        // A different colour for the second capture lets the final check tell an overwritten file
        // from one left as it was.
        Readback.Screen = TestPng.Solid(54, 96, 2, 2, 2);
        Sharing.TakeScreenShot(null, null);
        Engine.Run(2);

        Assert.Equal(2, Sheet.Shared.Count);
        // The entries are tuples and compare by value, so this means the same text and the same
        // path.
        Assert.Equal(Sheet.Shared[0], Sheet.Shared[1]);
        Assert.Equal(TestPng.Solid(54, 96, 2, 2, 2), File.ReadAllBytes(Sheet.Shared[1].Path));
    }

    [Fact]
    public void ThePhotoPopupSharesTheScreenWithoutItsButtonsAndBringsThemBack()
    {
        OpenGameplay();
        TakePhoto();
        Run(4.5f);
        var buttons = PhotoPopup.HideObjs;
        PhotoPopup.ShareScreen();
        // Checked before the engine runs again: the buttons must be gone as soon as ShareScreen
        // returns, ahead of the capture.
        Assert.All(buttons, b => Assert.False(b.ActiveSelf));
        Engine.Run(2);
        Assert.Single(Sheet.Shared);
        Run(0.5f);
        Assert.All(buttons, b => Assert.True(b.ActiveSelf));
    }

    [Fact]
    public void NamesFromOutsideCannotSteerTheFileOutOfItsFolder()
    {
        OpenGameplay();
        Sharing.SaveImageForSharing(TestPng.Solid(4, 4, 9, 9, 9), "../../etc", "../passwd\0.png");

        var (_, path) = Assert.Single(Sheet.Shared);
        // Dots, slashes and the null character are dropped from both names and .png is added
        // afterwards, so "../passwd\0.png" becomes passwdpng.png.
        Assert.Equal(Data.FullPath("etc/passwdpng.png"), path);
    }

    [Fact]
    public void DrawnArtIsNotSharedAndTheLogSaysWhy()
    {
        OpenGameplay();
        using var log = new LogCapture();
        // This texture comes from SVG text rather than PNG bytes, and the call must end in a
        // warning with nothing shared.
        Sharing.SaveImageForSharing(Texture.FromSvg("Art", 4, 4, () => "<svg/>"), "ImgFile", "ImgtoShare");
        Assert.Empty(Sheet.Shared);
        Assert.Contains(log.Warnings, w => w.Contains("cannot be shared"));
    }

    [Fact]
    public void WithNothingDrawingNothingIsCapturedOrShared()
    {
        OpenGameplay();
        Engine.Renderer = null;
        using var log = new LogCapture();
        Sharing.TakeScreenShot(null, null);
        Engine.Run(3);
        Assert.Empty(Sheet.Shared);
        Assert.Contains(log.Warnings, w => w.Contains("cannot be captured"));
    }

    [Fact]
    public void TheFirstSharingComponentServesAndTheFailureSinkTakesAnything()
    {
        OpenGameplay();
        var first = Sharing;
        Assert.True(first.isExceptionHandlingSetup);
        // The flag is already set here, so this checks that a repeated setup does no harm.
        first.SetupExceptionHandling();
        var later = new Quillbrook.Engine.Objects.GameObject("Later", Engine.Scenes.ActiveScene).AddComponent<GeneralScript>();
        // One step gives the later component its chance to start and take over the instance.
        Engine.Step(Frame);

        Assert.Same(first, GeneralScript._instance);
        // Nothing is asserted about these two calls; the test passes as long as neither throws.
        first.SendExceptionEmail("The ad could not load", "function not set");
        first.SendEmail(new InvalidOperationException("lost"));
        Assert.NotSame(first, later);
    }

    [Fact]
    public void TheComputersShareSheetPutsThePictureAndItsTextInThePicturesFolderAndSaysWhere()
    {
        var pictures = Data.FullPath("Pictures");
        var picture = Data.FullPath("capture.png");
        File.WriteAllBytes(picture, TestPng.Solid(2, 2, 5, 5, 5));
        new PicturesShareSheet(pictures, Sheet).Share("Look at my salon!", picture);

        var saved = Path.Combine(pictures, PicturesShareSheet.FolderName, "capture.png");
        Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(saved));
        // The text goes beside the picture under the same name with .txt, and Trim tolerates a
        // line end after it.
        Assert.Equal("Look at my salon!", File.ReadAllText(Path.ChangeExtension(saved, ".txt")).Trim());
        Assert.Contains(saved, Assert.Single(Sheet.Notices));
    }

    [Fact]
    public void APicturesFolderThatCannotBeWrittenGivesANoticeInsteadOfACrash()
    {
        var blocked = Data.FullPath("Blocked");
        // A plain file where the folder should be makes creating the folder fail without needing
        // any special permissions.
        File.WriteAllText(blocked, "a file in the way");
        var picture = Data.FullPath("capture.png");
        File.WriteAllBytes(picture, TestPng.Solid(2, 2, 5, 5, 5));

        new PicturesShareSheet(blocked, Sheet).Share("text", picture);
        Assert.Equal(["The picture could not be saved for sharing"], Sheet.Notices);
    }
}
