/*
 * Covers the picture taken of the finished look, from the photo camera's render to the file on
 * disk and the popup that shows it. TakePhoto drives the whole path, while a recording readback
 * supplies known PNG bytes, so file and popup can be compared byte for byte. Other tests make the
 * render or the write fail and expect the popup to open all the same. The last two check what is
 * in the picture: the look copied from the styling table, and the area the camera sees.
 */
using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Photo;

public class LevelPhotoTests : PhotoTestBase
{
    [Theory]
    [InlineData(0, "Quillbrook/Img0.png")]
    [InlineData(7, "Quillbrook/Img7.png")]
    [InlineData(33, "Quillbrook/Img33.png")]
    public void ThePhotoIsASquareRenderOfThePhotoCameraSavedUnderTheLevelAndShownInThePopup(int level, string file)
    {
        OpenGameplay(levelUnlocked: level);
        TakePhoto();

        var render = Assert.Single(Readback.Renders);
        Assert.Same(Controller.ShotCam!.GetComponent<Camera>(), render.Camera);
        Assert.Equal((512, 512, 1f), (render.Width, render.Height, render.Aspect));
        // Saved file and popup texture are both compared with the bytes the readback gave, so
        // neither may be encoded anew on the way.
        Assert.Equal(Readback.Photos[0], Data.ReadAllBytes(file));
        Assert.Equal(Readback.Photos[0], PopupPhoto.Sprite!.Texture.Png);
        Assert.True(PopupPhoto.Enabled);
        Assert.False(Controller.ShotCam.ActiveSelf);
        Assert.False(Controller.ShotCanvas!.ActiveSelf);
        Assert.True(Controller.CapturePop!.ActiveSelf && Dimmer.ActiveSelf);
    }

    [Fact]
    public void ASecondPhotoOfTheSameLevelReplacesTheFileAndThePopupShowsTheNewOne()
    {
        var first = TestPng.Solid(512, 512, 255, 0, 0);
        var second = TestPng.Solid(512, 512, 0, 0, 255);
        // The prepared photos are swapped for a red and a blue one, so a popup still showing the
        // first picture can be told from one showing the second.
        Readback.Photos.Clear();
        Readback.Photos.AddRange([first, second]);
        OpenGameplay(levelUnlocked: 4);
        TakePhoto();
        Assert.Equal(first, Data.ReadAllBytes(LevelPhotos.PathOf(4)));

        PhotoPopup.CrossBtnClick();
        Controller.DressPop!.SetActive(false);
        TakePhoto();
        Assert.Equal(second, Data.ReadAllBytes(LevelPhotos.PathOf(4)));
        Assert.Equal(second, PopupPhoto.Sprite!.Texture.Png);
        // The file is named after the level alone, so the second photo overwrites the first and
        // the folder holds one file.
        Assert.Single(Directory.GetFiles(Data.FullPath(LevelPhotos.Folder)));
    }

    [Fact]
    public void WithNothingDrawingThePopupOpensWithoutAPhotoAndSaysWhy()
    {
        // A photo from earlier is already on disk. Without a renderer it must neither be shown as
        // if it were new nor be overwritten.
        Data.WriteAllBytes(LevelPhotos.PathOf(0), TestPng.Solid(512, 512, 1, 2, 3));
        Engine.Renderer = null;
        OpenGameplay();
        using var log = new LogCapture();
        TakePhoto();

        Assert.Contains(log.Warnings, w => w.Contains("no level photo is taken"));
        Assert.False(PopupPhoto.Enabled);
        Assert.Null(PopupPhoto.Sprite);
        Assert.True(Controller.CapturePop!.ActiveSelf);
        Assert.Equal(TestPng.Solid(512, 512, 1, 2, 3), Data.ReadAllBytes(LevelPhotos.PathOf(0)));
    }

    [Fact]
    public void APhotoThatCannotBeWrittenIsLoggedAndThePopupStillOpens()
    {
        // A directory standing where the photo file should go makes the write fail.
        Directory.CreateDirectory(Data.FullPath(LevelPhotos.PathOf(0)));
        OpenGameplay();
        using var log = new LogCapture();
        TakePhoto();

        Assert.Contains(log.All, l => l.Contains("could not be made or saved"));
        Assert.False(PopupPhoto.Enabled);
        Assert.True(Controller.CapturePop!.ActiveSelf);
    }

