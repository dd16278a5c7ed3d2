/*
 * Builds ready-made scenes for rendering tests in code, without scene files. Square creates an
 * engine whose callback errors are rethrown, sizes its screen and adds a camera; the other helpers
 * then put objects into the active scene of that engine and return the component, so a test can
 * adjust it further. Nothing is drawn here: the caller runs or renders the engine.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Runtime;

namespace Quillbrook.Desktop.Tests.Support;

/// <summary>Builds small scenes: a main camera showing 10 × 10 world units around the origin on a square screen.</summary>
internal static class Stage
{
    public static readonly Color Background = Color.FromHex("#202020");

    public static GameEngine Square(int pixels)
    {
        var engine = new GameEngine { ThrowOnCallbackError = true };
        engine.Screen.Width = pixels;
        engine.Screen.Height = pixels;
        AddCamera(engine);
        return engine;
    }

    public static Camera AddCamera(GameEngine engine, string tag = "MainCamera")
    {
        var go = new GameObject("Camera", engine.Scenes.ActiveScene) { Tag = tag };
        var camera = go.AddComponent<Camera>();
        // This is half the visible height: 2 × 5 gives the 10 world units, and the square screen
        // makes the width the same.
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;
        return camera;
    }

    public static QuadRenderer AddQuad(GameEngine engine, Rect area, Color color, Texture? texture = null, int order = 0)
    {
        var quad = new GameObject("Quad", engine.Scenes.ActiveScene).AddComponent<QuadRenderer>();
        quad.Area = area;
        quad.Color = color;
        quad.Texture = texture;
        quad.SortingOrder = order;
        return quad;
    }

    public static TextRenderer AddText(GameEngine engine, TextDraw text)
    {
        var renderer = new GameObject("Text", engine.Scenes.ActiveScene).AddComponent<TextRenderer>();
        renderer.Text = text;
        return renderer;
    }
}
