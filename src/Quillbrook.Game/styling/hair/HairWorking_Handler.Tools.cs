using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>Taking a tool into work on a lock, and the seven routines that send a tool back to its working position.</summary>
public sealed partial class HairWorking_Handler
{
    /// <summary>A plain buzz for a tool the lock refuses.</summary>
    private const int RefusalBuzzMilliseconds = 400;

    /// <summary>Sorting order of a tool waiting to be picked up, and of its overlay just above it.</summary>
    private const int WaitingToolOrder = 10;
    private const int WaitingOverlayOrder = WaitingToolOrder + 1;

    /// <summary>How long the grower takes to stand upright again.</summary>
    private const float UprightSeconds = 0.3f;

    private void ScissorReset_Pos() => ReturnTool(Table.Sccisor, nameof(WorkingObj.Sccisor), afterSounds: HideClippings);

    private void GrowerReset_Pos() =>
        ReturnTool(Table.Grower, nameof(WorkingObj.Grower), afterSounds: grower => grower.Transform.LocalRotateTo(Vector3.Zero, UprightSeconds));

    private void StraightReset_Pos() => ReturnTool(Table.Straight, nameof(WorkingObj.Straight), overlayAbove: true);

    private void RodReset_Pos() => ReturnTool(Table.Rod1, nameof(WorkingObj.Rod1), overlayAbove: true);

    private void DryerReset_Pos() => ReturnTool(Table.Dryer, nameof(WorkingObj.Dryer), overlayAbove: true);

    private void BrushReset_Pos() => ReturnTool(Table.Brush, nameof(WorkingObj.Brush), afterSounds: _ => Table.BrushSound?.Stop());

    private void CombReset_Pos() => ReturnTool(Table.Comb, nameof(WorkingObj.Comb));

    /// <summary>
    /// Sends a tool back: its moves stop, its animation is reset and stopped, the tool sounds stop, it stands at the
    /// level's working position ready to be picked up again (drag component and box collider back)
    /// and is drawn at order 10; no tool is at work any more.
    /// </summary>
    private static void ReturnTool(GameObject? toolField, string field, Action<GameObject>? afterSounds = null, bool overlayAbove = false)
    {
        var tool = Required(toolField, field);
        // Its moves at the hair may end in the same frame as the work; left running they would carry it back to the hair.
        tool.Transform.KillTweens();
        if (tool.GetComponent<Animator>() is { } animator)
        {
            animator.Rebind();
            animator.Enabled = false;
        }
        ResetSounds();
        afterSounds?.Invoke(tool);

        var levels = LevelManager.Instance;
        var start = levels.toolStartPos ?? throw new InvalidOperationException("LevelManager: the marker toolStartPos is not set in the scene");
        tool.Transform.LocalPosition = start.LocalPosition;
        ToolWorkParts.GiveBack(tool, levels.AddToolDrag);
        if (tool.GetComponent<SpriteRenderer>() is { } picture) picture.SortingOrder = WaitingToolOrder;
        if (overlayAbove && OverlayOf(tool) is { } overlay) overlay.SortingOrder = WaitingOverlayOrder;
        Table.HairDetect_Bool = false;
    }

    /// <summary>
    /// The tool goes to work: it can no longer be picked up, its touch child (the last) hides, and a
    /// tool is at work; <paramref name="whitenShades"/> also turns every lock shade white.
    /// </summary>
    private static void BeginToolWork(WorkingObj table, GameObject tool, bool whitenShades)
    {
        ToolWorkParts.TakeAway(tool);
        table.HairDetect_Bool = true;
        var touch = tool.Transform;
        touch.GetChild(touch.ChildCount - 1).GameObject.SetActive(false);
        if (whitenShades) HairShades.WhitenAll(table.AllHairs);
    }

    /// <summary>The lock will not take the tool: the device buzzes and the tool returns.</summary>
    private void Refuse(Action<HairWorking_Handler> returnTool)
    {
        Device.Vibrate(RefusalBuzzMilliseconds);
        returnTool(this);
    }

    /// <summary>Holds the tool on the table, where it stays while it works.</summary>
    private static void AttachToTable(WorkingObj table, GameObject tool) =>
        tool.Transform.SetParent(Required(table.TableObj, nameof(WorkingObj.TableObj)));

    /// <summary>Plays the tool's animation and works it back and forth at the hair: three moves of 0.43 s to the hair point.</summary>
    private static void WorkAtHair(WorkingObj table, GameObject tool)
    {
        if (tool.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        tool.Transform.MoveTo(Required(table.HairPos, nameof(WorkingObj.HairPos)).Position, 0.43f).SetLoops(3);
    }

    private static void HideClippings(GameObject scissors) => scissors.Transform.GetChild(1).GameObject.SetActive(false);

    /// <summary>The picture drawn over a tool (its child 1), such as a heated tool's glow.</summary>
    private static SpriteRenderer? OverlayOf(GameObject tool) =>
        tool.Transform.ChildCount > 1 ? tool.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>() : null;

    private static T Required<T>(T? reference, string field) where T : class =>
        reference ?? throw new InvalidOperationException($"WorkingObj: {field} is not set in the scene");
}
