using System.Collections;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The touch target of one length variant of a lock: the variant's child 0, carrying the box trigger.
/// When the touch child of the tool being dragged enters it, the tool stops following the finger and
/// goes to work on this lock, with its mirrored work on the other lock of the row, and the touched
/// variant's shade flashes.
/// </summary>
public sealed class HairControl_Col : Behaviour
{
    /// <summary>The tag of a tool's touch child, the part of a tool that touches the locks.</summary>
    public const string ToolTouchTag = "ToolCol";

    /// <summary>The length variant this target belongs to; remembered at the last touch.</summary>
    public GameObject? parentObj;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != ToolTouchTag) return;
        if (MainControllerObj.instance is not { Dragg: true } controller) return;
        var table = Table;

        controller.Dragg = false;
        other.GameObject.SetActive(false);
        if (other.GetComponent<BoxCollider2D>() is { } touch) touch.Enabled = false;
        controller.MoveFalse = false;

        var variant = Transform.Parent?.GameObject ?? throw new InvalidOperationException($"HairControl_Col on {Name} is not under a length variant");
        var touched = variant.Transform.Parent?.GameObject ?? throw new InvalidOperationException($"The length variant {variant.Name} is not under a lock");
        table.SelectedHair = touched;
        table.HairDetect_Bool = true;
        table.ClearHairHighlights();
        parentObj = variant;
        HairShades.Flash(variant);

        StartWork(table, touched);

        foreach (var hair in table.AllHairs)
            if (hair.Transform.Parent?.Name != touched.Name) HairShades.Clear(hair);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != ToolTouchTag) return;
        // A touch child hidden by its own touch has gone to work here rather than moved away; ending
        // the contact then would cut the touched lock's flash short as soon as it starts.
        if (!other.GameObject.ActiveInHierarchy || !other.Enabled) return;
        var table = Table;
        table.HairDetect_Bool = false;
        table.ClearHairHighlights();
    }

    private static WorkingObj Table =>
        WorkingObj.instance ?? throw new InvalidOperationException("HairControl_Col: the scene has no styling table (WorkingObj)");

    /// <summary>
    /// Starts the work of the tool in hand (chosen by its name) on the touched lock, then its mirrored
    /// work on the other lock of the row. Each runs up to its first wait at once, so the mirrored work
    /// sees the tool still held. A styling tool's mirror lock is the table's <c>BSelectedHair</c>.
    /// </summary>
    private static void StartWork(WorkingObj table, GameObject touched)
    {
        var toolName = table.CurrentWork_Tool?.Name;
        if (WorkOf(toolName) is not { } pair) return;
        var (work, mirrored, styling) = pair;

        var locks = table.Locks;
        var index = -1;
        for (var i = 0; i < locks.Count; i++)
            if (locks[i]?.Name == touched.Name) index = i;
        if (index < 0 || locks[HairLocks.MirrorOf(index)] is not { } mirror)
        {
            Log.Warning($"The {toolName} touched \"{touched.Name}\", which is none of the styling table's six locks; no work starts");
            return;
        }

        var handler = HandlerOf(touched);
        handler.StartCoroutine(work(handler));
        if (styling) table.BSelectedHair = mirror;
        var mirrorHandler = HandlerOf(mirror);
        mirrorHandler.StartCoroutine(mirrored(mirrorHandler));
    }

    /// <summary>The work, the mirrored work and whether it styles, of the tool named <paramref name="toolName"/>; none for another name.</summary>
    private static (Func<HairWorking_Handler, IEnumerator> Work, Func<HairWorking_Handler, IEnumerator> Mirrored, bool Styling)? WorkOf(string? toolName) =>
        toolName switch
        {
            nameof(TOOLS.Scissor) => (h => h.ScissorWork(), h => h.DummScissorWork(), false),
            nameof(TOOLS.Grower) => (h => h.GrowerWork(), h => h.DummGrowerWork(), false),
            nameof(TOOLS.Straightner) => (h => h.StraightWork(), h => h.DummStraightWork(), true),
            nameof(TOOLS.Rod1) => (h => h.Rod1Work(), h => h.DummRod1Work(), true),
            nameof(TOOLS.RodDryer) => (h => h.DryerWork(), h => h.DummDryerWork(), true),
            nameof(TOOLS.Brush) => (h => h.BrushWork(), h => h.DummBrushWork(), true),
            nameof(TOOLS.Comb) => (h => h.CombWork(), h => h.DummCombWork(), true),
            _ => null,
        };

    private static HairWorking_Handler HandlerOf(GameObject lockObject) =>
        lockObject.GetComponent<HairWorking_Handler>() ?? throw new InvalidOperationException($"The lock {lockObject.Name} has no HairWorking_Handler");
}
