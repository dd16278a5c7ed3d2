using System.Globalization;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Tweening;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Results;

/// <summary>
/// The trophies: gold for fifteen three-star looks, silver for fifteen two-star looks, bronze for
/// twenty-five finished styles. When it starts, every trophy earned shows in its row; opening the
/// panel fills each row's bar towards its goal.
/// </summary>
public sealed class AchieveObj : Behaviour
{
    /// <summary>Three-star looks for the gold trophy.</summary>
    public const int GoldGoal = 15;
    /// <summary>Two-star looks for the silver trophy.</summary>
    public const int SilverGoal = 15;
    /// <summary>Finished styles for the bronze trophy.</summary>
    public const int BronzeGoal = 25;

    /// <summary>The bar share one three-star or two-star look adds.</summary>
    public const float StarLookShare = 0.066f;
    /// <summary>The bar share one finished style adds.</summary>
    public const float StyleShare = 0.04f;

    /// <summary>The anchored x an earned trophy's row moves to, making room for the trophy.</summary>
    public const float EarnedRowX = 288f;

    /// <summary>The panel, shown by <see cref="AchieveBtn_Click"/>.</summary>
    public GameObject? AchivePanel;
    /// <summary>The bars of the gold, silver and bronze rows.</summary>
    public Image? GoldenBar, SilverBar, BronzeBar;
    /// <summary>The percentages of the gold, silver and bronze bars.</summary>
    public Text? Gp_text, Sp_text, Bp_text;
    /// <summary>The gold, silver and bronze rows of bar and text; an earned trophy moves its row aside.</summary>
    public RectTransform? MainGold, MainSilver, MainBronze;
    /// <summary>The trophies, shown once earned.</summary>
    public GameObject? GoldenTrophy, SilverTrophy, BronzeTrophy;
    /// <summary>Each row's not-yet-earned pieces; element 4 stays with the earned trophy too.</summary>
    public GameObject[] Emp_GoldenBar = [], Emp_SilverBar = [], Emp_BronzeBar = [];
    /// <summary>The bar values last shown, 0..1.</summary>
    public float GBarVal, SBarVal, BBarVal;

    protected override void Start()
    {
        ShowIfEarned(Prefs.GetInt(StoredKeys.ThreeStarPref) >= GoldGoal, GoldenTrophy, Emp_GoldenBar, MainGold);
        ShowIfEarned(Prefs.GetInt(StoredKeys.TwoStarPref) >= SilverGoal, SilverTrophy, Emp_SilverBar, MainSilver);
        ShowIfEarned(Prefs.GetInt(StoredKeys.AllStylePref) >= BronzeGoal, BronzeTrophy, Emp_BronzeBar, MainBronze);
    }

    /// <summary>Opens the panel and fills the three bars.</summary>
    public void AchieveBtn_Click()
    {
        AchivePanel?.SetActive(true);
        GBarVal = Share(StoredKeys.ThreeStarPref, StarLookShare);
        SBarVal = Share(StoredKeys.TwoStarPref, StarLookShare);
        BBarVal = Share(StoredKeys.AllStylePref, StyleShare);
        Fill(GoldenBar, Gp_text, GBarVal);
        Fill(SilverBar, Sp_text, SBarVal);
        Fill(BronzeBar, Bp_text, BBarVal);
    }

    /// <summary>The text a bar value shows: the value in hundredths, written the short way, and " %".</summary>
    public static string PercentOf(float value) => (value * 100f).ToString(CultureInfo.InvariantCulture) + " %";

    // Counts past the goal keep the bar full rather than running over it.
    private static float Share(string key, float step) => Math.Clamp(Prefs.GetInt(key) * step, 0f, 1f);

    private static void Fill(Image? bar, Text? text, float value)
    {
        bar?.FillTo(value, 0.3f);
        if (text != null) text.Value = PercentOf(value);
    }

    private static void ShowIfEarned(bool earned, GameObject? trophy, GameObject[] placeholders, RectTransform? row)
    {
        if (!earned) return;
        trophy?.SetActive(true);
        foreach (var placeholder in placeholders) placeholder.SetActive(false);
        row?.AnchorPosXTo(EarnedRowX, 0.2f);
        if (placeholders.Length > 4) placeholders[4].SetActive(true);
    }
}
