using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// Takes the level photo: the photo camera, framed on the finished-look figure in front of its
/// backdrop, is drawn into a 512 × 512 picture, saved as the level's "Quillbrook/Img" + level +
/// ".png" (replacing an earlier photo of that level), read back into the photo popup's picture, and
/// the photo popup opens. Without a drawing backend (a run that draws nothing) or when the file
/// cannot be written, the popup opens all the same and the log says why there is no photo.
/// </summary>
public sealed class ScreenRecorder : Behaviour, IScreenRecorder
{
    /// <summary>The capture size asked for; the screen's size once the component starts. The photo does not read it.</summary>
    public int captureWidth = 1920, captureHeight = 1080;

    /// <summary>The photo camera.</summary>
    public Camera? myCamera;
    /// <summary>The photo camera's object, hidden when the photo is done.</summary>
    public GameObject? PhotoCam;
    /// <summary>The photo camera's overlay canvas, hidden when the photo is done.</summary>
    public GameObject? PhotoCanvas;
    /// <summary>The photo popup's picture, which receives the photo.</summary>
    public Image? GetImg;

    protected override void Start()
    {
        captureWidth = Engine.Screen.Width;
        captureHeight = Engine.Screen.Height;
    }

    /// <inheritdoc />
    public void TakeScreenshot() => StartCoroutine(Photograph());

    private IEnumerator Photograph()
    {
        SetCameraOn(true);
        yield return WaitForEndOfFrame.Instance;
        yield return WaitForEndOfFrame.Instance;
        SetCameraOn(true);
        var level = GameManager.Instance.LevelUnlocked;
        var saved = SavePhoto(level);
        yield return WaitForEndOfFrame.Instance;

        PhotoCam?.SetActive(false);
        PhotoCanvas?.SetActive(false);
        ShowPhoto(saved && AppServices.Data is { } data ? LevelPhotos.Load(data, LevelPhotos.PathOf(level)) : null);
        var controller = MainControllerObj.instance;
        controller?._MainPanel?.SetActive(true);
        controller?.CapturePop?.SetActive(true);
    }

    /// <summary>Draws the photo and writes it; false (logged) when there is nothing to draw with or nowhere to write.</summary>
    private bool SavePhoto(int level)
    {
        if (myCamera == null)
        {
            Log.Warning("The photo camera is not set; no level photo is taken");
            return false;
        }
        if (Engine.Renderer is not IGraphicsReadback readback)
        {
            Log.Warning("Nothing draws in this run, so no level photo is taken; the photo popup opens without one");
            return false;
        }
        if (AppServices.Data is not { } data)
        {
            Log.Warning("There is no data folder to keep photos in; no level photo is saved");
            return false;
        }
        DressFigure();
        var path = LevelPhotos.PathOf(level);
        myCamera.TargetTexture = new RenderTarget(LevelPhotos.Size, LevelPhotos.Size);
        try
        {
            var png = readback.RenderCameraToPng(myCamera, LevelPhotos.Size, LevelPhotos.Size);
            data.CreateFolder(LevelPhotos.Folder);
            data.WriteAllBytes(path, png);
            Log.Info($"Level photo saved as {data.FullPath(path)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"The level photo {path} could not be made or saved: {e.Message}");
            return false;
        }
        finally
        {
            myCamera.TargetTexture = null;
            SetCameraOn(false);
        }
    }

    /// <summary>The finished-look figure takes on everything done at the table before it is photographed.</summary>
    private void DressFigure()
    {
        if (ReadyCharObj.instance is { } figure && WorkingObj.instance is { } table)
            FinishedLook.Dress(figure, table, Engine.FindObjectOfType<DotManager>());
    }

    private void ShowPhoto(Sprite? photo)
    {
        if (GetImg == null) return;
        GetImg.Sprite = photo;
        GetImg.Enabled = photo != null;
    }

    private void SetCameraOn(bool on)
    {
        if (myCamera != null) myCamera.Enabled = on;
    }
}
