using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Platform;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Tests.Scenes;

namespace Quillbrook.Game.Tests.Photo;

/// <summary>
/// The gameplay scene with a data folder of the test's own, a drawing backend that hands out test
/// pictures, and a share sheet and notices that only record.
/// </summary>
public abstract class PhotoTestBase : GameplaySceneTestBase, IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillbrook-photo-" + Guid.NewGuid().ToString("N"));

    protected PhotoTestBase()
    {
        Data = new DataFolder(_root);
        AppServices.Data = Data;
        AppServices.ShareSheet = Sheet;
        AppServices.Toast = Sheet;
        Engine.Renderer = Readback;
    }

    protected DataFolder Data { get; }

    internal PictureReadback Readback { get; } = new();

    internal RecordingShareSheet Sheet { get; } = new();

    protected CapturePopObj PhotoPopup => Controller.CapturePop!.GetComponent<CapturePopObj>()!;

    protected Image PopupPhoto => Named("GetImg").GetComponent<Image>()!;

    /// <summary>Flashes and takes the photo, and lets the photo popup open.</summary>
    protected void TakePhoto()
    {
        Controller.TakeShot();
        Run(1f);
    }

    public void Dispose()
    {
        AppServices.Data = null;
        AppServices.ShareSheet = null;
        AppServices.Toast = new LogToast();
        GeneralScript._instance = null;
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    /// <summary>The text of the object named <paramref name="name"/>.</summary>
    protected string TextOf(string name) => Named(name).GetComponent<Text>()!.Value;

    protected GameObject Slot(string part, int level) => Named(part + level);
}
