using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;

namespace Quillbrook.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down -Z. Screen points are in pixels of the game area with the
/// origin at the bottom-left; the orthographic size is half the visible height in world units.
/// </summary>
public sealed class Camera : Behaviour
{
    public float OrthographicSize { get; set; } = 9.6f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Cameras with a lower depth draw first.</summary>
    public float Depth { get; set; }

    /// <summary>When set, the camera draws into this picture instead of the screen.</summary>
    public RenderTarget? TargetTexture { get; set; }

    /// <summary>Width over height of what the camera draws into.</summary>
    public float Aspect => TargetTexture is { } t ? (float)t.Width / t.Height : Engine.Screen.Aspect;

    private Vector2 PixelSize => TargetTexture is { } t ? new Vector2(t.Width, t.Height) : new Vector2(Engine.Screen.Width, Engine.Screen.Height);

    /// <summary>Half the visible width and height in world units.</summary>
    public Vector2 HalfExtents => new(OrthographicSize * Aspect, OrthographicSize);

    /// <summary>The visible world rectangle.</summary>
    public Rect ViewRect
    {
        get
        {
            var c = Transform.Position;
            var h = HalfExtents;
            return new Rect(c.X - h.X, c.Y - h.Y, h.X * 2, h.Y * 2);
        }
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var size = PixelSize;
        var view = ViewRect;
        return new Vector3(view.X + screen.X / size.X * view.Width, view.Y + screen.Y / size.Y * view.Height, Transform.Position.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var size = PixelSize;
        var view = ViewRect;
        return new Vector3((world.X - view.X) / view.Width * size.X, (world.Y - view.Y) / view.Height * size.Y, world.Z - Transform.Position.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var view = ViewRect;
        return new Vector3(view.X + viewport.X * view.Width, view.Y + viewport.Y * view.Height, Transform.Position.Z + viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = ViewRect;
        return new Vector3((world.X - view.X) / view.Width, (world.Y - view.Y) / view.Height, world.Z - Transform.Position.Z);
    }

    internal override void OnLiveStateChanged(bool live)
    {
        if (live) Engine.Cameras.Add(this);
        else Engine.Cameras.Remove(this);
    }
}
