namespace Quillbrook.Game.Data.Art;

/// <summary>Places art drawn in figure-frame pixels into a part's sprite, and mirrors left-side art to the right.</summary>
internal static class FrameSvg
{
    /// <summary>Content drawn in frame pixels, moved so the part's box is the sprite.</summary>
    public static string InBox(string content, FigureBox box) => Svg.Group(content, Svg.Translate(-box.X, -box.Y));

    /// <summary>Content mirrored about the frame's vertical middle.</summary>
    public static string Mirrored(string content) => Svg.Group(content, $"translate({FigureLayout.FrameWidth} 0) scale(-1 1)");

    /// <summary>Left-side content and its mirror image.</summary>
    public static string BothSides(string left) => left + Mirrored(left);
}
