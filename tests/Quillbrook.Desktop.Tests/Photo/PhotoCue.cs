using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;

namespace Quillbrook.Desktop.Tests.Photo;

/// <summary>Kept across scene loads; once the gameplay scene has been running a while it asks its controller for the level photo, once.</summary>
internal sealed class PhotoCue : Behaviour
{
    private int _gameplayFrames;

    /// <summary>Frames of the gameplay scene before the photo is asked for.</summary>
    public int AfterFrames = 20;

    /// <summary>The photo has been asked for.</summary>
    public bool Asked { get; private set; }

    protected override void Update()
    {
        // A controller left by an earlier run in this process belongs to another engine and never runs again.
        if (Asked || MainControllerObj.instance is not { StartReady_Working: true } controller || controller.Engine != Engine) return;
        if (++_gameplayFrames < AfterFrames) return;
        Asked = true;
        controller.TakeShot();
    }
}
