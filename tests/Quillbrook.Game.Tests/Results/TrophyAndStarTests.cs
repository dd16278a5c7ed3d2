/*
 * Checks how results turn into saved star counters, and how trophies, progress bars and star rows
 * are drawn from them. The trophy tests write the counters to Prefs before the scene opens, then
 * open the trophy popup and give it half a second to settle. The result tests go the other way:
 * they play a level through PlayToDone and read the counters back. The star row tests need no
 * gameplay and build a small row in a scene of their own.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Results;

public class TrophyAndStarTests : ResultsSceneTestBase
{
    /// <summary>
    /// Inactive objects are included so that the component is found even while its popup is hidden.
    /// </summary>
    private AchieveObj Trophies => Engine.FindObjectOfType<AchieveObj>(includeInactive: true)!;

    /// <summary>
    /// The second row sits one below each goal and wins nothing; the goals are 15 three-star looks,
    /// 15 two-star looks and 25 styles. Counters beyond the goal keep the trophy.
    /// </summary>
    public static TheoryData<int, int, int, bool, bool, bool> Counters => new()
    {
        // 3StarPref, 2StarPref, AllStylePref, gold, silver, bronze
        { 0, 0, 0, false, false, false },
        { 14, 14, 24, false, false, false },
        { 15, 0, 0, true, false, false },
        { 0, 15, 25, false, true, true },
        { 40, 30, 60, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void TrophiesShowOnceTheirCounterReachesItsGoal(int three, int two, int styles, bool gold, bool silver, bool bronze)
    {
        Prefs.SetInt(StoredKeys.ThreeStarPref, three);
        Prefs.SetInt(StoredKeys.TwoStarPref, two);
        Prefs.SetInt(StoredKeys.AllStylePref, styles);
        OpenGameplay();
        Trophies.AchieveBtn_Click();
        Run(0.5f);

        Assert.Equal(gold, Trophies.GoldenTrophy!.ActiveSelf);
        Assert.Equal(silver, Trophies.SilverTrophy!.ActiveSelf);
        Assert.Equal(bronze, Trophies.BronzeTrophy!.ActiveSelf);
        // A won gold row moves to EarnedRowX, while an unwon one stays at 170.
        Assert.Equal(gold ? AchieveObj.EarnedRowX : 170f, Trophies.MainGold!.AnchoredPosition.X, 1);
        // The row's name stays with a won trophy; the rest of the not-yet pieces go.
        Assert.True(Trophies.Emp_GoldenBar[4].ActiveSelf);
        Assert.Equal(!gold, Trophies.Emp_GoldenBar[0].ActiveSelf);
    }

    /// <summary>
    /// Fifteen looks give 15 × 6.6 = 99, so the bar reads 99 % although the trophy is already won
    /// at that count. Twenty would give 132 and is held at 100 %.
    /// </summary>
    [Theory]
    [InlineData(15, 0.99f, "99 %")]
    [InlineData(1, 0.066f, "6.6 %")]
    [InlineData(0, 0f, "0 %")]
    [InlineData(20, 1f, "100 %")]
    public void TheGoldBarFillsBySixPointSixPerThreeStarLook(int three, float fill, string text)
    {
        Prefs.SetInt(StoredKeys.ThreeStarPref, three);
        OpenGameplay();
        Trophies.AchieveBtn_Click();
        Run(0.5f);
        Assert.Equal(fill, Trophies.GoldenBar!.FillAmount, 3);
        Assert.Equal(text, Trophies.Gp_text!.Value);
    }

    /// <summary>
    /// Ten styles at four percent each give 0.4, both in the computed value and in the drawn bar.
    /// </summary>
    [Fact]
    public void TheBronzeBarFillsByFourPerFinishedStyle()
    {
        Prefs.SetInt(StoredKeys.AllStylePref, 10);
        OpenGameplay();
        Trophies.AchieveBtn_Click();
        Run(0.5f);
        Assert.Equal(0.4f, Trophies.BBarVal, 4);
        Assert.Equal(0.4f, Trophies.BronzeBar!.FillAmount, 3);
    }

    /// <summary>
    /// Five matches give three stars and count towards gold, four give two and count towards
    /// silver. No match gives one star, which counts towards neither.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(4, 0, 1)]
    [InlineData(0, 0, 0)]
    public void EachResultCountsOnceTowardsGoldOrSilver(int matched, int three, int two)
    {
        PlayToDone(level: 13, matched);
        // One second is well short of the full reveal, so the result has to be stored before the
        // stars appear.
        Run(1f);
        Assert.Equal(three, Prefs.GetInt(StoredKeys.ThreeStarPref));
        Assert.Equal(two, Prefs.GetInt(StoredKeys.TwoStarPref));
    }

    /// <summary>
    /// Look 4 with three stars raises the unlock count from 1 to 6, the look's number plus two.
    /// Look 14 ends at 15 rather than 16, and a single star leaves the count at 1.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 3, 6)]
    [InlineData(3, 0, 1, 1)]
    [InlineData(14, 4, 2, 15)]
    public void ACopyLookKeepsItsStarsAndTwoOrMoreUnlockTheNext(int look, int matched, int stars, int unlocked)
    {
        Prefs.SetInt(StoredKeys.BtnPref, 1);
        Game.CopyLookInPlay = look;
        PlayToDone(level: 13, matched);
        Run(1f);
        Assert.Equal(stars, Prefs.GetInt(StoredKeys.CopyPref(look)));
        Assert.Equal(unlocked, Prefs.GetInt(StoredKeys.BtnPref));
    }

    [Fact]
    public void ACopyLookNeverLosesBetterStarsItWonBefore()
    {
        Prefs.SetInt(StoredKeys.CopyPref(2), 3);
        Game.CopyLookInPlay = 2;
        // Records a one-star result for a look that already holds three; the saved value must not
        // drop.
        StarRecord.Change(0, 1);
        Assert.Equal(3, Prefs.GetInt(StoredKeys.CopyPref(2)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void ACopyLookStarRowGrowsItsSavedStars(int saved, int grown)
    {
        Prefs.SetInt(StoredKeys.CopyPref(6), saved);
        var row = StarRow(look: 6);
        Engine.RunFor(0.5f, Frame);
        Assert.Equal(grown, row.Transform.Children.Count(c => c.LocalScale.X > 0.99f));
    }

    [Fact]
    public void AStarRowForNoCopyLookShowsNothing()
    {
        // Look 0 is given three stars so that a row falling back to it for the out-of-range look
        // 15 would be noticed.
        Prefs.SetInt(StoredKeys.CopyPref(0), 3);
        var row = StarRow(look: 15);
        Engine.RunFor(0.5f, Frame);
        Assert.All(row.Transform.Children, c => Assert.Equal(0f, c.LocalScale.X));
    }

    private GameObject StarRow(int look)
    {
        GameObject row = null!;
        Open(scene =>
        {
            row = new GameObject("Stars", scene);
            // The stars start at zero scale and exist before the component is added, so any star
            // at full size was grown by the component.
            for (var i = 0; i < 3; i++) new GameObject($"Star{i}", row.Transform).Transform.LocalScale = System.Numerics.Vector3.Zero;
            row.AddComponent<StarsHandle>().a = look;
        });
        return row;
    }
}
