using System.Reflection;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The finished-look figure: a display-only copy of the client. The hair and tool code keep its locks
/// in step with the working locks; each time it is shown after the gameplay scene's first step it takes
/// the start hair colour and the item pictures the styling table shows.
/// </summary>
public sealed class ReadyCharObj : Behaviour
{
    /// <summary>The finished-look figure of the open gameplay scene.</summary>
    public static ReadyCharObj? instance;

    /// <summary>The pictures copied from the styling table, in copy order, each from the table's renderer of the same name.</summary>
    private static readonly (FieldInfo Figure, FieldInfo Table)[] CopiedPictures = SameNamed(
        nameof(DressObj), nameof(Necklace_Obj), nameof(Earings_Obj), nameof(LeftLensObj), nameof(RightLensObj), nameof(EyelashObj),
        nameof(EyebrowObj), nameof(EyeshadowObj), nameof(LipstickObj), nameof(BlushObj), nameof(HairBandsObj), nameof(WigObj), nameof(WigShadeObj));

    /// <summary>
    /// The figure's item pictures, named like the styling table's; each showing after the scene's first
    /// step copies the table's pictures into them, except the closed lids, which stay as the scene draws them.
    /// </summary>
    public SpriteRenderer? WigObj, WigShadeObj, BlushObj, EyeshadowObj, EyeshadowcloseEyeObj, LipstickObj, EyelashObj,
        EyebrowObj, RightLensObj, LeftLensObj, DressObj, HairBandsObj, Earings_Obj, Necklace_Obj;

    /// <summary>The figure's six locks, shaped and named like the table's; the hair and tool code keep them in step.</summary>
    public GameObject? LeftBHair, LeftMHair, LeftTHair, RightBHair, RightMHair, RightTHair;

    /// <summary>The hair pictures of the figure's locks, tinted with the start hair colour.</summary>
    public SpriteRenderer[] AllHairs = [];
    /// <summary>The right top hair; a wig chosen at the table hides it.</summary>
    public GameObject? RightTop_Hair;
    /// <summary>The left top hair; a wig chosen at the table hides it.</summary>
    public GameObject? LeftTop_Hair;

    /// <summary>The six locks in lock order: left top, left middle, left back, right top, right middle, right back.</summary>
    public IReadOnlyList<GameObject?> Locks => [LeftTHair, LeftMHair, LeftBHair, RightTHair, RightMHair, RightBHair];

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        if (MainControllerObj.instance is { StartReady_Working: true }) SetCharacterDefaultState();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Tints the hair and the wig with the level's start hair colour and copies the styling table's item pictures.</summary>
    public void SetCharacterDefaultState()
    {
        var hairColor = LevelManager.Instance.characterState[GameManager.Instance.LevelUnlocked].HairColor;
        foreach (var hair in AllHairs) hair.Color = hairColor;
        if (WigObj != null) WigObj.Color = hairColor;

        if (WorkingObj.instance is not { } table) return;
        foreach (var (figure, source) in CopiedPictures)
            if (figure.GetValue(this) is SpriteRenderer to && source.GetValue(table) is SpriteRenderer from) to.Sprite = from.Sprite;
    }

    /// <summary>The finished look needs no closing step: the hair and tool code have kept the figure final all along.</summary>
    public void SetCharacterFinalState() { }

    private static (FieldInfo, FieldInfo)[] SameNamed(params string[] names) =>
        names.Select(name => (Field(typeof(ReadyCharObj), name), Field(typeof(WorkingObj), name))).ToArray();

    private static FieldInfo Field(Type owner, string name) =>
        owner.GetField(name, BindingFlags.Public | BindingFlags.Instance) ?? throw new MissingFieldException(owner.Name, name);
}
