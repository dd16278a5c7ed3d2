using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The building blocks every scene builder uses: the camera, the canvas, images and texts in canvas pixels.</summary>
public static class SceneKit
{
    /// <summary>Half the visible height in world units; the canvas is 1920 pixels tall at 100 pixels a unit.</summary>
    public const float OrthographicSize = 9.6f;

    /// <summary>Canvas pixels in one world unit.</summary>
    public const float PixelsPerUnit = 100f;

    public static Camera MainCamera(Scene scene, Color background)
    {
        var go = new GameObject("Main Camera", scene) { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = OrthographicSize;
        camera.BackgroundColor = background;
        return camera;
    }

    public static Canvas OverlayCanvas(Scene scene, string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = GameObject.CreateUi(name, scene).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rect under <paramref name="parent"/>, centred on its anchor.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 size, Vector2 position = default)
    {
        var rect = (RectTransform)GameObject.CreateUi(name, parent).Transform;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A rect covering its whole parent.</summary>
    public static RectTransform Stretched(Transform parent, string name)
    {
        var rect = (RectTransform)GameObject.CreateUi(name, parent).Transform;
        rect.Stretch();
        return rect;
    }

    public static Image Image(Transform parent, string name, Sprite sprite, Vector2 position = default, Vector2? size = null)
    {
        var image = Rect(parent, name, size ?? sprite.PixelRect.Size, position).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>An image that only decorates: presses go through it to whatever lies below.</summary>
    public static Image Picture(Transform parent, string name, Sprite sprite, Vector2 position = default, Vector2? size = null)
    {
        var image = Image(parent, name, sprite, position, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A canvas placed in the world at the origin, one canvas pixel to a hundredth of a unit, so it
    /// lines up with the overlay canvas; it sorts with the world's sprites by <paramref name="sortingOrder"/>.
    /// </summary>
    public static Canvas WorldCanvas(Scene scene, string name, int sortingOrder)
    {
        var go = GameObject.CreateUi(name, scene);
        var rect = (RectTransform)go.Transform;
        rect.SizeDelta = Canvas.ReferenceResolution;
        rect.LocalScale = new Vector3(1f / PixelsPerUnit, 1f / PixelsPerUnit, 1f);
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A world object drawing <paramref name="sprite"/> at <paramref name="sortingOrder"/>.</summary>
    public static SpriteRenderer WorldSprite(Transform parent, string name, Sprite? sprite, Vector3 localPosition, int sortingOrder)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    /// <summary>
    /// A point given in design pixels from the top-left of the 1080 × 1920 screen, as an anchored
    /// position on a canvas anchored at its middle (y up).
    /// </summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x - Canvas.ReferenceResolution.X / 2f, Canvas.ReferenceResolution.Y / 2f - y);

    /// <summary>The world point (units, y up) at design pixels from the top-left of the screen.</summary>
    public static Vector3 WorldFromTopLeft(float x, float y) => new(FromTopLeft(x, y) / PixelsPerUnit, 0f);

    public static Image FullScreenImage(Transform parent, string name, Sprite sprite)
    {
        var image = Stretched(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    public static Text Text(Transform parent, string name, string value, float fontSize, Color color, Vector2 size, Vector2 position = default)
    {
        var text = Rect(parent, name, size, position).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAlignment.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }
}