    [Fact]
    public void TheFinishedLookWearsTheTablesItemsClipsAndPaintWhenPhotographed()
    {
        OpenGameplay();
        var table = WorkingObj.instance!;
        var figure = ReadyCharObj.instance!;
        table.DressClick(2);
        table.ClipClick(1);
        // A new clip is added as the last child, so that is the one just placed.
        var clip = table.ClipParent!.GetChild(table.ClipParent.ChildCount - 1);
        var painter = Engine.FindObjectOfType<DotManager>()!;
        var stroke = Engine.Instantiate(painter.dot!, painter.CurrObj);
        stroke.SetActive(true);
        var line = stroke.GetComponent<LineRenderer>()!;
        // The clips' parent hangs below the table's figure, whose local space is the common ground
        // for comparing positions on the table with those on the finished look.
        var tableFigure = table.ClipParent.Parent!;
        line.Color = new Color(0.9f, 0.3f, 0.6f);
        // The points are chosen in the figure's own space and turned into world positions, so the
        // same local point can be looked for on the finished look below.
        line.SetPositions([tableFigure.TransformPoint(new Vector3(-1f, 2f, 0f)), tableFigure.TransformPoint(new Vector3(1f, 2.5f, 0f))]);

        TakePhoto();

        Assert.Same(table.DressObj!.Sprite, figure.DressObj!.Sprite);
        var copies = figure.Transform.Find(FinishedLook.CopiesName)!;
        var clipCopy = copies.GameObject.GetComponentsInChildren<SpriteRenderer>().Single();
        Assert.Same(clip.GameObject.GetComponent<SpriteRenderer>()!.Sprite, clipCopy.Sprite);
        // A copy keeps its place on the body and not in the world: the clip's position goes into
        // the table figure's space and out again through the finished figure's.
        Near(figure.Transform.TransformPoint(tableFigure.InverseTransformPoint(clip.Position)), clipCopy.Transform.Position);
        var lineCopy = copies.GameObject.GetComponentsInChildren<LineRenderer>().Single();
        Assert.Equal(line.Color, lineCopy.Color);
        Near(figure.Transform.TransformPoint(new Vector3(1f, 2.5f, 0f)), lineCopy.GetPosition(1));
        // Width has to follow the difference in scale between the two figures. If the finished
        // look stood at half the table's scale, the line would be half as wide.
        Assert.Equal(line.StartWidth * figure.Transform.LossyScale.X / tableFigure.LossyScale.X, lineCopy.StartWidth, 4);
    }

    [Fact]
    public void ThePhotoCameraSeesTheFinishedLookFromTheTopOfItsHairToItsWaistAndNothingOfTheSalon()
    {
        OpenGameplay();
        var camera = Controller.ShotCam!.GetComponent<Camera>()!;
        // The camera gets a target of the photo's own size before its view is read, so the view
        // measured has the photo's shape.
        camera.TargetTexture = new RenderTarget(512, 512);
        var view = camera.ViewRect;
        var figure = ReadyCharObj.instance!.Transform;
        // Turns a point of the figure art, counted in pixels from the top left, into a world
        // position. Pixel (500, 700) is the figure's origin and 100 pixels make one unit, so (500,
        // 60) lies 6.4 units above it before scaling. The Y scale serves both axes, which holds
        // while the figure is scaled evenly.
        Vector2 FramePoint(float x, float y) =>
            new Vector2(figure.Position.X, figure.Position.Y) + new Vector2(x - 500f, 700f - y) * figure.LocalScale.Y / 100f;

        Assert.True(view.Contains(FramePoint(500f, 60f)), "the top of the hair");
        Assert.True(view.Contains(FramePoint(500f, 1180f)), "the waist");
        Assert.True(view.Contains(FramePoint(60f, 700f)) && view.Contains(FramePoint(940f, 700f)), "both shoulders");
        var salon = Engine.MainCamera!.ViewRect;
        // It is enough that the two views lie side by side without overlap, as then nothing within
        // the salon's view can show in the photo.
        Assert.True(view.XMin > salon.XMax || view.XMax < salon.XMin);
    }

    /// <summary>
    /// Positions pass through several transforms, so they are compared with a tolerance of a
    /// thousandth of a unit instead of exactly.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
