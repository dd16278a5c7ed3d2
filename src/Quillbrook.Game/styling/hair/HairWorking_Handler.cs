using System.Collections;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Styling;

/// <summary>
/// One hair lock of the client. It owns the lock's style drawings, knows the lock's length (the shown
/// one of its four length variants), flags the lock done when it starts at the level's target, and
/// runs the tools' work on itself. Every length and style change is copied onto both locks of the
/// same row of the finished-look figure. The tools' work and their return are in the other parts of
/// this class.
/// </summary>
public sealed partial class HairWorking_Handler : Behaviour
{
    /// <summary>Lets the styling table show the start lengths before the lock reads its own.</summary>
    private const float StartLengthDelay = 0.5f;

    /// <summary>A styling application is counted this long after its style is applied.</summary>
    private const float CountDelay = 0.1f;

    // Every set holds four sprites, one per length variant (0 shortest). The "…Shade_sp" sets are the
    // shade drawings of a row; the "Def…" sets are the scene's defaults, which no operation reads.

    /// <summary>Straightened hair and shade drawings of the back, middle and top rows.</summary>
    public Sprite[] Bottom_Sp = [], BottomShade_sp = [], Mid_Sp = [], MidShade_sp = [], Top_Sp = [], TopShade_sp = [];
    /// <summary>Default straightened drawings of the back, middle and top rows.</summary>
    public Sprite[] DefBottom_Sp = [], DefMid_Sp = [], DefTop_Sp = [];
    /// <summary>Rod-curled hair and shade drawings of the back, middle and top rows.</summary>
    public Sprite[] RBottom_Sp = [], RBottomShade_sp = [], RMid_Sp = [], RMidShade_sp = [], RTop_Sp = [], RTopShade_sp = [];
    /// <summary>Default rod-curled drawings of the back, middle and top rows.</summary>
    public Sprite[] DefRBottom_Sp = [], DefRMid_Sp = [], DefRTop_Sp = [];
    /// <summary>Dried hair and shade drawings of the back, middle and top rows.</summary>
    public Sprite[] DBottom_Sp = [], DBottomShade_sp = [], DMid_Sp = [], DMidShade_sp = [], DTop_Sp = [], DTopShade_sp = [];
    /// <summary>Default dried drawings of the back, middle and top rows.</summary>
    public Sprite[] DefDBottom_Sp = [], DefDMid_Sp = [], DefDTop_Sp = [];
    /// <summary>Brushed hair and shade drawings of the back, middle and top rows.</summary>
    public Sprite[] BBottom_Sp = [], BBottomShade_sp = [], BMid_Sp = [], BMidShade_sp = [], BTop_Sp = [], BTopShade_sp = [];
    /// <summary>Default brushed drawings of the back, middle and top rows.</summary>
    public Sprite[] DefBBottom_Sp = [], DefBMid_Sp = [], DefBTop_Sp = [];
    /// <summary>Combed hair and shade drawings of the back, middle and top rows.</summary>
    public Sprite[] CBottom_Sp = [], CBottomShade_sp = [], CMid_Sp = [], CMidShade_sp = [], CTop_Sp = [], CTopShade_sp = [];
    /// <summary>Default combed drawings of the back, middle and top rows.</summary>
    public Sprite[] DefCBottom_Sp = [], DefCMid_Sp = [], DefCTop_Sp = [];

    /// <summary>The lock's length: the index of its shown length variant, 0..3. Only the length tools change it, a step at a time.</summary>
    public int active_ChildNmbr;

    private static GameManager Game => GameManager.Instance;

    private static WorkingObj Table =>
        WorkingObj.instance ?? throw new InvalidOperationException("HairWorking_Handler: the scene has no styling table (WorkingObj) to work with");

    protected override void Awake() => StartCoroutine(DelayBeforeActiveChildCounting());

    /// <summary>Reads the start length once the table has shown it; a lock already at its target is done and untouchable.</summary>
    private IEnumerator DelayBeforeActiveChildCounting()
    {
        yield return new WaitForSeconds(StartLengthDelay);
        var variants = Math.Min(Transform.ChildCount, HairLockColliders.VariantCount);
        for (var v = 0; v < variants; v++)
            if (Transform.GetChild(v).GameObject.ActiveSelf) active_ChildNmbr = v;

        var index = HairLocks.IndexOf(Name);
        if (index < 0) yield break;
        if (TargetLength(HairLocks.RowOf(index)) == active_ChildNmbr) MarkDone(index);
    }

    /// <summary>Counts one styling application 0.1 s on, unless a tool is being dragged as it is applied.</summary>
    private IEnumerator Counter()
    {
        if (MainControllerObj.instance is { Dragg: true }) yield break;
        yield return new WaitForSeconds(CountDelay);
        Game.toolApplyCount -= 1;
    }

    /// <summary>Stops the seven tool sounds of the styling table.</summary>
    private static void ResetSounds() => Table.StopToolSounds();

