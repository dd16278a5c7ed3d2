using Quillbrook.Engine.Core;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Results;

/// <summary>
/// The copy-mode menu of "6.ChallengeMode": fifteen target looks on a page-snapping scroll view,
/// unlocked one by one. Choosing an unlocked look puts its character and hair colour into the
/// game-state record and its style here, and goes through the loading scene to the salon, which
/// then plays that look (see <see cref="IsCopyGame"/>). The object stays readable through
/// <see cref="instance"/> after the menu scene has been left.
/// </summary>
public sealed class CopyModeObj : Behaviour
{
    /// <summary>Looks shown on one page of the scroll view.</summary>
    public const int LooksPerPage = 4;

    /// <summary>The copy-mode menu opened last; its chosen look is the one the salon plays.</summary>
    public static CopyModeObj? instance;

    /// <summary>
    /// The salon is playing the look chosen here: from the choice until copy mode opens again or the
    /// salon opens other than through the loading scene or over itself. In the salon, read it once
    /// the scene has woken.
    /// </summary>
    public static bool IsCopyGame => instance is { LookChosen: true };

    /// <summary>The name of a look button's padlock child.</summary>
    public const string LockName = "Lock";

    /// <summary>The name of a look button's row of stars; one star child per star a look can earn.</summary>
    public const string StarsName = "Stars";

    /// <summary>A copy-target value kept with the look; no look sets it.</summary>
    public int HairSize = 4;
    /// <summary>The chosen look's style word, "Untagged" until a look is chosen.</summary>
    public string HairStyle = CopyLook.Untagged;
    /// <inheritdoc cref="HairSize"/>
    public int HairBand_Num = -1;
    /// <inheritdoc cref="HairSize"/>
    public int Necklace_Num = -1;
    /// <inheritdoc cref="HairSize"/>
    public int Dress_Num = -1;
    /// <inheritdoc cref="HairSize"/>
    public int Wig_Num = -1;
    /// <inheritdoc cref="HairSize"/>
    public int Earing_Num = -1;
    /// <summary>The hair colour of each look, by look.</summary>
    public Color[] All_Colors = [];
    /// <summary>The look chosen last.</summary>
    public int ChallengeNum;
    /// <summary>A look has been chosen and its game not left; see <see cref="IsCopyGame"/>.</summary>
    public bool LookChosen;
    /// <summary>The fifteen look buttons in look order; each one's name is its unlock key and its second child its picture.</summary>
    public GameObject[] All_Buttons = [];
    /// <summary>The page-snapping scroll view of the looks.</summary>
    public PageScrollView? ScrollObj;
    /// <summary>The page arrows, shown when the list opens past its first page.</summary>
    public GameObject? RightBtn;
    /// <inheritdoc cref="RightBtn"/>
    public GameObject? LeftBtn;
    /// <summary>The panel of the looks.</summary>
    public GameObject? ItemPanel;
    /// <summary>The rate-us prompt shown instead of the looks on every other visit while "Rating" is 0.</summary>
    public GameObject? RateUs_Obj;
    /// <summary>The notice shown when a locked look is pressed.</summary>
    public GameObject? FarziiPanel;
    /// <summary>The look button pressed last.</summary>
    public GameObject? obj;
    /// <summary>The picture of an earned star, put on a look's first stars by its stored count.</summary>
    public Sprite? EarnedStar;
    /// <summary>Opens the game's own page in the store.</summary>
    public IStorePage? StorePage = new StoreLink();
    /// <summary>The scene the back button leads to: the one copy mode was opened from, before any copy game.</summary>
    public string ReturnScene = SceneNames.NewGameplay;

    private static readonly string[] CopyGameScenes = [SceneNames.NewGameplay, SceneNames.LoadingScene, SceneNames.ChallengeMode];

    protected override void Awake()
    {
        var earlier = instance;
        instance = this;
        ReturnScene = CameFrom() ?? earlier?.ReturnScene ?? SceneNames.NewGameplay;
        ResetCopyTarget(GameManager.Instance);

        var unlocked = Prefs.GetInt(StoredKeys.BtnPref);
        var page = unlocked switch
        {
            >= 5 and <= 8 => 1,
            >= 9 and <= 12 => 2,
            > 12 => 3,
            _ => 0,
        };
        if (page == 0) return;
        if (ScrollObj != null) ScrollObj.startingPage = page;
        RightBtn?.SetActive(true);
        LeftBtn?.SetActive(true);
    }

