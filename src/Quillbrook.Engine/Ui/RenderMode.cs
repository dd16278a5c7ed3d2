namespace Quillbrook.Engine.Ui;

/// <summary>Where a canvas sits.</summary>
public enum RenderMode
{
    /// <summary>Laid over the camera's whole view, drawn after (on top of) everything in the world.</summary>
    ScreenSpaceOverlay,

    /// <summary>Placed by its own transform and sorted with the world's renderers by sorting layer and order.</summary>
    WorldSpace,
}
