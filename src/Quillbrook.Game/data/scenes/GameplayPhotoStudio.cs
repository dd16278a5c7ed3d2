using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The photo studio of the gameplay scene: the photo camera framed on the finished-look figure from
/// the top of its hair to its waist, the studio backdrop behind the figure, the stickers on the photo
/// camera's canvas, the <see cref="ScreenRecorder"/> that takes the level photo and the
/// <see cref="GeneralScript"/> that shares the screen.
/// </summary>
internal static class GameplayPhotoStudio
{
    /// <summary>The line shared with every picture.</summary>
    public const string ShareText = "Look at the look I made at Quillbrook Salon!";

    /// <summary>The photo shows the figure's frame from here to <see cref="ShotBottom"/>, in frame pixels from its top.</summary>
    private const float ShotTop = 30f, ShotBottom = 1230f;

    /// <summary>Builds the studio around the controller's photo camera and canvas and the figure, and wires the controller to it.</summary>
    public static void Build(Scene scene, MainControllerObj controller)
    {
        var cameraObject = controller.ShotCam ?? throw new InvalidOperationException("The photo camera must be built before the studio");
        var camera = cameraObject.GetComponent<Camera>()!;
        Frame(camera, scene.Roots.First(r => r.GetComponent<ReadyCharObj>() != null).Transform);
        camera.BackgroundColor = SceneColors.Backdrop;

        var backdrop = SceneKit.WorldSprite(cameraObject.Transform, "Backdrop", PhotoArt.Backdrop, new Vector3(0f, 0f, 10f), -20);
        var cover = 2f * camera.OrthographicSize / PhotoArt.Backdrop.Size.Y;
        backdrop.Transform.LocalScale = new Vector3(cover, cover, 1f);

        var shotCanvas = controller.ShotCanvas!;
        var stickers = SceneKit.Stretched(shotCanvas.Transform, "Stickers").GameObject.AddComponent<Image>();
        stickers.Sprite = PhotoArt.Stickers;
        stickers.RaycastTarget = false;

        var recorder = new GameObject("ScreenRecorder", scene).AddComponent<ScreenRecorder>();
        recorder.myCamera = camera;
        recorder.PhotoCam = cameraObject;
        recorder.PhotoCanvas = shotCanvas;
        recorder.GetImg = controller.CapturePop!.GetComponentsInChildren<Image>(includeInactive: true).First(i => i.Name == GameplayPhotoPopup.PhotoName);
        controller._ScreenRecorder = recorder;

        var sharing = new GameObject("GeneralScript", scene).AddComponent<GeneralScript>();
        sharing.ShareText = ShareText;
        controller.ImageSharing = sharing;
    }

    /// <summary>Points <paramref name="camera"/> at the finished-look figure under <paramref name="figure"/>, a square from the hair's top down.</summary>
    private static void Frame(Camera camera, Transform figure)
    {
        var unitsPerPixel = figure.LocalScale.Y / SceneKit.PixelsPerUnit;
        var middleBelowTop = (ShotTop + ShotBottom) / 2f;
        var centre = figure.Position + new Vector3(0f, (FigureLayout.FrameHeight / 2f - middleBelowTop) * unitsPerPixel, 0f);
        camera.Transform.Position = centre with { Z = camera.Transform.Position.Z };
        camera.OrthographicSize = (ShotBottom - ShotTop) / 2f * unitsPerPixel;
    }
}
