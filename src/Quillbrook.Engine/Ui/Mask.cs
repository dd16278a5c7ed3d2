namespace Quillbrook.Engine.Ui;

/// <summary>A rect mask whose own graphic can be hidden while it still clips the children.</summary>
public sealed class Mask : RectMask2D
{
    /// <summary>Whether the graphic on the mask's object draws; it still catches presses either way.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
