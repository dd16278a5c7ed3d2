using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Coroutines;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Runtime;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>
/// Runs one level of the gameplay scene: prepares it when created, hands out the level's tools one
/// at a time after Play (the tool phase), then opens the item grids one at a time (the item phase)
/// and finally shows the button that leads to scoring. The level is <see cref="GameManager.LevelUnlocked"/>.
/// </summary>
public sealed class LevelManager : Behaviour
{
    private const int RandomLevelsFrom = 34;
    private const string ScrollingTrigger = "Scrolling";
    private static readonly Vector3 FaceCloseUp = new(1.25f, 1.25f, 1f);
    private static readonly Vector3 HiddenGridScale = new(0.85f, 0.85f, 0.85f);
    private static readonly Lazy<LevelDocument> ShippedLevels = new(LevelDocument.Load);

    /// <summary>
    /// The engine whose open scene <see cref="Instance"/> searches. The program sets it at start-up;
    /// every level manager also claims it when it wakes.
    /// </summary>
    public static GameEngine? Host { get; set; }

    /// <summary>
    /// The level manager of the open scene, looked up on every call; when the scene has none, an
    /// object named "LevelManager" is created carrying a new one.
    /// </summary>
    public static LevelManager Instance
    {
        get
        {
            var engine = Host ?? throw new InvalidOperationException("LevelManager.Instance: no engine to look in; set LevelManager.Host at start-up");
            var scene = engine.Scenes.ActiveScene;
            return scene.FindObjectOfType<LevelManager>() ?? new GameObject("LevelManager", scene).AddComponent<LevelManager>();
        }
    }

    /// <summary>The level configurations by level index; the shipped levels unless the scene sets others.</summary>
    public List<LevelConfig> levelData = ShippedLevels.Value.levelData;
    /// <summary>The start state of each level, by level index.</summary>
    public List<CharacterDefaultState> characterState = ShippedLevels.Value.characterState;
    /// <summary>The success state (the reference look) of each level, by level index.</summary>
    public List<CharacterDefaultState> successState = ShippedLevels.Value.successState;

    /// <summary>The seven tool objects, indexed by <see cref="TOOLS"/> value and named like it.</summary>
    public GameObject[] hairTools = [];
    /// <summary>The drag hint of each tool, indexed like <see cref="hairTools"/>.</summary>
    public GameObject[] DummTools = [];
    /// <summary>Marker whose local position is the working position of the tool in hand.</summary>
    public Transform? toolStartPos;
    /// <summary>Marker whose local position is where a finished tool is parked.</summary>
    public Transform? toolEndPos;
    /// <summary>Marker whose world position the drag hint swings towards.</summary>
    public Transform? IndiPos;
    /// <summary>Gives a tool its drag component when it may be picked up; set by the scene builder.</summary>
    public Func<GameObject, Component>? AddToolDrag;

    /// <summary>The six lock objects: left top, left middle, left back, right top, right middle, right back.</summary>
    public GameObject[] characterHair = [];

    /// <summary>Tool phase: position of the next tool to hand out. Item phase: position of the next grid.</summary>
    public int toolsUsed;
    /// <summary>The <see cref="TOOLS"/> value of the tool in hand.</summary>
    public int toolActive;
    /// <summary>Set at level start; cleared when the first item grid starts the background scrolling.</summary>
    public bool onetime;
    /// <summary>The tool being parked, hidden once it has slid away.</summary>
    public GameObject? ToolFal;
    /// <summary>The drag hint of the tool in hand; picking the tool up hides it.</summary>
    public GameObject? Indi_Obj;

