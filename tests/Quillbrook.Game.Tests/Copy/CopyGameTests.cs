/*
 * Drives copy games from the choice in the menu, through the loading screen, to the salon and
 * back. CharClick puts the choice into the GameManager, and the salon then reads it to build a
 * table at the look's own index, which lies beyond those of the ordinary levels. Several tests
 * store level progress first, to show that a copy game overrides the level played without changing
 * that progress.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Copy;

/// <summary>Choosing a look and playing it in the salon: the state carried over, the table, the hint, and when the copy game ends.</summary>
public class CopyGameTests : CopyModeTestBase
{
    /// <summary>
    /// Each row gives a look, the character it plays and its style tag; "Untagged" stands for a
    /// look with no styling tool, only a change of length.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Untagged")]
    [InlineData(1, 2, "Rod")]
    [InlineData(2, 1, "Brush")]
    [InlineData(3, 0, "Straight")]
    [InlineData(4, 2, "Rod")]
    [InlineData(5, 1, "Dry")]
    [InlineData(6, 0, "Untagged")]
    [InlineData(7, 2, "Comb")]
    [InlineData(8, 2, "Brush")]
    [InlineData(9, 0, "Straight")]
    [InlineData(10, 2, "Dry")]
    [InlineData(11, 0, "Comb")]
    [InlineData(12, 1, "Untagged")]
    [InlineData(13, 2, "Rod")]
    [InlineData(14, 1, "Brush")]
    public void ChoosingAnOpenLookCarriesItsCharacterColourAndStyleAndGoesThroughLoading(int look, int character, string style)
    {
        // With 15 looks unlocked, each row of the table is open to choose.
        OpenCopyMode(unlocked: 15);
        var game = GameManager.Instance;

        Copy.CharClick(look);

        // These values are set within CharClick itself, before a frame has run; the scene changes
        // only with the step further down.
        Assert.Equal(character, game.Char_Num);
        Assert.Equal(ChallengeModeSceneBuilder.HairColors[look], game.CurrColor);
        Assert.Equal(look, Copy.ChallengeNum);
        Assert.Equal(style, Copy.HairStyle);
        Assert.Equal(SceneNames.NewGameplay, game.Scene_To_Load);
        Assert.True(CopyModeObj.IsCopyGame);
        Engine.Step(Frame);
        Assert.Equal(SceneNames.LoadingScene, ActiveScene);
    }

    [Fact]
    public void LookElevenPlaysCharacterZeroAndTheHintShowsTheComb()
    {
        OpenCopyMode(unlocked: 12);
        Tap(Look(11));
        Assert.Equal(0, GameManager.Instance.Char_Num);

        ThroughLoading();
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        var hint = Engine.FindObjectOfType<HintPanel>(includeInactive: true)!;
        Assert.True(hint.GameObject.ActiveSelf);
        Assert.True(hint.Comb!.ActiveSelf);
        Assert.True(hint.ShadeBtn2!.ActiveSelf);
        // Look 11 has the Comb style, so the other styles' pictures must stay off, and so must the
        // picture for looks that only change length.
        Assert.All(new[] { hint.Straight, hint.Curl, hint.Dry, hint.Brush }, t => Assert.False(t!.ActiveSelf));
        Assert.False(hint.LengthOnly!.ActiveSelf);
        Assert.True(WorkingObj.instance!.AllChar[0].ActiveSelf);

        // ThroughLoading has already spent about half a second in the salon, so a full ShowSeconds
        // more is sure to pass the hint's end.
        Run(HintPanel.ShowSeconds);
        Assert.False(hint.GameObject.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.One, hint.Transform.LocalScale);
    }

    [Fact]
    public void LookZeroOnTheFirstRunGivesAPlayableTableForThatLook()
    {
        // The stored progress of 6 must not choose the table: the assertions below expect the
        // level to be FirstIndex, the place of look 0.
        Prefs.SetInt(StoredKeys.Level_Unlocked, 6);
        OpenCopyMode();
        Tap(Look(0));
        ThroughLoading();

        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Assert.True(CopyModeObj.IsCopyGame);
        var game = GameManager.Instance;
        Assert.Equal(CopyLevels.FirstIndex, game.LevelUnlocked);
        var table = Manager.levelData[game.LevelUnlocked];
        // Look 0 is untagged, so its table holds a length tool alone and no style tool after it.
        Assert.Equal([TOOLS.Scissor], table.tools);
        Assert.Equal([ACCESSORIES.Lipstick, ACCESSORIES.Dress], table.items);
        Assert.Equal(ChallengeModeSceneBuilder.HairColors[0], Manager.characterState[game.LevelUnlocked].HairColor);
        Assert.All(WorkingObj.instance!.AllHairs, h => Assert.Equal(ChallengeModeSceneBuilder.HairColors[0], h.Color));
        // The label counts from 1 while looks count from 0, so look 0 reads "Look 1".
        Assert.Equal("Look 1", Manager.levelText!.Value);
        var hint = Engine.FindObjectOfType<HintPanel>(includeInactive: true)!;
        Assert.True(hint.LengthOnly!.ActiveSelf);
        Assert.False(hint.ShadeBtn2!.ActiveSelf);

        Run(HintPanel.ShowSeconds);
        Tap(Manager.PlayBtn!.GameObject);
        // The salon needs a moment after Play before it hands out the first tool.
        Run(1.2f);
        Assert.True(Manager.hairTools[(int)TOOLS.Scissor].ActiveSelf);

        // Skipping the only tool goes straight to the first item of the table, the lipstick.
        Tap(Manager.Skipbtn!);
        Assert.True(WorkingObj.instance.AllGrids[(int)ACCESSORIES.Lipstick].ActiveSelf);
        WorkingObj.instance.LipstickClick(1);
        WorkingObj.instance.DressClick(4);
        Run(0.5f);
        Assert.True(Manager.nextLevelBtn!.ActiveSelf);
        // Clicks take an index from 0 and the game stores a number from 1: LipstickClick(1) gives
        // 2 and DressClick(4) gives 5.
        Assert.Equal(2, game.lipstickNumber);
        Assert.Equal(5, game.dressNumber);
    }

    [Fact]
    public void ALookPlayedToItsResultsKeepsItsStarsAndOpensTheNextLook()
    {
        OpenCopyMode();
        Tap(Look(0));
        ThroughLoading();
        Run(HintPanel.ShowSeconds);
        var game = GameManager.Instance;
        // Taken while the copy game is running, since LevelUnlocked points at the look's entry
        // only until the game ends.
        var wanted = Manager.successState[game.LevelUnlocked];
        Tap(Manager.PlayBtn!.GameObject);
        Run(1.2f);
        Tap(Manager.Skipbtn!);
        // The wanted numbers count from 1, so one is taken off to get the index the click expects.
        WorkingObj.instance!.LipstickClick(wanted.lipstickNumber - 1);
        WorkingObj.instance.DressClick(wanted.dressNumber - 1);
        Run(0.5f);

        Tap(Manager.nextLevelBtn!);
        Run(12f);

        // Skipping the tools caps the look at two stars: enough to open look 1.
        Assert.Equal(2, Prefs.GetInt(StoredKeys.CopyPref(0)));
        // A first run starts with one look open; the two stars raise the count to 2, while look 1
        // itself has no stars yet.
        Assert.Equal(2, Prefs.GetInt(StoredKeys.BtnPref));
        Assert.Equal(0, Prefs.GetInt(StoredKeys.CopyPref(1)));

        // After the photo the child is back at the looks, with no level progress counted.
        Tap(Controller.LevelCompPop!.GetComponent<LevelCompObj>()!.ContinueBtn!);
        Run(8f);
        Assert.True(Controller.CapturePop!.ActiveSelf);
        Tap(Controller.CapturePop.GetComponent<CapturePopObj>()!.NoThanksBtn!);
        Run(0.5f);
        Assert.Equal(SceneNames.ChallengeMode, ActiveScene);
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Level_Unlocked));
        // The look's own flag is stored under its button's name, and it reads 1 here once the menu
        // has opened again with the raised count.
        Assert.Equal(1, Prefs.GetInt(Look(1).Name));
    }

    [Fact]
    public void AStyledLookHandsOutItsLengthToolThenItsStyleToolOnTheRowsToStyle()
    {
        OpenCopyMode(unlocked: 12);
        PlayLook(11);
        var table = Manager.levelData[GameManager.Instance.LevelUnlocked];

        // The order matters, as the tools are handed out in list order: the hair gets its length
        // before it is combed.
        Assert.Equal([TOOLS.Grower, TOOLS.Comb], table.tools);
        Assert.Equal([HairType.Top, HairType.Mid, HairType.Back], Assert.Single(table.tConfig).hairType);
        Assert.DoesNotContain(ACCESSORIES.Color, table.items);
        // Adding the look's table must leave the ordinary levels' 35 tables filled as they were.
        Assert.Equal(35, Manager.levelData.Take(CopyLevels.FirstIndex).Count(l => l.tools.Count > 0));
    }

    [Fact]
    public void ReplayingTheSalonKeepsTheCopyGameAndOpeningItFromElsewhereEndsIt()
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, 6);
        OpenCopyMode(unlocked: 3);
        PlayLook(2);

        // Loading the salon from the salon itself counts as a replay, so the look stays; coming
        // from the menu below does not, and the game falls back to the stored progress.
        LoadAndSettle(SceneNames.NewGameplay);
        Assert.True(CopyModeObj.IsCopyGame);
        Assert.Equal(CopyLevels.IndexOf(2), GameManager.Instance.LevelUnlocked);

        LoadAndSettle(Menu);
        LoadAndSettle(SceneNames.NewGameplay);
        Assert.False(CopyModeObj.IsCopyGame);
        Assert.Equal(6, GameManager.Instance.LevelUnlocked);
        // Progress counts from 0, so the stored 6 is shown as "Level 7".
        Assert.Equal("Level 7", Manager.levelText!.Value);
        // The table added for the look is gone again, which leaves the 35 ordinary levels.
        Assert.Equal(35, Manager.levelData.Count);
        Assert.False(Engine.FindObjectOfType<HintPanel>(includeInactive: true)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void OpeningCopyModeAgainForgetsTheLastChoiceAndResetsTheCopyTarget()
    {
        OpenCopyMode(unlocked: 3);
        PlayLook(2);
        var game = GameManager.Instance;
        // A leftover value, set by hand so that the reset to -1 on opening copy mode can be seen.
        game.HairBand_Num = 4;

        LoadAndSettle(SceneNames.ChallengeMode);

        Assert.False(CopyModeObj.IsCopyGame);
        Assert.Equal(CopyLook.Untagged, game.HairStyle);
        Assert.Equal(-1, game.HairBand_Num);
        Assert.Equal(3, game.TopSize);
    }

    [Fact]
    public void AnUnknownLookNumberDoesNothing()
    {
        OpenCopyMode(unlocked: 15);
        // Looks run from 0 to 14, so 15 and -1 are the nearest numbers outside the range on either
        // side.
        Copy.CharClick(15);
        Copy.CharClick(-1);
        // A scene change shows only after a step, so without this one a wrongly started load would
        // go unnoticed.
        Engine.Step(Frame);

        Assert.Equal(SceneNames.ChallengeMode, ActiveScene);
        Assert.False(CopyModeObj.IsCopyGame);
    }
}
