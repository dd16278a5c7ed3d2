/*
 * Checks what a level looks like right after it opens: its label and reference pictures, the
 * cleared flags and counters, the copied start items, the sliding buttons and the reference panel.
 * Each test opens a level with the inherited OpenLevel, then reads the returned stage or the
 * shared Game record. The start runs inside that call, so a value it should overwrite or read,
 * such as a lock flag or the stored level number, has to be set before it.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class LevelStartTests : LevelManagerTestBase
{
    [Fact]
    public void FirstLevelIsLabelledOneAndShowsItsReference()
    {
        var stage = OpenLevel(0);

        Assert.Equal("Level 1", stage.Label.Value);
        Assert.True(stage.LevelLabel.ActiveSelf);
        Assert.Same(stage.References[0], stage.RefCharacter.Sprite);
        Assert.Same(stage.References[0], stage.RefPanelImage.Sprite);
        Assert.Same(stage.References[0], stage.ResultsReference.Sprite);
        // Level 0's reference wears no eye shadow, so the closed-eye layer keeps what it had.
        Assert.Null(stage.RefEyeClose.Sprite);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(34)]
    public void ReferenceEyesCloseOverTheSuccessStatesShadow(int level)
    {
        var stage = OpenLevel(level);
        // Shadow numbers count from 1 and 0 means none, so number n pairs with ClosedEyes[n - 1].
        // The NotEqual check below keeps that index from becoming -1.
        var shadow = stage.Manager.successState[level].eyeShadowNumber;

        Assert.NotEqual(0, shadow);
        Assert.Equal($"Level {level + 1}", stage.Label.Value);
        Assert.Same(stage.References[level], stage.RefCharacter.Sprite);
        Assert.Same(stage.ClosedEyes[shadow - 1], stage.RefEyeClose.Sprite);
    }

    [Fact]
    public void StartClearsTheLockFlagsTheCountAndTheSkipMark()
    {
        // Dirties the flags, the count and the skip mark first; on untouched state the checks
        // below could pass without any reset.
        FlagAllLocks();
        Game.toolApplyCount = 5;
        Game.skipClick = true;

        var stage = OpenLevel(0);

        Assert.False(Game.HairL1 || Game.HairL2 || Game.HairL3 || Game.HairR1 || Game.HairR2 || Game.HairR3);
        Assert.Equal(0, Game.toolApplyCount);
        Assert.False(Game.skipClick);
        Assert.True(stage.Manager.onetime);
    }

    [Fact]
    public void StartItemsAreCopiedIntoTheGameStateRecord()
    {
        // The twelve fields get 1 to 12 in the order the array below reads them back, so a skipped
        // or swapped field breaks the sequence.
        var start = new CharacterDefaultState
        {
            dressNumber = 1, neckLaceNumber = 2, earingNumber = 3, eyeLenseNumber = 4, eyeLashNumber = 5, eyeBrowNumber = 6,
            eyeShadowNumber = 7, lipstickNumber = 8, blushNumber = 9, HBandNumber = 10, HClipNumber = 11, wigNumber = 12,
        };

        OpenLevel(ItemsOnly(ACCESSORIES.Dress), start);

        int[] copied =
        [
            Game.dressNumber, Game.neckLaceNumbr, Game.earingNumber, Game.eyeLenseNumber, Game.eyeLashNumber, Game.eyeBrowNumber,
            Game.eyeShadowNumber, Game.lipstickNumber, Game.blushNumber, Game.HBandNumber, Game.HClipNumber, Game.wigNumber,
        ];
        Assert.Equal(Enumerable.Range(1, 12), copied);
    }

    [Fact]
    public void SideButtonsSlideInAndPlayRises()
    {
        var stage = OpenLevel(0);
        // Lets the slide-in finish, so the positions below are the resting ones.
        Run(0.35f);

        Assert.All(stage.SideGroups.Values, rect => Assert.Equal(0f, rect.AnchoredPosition.X, 3));
        Assert.Equal(231f, ((RectTransform)stage.Play.Transform).AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(34, false)]
    public void HelperObjectShowsOnlyInTheFirstTwoLevels(int level, bool shown)
    {
        var stage = OpenLevel(level);
        Assert.Equal(shown, stage.DummTool.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(33, true)]
    [InlineData(34, false)]
    [InlineData(50, false)]
    public void LevelLabelShowsOnlyWhileLevelsArePlayedInOrder(int storedLevel, bool shown)
    {
        // The label follows the stored number, while the opened level is capped at index 34. A
        // stored 50 therefore opens level 34 without a label, and 33 is the last stored value here
        // that shows one.
        Prefs.SetInt(StoredKeys.Level_Unlocked, storedLevel);
        var stage = OpenLevel(Math.Min(storedLevel, 34));
        Assert.Equal(shown, stage.LevelLabel.ActiveSelf);
    }

    [Fact]
    public void ReferencePanelOpensOverTheToolPanelAndCloses()
    {
        var stage = OpenLevel(0);

        stage.Manager.OpenRefPanel();
        Assert.True(stage.RefPanel.ActiveSelf);
        Assert.False(stage.ToolPanel.ActiveSelf);

        stage.Manager.CloseRefPanel();
        Assert.False(stage.RefPanel.ActiveSelf);
        Assert.True(stage.ToolPanel.ActiveSelf);
    }
}
