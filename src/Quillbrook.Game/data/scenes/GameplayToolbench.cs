using System.Numerics;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>
/// The tool phase's bench: the seven tools with their drag hints and markers in the world, and the
/// tool canvas behind them (the tray, the level's progress bar and the first levels' hand hint).
/// A tool comes up from below the screen to the middle of the tray, is worked from there and
/// leaves to the right when it is done.
/// </summary>
internal static class GameplayToolbench
{
    /// <summary>The tray's centre on the canvas; the tool in hand waits here.</summary>
    public static readonly Vector2 TrayCentre = new(0f, -740f);

    // The order the hair work gives a waiting tool; a held one is drawn over the whole figure.
    private const int ToolOrder = 10;
    private const int HintOrder = 12;
    private const string TouchTag = "ToolCol";

    /// <summary>
    /// A tool is placed by its grip, low on its right, and reaches up to the left; the working
    /// position lies this far right of and below the tray's centre, so the tools sit in its middle.
    /// </summary>
    private static readonly Vector3 GripNudge = new(0.4f, -0.45f, 0f);

    private static readonly Vector3 WorkPosition = new Vector3(TrayCentre / SceneKit.PixelsPerUnit, 0f) + GripNudge;
    private static readonly Vector3 ParkPosition = WorkPosition with { X = 7.5f };
    private static readonly Vector3 HomePosition = WorkPosition with { Y = -11.5f };
    private static readonly Vector3 HintTarget = new(-0.9f, -3.6f, 0f);
    private static readonly Sprite Glow = new("ToolGlow", BuiltInTextures.SoftDot);

    /// <summary>Builds the bench, the hints, the markers and the tool canvas (hidden until Play) and gives them to <paramref name="manager"/>.</summary>
    public static void Build(Scene scene, LevelManager manager)
    {
        var bench = new GameObject("HairTools", scene).Transform;
        manager.toolStartPos = Marker(bench, "toolStartPos", WorkPosition);
        manager.toolEndPos = Marker(bench, "toolEndPos", ParkPosition);
        manager.hairTools = Enum.GetValues<TOOLS>().Select(t => Tool(bench, t)).ToArray();

        var hints = new GameObject("DummyTools", scene);
        manager.DummyTools = hints;
        manager.DummTools = Enum.GetValues<TOOLS>().Select(t => Hint(hints.Transform, t)).ToArray();
        manager.IndiPos = Marker(new GameObject("Markers", scene).Transform, "IndiPos", HintTarget);

        var canvas = SceneKit.WorldCanvas(scene, "ToolCanvas", ToolOrder - 5);
        var tray = Tray(canvas.Transform);
        var hand = HandHint(canvas.Transform);
        manager.ToolCanvas = canvas.GameObject;
        manager.toolPanel = tray;
        manager.LevelBar = LevelBar(tray.Transform);
        manager.DummTool_Obj = hand;
        manager.AllOrg_Tools = [.. manager.hairTools, tray, hand];
        canvas.GameObject.SetActive(false);
    }

    private static Transform Marker(Transform parent, string name, Vector3 localPosition)
    {
        var marker = new GameObject(name, parent).Transform;
        marker.LocalPosition = localPosition;
        return marker;
    }

