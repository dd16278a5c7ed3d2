using System.Collections;
using System.Numerics;
using Quillbrook.Engine.Coroutines;

namespace Quillbrook.Game.Styling;

/// <summary>The five styling tools' work: each gives the touched lock, its mirror and both figure locks of the row its style, once.</summary>
public sealed partial class HairWorking_Handler
{
    /// <summary>How long a styling tool works before the style shows.</summary>
    private const float StylingSeconds = 1.294f;

    /// <summary>Where the steam waits, out of view, between two uses of a styling tool.</summary>
    private static readonly Vector3 SteamParked = new(0f, 16f, 0f);

    private static readonly StylingToolWork Straightening = new(
        t => t.Straight, nameof(WorkingObj.Straight), t => t.StraightSound, "Straight", HairStyleFamily.Straight, WhitensShades: true, h => h.StraightReset_Pos());

    private static readonly StylingToolWork Curling = new(
        t => t.Rod1, nameof(WorkingObj.Rod1), t => t.RodSound, "Rod", HairStyleFamily.Rod, WhitensShades: true, h => h.RodReset_Pos());

    private static readonly StylingToolWork Drying = new(
        t => t.Dryer, nameof(WorkingObj.Dryer), t => t.CurlSound, "Dry", HairStyleFamily.Dry, WhitensShades: true, h => h.DryerReset_Pos());

    private static readonly StylingToolWork Brushing = new(
        t => t.Brush, nameof(WorkingObj.Brush), t => t.BrushSound, "Brush", HairStyleFamily.Brush, WhitensShades: false, h => h.BrushReset_Pos());

    private static readonly StylingToolWork Combing = new(
        t => t.Comb, nameof(WorkingObj.Comb), t => t.CombSound, "Comb", HairStyleFamily.Comb, WhitensShades: false, h => h.CombReset_Pos());

    /// <summary>The straightener's work on the touched lock; see <see cref="StyleWork"/>.</summary>
    public IEnumerator StraightWork() => StyleWork(Straightening);

    /// <summary>The straightener's mirrored work; see <see cref="DummStyleWork"/>.</summary>
    public IEnumerator DummStraightWork() => DummStyleWork(Straightening);

    /// <summary>The curling rod's work on the touched lock; see <see cref="StyleWork"/>.</summary>
    public IEnumerator Rod1Work() => StyleWork(Curling);

    /// <summary>The curling rod's mirrored work; see <see cref="DummStyleWork"/>.</summary>
    public IEnumerator DummRod1Work() => DummStyleWork(Curling);

    /// <summary>The rod dryer's work on the touched lock; see <see cref="StyleWork"/>.</summary>
    public IEnumerator DryerWork() => StyleWork(Drying);

    /// <summary>The rod dryer's mirrored work; see <see cref="DummStyleWork"/>.</summary>
    public IEnumerator DummDryerWork() => DummStyleWork(Drying);

    /// <summary>The brush's work on the touched lock; see <see cref="StyleWork"/>.</summary>
    public IEnumerator BrushWork() => StyleWork(Brushing);

    /// <summary>The brush's mirrored work; see <see cref="DummStyleWork"/>.</summary>
    public IEnumerator DummBrushWork() => DummStyleWork(Brushing);

    /// <summary>The comb's work on the touched lock; see <see cref="StyleWork"/>.</summary>
    public IEnumerator CombWork() => StyleWork(Combing);

    /// <summary>The comb's mirrored work; see <see cref="DummStyleWork"/>.</summary>
    public IEnumerator DummCombWork() => DummStyleWork(Combing);

    /// <summary>
    /// A styling tool on the touched lock (the table's <c>SelectedHair</c>): the tool steams and works
    /// at the hair for 1.294 s, then the lock takes the style's tag and drawings (on the figure too)
    /// and becomes untouchable, the tool returns, one application is counted and the progress bar
    /// advances.
    /// </summary>
    private IEnumerator StyleWork(StylingToolWork work)
    {
        var table = Table;
        var tool = Required(work.Tool(table), work.ToolField);
        BeginToolWork(table, tool, work.WhitensShades);

        var steam = table.SteamPar;
        if (steam != null)
        {
            steam.Transform.SetParent(tool.Transform, worldPositionStays: false);
            steam.Transform.LocalPosition = Vector3.Zero;
            steam.Play();
        }
        table.WorkingPar?.Play();
        work.Sound(table)?.Play();
        AttachToTable(table, tool);
        WorkAtHair(table, tool);
        yield return new WaitForSeconds(StylingSeconds);

        var touched = Required(table.SelectedHair, nameof(WorkingObj.SelectedHair));
        touched.Tag = work.StyleWord;
        ApplyStyle(work.Family, touched);
        StylingSounds.Cheer();
        work.ReturnTool(this);
        if (steam != null)
        {
            steam.Transform.SetParent(null);
            steam.Transform.LocalPosition = SteamParked;
        }
        StartCoroutine(Counter());
        table.AdvanceBar();
    }

    /// <summary>
    /// A styling tool's mirrored work, which runs only while the tool is held: in step with the touched
    /// lock, the table's <c>BSelectedHair</c> takes this lock's drawings of the style (on the figure
    /// too), both locks of the row become untouchable and one application is counted. The mirror gets
    /// no tag and no progress step.
    /// </summary>
    private IEnumerator DummStyleWork(StylingToolWork work)
    {
        var table = Table;
        if (!table.OneBool) yield break;
        HairShades.WhitenAll(table.AllHairs);
        yield return new WaitForSeconds(StylingSeconds);

        ApplyStyle(work.Family, Required(table.BSelectedHair, nameof(WorkingObj.BSelectedHair)));
        var (left, right) = HairLockColliders.LocksOf(HairLocks.RowOf(OwnIndex()));
        LevelManager.Instance.OnDisableHair(left);
        LevelManager.Instance.OnDisableHair(right);
        StartCoroutine(Counter());
    }
}
