using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;

namespace Quillbrook.Game.Styling;

/// <summary>The length tools' work: the scissors cut a lock one step shorter, the grower makes it one step longer, towards the level's target.</summary>
public sealed partial class HairWorking_Handler
{
    private static readonly LengthToolWork Cutting = new(
        Tool: t => t.Sccisor,
        ToolField: nameof(WorkingObj.Sccisor),
        Step: -1,
        WorkSeconds: 1.294f,
        Prepare: ShowClippings,
        Work: (table, scissors) =>
        {
            table.ScissorSound?.Play();
            table.WorkingPar?.Play();
            WorkAtHair(table, scissors);
        },
        AfterStep: HidePatchIfFlagged,
        MirrorHidesPatch: true,
        FigureFollowsMirrorStep: _ => false,
        ReturnTool: h => h.ScissorReset_Pos());

    private static readonly LengthToolWork Growing = new(
        Tool: t => t.Grower,
        ToolField: nameof(WorkingObj.Grower),
        Step: +1,
        WorkSeconds: 2.2f,
        Prepare: null,
        Work: (table, grower) =>
        {
            table.HairGrowSound?.Play();
            table.WorkingPar?.Play();
            var hair = Required(table.HairPos, nameof(WorkingObj.HairPos)).Position;
            grower.Transform.MoveTo(new Vector3(hair.X + 0.5f, hair.Y, 0f), 0.4f);
            grower.Transform.LocalRotateTo(new Vector3(0f, 0f, 120f), 0.5f);
        },
        AfterStep: ShowPatchUnlessFlagged,
        MirrorHidesPatch: false,
        FigureFollowsMirrorStep: row => row == HairType.Back,
        ReturnTool: h => h.GrowerReset_Pos());

    /// <summary>The scissors' work on the touched lock; see <see cref="LengthWork"/>.</summary>
    public IEnumerator ScissorWork() => LengthWork(Cutting);

    /// <summary>The scissors' mirrored work on the other lock of the touched row; see <see cref="DummLengthWork"/>.</summary>
    public IEnumerator DummScissorWork() => DummLengthWork(Cutting);

    /// <summary>The grower's work on the touched lock; see <see cref="LengthWork"/>.</summary>
    public IEnumerator GrowerWork() => LengthWork(Growing);

    /// <summary>The grower's mirrored work on the other lock of the touched row; see <see cref="DummLengthWork"/>.</summary>
    public IEnumerator DummGrowerWork() => DummLengthWork(Growing);

    /// <summary>
    /// A length tool on the touched lock. A lock at the tool's limit refuses it; a lock that does not
    /// need it (already as short, or as long, as its target) refuses it but still counts a progress
    /// step. Otherwise the tool works, the lock and both figure locks of its row take one step, the
    /// tool returns, and the lock is done once it reaches its target. Each use advances the progress bar.
    /// </summary>
    private IEnumerator LengthWork(LengthToolWork work)
    {
        var table = Table;
        var tool = Required(work.Tool(table), work.ToolField);
        var index = OwnIndex();
        var row = HairLocks.RowOf(index);
        var target = TargetLength(row);

        BeginToolWork(table, tool, whitenShades: true);
        if (work.IsAtLimit(active_ChildNmbr))
        {
            Refuse(work.ReturnTool);
            yield break;
        }
        work.Prepare?.Invoke(tool);
        if (!work.Needs(active_ChildNmbr, target))
        {
            Refuse(work.ReturnTool);
            table.AdvanceBar();
            yield break;
        }

        AttachToTable(table, tool);
        work.Work(table, tool);
        yield return new WaitForSeconds(work.WorkSeconds);

        var length = TakeStep(work.Step);
        ShowLengthOnFigure(row, length);
        work.ReturnTool(this);
        StylingSounds.Cheer();
        work.AfterStep(table);
        if (length == target) MarkDone(index);
        table.AdvanceBar();
    }

    /// <summary>
    /// A length tool's mirrored work, which runs only while the tool is held: in step with the touched
    /// lock this lock takes the same step, and when it reaches the target both locks of the row are
    /// done. It neither advances the progress bar nor tests the target before working.
    /// </summary>
    private IEnumerator DummLengthWork(LengthToolWork work)
    {
        var table = Table;
        if (!table.OneBool) yield break;
        HairShades.WhitenAll(table.AllHairs);
        if (work.IsAtLimit(active_ChildNmbr))
        {
            Refuse(work.ReturnTool);
            yield break;
        }
        yield return new WaitForSeconds(work.WorkSeconds);

        var row = HairLocks.RowOf(OwnIndex());
        var length = TakeStep(work.Step);
        if (work.MirrorHidesPatch) HidePatchIfFlagged(table);
        var figureFollows = work.FigureFollowsMirrorStep(row);
        if (figureFollows) ShowLengthOnFigure(row, length);
        if (length != TargetLength(row)) yield break;
        MarkRowDone(row);
        if (!figureFollows) ShowLengthOnFigure(row, length);
    }

    /// <summary>Changes the lock's length by <paramref name="step"/> and shows the new length variant.</summary>
    private int TakeStep(int step)
    {
        active_ChildNmbr += step;
        HairLockVariants.ShowLength(GameObject, active_ChildNmbr);
        return active_ChildNmbr;
    }

    /// <summary>Shows the cut-hair particles (the scissors' child 1) in the client's start hair colour.</summary>
    private static void ShowClippings(GameObject scissors)
    {
        var clippings = scissors.Transform.GetChild(1).GameObject;
        clippings.SetActive(true);
        if (clippings.GetComponent<ParticleSystem>() is { } particles)
            particles.StartColor = LevelManager.Instance.characterState[Game.LevelUnlocked].HairColor;
    }

    private static void HidePatchIfFlagged(WorkingObj table)
    {
        if (table.RightPatch || table.LeftPatch) table._Patch?.SetActive(false);
    }

    private static void ShowPatchUnlessFlagged(WorkingObj table)
    {
        if (!table.RightPatch && !table.LeftPatch) table._Patch?.SetActive(true);
    }
}