    protected override void Start()
    {
        if (All_Buttons.Length > 0) Prefs.SetInt(All_Buttons[0].Name, 1);
        if (Prefs.GetInt(StoredKeys.Rating) == 0)
        {
            var game = GameManager.Instance;
            game.Rate_Count += 1;
            var looksFirst = game.Rate_Count % 2 != 0;
            ItemPanel?.SetActive(looksFirst);
            RateUs_Obj?.SetActive(!looksFirst);
        }
        ItemPanel?.Transform.ScaleTo(1.1f, 0.3f);

        if (Prefs.GetInt(StoredKeys.OneTimePref) == 0)
        {
            Prefs.SetInt(StoredKeys.OneTimePref, 1);
            Prefs.SetInt(StoredKeys.BtnPref, 1);
            for (var look = 0; look < StoredKeys.CopyLookCount; look++) Prefs.SetInt(StoredKeys.CopyPref(look), 0);
        }

        var unlocked = Math.Clamp(Prefs.GetInt(StoredKeys.BtnPref), 0, All_Buttons.Length);
        for (var i = 0; i < unlocked; i++) Prefs.SetInt(All_Buttons[i].Name, 1);
        // A look unlocked another way (a rewarded video) shows as open too.
        foreach (var button in All_Buttons.Where(IsUnlocked)) ShowOpen(button);
        ShowStars();
        if (unlocked > 0 && All_Buttons[unlocked - 1].GetComponent<JellyWobble>() is { } wobble) wobble.Enabled = true;
    }

    /// <summary>Look button <paramref name="i"/>: a locked look shows the locked notice; an open one is played in the salon.</summary>
    public void CharClick(int i)
    {
        if (i < 0 || i >= All_Buttons.Length)
        {
            Log.Warning($"There is no copy look {i}; the press does nothing");
            return;
        }
        obj = All_Buttons[i];
        if (!IsUnlocked(obj))
        {
            FarziiPanel?.SetActive(true);
            return;
        }
        if (SoundManagerObj.instance is { } sounds) sounds.Play_BtnEffect(GameRandom.Pick(sounds.Clicks));

        var look = CopyLooks.At(i);
        var game = GameManager.Instance;
        game.Char_Num = look.Character;
        game.CurrColor = i < All_Colors.Length ? All_Colors[i] : game.CurrColor;
        ChallengeNum = i;
        HairStyle = look.HairStyle;
        game.HairStyle = look.HairStyle;
        LookChosen = true;

        game.Scene_To_Load = SceneNames.NewGameplay;
        Engine.Scenes.LoadScene(SceneNames.LoadingScene);
    }

    /// <summary>The rate-us prompt's play button: shows the looks in its place.</summary>
    public void ChlngBtn_Click()
    {
        RateUs_Obj?.SetActive(false);
        ItemPanel?.SetActive(true);
    }

    /// <summary>The rate-us prompt's rate button: opens the store page, stops asking and shows the looks.</summary>
    public void RateBtn_Click()
    {
        if (StorePage != null) StorePage.OpenAppDetails();
        else Log.Warning("No store page is set; the rating button opens nothing");
        Prefs.SetInt(StoredKeys.Rating, 1);
        ChlngBtn_Click();
    }

    /// <summary>Turns the look list one page on.</summary>
    public void RightBtn_Click() => ScrollObj?.NextPage();

    /// <summary>Turns the look list one page back.</summary>
    public void LeftBtn_Click() => ScrollObj?.PreviousPage();

    /// <summary>Goes back to the scene copy mode was opened from.</summary>
    public void BackBtn_Click() => Engine.Scenes.LoadScene(ReturnScene);

    /// <summary>Ends the copy game: the salon plays its levels again.</summary>
    public void EndCopyGame() => LookChosen = false;

    private static bool IsUnlocked(GameObject button) => Prefs.GetInt(button.Name) == 1;

    /// <summary>An open look shows its picture (the button's second child) in full colour and drops its padlock.</summary>
    private static void ShowOpen(GameObject button)
    {
        if (button.Transform.ChildCount > 1 && button.Transform.GetChild(1).GameObject.GetComponent<Image>() is { } picture)
            picture.Color = Color.White;
        button.Transform.Find(LockName)?.GameObject.SetActive(false);
    }

    /// <summary>Each look's star row shows the stars stored under "CopyPref" and the look's number.</summary>
    private void ShowStars()
    {
        if (EarnedStar == null) return;
        for (var look = 0; look < All_Buttons.Length && look < StoredKeys.CopyLookCount; look++)
        {
            if (All_Buttons[look].Transform.Find(StarsName) is not { } row) continue;
            var earned = Math.Min(Prefs.GetInt(StoredKeys.CopyPref(look)), row.ChildCount);
            for (var q = 0; q < earned; q++)
                if (row.GetChild(q).GameObject.GetComponent<Image>() is { } star) star.Sprite = EarnedStar;
        }
    }

    /// <summary>The scene copy mode opened from, when it is one outside the copy game's own scenes.</summary>
    private string? CameFrom()
    {
        var previous = Engine.Scenes.PreviousSceneName;
        // Only the main menu opens the looks through the loading screen; a copy game comes back to them straight.
        if (previous == SceneNames.LoadingScene && Engine.Scenes.IsRegistered(SceneNames.MainMenu)) return SceneNames.MainMenu;
        return previous != null && Engine.Scenes.IsRegistered(previous) && !CopyGameScenes.Contains(previous) ? previous : null;
    }

    private static void ResetCopyTarget(GameManager game)
    {
        game.BotSize = game.MedSize = game.TopSize = 3;
        game.HairSize = 4;
        game.HairStyle = CopyLook.Untagged;
        game.HairBand_Num = game.Necklace_Num = game.Dress_Num = game.Wig_Num = game.Earing_Num = -1;
    }
}
