using System.Numerics;

namespace Quillbrook.Desktop.Hosting;

/// <summary>
/// Where the 9:16 game area sits in a window of any size: as large as fits, centred, with bars on
/// the two free sides. Window coordinates have a top-left origin; game pixels a bottom-left one.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The game area is AspectWidth : AspectHeight (portrait 9:16).</summary>
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    /// <summary>The largest centred 9:16 area inside a window of <paramref name="windowWidth"/> × <paramref name="windowHeight"/> pixels.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width, height;
        if ((long)windowWidth * AspectHeight > (long)windowHeight * AspectWidth)
        {
            height = windowHeight;
            width = Math.Max(1, (int)Math.Round((double)windowHeight * AspectWidth / AspectHeight));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)Math.Round((double)windowWidth * AspectHeight / AspectWidth));
        }
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>True when a window point lies over the game area.</summary>
    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>A window point in game-area pixels with the origin at the area's bottom-left corner (may lie outside the area).</summary>
    public Vector2 ToGamePixels(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>Clamps a game-area point onto the area.</summary>
    public Vector2 Clamp(Vector2 game) => new(Math.Clamp(game.X, 0, Width), Math.Clamp(game.Y, 0, Height));
}
