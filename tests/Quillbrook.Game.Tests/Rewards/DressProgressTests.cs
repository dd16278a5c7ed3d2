/*
 * Follows the popup that fills a progress bar after a level and hands out a dress when the bar is
 * full. The bar's state lives in the saved FillVal, and Level_Unlocked holds the level to play
 * next. Tests open a level, store a bar value, show the popup and then leave it by Next, Collect,
 * the close button or the back key. Leaving raises the saved level and loads the salon again,
 * after a delay when a dress was collected.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Rewards;

public class DressProgressTests : RewardTestBase
{
    /// <summary>Shows the dress popup after a level at saved progress <paramref name="level"/> with the bar at <paramref name="fill"/>, and lets the bar move.</summary>
    private void ShowAfterLevel(int level, float fill)
    {
        // The bar value is written after the scene opens and before the popup shows, so the popup
        // starts from exactly this value. Three seconds let the bar and buttons finish moving.
        OpenGameplay(level);
        Prefs.SetFloat(StoredKeys.FillVal, fill);
        Show(Controller.DressPop!, 3f);
    }

    /// <summary>
    /// Buttons grow in from a smaller scale, so full size is the sign that one is offered.
    /// </summary>
    private static bool Popped(Transform? button) => button!.LocalScale.X > 0.99f;

    /// <summary>
    /// Level 0 fills the bar alone, levels 1 to 16 work in halves and the later ones in thirds. Two
    /// halves make 0.502 + 0.502 = 1.004, which counts as full, and a full bar is stored as 0. The
    /// dress index is constant while one bar fills: levels 17, 18 and 19 share dress 9.
    /// </summary>
    [Theory]
    // level, bar before, bar stored after, collect shows, dress index, percentage shown
    [InlineData(0, 0f, 0f, true, 0, "100%")]
    [InlineData(1, 0f, 0.502f, false, 1, "50%")]
    [InlineData(2, 0.502f, 0f, true, 1, "100%")]
    [InlineData(15, 0f, 0.502f, false, 8, "50%")]
    [InlineData(16, 0.502f, 0f, true, 8, "100%")]
    [InlineData(17, 0f, 0.33333f, false, 9, "33%")]
    [InlineData(18, 0.33333f, 0.66666f, false, 9, "67%")]
    [InlineData(19, 0.66666f, 0f, true, 9, "100%")]
    [InlineData(31, 0.66666f, 0f, true, 13, "100%")]
    public void TheBarFillsByTheLevelsTable(int level, float before, float after, bool collect, int dress, string percent)
    {
        ShowAfterLevel(level, before);
        Assert.Equal(40f, Anchored(Controller.DressPop!).Y, 1);
        Assert.Equal(after, Prefs.GetFloat(StoredKeys.FillVal), 4);
        Assert.Equal(collect, Popped(DressPop.CollectBtn));
        Assert.Equal(!collect, Popped(DressPop.NextBtn));
        Assert.Same(GameplayItemLocks.DressesToWin[dress], DressPop.DressImg!.Sprite);
        // The number shown is one-based, so dress index 0 reads 1.
        Assert.Equal((dress + 1).ToString(), DressPop.dressNum!.Value);
        Assert.Equal(percent, DressPop.PercentText!.Value);
        Assert.Equal(collect, DressPop.WonNotice!.ActiveSelf);
        Assert.Equal(!collect, DressPop.FillingNotice!.ActiveSelf);
        Assert.False(DressPop.CmngSoon!.ActiveSelf);
    }

    /// <summary>
    /// Level 31 fills the bar for the last dress, so from 32 on there is nothing to win: the bar
    /// pieces are hidden, Next is the way on, and a leftover 0.5 is cleared to 0.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(34)]
    [InlineData(40)]
    public void FromLevel32OnEveryDressIsWonAndComingSoonShows(int level)
    {
        ShowAfterLevel(level, 0.5f);
        Assert.True(DressPop.CmngSoon!.ActiveSelf);
        Assert.All(DressPop.CloseSet, part => Assert.False(part.ActiveSelf));
        Assert.False(DressPop.FillingNotice!.ActiveSelf);
        Assert.False(DressPop.WonNotice!.ActiveSelf);
        Assert.True(Popped(DressPop.NextBtn));
        Assert.False(Popped(DressPop.CollectBtn));
        Assert.Equal(0f, Prefs.GetFloat(StoredKeys.FillVal));
    }

    [Fact]
    public void LevelOneThenLevelTwoWinsTheSecondDress()
    {
        // The rating prompt of the second start would cover the popup.
        Prefs.SetInt(StoredKeys.RateUs, 1);
        ShowAfterLevel(1, 0f);
        Tap(DressPop.NextBtn!.GameObject);
        // Gives the salon time to load again, so that the popup shown next belongs to the new
        // scene and continues from the stored 0.502.
        Run(0.5f);
        Assert.Equal(2, Prefs.GetInt(StoredKeys.Level_Unlocked));

        Show(Controller.DressPop!, 3f);
        Assert.True(Popped(DressPop.CollectBtn));
        var dressKey = GameplayItemLocks.DressesToWin[1].Name;
        // A full bar alone does not unlock the dress; the tap on Collect does.
        Assert.False(ItemUnlocks.IsUnlocked(dressKey));
        Tap(DressPop.CollectBtn!.GameObject);
        Assert.True(ItemUnlocks.IsUnlocked(dressKey));
        Assert.Equal(3, Prefs.GetInt(StoredKeys.Level_Unlocked));
    }

    [Fact]
    public void CollectingTheFirstDressUnlocksItAndTheNextLevelFollows()
    {
        ShowAfterLevel(0, 0f);
        var scene = Engine.Scenes.ActiveScene;
        Tap(DressPop.CollectBtn!.GameObject);
        Assert.True(ItemUnlocks.IsUnlocked(GameplayItemLocks.DressesToWin[0].Name));
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Level_Unlocked));
        Assert.False(Controller.DressPop!.ActiveSelf);

        // The two waits bracket the delay: 0.3 seconds before its end the old scene is still
        // active, 0.3 seconds after it the next one is. The level number was already saved at the
        // tap.
        Run(DressUnlockPop.NextLevelDelay - 0.3f);
        Assert.Same(scene, Engine.Scenes.ActiveScene);
        Run(0.6f);
        Assert.NotSame(scene, Engine.Scenes.ActiveScene);
        Assert.Equal(SceneNames.NewGameplay, Engine.Scenes.ActiveScene.Name);
        Assert.Equal(1, GameManager.Instance.LevelUnlocked);
    }

    /// <summary>
    /// The saved level stops at 34, so playing level 34 leaves it there and the salon still loads
    /// again.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(33, 34)]
    [InlineData(34, 34)]
    public void NextCountsTheLevelUpTo34AndReloadsTheSalon(int level, int after)
    {
        ShowAfterLevel(level, 0f);
        var scene = Engine.Scenes.ActiveScene;
        Tap(DressPop.NextBtn!.GameObject);
        Run(0.2f);
        Assert.Equal(after, Prefs.GetInt(StoredKeys.Level_Unlocked));
        // The scene name does not change, so comparing instances is what shows a reload.
        Assert.NotSame(scene, Engine.Scenes.ActiveScene);
        Assert.Equal(SceneNames.NewGameplay, Engine.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// The 0.3 second row closes while the bar is still moving, yet must store the same result as a
    /// close after it has settled.
    /// </summary>
    [Theory]
    // level, bar before, seconds shown before closing, back key instead of the close button
    [InlineData(3, 0f, 3f, false)]
    [InlineData(3, 0f, 3f, true)]
    [InlineData(3, 0f, 0.3f, false)]
    [InlineData(20, 0.33333f, 1.5f, true)]
    public void ClosingABarThatIsNotFullLeadsOnLikeNext(int level, float before, float shown, bool backKey)
    {
        OpenGameplay(level);
        Prefs.SetFloat(StoredKeys.FillVal, before);
        Show(Controller.DressPop!, shown);
        var scene = Engine.Scenes.ActiveScene;

        Close(backKey);
        Run(0.2f);

        Assert.Equal(level + 1, Prefs.GetInt(StoredKeys.Level_Unlocked));
        // Exactly one step is added however early the popup closes: a lost or doubled step would
        // break this sum.
        Assert.Equal(before + DressUnlockPop.FillStep(level), Prefs.GetFloat(StoredKeys.FillVal), 4);
        Assert.NotSame(scene, Engine.Scenes.ActiveScene);
        Assert.Equal(SceneNames.NewGameplay, Engine.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Half a bar plus the step of level 2 fills it, so closing must not cost the player the dress,
    /// even before the Collect button has grown in.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(3f, true)]
    [InlineData(0.3f, false)]
    public void ClosingAFullBarCollectsTheDress(float shown, bool backKey)
    {
        OpenGameplay(2);
        Prefs.SetFloat(StoredKeys.FillVal, 0.502f);
        Show(Controller.DressPop!, shown);
        var dressKey = GameplayItemLocks.DressesToWin[1].Name;

        Close(backKey);
        Run(0.2f);

        Assert.True(ItemUnlocks.IsUnlocked(dressKey));
        Assert.Equal(3, Prefs.GetInt(StoredKeys.Level_Unlocked));
        Assert.Equal(0f, Prefs.GetFloat(StoredKeys.FillVal));
        Assert.False(Controller.DressPop!.ActiveSelf);
        // Unlike a close with a partly filled bar, this one leads to the congratulations panel
        // first.
        Assert.True(DressPop.CongratsPanel!.ActiveSelf);
    }

    [Fact]
    public void ClosingTwiceCountsTheLevelOnce()
    {
        OpenGameplay(5);
        Show(Controller.DressPop!, 3f);

        // Both closes arrive before time moves on, while the first is still being carried out. The
        // level must go from 5 to 6, not 7.
        TapClose(Controller.DressPop!);
        Engine.Input.PressBack();
        Run(0.2f);

        Assert.Equal(6, Prefs.GetInt(StoredKeys.Level_Unlocked));
    }

    private void Close(bool backKey)
    {
        if (backKey) Engine.Input.PressBack();
        else TapClose(Controller.DressPop!);
    }

    /// <summary>
    /// Both values must be treated as 0 before the step is added. Otherwise NaN would stay NaN, and
    /// -3 would end at -2.498 instead of 0.502.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-3f)]
    public void ADamagedBarValueStartsFromEmpty(float stored)
    {
        ShowAfterLevel(3, stored);
        Assert.Equal(0.502f, Prefs.GetFloat(StoredKeys.FillVal), 4);
        Assert.Equal("50%", DressPop.PercentText!.Value);
    }
}
