using Quillbrook.Engine.Core;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Desktop.Rendering;

/// <summary>The fixed colours of the frame around the game.</summary>
public static class FrameColors
{
    /// <summary>The bars beside or above the 9:16 game area: a soft blush.</summary>
    public static readonly Color Bars = Color.FromHex("#F6E7EE");

    /// <summary>The game area while no camera is live (during start-up).</summary>
    public static readonly Color NoCamera = Color.FromHex("#FBF4F7");

    /// <summary>What the game area is cleared with for <paramref name="camera"/>.</summary>
    public static Color Background(Camera? camera) => camera?.BackgroundColor ?? NoCamera;
}
