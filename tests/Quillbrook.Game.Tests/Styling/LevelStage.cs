/*
 * Builds the scene that the level manager tests play in and keeps references to its parts for
 * their assertions. Build makes the world objects, the UI, the background and the grids first and
 * only then creates the manager and fills its fields, because that wiring reads the finished
 * objects. Until Build has run, the properties it fills are null or empty. Lookups such as TouchOf
 * and ShownVariant rely on the child order laid down in BuildWorld, so the two must change
 * together.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

/// <summary>
/// A small gameplay scene wired to a <see cref="LevelManager"/> as the scene data would wire it:
/// seven named tools with box colliders under a shifted table (so local and world positions differ),
/// six locks of four length variants with touch colliders, markers, hints, the button groups, texts,
/// images, a background animator with a "Scrolling" clip and thirteen item grids.
/// </summary>
internal sealed class LevelStage
{
    /// <summary>
    /// The offset exposes mix-ups of local and world space: WorkLocal (0, -3) is (1, -1) in the
    /// world, and ParkLocal (6, -5) is (7, -3).
    /// </summary>
    public static readonly Vector3 TableOrigin = new(1f, 2f, 0f);
    public static readonly Vector3 WorkLocal = new(0f, -3f, 0f);
    public static readonly Vector3 ParkLocal = new(6f, -5f, 0f);
    public static readonly Vector3 HintTarget = new(2f, 0.5f, 0f);
    public static readonly Vector3 ToolHome = new(0f, -12f, 0f);

    /// <summary>
    /// Left locks come first, then right ones, both from top to back, so index % 3 is the row and
    /// locks 0 and 3 form a pair.
    /// </summary>
    public static readonly string[] LockNames = ["LeftTHair", "LeftMHair", "LeftBHair", "RightTHair", "RightMHair", "RightBHair"];

    public LevelManager Manager { get; private set; } = null!;
    public GameObject[] Tools { get; private set; } = [];
    public GameObject[] Hints { get; private set; } = [];
    public GameObject[] Locks { get; private set; } = [];
    public GameObject HintGroup { get; private set; } = null!;
    public GameObject ToolGroup { get; private set; } = null!;
    public Transform IndiPos { get; private set; } = null!;
    /// <summary>
    /// Keyed by the name of the button group, the same names BuildUi gives the objects.
    /// </summary>
    public Dictionary<string, RectTransform> SideGroups { get; } = [];
    public Button Play { get; private set; } = null!;
    public GameObject Skip { get; private set; } = null!;
    public GameObject Back { get; private set; } = null!;
    public GameObject Next { get; private set; } = null!;
    public GameObject FinalPar { get; private set; } = null!;
    public GameObject LevelBar { get; private set; } = null!;
    public GameObject DummTool { get; private set; } = null!;
    /// <summary>
    /// Second name for HintGroup, matching the manager's field.
    /// </summary>
    public GameObject DummyTools => HintGroup;
    public GameObject LevelLabel { get; private set; } = null!;
    public Text Label { get; private set; } = null!;
    public GameObject ReferBtn { get; private set; } = null!;
    public GameObject ToolCanvas { get; private set; } = null!;
    public GameObject RefPanel { get; private set; } = null!;
    public GameObject ToolPanel { get; private set; } = null!;
    public GameObject CharPanel { get; private set; } = null!;
    public Image RefCharacter { get; private set; } = null!;
    public Image RefPanelImage { get; private set; } = null!;
    public Image RefEyeClose { get; private set; } = null!;
    public Image ResultsReference { get; private set; } = null!;
    public Animator Background { get; private set; } = null!;
    public GridShelf Grids { get; private set; } = null!;
    /// <summary>
    /// Thirty-five images, as many as the levels a newly created manager carries.
    /// </summary>
    public Sprite[] References { get; } = Sprites("reference", 35);
    public Sprite[] ClosedEyes { get; } = Sprites("closed-eye", 8);

    /// <summary>Builds the scene; <paramref name="shownLengths"/> picks the shown variant of each row (top, middle, back).</summary>
    public void Build(Scene scene, int[] shownLengths)
    {
        // World and UI must exist before the manager is wired below; Tools[0], for one, would fail
        // on the empty array.
        BuildWorld(scene, shownLengths);
        BuildUi(scene);
        Background = BuildBackground(scene);
        // A grid's index is its ACCESSORIES value, so grid i can be opened and read back by
        // casting. They start hidden, which makes a shown grid the result of a call.
        var grids = Enumerable.Range(0, 13).Select(i => Hidden(new GameObject("Grid" + (ACCESSORIES)i, scene))).ToArray();
        Grids = new GridShelf(grids);

        var manager = new GameObject("LevelManager", scene).AddComponent<LevelManager>();
        manager.hairTools = Tools;
        manager.DummTools = Hints;
        manager.characterHair = Locks;
        // The two position markers are siblings of the tools, so they are found by name under the
        // tools' parent; renaming them in BuildWorld breaks this lookup.
        manager.toolStartPos = Tools[0].Transform.Parent!.Find("WorkPos");
        manager.toolEndPos = Tools[0].Transform.Parent!.Find("ParkPos");
        manager.IndiPos = IndiPos;
        // The manager gets a tool's drag component through this delegate, so the tests can supply
        // TestToolDrag in its place.
        manager.AddToolDrag = tool => tool.AddComponent<TestToolDrag>();
        manager.AllOrg_Tools = [ToolGroup];
        manager.DummyTools = HintGroup;
        // These two fields differ only in the case of the first letter: levelText is the Text that
        // holds the words, LevelText the object around it that is shown or hidden.
        manager.levelText = Label;
        manager.LevelText = LevelLabel;
        manager.refCharacterImg = RefCharacter;
        manager.refPanelImg = RefPanelImage;
        manager.refImg = References;
        manager.RefEyeClose = RefEyeClose;
        manager.refEyeCloseImg = ClosedEyes;
        manager.refPanel = RefPanel;
        manager.toolPanel = ToolPanel;
        manager.ReferBtn = ReferBtn;
        manager.ToolCanvas = ToolCanvas;
        manager.RightBtns = SideGroups["RightBtns"];
        manager.Left_BottomBtns = SideGroups["Left_BottomBtns"];
        manager.LeftBtns = SideGroups["LeftBtns"];
        manager.Right_BottomBtns = SideGroups["Right_BottomBtns"];
        manager.DecorBtn = SideGroups["DecorBtn"];
        manager.PlayBtn = Play;
        manager.Skipbtn = Skip;
        manager.Backbtn = Back;
        manager.nextLevelBtn = Next;
        manager.FinalPar = FinalPar;
        manager.LevelBar = LevelBar;
        manager.DummTool_Obj = DummTool;
        manager.CharPanel = CharPanel;
        manager.LevelCompRefImage = ResultsReference;
        manager.BgPanel = Background;
        manager.Workstation = Grids;
        Manager = manager;
    }

    /// <summary>The collider of length variant <paramref name="variant"/> of lock <paramref name="lockIndex"/>.</summary>
    public Collider2D TouchOf(int lockIndex, int variant) =>
        Locks[lockIndex].Transform.GetChild(variant).GetChild(0).GameObject.GetComponent<Collider2D>()!;

    /// <summary>The collider of the shown variant of each lock, in lock order.</summary>
    public bool[] ShownTouchEnabled() =>
        Enumerable.Range(0, 6).Select(i => TouchOf(i, ShownVariant(i)).Enabled).ToArray();

    /// <summary>
    /// Finds the one active variant of a lock. It throws when none or several are active, so a lock
    /// in a broken state fails the test instead of giving a wrong index.
    /// </summary>
    public int ShownVariant(int lockIndex) =>
        Enumerable.Range(0, 4).Single(v => Locks[lockIndex].Transform.GetChild(v).GameObject.ActiveSelf);

    /// <summary>
    /// Works because Tools is built in enum order, which needs TOOLS values that run from 0 without
    /// gaps.
    /// </summary>
    public GameObject Tool(TOOLS tool) => Tools[(int)tool];

    private void BuildWorld(Scene scene, int[] shownLengths)
    {
        var table = new GameObject("Table", scene);
        table.Transform.LocalPosition = TableOrigin;
        ToolGroup = new GameObject("AllOrgTools", table.Transform);
        new GameObject("WorkPos", ToolGroup.Transform).Transform.LocalPosition = WorkLocal;
        new GameObject("ParkPos", ToolGroup.Transform).Transform.LocalPosition = ParkLocal;
        Tools = Enum.GetValues<TOOLS>().Select(t =>
        {
            var tool = new GameObject(t.ToString(), ToolGroup.Transform);
            // Local again: (0, -12) under the table is (1, -10) in the world, well below the work
            // position.
            tool.Transform.LocalPosition = ToolHome;
            tool.AddComponent<SpriteRenderer>();
            // Tools start hidden with their collider off, so a test that finds either one on knows
            // it was switched on after the build.
            tool.AddComponent<BoxCollider2D>().Enabled = false;
            return Hidden(tool);
        }).ToArray();

        HintGroup = new GameObject("DummyTools", scene);
        Hints = Enum.GetValues<TOOLS>().Select(t =>
        {
            var hint = new GameObject("Dumm" + t, HintGroup.Transform);
            // Likewise off at first; a running hint animator is therefore the manager's doing.
            hint.AddComponent<Animator>().Enabled = false;
            return Hidden(hint);
        }).ToArray();
        IndiPos = new GameObject("IndiPos", scene).Transform;
        // Set in world space, unlike the tool positions above.
        IndiPos.Position = HintTarget;

        var head = new GameObject("Head", scene);
        Locks = LockNames.Select((name, i) =>
        {
            var lockObject = new GameObject(name, head.Transform);
            for (var v = 0; v < 4; v++)
            {
                var variant = new GameObject("Length" + v, lockObject.Transform);
                // Touch has to stay the first child of a variant, since TouchOf reaches the
                // collider through GetChild(0).
                new GameObject("Touch", variant.Transform).AddComponent<BoxCollider2D>();
                new GameObject("Shade", variant.Transform).AddComponent<SpriteRenderer>();
                // With shownLengths [1, 2, 3], lock 4 (RightMHair) is in row 1 and shows variant
                // 2. A length outside 0 to 3 would leave the lock with no shown variant, and
                // ShownVariant would throw.
                variant.SetActive(v == shownLengths[i % 3]);
            }
            return lockObject;
        }).ToArray();
        CharPanel = new GameObject("CharPanel", scene);
    }

    private void BuildUi(Scene scene)
    {
        var canvas = GameObject.CreateUi("Canvas", scene);
        canvas.AddComponent<Canvas>();
        // The groups start at different x positions, so a test can tell from where each one moved.
        foreach (var (name, x) in new[] { ("RightBtns", 600f), ("Left_BottomBtns", -600f), ("LeftBtns", -369f), ("Right_BottomBtns", 306f), ("DecorBtn", 214f) })
            SideGroups[name] = Rect(canvas, name, new Vector2(x, 100f));
        var play = Rect(canvas, "PlayBtn", new Vector2(0f, -800f)).GameObject;
        play.AddComponent<Image>();
        Play = play.AddComponent<Button>();

        Skip = Hidden(Rect(canvas, "Skipbtn", Vector2.Zero).GameObject);
        // Hidden and also scaled to zero, so activating the button is not enough to make it
        // visible; it has to grow to full scale too. The back button starts the same way.
        Skip.Transform.LocalScale = Vector3.Zero;
        Back = Hidden(Rect(canvas, "Backbtn", Vector2.Zero).GameObject);
        Back.Transform.LocalScale = Vector3.Zero;
        Next = Hidden(Rect(canvas, "nextLevelBtn", Vector2.Zero).GameObject);
        FinalPar = Hidden(Rect(canvas, "FinalPar", Vector2.Zero).GameObject);
        LevelBar = Rect(canvas, "LevelBar", Vector2.Zero).GameObject;
        DummTool = Rect(canvas, "DummTool", Vector2.Zero).GameObject;
        ReferBtn = Rect(canvas, "ReferBtn", Vector2.Zero).GameObject;
        ToolCanvas = Hidden(Rect(canvas, "ToolCanvas", Vector2.Zero).GameObject);
        RefPanel = Hidden(Rect(canvas, "refPanel", Vector2.Zero).GameObject);
        ToolPanel = Rect(canvas, "toolPanel", Vector2.Zero).GameObject;
        LevelLabel = Hidden(Rect(canvas, "LevelText", Vector2.Zero).GameObject);
        // Child of the level label, so it appears only while that object is active.
        Label = Rect(LevelLabel, "Label", Vector2.Zero).GameObject.AddComponent<Text>();
        RefCharacter = Rect(canvas, "refCharacterImg", Vector2.Zero).GameObject.AddComponent<Image>();
        RefPanelImage = Rect(RefPanel, "refPanelImg", Vector2.Zero).GameObject.AddComponent<Image>();
        RefEyeClose = Rect(canvas, "RefEyeClose", Vector2.Zero).GameObject.AddComponent<Image>();
        ResultsReference = Rect(canvas, "LevelCompRef", Vector2.Zero).GameObject.AddComponent<Image>();
    }

    /// <summary>
    /// Builds an animator whose clips change nothing when played, since tests look only at the name
    /// of the current clip.
    /// </summary>
    private static Animator BuildBackground(Scene scene)
    {
        var animator = new GameObject("BgPanel", scene).AddComponent<Animator>();
        animator.AddClip(new AnimationClip("Idle", 1f, static (_, _) => { }));
        // Doesn't loop, so it ends after 0.5 s and the transition below leads back to Idle.
        animator.AddClip(new AnimationClip("Scrolling", 0.5f, static (_, _) => { }, loop: false));
        animator.AddTransition("Scrolling", "Idle");
        // Trigger and clip share one name: the first argument pair is the same word twice, and
        // firing the trigger starts the clip.
        animator.AddTrigger("Scrolling", "Scrolling");
        return animator;
    }

    private static RectTransform Rect(GameObject parent, string name, Vector2 anchored)
    {
        // Objects made by CreateUi carry a RectTransform, which is what allows this cast.
        var rect = (RectTransform)GameObject.CreateUi(name, parent.Transform).Transform;
        rect.AnchoredPosition = anchored;
        return rect;
    }

    /// <summary>
    /// Deactivates the object and returns it, so that creating and hiding fit in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Makes separate numbered sprites, such as reference-0 to reference-34, so that a test can
    /// tell by identity which one the manager picked.
    /// </summary>
    private static Sprite[] Sprites(string name, int count) =>
        Enumerable.Range(0, count).Select(i => Sprite.FromSvg($"{name}-{i}", 4, 4, () => "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>")).ToArray();
}