    /// <summary>The text of the level label.</summary>
    public Text? levelText;
    /// <summary>The level label's object, shown while levels are played in order.</summary>
    public GameObject? LevelText;
    /// <summary>Shows the reference picture beside the client.</summary>
    public Image? refCharacterImg;
    /// <summary>Shows the reference picture in the reference panel.</summary>
    public Image? refPanelImg;
    /// <summary>The reference picture of each level, by level index; only the level's own is ever drawn.</summary>
    [DrawnWhenShown]
    public Sprite[] refImg = [];
    /// <summary>The image over the reference picture's eyes.</summary>
    public Image? RefEyeClose;
    /// <summary>Closed-eye sprites, by eye-shadow number minus one; only the level's own is ever drawn.</summary>
    [DrawnWhenShown]
    public Sprite[] refEyeCloseImg = [];
    /// <summary>The reference panel, opened over the tool panel.</summary>
    public GameObject? refPanel;
    /// <summary>The tool panel, hidden while the reference panel is open.</summary>
    public GameObject? toolPanel;
    /// <summary>The button that opens the reference panel; hidden when the level is finished.</summary>
    public GameObject? ReferBtn;
    /// <summary>The canvas of the tool phase, shown after Play.</summary>
    public GameObject? ToolCanvas;
    /// <summary>Side button group, slid in at level start and out at Play.</summary>
    public RectTransform? RightBtns;
    /// <inheritdoc cref="RightBtns"/>
    public RectTransform? Left_BottomBtns;
    /// <inheritdoc cref="RightBtns"/>
    public RectTransform? LeftBtns;
    /// <inheritdoc cref="RightBtns"/>
    public RectTransform? Right_BottomBtns;
    /// <summary>The decoration button, slid in at level start and out at Play.</summary>
    public RectTransform? DecorBtn;
    /// <summary>The Play button; it rises at level start and drops away when pressed.</summary>
    public Button? PlayBtn;
    /// <summary>The Skip button of the tool phase.</summary>
    public GameObject? Skipbtn;
    /// <summary>The Back button of the item phase, shown from the second grid on.</summary>
    public GameObject? Backbtn;
    /// <summary>The button shown when the level is finished; it leads to scoring.</summary>
    public GameObject? nextLevelBtn;
    /// <summary>Particles shown when the level is finished.</summary>
    public GameObject? FinalPar;
    /// <summary>The level's progress bar, hidden when the tool phase ends.</summary>
    public GameObject? LevelBar;
    /// <summary>An object shown only in the first two levels.</summary>
    public GameObject? DummTool_Obj;
    /// <summary>The hint objects' group, hidden on skip.</summary>
    public GameObject? DummyTools;
    /// <summary>Tool objects hidden (and scaled to nothing) in the item phase.</summary>
    public GameObject[] AllOrg_Tools = [];
    /// <summary>The character's frame: close up while a face or hair grid is open, whole for the dress and at the end.</summary>
    public GameObject? CharPanel;

    /// <summary>The results popup's reference image; it gets the level's reference picture at level start.</summary>
    public Image? LevelCompRefImage;
    /// <summary>The background animator whose "Scrolling" trigger plays as each item grid opens.</summary>
    public Animator? BgPanel;
    /// <summary>The styling table that opens and holds the item grids.</summary>
    public IItemGridHost? Workstation;

    private LevelConfig CurrentLevel => levelData[GameManager.Instance.LevelUnlocked];

    protected override void Awake()
    {
        Host = Engine;
        var game = GameManager.Instance;
        var level = game.LevelUnlocked;

        game.toolApplyCount = 0;
        game.HairL1 = game.HairL2 = game.HairL3 = false;
        game.HairR1 = game.HairR2 = game.HairR3 = false;
        game.skipClick = false;
        onetime = true;

        if (levelText != null) levelText.Value = "Level " + (level + 1).ToString(CultureInfo.InvariantCulture);
        ShowReference(level);
        CopyStartItems(characterState[level], game);
        SlideInButtons();
        if (level >= 2) DummTool_Obj?.SetActive(false);
        LevelText?.SetActive(Prefs.GetInt(StoredKeys.Level_Unlocked) < RandomLevelsFrom);
    }

    /// <summary>The Play button: slides the side buttons away and starts the tool phase 0.4 s later.</summary>
    public void PlayBtn_Click()
    {
        if (PlayBtn != null)
        {
            PlayBtn.Interactable = false;
            if (PlayBtn.Transform is RectTransform play) play.AnchorPosYTo(-800f, 0.37f).SetEase(Ease.InBack);
        }
        RightBtns?.AnchorPosXTo(600f, 0.35f);
        Left_BottomBtns?.AnchorPosXTo(-600f, 0.35f);
        LeftBtns?.AnchorPosXTo(-369f, 0.3f);
        Right_BottomBtns?.AnchorPosXTo(306f, 0.3f);
        DecorBtn?.AnchorPosXTo(214f, 0.3f);
        StartCoroutine(BtnWorking());
    }

    /// <summary>Retires the tool in hand and hands out the next one, or starts the item phase after the last.</summary>
    public void OnToolActive()
    {
        if (toolsUsed > 0) Retire(hairTools[toolActive]);

        var tools = CurrentLevel.tools;
        if (toolsUsed >= tools.Count)
        {
            toolsUsed = 0;
            OnItemGridActive();
            LevelBar?.SetActive(false);
            return;
        }

        var next = tools[toolsUsed];
        var styling = next is not (TOOLS.Scissor or TOOLS.Grower);
        if (styling) StartCoroutine(CheckToolUpdate());
        toolActive = (int)next;
        // Length tools leave the colliders alone: every lock not yet at its target stays workable.
        if (styling) OnEnableHairColliders();

        var tool = hairTools[(int)next];
        tool.SetActive(true);
        tool.Transform.LocalMoveTo(Marker(toolStartPos, nameof(toolStartPos)).LocalPosition, 0.5f).SetEase(Ease.Linear);
        Indi_Obj = DummTools[(int)next];
        StartCoroutine(ToolDrag_Active(tool));

        toolsUsed += 1;
        StartCoroutine(ToolIndi_Work());
    }

