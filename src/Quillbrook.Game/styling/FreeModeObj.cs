using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Free styling: the styling table without levels. The child picks any tool or any item grid from
/// the tabs at the sides, as often and in any order; a tool comes up into the tray and works on every
/// lock, scissors down to the shortest and the grower up to the longest, and an item grid stays open
/// after a choice. The table's next button leads back to choosing a client.
/// </summary>
// Wakes after the gameplay controller, which picks a level from the saved progress, and before the
// level manager and the table, which read the level: free styling always plays its own one level.
[ExecutionOrder(-50)]
public sealed class FreeModeObj : Behaviour
{
    private const float ToolRiseSeconds = 0.5f;
    private const float FrameSeconds = 0.25f;
    private static readonly Vector3 ToolRise = new(0f, -3.5f, 0f);
    private static readonly Vector3 FaceCloseUp = new(1.25f, 1.25f, 1f);

    /// <summary>The styling table.</summary>
    public WorkingObj? Table;
    /// <summary>The level manager holding the free level and the tools.</summary>
    public LevelManager? Manager;
    /// <summary>The tool tabs' faces, by <see cref="TOOLS"/> value.</summary>
    public Image[] ToolTabs = [];
    /// <summary>The item tabs' faces, by <see cref="ACCESSORIES"/> value.</summary>
    public Image[] GridTabs = [];
    /// <summary>The face of a tool tab that is not chosen.</summary>
    public Sprite? ToolTabFace;
    /// <summary>The face of an item tab that is not chosen.</summary>
    public Sprite? GridTabFace;
    /// <summary>The face of the chosen tab.</summary>
    public Sprite? ChosenTabFace;

    /// <summary>The tool in the tray, if a tool tab is chosen.</summary>
    public GameObject? ToolInHand { get; private set; }

    protected override void Awake() => GameManager.Instance.LevelUnlocked = 0;

    protected override void Start()
    {
        var manager = Required(Manager, nameof(Manager));
        Required(Table, nameof(Table)).AfterItemChoice = KeepGridOpen;
        manager.ToolCanvas?.SetActive(true);
        // No progress to show and no drag lesson: nothing here is to be finished.
        manager.LevelBar?.SetActive(false);
        manager.DummTool_Obj?.SetActive(false);
        PickTool((int)TOOLS.Scissor);
    }

    /// <summary>Brings tool <paramref name="tool"/> (a <see cref="TOOLS"/> value) up into the tray, ready for every lock; ignored while a tool is at work.</summary>
    public void PickTool(int tool)
    {
        var table = Required(Table, nameof(Table));
        var manager = Required(Manager, nameof(Manager));
        if (table.HairDetect_Bool) return;
        var picked = manager.hairTools[tool];
        StopPainting(table);
        table.HideGrids();
        table.CharHAndle?.Transform.ScaleTo(1f, FrameSeconds);
        manager.toolPanel?.SetActive(true);

        var kind = (TOOLS)tool;
        var target = kind switch
        {
            TOOLS.Scissor => 0,
            TOOLS.Grower => HairConfig.MaxLength,
            _ => FreeStyleLevel.StartLength,
        };
        manager.levelData[0].hairs = FreeStyleLevel.Rows(target);
        // Every lock is open to every tool, however often it was worked before.
        foreach (var lockObject in manager.characterHair) HairLockColliders.SetShown(lockObject, true);
        Highlight(ToolTabs, tool);
        // The tool already in the tray stays there.
        if (picked == ToolInHand) return;

        PutToolAway();
        picked.SetActive(true);
        ToolWorkParts.GiveBack(picked, manager.AddToolDrag);
        // It can be picked up once it has risen into the tray, not while it is still on its way.
        var box = picked.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = false;
        var start = Required(manager.toolStartPos, nameof(LevelManager.toolStartPos)).LocalPosition;
        picked.Transform.LocalPosition = start + ToolRise;
        picked.Transform.LocalMoveTo(start, ToolRiseSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (box != null) box.Enabled = true;
        });
        ToolInHand = picked;
    }

    /// <summary>Opens item grid <paramref name="kind"/> (an <see cref="ACCESSORIES"/> value) in place of the tool; ignored while a tool is at work.</summary>
    public void OpenGrid(int kind)
    {
        var table = Required(Table, nameof(Table));
        if (table.HairDetect_Bool) return;
        PutToolAway();
        Manager?.toolPanel?.SetActive(false);
        table.MainGrid_Click(kind);
        table.CharHAndle?.Transform.ScaleTo((ACCESSORIES)kind == ACCESSORIES.Dress ? Vector3.One : FaceCloseUp, FrameSeconds);
        Highlight(GridTabs, kind);
    }

    /// <summary>In free styling a choice leads nowhere: the grid stays open for the next try, and painting stays on after a colour.</summary>
    private static void KeepGridOpen() { }

    private void PutToolAway()
    {
        if (ToolInHand is not { } tool) return;
        tool.Transform.KillTweens();
        ToolWorkParts.TakeAway(tool);
        tool.SetActive(false);
        ToolInHand = null;
    }

    private static void StopPainting(WorkingObj table)
    {
        table.Coloring = false;
        HairPaintColliders.RemoveFrom(table.AllHairs);
    }

    private void Highlight(Image[] tabs, int chosen)
    {
        for (var i = 0; i < ToolTabs.Length; i++) ToolTabs[i].Sprite = ToolTabFace;
        for (var i = 0; i < GridTabs.Length; i++) GridTabs[i].Sprite = GridTabFace;
        if (chosen >= 0 && chosen < tabs.Length) tabs[chosen].Sprite = ChosenTabFace;
    }

    private static T Required<T>(T? reference, string field) where T : class =>
        reference ?? throw new InvalidOperationException($"FreeModeObj: {field} is not set in the scene");
}
