using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// Sharing and the failure sink. <see cref="TakeScreenShot"/> captures the whole game screen into
/// "Quillbrook/TempImages" + date stamp + ".png" in the data folder and hands it with the share text
/// to the share sheet. <see cref="SendExceptionEmail"/> is where the ad and menu code reports the
/// failures it caught; it keeps nothing. The first one created serves everyone through <see cref="_instance"/>.
/// </summary>
public sealed class GeneralScript : Behaviour, IImageSharing
{
    /// <summary>The folder share captures are written to.</summary>
    public const string CaptureFolder = "Quillbrook";
    /// <summary>How a share capture's name begins; the date stamp follows.</summary>
    public const string CapturePrefix = "TempImages";

    /// <summary>The one listener of the process: it holds no component, so a finished scene is not kept alive by the log.</summary>
    private static readonly LogListener Listener = new(HandleException);
    private static bool _listening;

    /// <summary>The first sharing component created; a later one does not replace it.</summary>
    public static GeneralScript? _instance;

    /// <summary>The line shared with every picture.</summary>
    public string ShareText = "";
    /// <summary>The last full-screen capture, as PNG.</summary>
    public byte[]? textureToSave;
    /// <summary>The moment of the last capture.</summary>
    public DateTime currentDateTime;
    /// <summary>The date stamp of the last capture.</summary>
    public string fileNameByDate = "";
    /// <summary>The full path of the last file written for sharing.</summary>
    public string imageFinalPath = "";
    /// <summary>The log listener is installed.</summary>
    public bool isExceptionHandlingSetup;

    protected override void Awake()
    {
        _instance ??= this;
    }

    protected override void Start()
    {
        isExceptionHandlingSetup = false;
        SetupExceptionHandling();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Captures the screen at the end of this frame and shares it; <paramref name="objectToTempHide"/> is hidden and <paramref name="objectToShowOnScreenShot"/> shown for the capture.</summary>
    public Coroutine TakeScreenShot(GameObject? objectToTempHide, GameObject? objectToShowOnScreenShot)
    {
        currentDateTime = Engine.WallClock.Now;
        fileNameByDate = ShareStamp.Of(currentDateTime);
        return StartCoroutine(CaptureAndShare(objectToTempHide, objectToShowOnScreenShot, fileNameByDate));
    }

    private IEnumerator CaptureAndShare(GameObject? hide, GameObject? show, string stamp)
    {
        hide?.SetActive(false);
        show?.SetActive(true);
        yield return WaitForEndOfFrame.Instance;
        var capture = CaptureScreen();
        yield return WaitForEndOfFrame.Instance;
        hide?.SetActive(true);
        show?.SetActive(false);
        if (capture == null) yield break;
        textureToSave = capture;
        SaveImageForSharing(capture, CaptureFolder, CapturePrefix + stamp);
    }

    private byte[]? CaptureScreen()
    {
        if (Engine.Renderer is not IGraphicsReadback readback)
        {
            Log.Warning("Nothing draws in this run, so the screen cannot be captured for sharing");
            return null;
        }
        try
        {
            return readback.CaptureScreenPng();
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"The screen could not be captured for sharing: {e.Message}");
            return null;
        }
    }

    /// <inheritdoc />
    public void SaveImageForSharing(Texture picture, string directoryName, string pictureName)
    {
        if (picture.Png is not { } png)
        {
            Log.Warning($"The picture \"{picture.Key}\" is drawn art, not a saved picture, and cannot be shared");
            return;
        }
        SaveImageForSharing(png, directoryName, pictureName);
    }

    /// <summary>Writes <paramref name="png"/> as <paramref name="pictureName"/>.png in <paramref name="directoryName"/> of the data folder, replacing a file of that name, and shares it.</summary>
    public void SaveImageForSharing(byte[] png, string directoryName, string pictureName)
    {
        if (AppServices.Data is not { } data)
        {
            Log.Warning("There is no data folder to keep the shared picture in; nothing is shared");
            return;
        }
        var path = SafeFileName.Of(directoryName, CaptureFolder) + "/" + SafeFileName.Of(pictureName, CapturePrefix) + ".png";
        try
        {
            data.WriteAllBytes(path, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {path} could not be saved for sharing: {e.Message}");
            AppServices.Toast.Show("The picture could not be saved for sharing");
            return;
        }
        imageFinalPath = data.FullPath(path);
        ShareImage();
    }

    /// <summary>Opens the share sheet for the last file written, with the share text.</summary>
    public void ShareImage()
    {
        if (AppServices.ShareSheet is { } sheet) sheet.Share(ShareText, imageFinalPath);
        else Log.Warning($"This device has no share sheet; the picture stays at {imageFinalPath}");
    }

    /// <summary>The failure sink: the caller's operation simply ends, and nothing is kept or sent.</summary>
    public void SendExceptionEmail(string exception, string function)
    {
    }

    /// <summary>The failure sink for a whole exception; like <see cref="SendExceptionEmail"/> it keeps nothing.</summary>
    public void SendEmail(Exception exception)
    {
    }

    /// <summary>Listens to the platform log, once; the listener does nothing with what it hears.</summary>
    public void SetupExceptionHandling()
    {
        if (isExceptionHandlingSetup) return;
        if (!_listening) Log.AddSink(Listener);
        _listening = true;
        isExceptionHandlingSetup = true;
    }

    /// <summary>Hears one log line; nothing is done with it.</summary>
    public static void HandleException(string condition, string stackTrace, LogLevel type)
    {
    }
}
