using Quillbrook.Engine.Audio;
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Styling;

/// <summary>
/// The styling table of the gameplay scene. When it wakes it dresses the client in the level's start
/// state and sizes the progress bar; in the item phase it applies each choice of the item grids and
/// asks the level manager for the next grid; at the end it leads to the photo panel. The tools, locks
/// and painting reach the table's references through <see cref="instance"/>.
/// The item grids and clicks, the progress bar, the start dressing and the buttons are in the other
/// parts of this class.
/// </summary>
// Wakes after the level manager (which the start state is read from) and the finished-look figure
// (whose locks it dresses), whatever order the scene created them in.
[ExecutionOrder(10)]
public sealed partial class WorkingObj : Behaviour, IItemGridHost
{
    /// <summary>How long the trial content stays before the first chunk of the table replaces it.</summary>
    private const float FirstChunkDelay = 0.55f;

    /// <summary>The styling table of the open gameplay scene; set when it wakes.</summary>
    public static WorkingObj? instance;

    /// <summary>The tool last picked up; its name picks the tool's work sequence.</summary>
    public GameObject? CurrentWork_Tool;
    /// <summary>The scissors.</summary>
    public GameObject? Sccisor;
    /// <summary>The hair grower.</summary>
    public GameObject? Grower;
    /// <summary>The curling rod.</summary>
    public GameObject? Rod1;
    /// <summary>The rod dryer.</summary>
    public GameObject? Dryer;
    /// <summary>The straightener.</summary>
    public GameObject? Straight;
    /// <summary>The brush.</summary>
    public GameObject? Brush;
    /// <summary>The comb.</summary>
    public GameObject? Comb;
    /// <summary>A tool is at work on a lock; a tool dropped meanwhile does not fly back.</summary>
    public bool HairDetect_Bool;
    /// <summary>Set while a tool is held; the mirrored half of a tool's work runs only while it is.</summary>
    public bool OneBool;
    /// <summary>The parent a tool is attached to while it works.</summary>
    public Transform? TableObj;
    /// <summary>The point a tool moves to while it works.</summary>
    public Transform? HairPos;
    /// <summary>Sparkles played while a tool works.</summary>
    public ParticleSystem? WorkingPar;
    /// <summary>Steam carried by the straightener and the other heated tools while they work.</summary>
    public ParticleSystem? SteamPar;
    /// <summary>The sound of the scissors.</summary>
    public AudioSource? ScissorSound;
    /// <summary>The sound of the hair grower.</summary>
    public AudioSource? HairGrowSound;
    /// <summary>The sound of the straightener.</summary>
    public AudioSource? StraightSound;
    /// <summary>The sound of the curling rod.</summary>
    public AudioSource? RodSound;
    /// <summary>The sound of the rod dryer.</summary>
    public AudioSource? CurlSound;
    /// <summary>The sound of the comb.</summary>
    public AudioSource? CombSound;
    /// <summary>The sound of the brush.</summary>
    public AudioSource? BrushSound;

    /// <summary>Silences the tool sounds; the brush keeps playing when <paramref name="keepBrush"/> is set.</summary>
    public void StopToolSounds(bool keepBrush = false)
    {
        ScissorSound?.Stop();
        StraightSound?.Stop();
        HairGrowSound?.Stop();
        RodSound?.Stop();
        CurlSound?.Stop();
        CombSound?.Stop();
        if (!keepBrush) BrushSound?.Stop();
    }

    /// <summary>The left back lock.</summary>
    public GameObject? LeftBHair;
    /// <summary>The left middle lock.</summary>
    public GameObject? LeftMHair;
    /// <summary>The left top lock.</summary>
    public GameObject? LeftTHair;
    /// <summary>The right back lock.</summary>
    public GameObject? RightBHair;
    /// <summary>The right middle lock.</summary>
    public GameObject? RightMHair;
    /// <summary>The right top lock.</summary>
    public GameObject? RightTHair;
    /// <summary>The lock a tool touched; set as the tool's work starts.</summary>
    public GameObject? SelectedHair;
    /// <summary>The other lock of the touched lock's row, styled with it; set for the styling tools.</summary>
    public GameObject? BSelectedHair;
    /// <summary>The hair pictures of every length variant of the six locks; each one's child 1 is its shade.</summary>
    public SpriteRenderer[] AllHairs = [];
    /// <summary>The left top hair, hidden while a wig is worn.</summary>
    public GameObject? LeftTop_Hair;
    /// <summary>The right top hair, hidden while a wig is worn.</summary>
    public GameObject? RightTop_Hair;
    /// <summary>The scene object named "Patch", looked up when the table wakes.</summary>
    public GameObject? _Patch;
    /// <summary>A right lock variant carrying a patch marker is shown.</summary>
    public bool RightPatch;
    /// <summary>A left lock variant carrying a patch marker is shown.</summary>
    public bool LeftPatch;

    /// <summary>The character bodies, one per character index; the chosen one is shown.</summary>
    public GameObject[] AllChar = [];
    /// <summary>The character's frame, brought back to full size when a tool is picked up or the look is done.</summary>
    public GameObject? CharHAndle;

    /// <summary>The six locks in lock order: left top, left middle, left back, right top, right middle, right back.</summary>
    public IReadOnlyList<GameObject?> Locks => [LeftTHair, LeftMHair, LeftBHair, RightTHair, RightMHair, RightBHair];

    private static GameManager Game => GameManager.Instance;

    /// <summary>The start state of the level being played.</summary>
    private static CharacterDefaultState StartState => LevelManager.Instance.characterState[Game.LevelUnlocked];

    protected override void Awake()
    {
        instance = this;
        var level = Game.LevelUnlocked;
        var levels = LevelManager.Instance;
        SizeProgressBar(levels.levelData[level], levels.characterState[level], levels.successState[level]);

        if (GameObject.Scene.Name != SceneNames.ChallengeMode && Prefs.GetInt(StoredKeys.Indi) == 0)
            Prefs.SetInt(StoredKeys.Indi, 1);
        Invoke(ShowFirstChunk, FirstChunkDelay);

        SoundCount = 0;
        HairDetect_Bool = false;
        Coloring = false;
        RightPatch = false;
        LeftPatch = false;

        ShowCharacter(Game.Char_Num);
        var start = levels.characterState[level];
        foreach (var hair in AllHairs) hair.Color = start.HairColor;
        _Patch = Engine.Find("Patch");
        SetCharacterDefaultState();
    }

    protected override void Update()
    {
        if (FillImg != null && FillImg.FillAmount >= 1f) _FillBar?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Ends every lock highlight: each hair picture's shade (its child 1) stops flashing and turns white,
    /// keeping its alpha. Called as a tool is picked up, touches a lock or leaves it.
    /// </summary>
    public void ClearHairHighlights()
    {
        foreach (var hair in AllHairs)
        {
            if (hair.Transform.ChildCount < 2) continue;
            var shade = hair.Transform.GetChild(1).GameObject;
            shade.KillTweens();
            if (shade.GetComponent<SpriteRenderer>() is { } picture) picture.Color = Color.White.WithAlpha(picture.Color.A);
        }
    }

    private void ShowCharacter(int character)
    {
        if (character >= 0 && character < AllChar.Length) AllChar[character].SetActive(true);
        else Log.Warning($"There is no character {character} among the {AllChar.Length} bodies of the styling table; none is shown");
    }

    private void ShowFirstChunk()
    {
        TrialCont?.SetActive(false);
        FirstChunk?.SetActive(true);
    }
}
