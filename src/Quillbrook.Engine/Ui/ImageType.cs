namespace Quillbrook.Engine.Ui;

/// <summary>How an image lays its sprite over its rect.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rect.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch (borders from <c>Sprite.Border</c>).</summary>
    Sliced,

    /// <summary>Only a part shows, by <c>FillMethod</c> and <c>FillAmount</c> (progress bars, timers).</summary>
    Filled,
}
