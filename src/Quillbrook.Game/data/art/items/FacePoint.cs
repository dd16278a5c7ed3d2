namespace Quillbrook.Game.Data.Art;

/// <summary>A feature's point in the figure frame seen from inside an item's box; paired items mirror about the box's middle.</summary>
internal readonly record struct FacePoint(FigureBox Box, double FrameX, double FrameY)
{
    public double X => FrameX - Box.X;
    public double Y => FrameY - Box.Y;

    /// <summary>A drawing for the left side and its mirror image for the right.</summary>
    public string Pair(string left) => ItemShapes.Pair(left, Box.Width);
}
