using System.Numerics;
using System.Reflection;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Workstation;

namespace Quillbrook.Game.Tests.Hair;

/// <summary>
/// The hair work wired onto a <see cref="WorkstationStage"/> as the scene data would wire it: the six
/// locks stand apart, each with a <see cref="HairWorking_Handler"/> whose 45 sprite sets hold pictures
/// named "lock.set.variant", and a <see cref="HairControl_Col"/> on every touch target; the seven tools
/// (picture, animator, 2 × 2 box collider, child 0 waiting mark, child 1 clippings or glow, last child
/// the "ToolCol" touch child) lie on a tray; the table has its work point, particles and looping sounds;
/// the level manager knows the locks, the working position and how to give a tool its drag component.
/// </summary>
internal sealed class HairStage
{
    public static readonly Vector3 WorkLocal = new(0f, -4f, 0f);
    public static readonly Vector3 HairPoint = new(0f, 3f, 0f);
    public static readonly Vector2 ToolBox = new(2f, 2f);
    private static readonly Vector3 TrayOrigin = new(0f, -20f, 0f);
    private static readonly Vector3 TableOrigin = new(1f, -8f, 0f);
    private static readonly AudioClip Hum = new ToneSynth().Tone(Waveform.Sine, 220, 0, 0.5f, Envelope.Pluck).Build("hum");

    public WorkstationStage Scene { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public GameObject[] Tools { get; private set; } = [];
    public Transform TableObj { get; private set; } = null!;

    public WorkingObj Table => Scene.Table;
    public IReadOnlyList<GameObject> Locks => Table.Locks.Select(l => l!).ToList();
    public IReadOnlyList<GameObject> FigureLocks => Scene.Figure.Locks.Select(l => l!).ToList();

    public GameObject Tool(TOOLS tool) => Tools[(int)tool];

    public HairWorking_Handler Handler(int lockIndex) => Locks[lockIndex].GetComponent<HairWorking_Handler>()!;

    /// <summary>The touch child of a tool: built as its last child (the steam rides after it while a styling tool works).</summary>
    public static GameObject TouchChild(GameObject tool) => tool.Transform.Find("Touch")!.GameObject;

    /// <summary>The picture every handler holds at <paramref name="variant"/> of the set <paramref name="set"/> of the lock <paramref name="lockName"/>.</summary>
    public static string PictureName(string lockName, string set, int variant) => $"{lockName}.{set}.{variant}";

    public void Wire(WorkstationStage scene)
    {
        Scene = scene;
        var table = scene.Table;
        for (var i = 0; i < 6; i++)
        {
            var lockObject = table.Locks[i]!;
            // Far enough apart that a tool touching one lock touches no other.
            lockObject.Transform.LocalPosition = new Vector3(i * 4f - 10f, 0f, 0f);
            Fill(lockObject.AddComponent<HairWorking_Handler>(), lockObject.Name);
            for (var v = 0; v < 4; v++) lockObject.Transform.GetChild(v).GetChild(0).GameObject.AddComponent<HairControl_Col>();
        }

        var root = table.Transform;
        TableObj = new GameObject("TableObj", root).Transform;
        TableObj.LocalPosition = TableOrigin;
        var tray = new GameObject("Tray", root);
        tray.Transform.LocalPosition = TrayOrigin;
        Tools = Enum.GetValues<TOOLS>().Select(t => BuildTool(t, tray.Transform)).ToArray();
        (table.Sccisor, table.Grower, table.Straight, table.Rod1, table.Dryer, table.Brush, table.Comb) =
            (Tool(TOOLS.Scissor), Tool(TOOLS.Grower), Tool(TOOLS.Straightner), Tool(TOOLS.Rod1), Tool(TOOLS.RodDryer), Tool(TOOLS.Brush), Tool(TOOLS.Comb));

        table.TableObj = TableObj;
        table.HairPos = new GameObject("HairPos", root).Transform;
        table.HairPos.Position = HairPoint;
        table.WorkingPar = Particles("WorkingPar", root);
        table.SteamPar = Particles("SteamPar", root);
        var sounds = new GameObject("ToolSounds", root);
        (table.ScissorSound, table.HairGrowSound, table.StraightSound, table.RodSound, table.CurlSound, table.BrushSound, table.CombSound) =
            (Sound(sounds), Sound(sounds), Sound(sounds), Sound(sounds), Sound(sounds), Sound(sounds), Sound(sounds));

        var manager = scene.Manager;
        manager.characterHair = [.. Locks];
        manager.hairTools = Tools;
        var start = new GameObject("WorkPos", TableObj);
        start.Transform.LocalPosition = WorkLocal;
        manager.toolStartPos = start.Transform;
        manager.AddToolDrag = tool => tool.AddComponent<WorkingDrag>();

        var camera = new GameObject("Main Camera", root) { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, -8f, -10f);
        Camera = camera.AddComponent<Camera>();
        Camera.OrthographicSize = 16f;
    }

    /// <summary>The tool sounds of the table, in the order the returns stop them.</summary>
    public IEnumerable<AudioSource> ToolSounds =>
        [Table.ScissorSound!, Table.StraightSound!, Table.HairGrowSound!, Table.RodSound!, Table.CurlSound!, Table.CombSound!, Table.BrushSound!];

    private static void Fill(HairWorking_Handler handler, string lockName)
    {
        foreach (var set in typeof(HairWorking_Handler).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Sprite[])))
            set.SetValue(handler, Enumerable.Range(0, 4).Select(v => TestArt.Picture(PictureName(lockName, set.Name, v))).ToArray());
    }

    private static GameObject BuildTool(TOOLS kind, Transform tray)
    {
        var tool = new GameObject(kind.ToString(), tray);
        tool.Transform.LocalPosition = new Vector3((int)kind * 3f, 0f, 0f);
        tool.AddComponent<SpriteRenderer>().SortingOrder = 50;
        tool.AddComponent<Animator>().Enabled = false;
        tool.AddComponent<BoxCollider2D>().Size = ToolBox;
        tool.AddComponent<WorkingDrag>();
        new GameObject("Waiting", tool.Transform);

        var detail = new GameObject(kind == TOOLS.Scissor ? "Clippings" : "Glow", tool.Transform);
        if (kind == TOOLS.Scissor)
        {
            detail.AddComponent<ParticleSystem>().PlayOnAwake = false;
            detail.SetActive(false);
        }
        else detail.AddComponent<SpriteRenderer>().SortingOrder = 49;

        var touch = new GameObject("Touch", tool.Transform) { Tag = HairControl_Col.ToolTouchTag };
        touch.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        touch.SetActive(false);
        return tool;
    }

    private static ParticleSystem Particles(string name, Transform parent)
    {
        var particles = new GameObject(name, parent).AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        return particles;
    }

    private static AudioSource Sound(GameObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = Hum;
        source.Loop = true;
        return source;
    }
}
