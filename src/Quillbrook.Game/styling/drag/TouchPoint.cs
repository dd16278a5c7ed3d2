using System.Numerics;
using Quillbrook.Engine.Input;
using Quillbrook.Engine.Rendering;

namespace Quillbrook.Game.Styling;

/// <summary>Where the single touch is in the world, as the dragging and painting components read it.</summary>
internal static class TouchPoint
{
    /// <summary>
    /// The touch turned into a world point at <paramref name="depth"/> in front of <paramref name="camera"/>;
    /// without a camera, the touch's pixel position itself at that depth.
    /// </summary>
    public static Vector3 World(PointerInput input, Camera? camera, float depth)
    {
        var screen = new Vector3(input.Position, depth);
        return camera?.ScreenToWorldPoint(screen) ?? screen;
    }
}