    /// <summary>This lock's place in the lock order, found by its name.</summary>
    private int OwnIndex()
    {
        var index = HairLocks.IndexOf(Name);
        return index >= 0 ? index : throw new InvalidOperationException($"HairWorking_Handler: \"{Name}\" is none of the six lock names, so it has no row to work on");
    }

    /// <summary>The level's target length of a row.</summary>
    private static int TargetLength(HairType row) => LevelManager.Instance.levelData[Game.LevelUnlocked].hairs[(int)row].hairLength;

    /// <summary>Flags the lock at <paramref name="index"/> done and makes it untouchable.</summary>
    private static void MarkDone(int index)
    {
        HairLocks.SetDone(Game, index);
        LevelManager.Instance.OnDisableHair(index);
    }

    /// <summary>Flags both locks of a row done and makes both untouchable.</summary>
    private static void MarkRowDone(HairType row)
    {
        var (left, right) = HairLockColliders.LocksOf(row);
        MarkDone(left);
        MarkDone(right);
    }

    /// <summary>Shows <paramref name="length"/> on both locks of a row of the finished-look figure.</summary>
    private static void ShowLengthOnFigure(HairType row, int length)
    {
        foreach (var figureLock in FigureLocks(row)) HairLockVariants.ShowLength(figureLock, length);
    }

    /// <summary>The finished-look figure's two locks of a row; none when the scene has no figure.</summary>
    private static IEnumerable<GameObject> FigureLocks(HairType row)
    {
        if (ReadyCharObj.instance is not { } figure) yield break;
        var (left, right) = HairLockColliders.LocksOf(row);
        if (figure.Locks[left] is { } leftLock) yield return leftLock;
        if (figure.Locks[right] is { } rightLock) yield return rightLock;
    }

    /// <summary>
    /// Gives <paramref name="target"/> (a lock of this lock's row) this lock's drawings of
    /// <paramref name="family"/> on all four variants and makes its touch targets untouchable; the
    /// figure's lock in the same place gets the same drawings. The drawings are of one side of the
    /// head, so the figure's other lock of the row waits for its own side's work.
    /// </summary>
    private void ApplyStyle(HairStyleFamily family, GameObject target)
    {
        var row = HairLocks.RowOf(OwnIndex());
        var (hair, shade) = SetsOf(family, row);
        var figureLock = FigureLockAt(HairLocks.IndexOf(target.Name));
        for (var v = 0; v < HairLockColliders.VariantCount; v++)
        {
            var variant = target.Transform.GetChild(v).GameObject;
            Draw(variant, hair[v], shade[v]);
            if (variant.Transform.GetChild(0).GameObject.GetComponent<BoxCollider2D>() is { } touch) touch.Enabled = false;
            if (figureLock != null) Draw(figureLock.Transform.GetChild(v).GameObject, hair[v], shade[v]);
        }
    }

    /// <summary>The finished-look figure's lock at <paramref name="index"/> in the lock order; none without a figure or for a name outside the order.</summary>
    private static GameObject? FigureLockAt(int index) =>
        index >= 0 && ReadyCharObj.instance is { } figure ? figure.Locks[index] : null;

    private static void Draw(GameObject variant, Sprite hair, Sprite shade)
    {
        if (variant.GetComponent<SpriteRenderer>() is { } picture) picture.Sprite = hair;
        if (HairShades.Of(variant) is { } shadePicture) shadePicture.Sprite = shade;
    }

    /// <summary>The hair and shade sets of a style family for a row.</summary>
    private (Sprite[] Hair, Sprite[] Shade) SetsOf(HairStyleFamily family, HairType row) => (family, row) switch
    {
        (HairStyleFamily.Straight, HairType.Back) => (Bottom_Sp, BottomShade_sp),
        (HairStyleFamily.Straight, HairType.Mid) => (Mid_Sp, MidShade_sp),
        (HairStyleFamily.Straight, _) => (Top_Sp, TopShade_sp),
        (HairStyleFamily.Rod, HairType.Back) => (RBottom_Sp, RBottomShade_sp),
        (HairStyleFamily.Rod, HairType.Mid) => (RMid_Sp, RMidShade_sp),
        (HairStyleFamily.Rod, _) => (RTop_Sp, RTopShade_sp),
        (HairStyleFamily.Dry, HairType.Back) => (DBottom_Sp, DBottomShade_sp),
        (HairStyleFamily.Dry, HairType.Mid) => (DMid_Sp, DMidShade_sp),
        (HairStyleFamily.Dry, _) => (DTop_Sp, DTopShade_sp),
        (HairStyleFamily.Brush, HairType.Back) => (BBottom_Sp, BBottomShade_sp),
        (HairStyleFamily.Brush, HairType.Mid) => (BMid_Sp, BMidShade_sp),
        (HairStyleFamily.Brush, _) => (BTop_Sp, BTopShade_sp),
        (_, HairType.Back) => (CBottom_Sp, CBottomShade_sp),
        (_, HairType.Mid) => (CMid_Sp, CMidShade_sp),
        _ => (CTop_Sp, CTopShade_sp),
    };
}
