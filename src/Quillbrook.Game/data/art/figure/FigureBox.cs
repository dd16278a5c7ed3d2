using System.Numerics;

namespace Quillbrook.Game.Data.Art;

/// <summary>A part's box in the client figure's frame, in design pixels from the frame's top-left.</summary>
public readonly record struct FigureBox(int X, int Y, int Width, int Height)
{
    /// <summary>The box's centre relative to the figure frame's centre, y up, in design pixels.</summary>
    public Vector2 OffsetFromFrameCentre =>
        new(X + Width / 2f - FigureLayout.FrameWidth / 2f, FigureLayout.FrameHeight / 2f - (Y + Height / 2f));
}
