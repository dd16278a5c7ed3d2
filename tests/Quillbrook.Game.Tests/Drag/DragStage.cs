using System.Numerics;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Workstation;

namespace Quillbrook.Game.Tests.Drag;

/// <summary>
/// What dragging and painting need on top of the styling table: the main camera (orthographic size 9.6
/// at z −10 over a 1080×1920 screen, so 100 pixels make one unit), the dimmer panel, the comb as the
/// tool in hand with its children and drag component under a shifted tray, its working-position marker
/// and drag hint, a lock stand-in, the tool sounds, draggable clips and the colour brush with its painter.
/// </summary>
internal sealed class DragStage
{
    public static readonly Vector3 TrayOrigin = new(1f, -4f, 0f);
    /// <summary>The working position in the tray; the tool sits a unit nearer the camera than the table.</summary>
    public static readonly Vector3 WorkLocal = new(0.5f, -1f, -1f);
    public static readonly Vector3 LockAt = new(-2f, 3f, 0f);
    public static readonly Vector3 HolderOrigin = new(0.5f, -1f, 0f);
    /// <summary>Where the brush rests in its holder: outside the hair box.</summary>
    public static readonly Vector3 BrushRest = new(3f, -4f, 0f);
    public static readonly Vector3 TipLocal = new(0.1f, -0.3f, 0f);
    public const int ClipSortingOrder = 20;

    public Camera Camera { get; private set; } = null!;
    public GameObject Dimmer { get; private set; } = null!;
    public GameObject Tool { get; private set; } = null!;
    public GameObject Idle => Tool.Transform.GetChild(0).GameObject;
    public GameObject Heat => Tool.Transform.GetChild(1).GameObject;
    public GameObject ToolTouch => Tool.Transform.GetChild(2).GameObject;
    public GameObject Hint { get; private set; } = null!;
    public AudioSource[] OtherToolSounds { get; private set; } = [];
    public AudioSource BrushSound { get; private set; } = null!;
    public GameObject Brush { get; private set; } = null!;
    public DotManager Painter { get; private set; } = null!;
    public Transform Strokes { get; private set; } = null!;
    public ParticleSystem Sparkles { get; private set; } = null!;
    public GameObject ColorGrid { get; private set; } = null!;

    public Vector3 ToolHome => TrayOrigin + WorkLocal;
    public Vector3 BrushHome => HolderOrigin + BrushRest;

    /// <summary>Adds the parts to <paramref name="stage"/> before its scene wakes.</summary>
    public void Build(WorkstationStage stage)
    {
        var scene = stage.Table.GameObject.Scene;
        scene.Engine.Screen.Width = 1080;
        scene.Engine.Screen.Height = 1920;
        var camera = new GameObject("Main Camera", scene) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent<Camera>();
        Camera.OrthographicSize = 9.6f;

        Dimmer = new GameObject("MainPanel", scene);
        Dimmer.AddComponent<MainPanelObj>();
        stage.Controller._MainPanel = Dimmer;

        BuildTool(stage);
        var standIn = new GameObject("LockStandIn", scene);
        standIn.Transform.Position = LockAt;
        standIn.AddComponent<BoxCollider2D>();
        standIn.AddComponent<LockStandIn>();

        var table = stage.Table;
        OtherToolSounds = new[] { "ScissorSound", "StraightSound", "HairGrowSound", "RodSound", "CurlSound", "CombSound" }.Select(n => Sound(scene, n)).ToArray();
        (table.ScissorSound, table.StraightSound, table.HairGrowSound, table.RodSound, table.CurlSound, table.CombSound) =
            (OtherToolSounds[0], OtherToolSounds[1], OtherToolSounds[2], OtherToolSounds[3], OtherToolSounds[4], OtherToolSounds[5]);
        BrushSound = table.BrushSound = Sound(scene, "BrushSound");

        // Clips are touched through a one-unit box (the clip parent shrinks them a hundredfold).
        table.HaiClipPrefab!.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 100f);
        table.HaiClipPrefab.GetComponent<SpriteRenderer>()!.SortingOrder = ClipSortingOrder;
        table.AddClipDrag = clip => clip.AddComponent<ClipDrag>();

        BuildPainter(scene);
    }

    private void BuildTool(WorkstationStage stage)
    {
        var scene = stage.Table.GameObject.Scene;
        var tray = new GameObject("Tray", scene);
        tray.Transform.Position = TrayOrigin;
        var work = new GameObject("WorkPos", tray.Transform);
        work.Transform.LocalPosition = WorkLocal;

        Tool = new GameObject("Comb", tray.Transform);
        Tool.Transform.LocalPosition = WorkLocal;
        Tool.AddComponent<SpriteRenderer>().SortingOrder = 10;
        Tool.AddComponent<BoxCollider2D>().Size = new Vector2(1.2f, 1.2f);
        new GameObject("Idle", Tool.Transform);
        new GameObject("Heat", Tool.Transform).AddComponent<SpriteRenderer>().SortingOrder = 11;
        var touch = new GameObject("Touch", Tool.Transform) { Tag = "ToolCol" };
        var box = touch.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.4f, 0.4f);
        box.Enabled = false;
        touch.SetActive(false);
        Tool.AddComponent<WorkingDrag>();

        Hint = new GameObject("DummComb", scene);
        stage.Table.Comb = Tool;
        stage.Manager.toolStartPos = work.Transform;
        stage.Manager.Indi_Obj = Hint;
    }

    private void BuildPainter(Scene scene)
    {
        var holder = new GameObject("BrushHolder", scene);
        holder.Transform.Position = HolderOrigin;
        Brush = new GameObject("ColorBrush", holder.Transform);
        Brush.Transform.LocalPosition = BrushRest;
        new GameObject("BrushPoint", Brush.Transform).Transform.LocalPosition = TipLocal;

        var template = new GameObject("Stroke", scene);
        // Two points, as a line starts out in an editor; a new stroke keeps only the tip.
        template.AddComponent<LineRenderer>().PositionCount = 2;
        template.SetActive(false);
        Strokes = new GameObject("Strokes", scene).Transform;
        Sparkles = new GameObject("ColorPar", scene).AddComponent<ParticleSystem>();
        Sparkles.PlayOnAwake = false;
        ColorGrid = new GameObject("ColorGrid", scene);

        Painter = new GameObject("DotManager", scene).AddComponent<DotManager>();
        Painter.currentBrush = Brush;
        Painter.dot = template;
        Painter.CurrObj = Strokes;
        Painter.ColorPar = Sparkles;
        Painter.ColorGrid = ColorGrid;
    }

    private static AudioSource Sound(Scene scene, string name)
    {
        var source = new GameObject(name, scene).AddComponent<AudioSource>();
        source.Clip = new ToneSynth().Tone(Waveform.Sine, 330, 0, 0.5f, Envelope.Pluck).Build(name);
        source.Loop = true;
        return source;
    }
}
