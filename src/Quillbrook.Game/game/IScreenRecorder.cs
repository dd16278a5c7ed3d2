namespace Quillbrook.Game.Flow;

/// <summary>Takes the level photo once the flash has shown the photo camera and its canvas.</summary>
public interface IScreenRecorder
{
    /// <summary>Starts the level-photo sequence, which ends by opening the photo popup.</summary>
    void TakeScreenshot();
}
