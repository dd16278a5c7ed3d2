using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Game.Autoplay;

/// <summary>Where things of the scene appear on the screen, in game-area pixels from the bottom-left corner.</summary>
public static class ScreenPoints
{
    /// <summary>The screen point of a world point, seen through the main camera; the point itself while there is none.</summary>
    public static Vector2 Of(GameEngine engine, Vector3 world)
    {
        if (engine.MainCamera is not { } camera) return new Vector2(world.X, world.Y);
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The middle of a collider's world bounds on the screen.</summary>
    public static Vector2 Of(GameEngine engine, Collider2D collider) => Of(engine, new Vector3(collider.Bounds.Center, 0f));

    /// <summary>The screen rect a UI rect covers.</summary>
    public static Rect Of(GameEngine engine, RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var low = Of(engine, corners[0]);
        var high = Of(engine, corners[2]);
        return Rect.FromMinMax(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>Whether <paramref name="point"/> lies on the game area.</summary>
    public static bool OnScreen(GameEngine engine, Vector2 point) =>
        point.X >= 0f && point.Y >= 0f && point.X <= engine.Screen.Width && point.Y <= engine.Screen.Height;
}
