using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Styling;
using Quillbrook.Game.Tests.Workstation;

namespace Quillbrook.Game.Tests.Hair;

/// <summary>
/// Opens a <see cref="HairStage"/> for one hand-made level and plays the player's part of a tool use:
/// picking the tool up as the drag component does, then bringing its touch child onto a lock. Every
/// frame runs exactly one physics step, so a touch is felt in the frame it is made.
/// </summary>
public abstract class HairTestBase : WorkstationTestBase
{
    /// <summary>How long a cut or a styling application works; the grower works 2.2 s.</summary>
    protected const float WorkSeconds = 1.294f;
    protected const float GrowSeconds = 2.2f;

    /// <summary>Lock names by lock order, for readable theory rows.</summary>
    protected const int LeftTop = 0, LeftMid = 1, LeftBack = 2, RightTop = 3, RightMid = 4, RightBack = 5;

    protected HairTestBase() => Engine.Time.FixedDeltaTime = Tick;

    private protected HairStage Hair { get; private set; } = null!;

    /// <summary>
    /// Opens a level whose rows (top, middle, back) start at <paramref name="lengths"/> and must reach
    /// <paramref name="targets"/>, with one styling tool per entry of <paramref name="styledRows"/>;
    /// unless told not to <paramref name="settle"/>, lets the locks read their start lengths first.
    /// <paramref name="rewire"/> changes the scene before it wakes.
    /// </summary>
    private protected HairStage OpenHair(int[] lengths, int[] targets, HairType[][]? styledRows = null, bool settle = true, Action<HairStage>? rewire = null)
    {
        var hair = new HairStage();
        OpenTable(Level(styledRows ?? [], [ACCESSORIES.Dress], targets), State(lengths), State(targets), wire: scene =>
        {
            hair.Wire(scene);
            rewire?.Invoke(hair);
        });
        Hair = hair;
        if (settle) Run(0.5f);
        return hair;
    }

    /// <summary>Picks the tool up: it is dragged and held, and its touch child is out and touchable.</summary>
    private protected void PickUp(TOOLS kind)
    {
        var tool = Hair.Tool(kind);
        Stage.Controller.Dragg = true;
        Stage.Controller.MoveFalse = true;
        Table.OneBool = true;
        Table.CurrentWork_Tool = tool;
        var touch = HairStage.TouchChild(tool);
        touch.SetActive(true);
        touch.GetComponent<BoxCollider2D>()!.Enabled = true;
    }

    /// <summary>Brings the tool in hand onto the lock at <paramref name="lockIndex"/> and runs the frame that feels it.</summary>
    private protected void TouchLock(int lockIndex)
    {
        Table.CurrentWork_Tool!.Transform.Position = Hair.Locks[lockIndex].Transform.Position;
        Engine.Step(Tick);
    }

    /// <summary>Picks the tool up and touches the lock with it.</summary>
    private protected void Use(TOOLS kind, int lockIndex)
    {
        PickUp(kind);
        TouchLock(lockIndex);
    }

    /// <summary>Uses a tool on a lock and waits until it has worked and the counts have settled.</summary>
    private protected void UseAndWait(TOOLS kind, int lockIndex)
    {
        Use(kind, lockIndex);
        Run((kind == TOOLS.Grower ? GrowSeconds : WorkSeconds) + 0.5f);
    }

    /// <summary>The shown length variant of each lock, in lock order.</summary>
    private protected int[] Lengths() => WorkstationStage.ShownLengths(Table.Locks);

    private protected int[] FigureLengths() => WorkstationStage.ShownLengths(Stage.Figure.Locks);

    /// <summary>Whether the shown variant of each lock can be touched, in lock order.</summary>
    private protected bool[] Touchable() =>
        Hair.Locks.Select((l, i) => l.Transform.GetChild(Lengths()[i]).GetChild(0).GameObject.GetComponent<Collider2D>()!.Enabled).ToArray();

    private protected bool[] DoneFlags() => [Game.HairL1, Game.HairL2, Game.HairL3, Game.HairR1, Game.HairR2, Game.HairR3];

    /// <summary>The progress bar's fill, in steps of the level.</summary>
    private protected float BarSteps => Table.FillImg!.FillAmount / Table.FillVal;

    /// <summary>A lock-order array, true at <paramref name="locks"/> and false elsewhere.</summary>
    protected static bool[] At(params int[] locks) => Enumerable.Range(0, 6).Select(locks.Contains).ToArray();

    /// <summary>
    /// The tool waits at the working position, drawn at order 10, and can be picked up again: after the
    /// frame's removals it has a drag component and a box collider of its old shape; no tool is at work.
    /// </summary>
    private protected void AssertReadyToPickUp(GameObject tool)
    {
        Engine.Step(Tick);
        Assert.Equal(HairStage.WorkLocal, tool.Transform.LocalPosition);
        Assert.IsType<WorkingDrag>(Assert.Single(tool.GetComponents<IToolDrag>()));
        Assert.Equal(HairStage.ToolBox, Assert.Single(tool.GetComponents<BoxCollider2D>()).Size);
        Assert.Equal(10, tool.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.False(Table.HairDetect_Bool);
    }
}
