using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Ui;

namespace Quillbrook.Engine.Tests.Ui;

/// <summary>A live engine with a main camera (orthographic size 9.6 at z = -10) and an overlay canvas, plus pointer helpers.</summary>
internal sealed class UiTestScene
{
    public const float Dt = 1f / 60f;

    public UiTestScene(int screenWidth = 1080, int screenHeight = 1920, float orthographicSize = 9.6f)
    {
        Engine = new GameEngine { ThrowOnCallbackError = true };
        Engine.Screen.Width = screenWidth;
        Engine.Screen.Height = screenHeight;
        var scene = Engine.Scenes.ActiveScene;
        var cameraObject = new GameObject("Main Camera", scene) { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = orthographicSize;
        Canvas = GameObject.CreateUi("Canvas", scene).AddComponent<Canvas>();
        Events = Engine.Ui;
    }

    public GameEngine Engine { get; }
    public Camera Camera { get; }
    public Canvas Canvas { get; }
    public UiEventSystem Events { get; }
    public RectTransform Root => Canvas.RectTransform;

    /// <summary>World units per canvas pixel of the overlay canvas.</summary>
    public float PixelSize => 2f * Camera.OrthographicSize / 1920f;

    /// <summary>A UI object of <paramref name="size"/> centred at <paramref name="position"/> (canvas pixels from the parent's centre).</summary>
    public RectTransform Add(string name, Vector2 size, Vector2 position = default, Transform? parent = null)
    {
        var rt = (RectTransform)GameObject.CreateUi(name, parent ?? Root).Transform;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    public Image AddImage(string name, Vector2 size, Vector2 position = default, Transform? parent = null, Color? color = null)
    {
        var image = Add(name, size, position, parent).GameObject.AddComponent<Image>();
        image.Color = color ?? Color.White;
        return image;
    }

    public Button AddButton(string name, Vector2 size, Vector2 position = default, Transform? parent = null)
    {
        var image = AddImage(name, size, position, parent);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>Runs one frame and returns what it draws.</summary>
    public DrawList Frame()
    {
        Engine.Step(Dt);
        var list = new DrawList();
        Engine.Rendering.Build(list);
        return list;
    }

    /// <summary>The screen pixel under a point of the canvas (canvas pixels from its centre).</summary>
    public Vector2 Screen(Vector2 canvasPoint)
    {
        var world = Root.TransformPoint(new Vector3(canvasPoint, 0));
        var s = Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public Vector2 World(Vector2 canvasPoint)
    {
        var w = Root.TransformPoint(new Vector3(canvasPoint, 0));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>Press and release at one canvas point; returns whether the UI captured the press.</summary>
    public bool Tap(Vector2 canvasPoint)
    {
        var captured = Events.PointerDown(Screen(canvasPoint));
        Events.PointerUp(Screen(canvasPoint));
        return captured;
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, releases there.</summary>
    public bool Drag(Vector2 from, Vector2 to, int frames)
    {
        var captured = Events.PointerDown(Screen(from));
        for (var i = 1; i <= frames; i++)
        {
            Events.PointerMove(Screen(Vector2.Lerp(from, to, (float)i / frames)));
            Engine.Step(Dt);
        }
        Events.PointerUp(Screen(to));
        return captured;
    }
}