    /// <summary>
    /// A tool, named like its <see cref="TOOLS"/> value and placed by its grip: its picture with the
    /// box it is picked up by, child 0 the glow it waits in, child 1 its working picture (for the
    /// scissors with the falling clippings) and last the touch child at its working end, which meets the locks.
    /// </summary>
    private static GameObject Tool(Transform bench, TOOLS kind)
    {
        var picture = ToolArt.Tool(kind);
        var tool = SceneKit.WorldSprite(bench, kind.ToString(), picture, HomePosition, ToolOrder);
        var middle = (new Vector2(0.5f, 0.5f) - picture.Pivot) * picture.Size;
        var pickUp = tool.GameObject.AddComponent<BoxCollider2D>();
        pickUp.Size = picture.Size;
        pickUp.Offset = middle;
        pickUp.Enabled = false;

        var glow = SceneKit.WorldSprite(tool.Transform, "Waiting", Glow, new Vector3(middle, 0f), ToolOrder - 1);
        glow.Color = Color.FromHex(Palette.Gold.Light).WithAlpha(0.7f);
        glow.Transform.LocalScale = new Vector3(4.2f, 4.2f, 1f);

        var work = SceneKit.WorldSprite(tool.Transform, "Work", ToolArt.Work(kind), Vector3.Zero, ToolOrder + 1);
        if (kind == TOOLS.Scissor) Clippings(work.GameObject);
        work.GameObject.SetActive(false);

        var touch = new GameObject(TouchTag, tool.Transform) { Tag = TouchTag };
        var end = ToolArt.WorkingEnd(kind) - ToolArt.Grip(kind);
        touch.Transform.LocalPosition = new Vector3(end.X, -end.Y, 0f) / SceneKit.PixelsPerUnit;
        var tip = touch.AddComponent<BoxCollider2D>();
        tip.Size = new Vector2(0.5f, 0.5f);
        tip.Enabled = false;

        tool.GameObject.SetActive(false);
        return tool.GameObject;
    }

    /// <summary>Snipped hair falling while the scissors cut; its colour is the client's hair colour, set as the cutting starts.</summary>
    private static void Clippings(GameObject work)
    {
        var bits = work.AddComponent<ParticleSystem>();
        bits.EmissionRate = 24f;
        bits.StartLifetime = new FloatRange(0.6f, 1f);
        bits.StartSpeed = new FloatRange(0.5f, 1.5f);
        bits.Direction = -90f;
        bits.SpreadAngle = 120f;
        bits.Gravity = new Vector2(0f, -4f);
        bits.StartSize = new FloatRange(0.06f, 0.14f);
        bits.SortingOrder = ToolOrder + 2;
    }

    /// <summary>A tool's ghost, waiting at the working position to swing towards the hair as a drag hint.</summary>
    private static GameObject Hint(Transform parent, TOOLS kind)
    {
        var hint = SceneKit.WorldSprite(parent, "Dumm" + kind, ToolArt.Ghost(kind), WorkPosition, HintOrder);
        GameplayAnimations.HintGlow(hint.GameObject);
        hint.GameObject.SetActive(false);
        return hint.GameObject;
    }

    private static GameObject Tray(Transform canvas)
    {
        var tray = SceneKit.Picture(canvas, "toolPanel", UiKit.ItemCell, TrayCentre, new Vector2(1040f, 390f));
        tray.Type = ImageType.Sliced;
        return tray.GameObject;
    }

    /// <summary>The level's progress bar along the top of the tray: its fill (child "Fill") grows from the left.</summary>
    private static GameObject LevelBar(Transform tray)
    {
        const float scale = 0.72f;
        var frame = SceneKit.Picture(tray, "LevelBar", SplashArt.BarFrame, new Vector2(0f, 140f));
        frame.RectTransform!.SizeDelta *= scale;
        var fill = SceneKit.Picture(frame.Transform, "Fill", SplashArt.BarFill);
        fill.RectTransform!.SizeDelta *= scale;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return frame.GameObject;
    }

    /// <summary>The first levels' hand, drawn over the tools, its finger on the tool, showing how to drag it up to the hair.</summary>
    private static GameObject HandHint(Transform canvas)
    {
        var hand = SceneKit.Picture(canvas, "DummTool_Obj", ToolArt.Hint, TrayCentre + new Vector2(10f, -10f), new Vector2(220f, 220f));
        // The picture is placed by its finger tip.
        hand.RectTransform!.Pivot = ToolArt.Hint.Pivot;
        var ownOrder = hand.GameObject.AddComponent<Canvas>();
        ownOrder.OverrideSorting = true;
        ownOrder.SortingOrder = HintOrder + 8;
        GameplayAnimations.HandDrag(hand.GameObject, new Vector2(-130f, 280f));
        return hand.GameObject;
    }
}