    /// <summary>Opens the next item grid, or finishes the level after the last; called after every item choice.</summary>
    public void OnItemGridActive()
    {
        var n = toolsUsed;
        Skipbtn?.SetActive(false);
        foreach (var tool in AllOrg_Tools)
        {
            tool.SetActive(false);
            tool.Transform.LocalScale = Vector3.Zero;
        }

        if (n != 0 && Backbtn != null)
        {
            Backbtn.SetActive(true);
            Backbtn.Transform.ScaleTo(1f, 0.2f);
        }
        else HideBack();

        var items = CurrentLevel.items;
        if (n >= items.Count)
        {
            FinishLevel();
            return;
        }

        if (onetime)
        {
            onetime = false;
            BgPanel?.SetTrigger(ScrollingTrigger);
        }
        var kind = items[n];
        BgPanel?.SetTrigger(ScrollingTrigger);
        CharPanel?.Transform.ScaleTo(kind == ACCESSORIES.Dress ? Vector3.One : FaceCloseUp, 0.25f);
        Workstation?.MainGrid_Click((int)kind);
        toolsUsed = n + 1;
    }

    /// <summary>The Back button: reopens the previous item grid.</summary>
    public void BackClick()
    {
        // Back is hidden on the first grid; a stray call there reopens the first grid rather than failing.
        toolsUsed = Math.Max(0, toolsUsed - 2);
        OnItemGridActive();
    }

    /// <summary>Skips the rest of the tool phase: parks every tool and opens the first item grid.</summary>
    public void SkipClick()
    {
        Skipbtn?.SetActive(false);
        DummyTools?.SetActive(false);
        LevelBar?.SetActive(false);
        GameManager.Instance.skipClick = true;

        // The parking marker's local coordinates are used as a world position here.
        var parking = Marker(toolEndPos, nameof(toolEndPos)).LocalPosition;
        foreach (var tool in hairTools)
        {
            RemoveToolDrag(tool);
            // A tool still sliding in would otherwise carry on to the working position.
            tool.Transform.KillTweens();
            tool.Transform.Position = parking;
        }
        toolsUsed = 0;
        OnItemGridActive();
    }

    /// <summary>Makes lock <c>characterHair[index]</c> untouchable: its shown variants lose their collider.</summary>
    public void OnDisableHair(int index) => HairLockColliders.SetShown(characterHair[index], false);

    /// <summary>Shows the reference panel over the tool panel.</summary>
    public void OpenRefPanel() => ShowRefPanel(true);

    /// <summary>Closes the reference panel and shows the tool panel again.</summary>
    public void CloseRefPanel() => ShowRefPanel(false);

    private void ShowRefPanel(bool open)
    {
        refPanel?.SetActive(open);
        toolPanel?.SetActive(!open);
    }

    private void ShowReference(int level)
    {
        var reference = SpriteAt(refImg, level);
        if (refCharacterImg != null) refCharacterImg.Sprite = reference;
        if (refPanelImg != null) refPanelImg.Sprite = reference;
        if (LevelCompRefImage != null) LevelCompRefImage.Sprite = reference;

        var shadow = successState[level].eyeShadowNumber;
        if (shadow != 0 && RefEyeClose != null) RefEyeClose.Sprite = SpriteAt(refEyeCloseImg, shadow - 1);
    }

    private static void CopyStartItems(CharacterDefaultState start, GameManager game)
    {
        game.dressNumber = start.dressNumber;
        game.neckLaceNumbr = start.neckLaceNumber;
        game.earingNumber = start.earingNumber;
        game.eyeLenseNumber = start.eyeLenseNumber;
        game.eyeLashNumber = start.eyeLashNumber;
        game.eyeBrowNumber = start.eyeBrowNumber;
        game.eyeShadowNumber = start.eyeShadowNumber;
        game.lipstickNumber = start.lipstickNumber;
        game.blushNumber = start.blushNumber;
        game.HBandNumber = start.HBandNumber;
        game.HClipNumber = start.HClipNumber;
        game.wigNumber = start.wigNumber;
    }

    private void SlideInButtons()
    {
        RightBtns?.AnchorPosXTo(0f, 0.3f);
        Left_BottomBtns?.AnchorPosXTo(0f, 0.3f);
        LeftBtns?.AnchorPosXTo(0f, 0.3f);
        DecorBtn?.AnchorPosXTo(0f, 0.3f);
        Right_BottomBtns?.AnchorPosXTo(0f, 0.3f);
        if (PlayBtn?.Transform is RectTransform play) play.AnchorPosYTo(231f, 0.32f).SetEase(Ease.OutBack);
    }

    private void Retire(GameObject tool)
    {
        RemoveToolDrag(tool);
        tool.Transform.LocalMoveTo(Marker(toolEndPos, nameof(toolEndPos)).LocalPosition, 0.3f).SetEase(Ease.Linear);
        ToolFal = tool;
        StartCoroutine(Tool_False());
    }

    private void RemoveToolDrag(GameObject tool)
    {
        foreach (var drag in tool.GetComponents<IToolDrag>()) Engine.Destroy((Component)drag);
    }

    /// <summary>Opens the rows the new styling tool must work on; runs while <see cref="toolsUsed"/> is still that tool's position.</summary>
    private void OnEnableHairColliders()
    {
        var rows = CurrentLevel.tConfig[toolsUsed - 1].hairType;
        // Both locks of each listed row are styled, and each counts once.
        GameManager.Instance.toolApplyCount = 2 * rows.Count;
        foreach (var lockObject in characterHair) HairLockColliders.SetShown(lockObject, false);
        foreach (var row in rows)
        {
            var (left, right) = HairLockColliders.LocksOf(row);
            HairLockColliders.SetShown(characterHair[left], true);
            HairLockColliders.SetShown(characterHair[right], true);
        }
    }

    private void FinishLevel()
    {
        if (Workstation != null)
        {
            foreach (var grid in Workstation.AllGrids)
            {
                grid.SetActive(false);
                grid.Transform.LocalScale = HiddenGridScale;
            }
        }
        nextLevelBtn?.SetActive(true);
        FinalPar?.SetActive(true);
        ReferBtn?.SetActive(false);
        CharPanel?.Transform.ScaleTo(1f, 0.2f);
        HideBack();
    }

    private void HideBack()
    {
        if (Backbtn == null) return;
        Backbtn.SetActive(false);
        // A grow started on the previous grid must not bring the hidden button back to full size.
        Backbtn.KillTweens();
        Backbtn.Transform.LocalScale = Vector3.Zero;
    }

    private IEnumerator BtnWorking()
    {
        yield return new WaitForSeconds(0.4f);
        ToolCanvas?.SetActive(true);
        StartCoroutine(StartToolsAnim());
        OnToolActive();
        if (Skipbtn != null)
        {
            Skipbtn.SetActive(true);
            Skipbtn.Transform.ScaleTo(1.1f, 0.3f);
        }
    }

    /// <summary>Watches the length tool: hands on once all six locks are at their targets.</summary>
    private IEnumerator StartToolsAnim()
    {
        var game = GameManager.Instance;
        return HandOnWhen(
            () => game.gameEnd,
            () => game is { HairL1: true, HairL2: true, HairL3: true, HairR1: true, HairR2: true, HairR3: true },
            "Cutting Done!");
    }

    /// <summary>Watches a styling tool: hands on once its applications are used up.</summary>
    private IEnumerator CheckToolUpdate() =>
        HandOnWhen(() => toolsUsed > CurrentLevel.tools.Count, () => GameManager.Instance.toolApplyCount == 0, "2 Done!");

    /// <summary>
    /// Polls once a second, after a first second's grace: gives up when <paramref name="over"/> holds,
    /// hands out the next tool when <paramref name="done"/> holds; either way it lingers two seconds.
    /// </summary>
    private IEnumerator HandOnWhen(Func<bool> over, Func<bool> done, string doneMessage)
    {
        yield return new WaitForSeconds(1f);
        while (true)
        {
            if (over())
            {
                yield return new WaitForSeconds(2f);
                yield break;
            }
            yield return new WaitForSeconds(1f);
            if (done())
            {
                Log.Info(doneMessage);
                OnToolActive();
                yield return new WaitForSeconds(2f);
                yield break;
            }
        }
    }

    private IEnumerator Tool_False()
    {
        yield return new WaitForSeconds(0.3f);
        ToolFal?.SetActive(false);
    }

    private IEnumerator ToolDrag_Active(GameObject obb)
    {
        yield return new WaitForSeconds(0.65f);
        if (obb.GetComponent<IToolDrag>() == null) AddToolDrag?.Invoke(obb);
        var box = obb.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = true;
    }

    private IEnumerator ToolIndi_Work()
    {
        yield return new WaitForSeconds(0.5f);
        var hint = Indi_Obj;
        if (hint == null) yield break;
        hint.SetActive(true);
        var animator = hint.GetComponent<Animator>();
        if (animator != null) animator.Enabled = true;
        hint.Transform.MoveTo(Marker(IndiPos, nameof(IndiPos)).Position, 0.6f).SetLoops(-1, LoopType.Yoyo);
    }

    private static Transform Marker(Transform? marker, string name) =>
        marker ?? throw new InvalidOperationException($"LevelManager: the marker {name} is not set in the scene");

    private static Sprite? SpriteAt(Sprite[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;
}
