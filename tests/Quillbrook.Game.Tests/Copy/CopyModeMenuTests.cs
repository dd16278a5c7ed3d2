/*
 * Opens the menu with a chosen number of unlocked looks and reads back what it shows and stores.
 * Two stores work together: the count of open looks, which decides the page and the wobbling look,
 * and a flag under each look button's name, which the menu writes from that count. The last tests
 * go on into a copy game and return, to check that Back still remembers the screen before it.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Scenes;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Copy;

/// <summary>The copy-mode menu: unlocking, the locked notice, the pages and arrows, the stars and the way back.</summary>
public class CopyModeMenuTests : CopyModeTestBase
{
    [Fact]
    public void OnTheFirstRunOnlyTheFirstLookIsOpenWhiteAndWobbling()
    {
        OpenCopyMode();

        Assert.Equal(1, Prefs.GetInt(StoredKeys.OneTimePref));
        Assert.Equal(1, Prefs.GetInt(StoredKeys.BtnPref));
        for (var i = 0; i < 15; i++)
        {
            // The key is checked as well as its value, because a key never written could also read
            // as 0.
            Assert.True(Prefs.HasKey("CopyPref" + i));
            Assert.Equal(0, Prefs.GetInt("CopyPref" + i));
        }
        Assert.Equal(1, Prefs.GetInt(Look(0).Name));
        Assert.Equal(Color.White, Portrait(Look(0)).Color);
        Assert.False(Look(0).Transform.Find(CopyModeObj.LockName)!.GameObject.ActiveSelf);
        Assert.True(Look(0).GetComponent<JellyWobble>()!.Enabled);
        for (var i = 1; i < 15; i++)
        {
            Assert.Equal(0, Prefs.GetInt(Look(i).Name));
            Assert.NotEqual(Color.White, Portrait(Look(i)).Color);
            Assert.True(Look(i).Transform.Find(CopyModeObj.LockName)!.GameObject.ActiveSelf);
            Assert.False(Look(i).GetComponent<JellyWobble>()!.Enabled);
        }
    }

    [Fact]
    public void ALockedPortraitIsShadowedWholeAndAnOpenOneShowsItsHairColour()
    {
        OpenCopyMode();

        // An open look's portrait stays white while its hair part takes the look's colour; a
        // locked one passes its shadow colour down to its parts, as the body shows below.
        var open = Portrait(Look(0)).Transform.Find("Figure")!.Find("LeftTHair")!.GameObject.GetComponent<Image>()!;
        Assert.Equal(ChallengeModeSceneBuilder.HairColors[0], open.Color);
        var locked = Portrait(Look(3)).Transform.Find("Figure")!.Find("Body")!.GameObject.GetComponent<Image>()!;
        Assert.Equal(Portrait(Look(3)).Color, locked.Color);
    }

    [Fact]
    public void PressingALockedLookShowsTheLockedNoticeAndNothingElse()
    {
        OpenCopyMode();
        var game = GameManager.Instance;
        // Kept from before the tap, so that the check below shows the locked look's colour was not
        // carried over.
        var colour = game.CurrColor;

        Tap(Look(3));
        Run(1.5f);

        Assert.True(Copy.FarziiPanel!.ActiveSelf);
        Assert.Equal(SceneNames.ChallengeMode, ActiveScene);
        Assert.Same(Look(3), Copy.obj);
        Assert.Equal(0, game.Char_Num);
        Assert.Equal(colour, game.CurrColor);
        // Still empty after a second and a half, so no scene change was prepared either.
        Assert.Equal("", game.Scene_To_Load);
        Assert.False(CopyModeObj.IsCopyGame);

        TapClose(Copy.FarziiPanel);
        Run(1f);
        Assert.False(Copy.FarziiPanel.ActiveSelf);
    }

    /// <summary>
    /// A page holds four looks and the newest is at index unlocked - 1, so the page is (unlocked -
    /// 1) / 4: 8 gives 1 and 9 gives 2. With up to four open looks one page is enough and the
    /// arrows stay hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(4, 0, false)]
    [InlineData(5, 1, true)]
    [InlineData(8, 1, true)]
    [InlineData(9, 2, true)]
    [InlineData(12, 2, true)]
    [InlineData(13, 3, true)]
    [InlineData(15, 3, true)]
    public void TheListOpensOnThePageOfTheNewestLook(int unlocked, int page, bool arrows)
    {
        OpenCopyMode(unlocked);

        Assert.Equal(page, Copy.ScrollObj!.CurrentPage);
        Assert.Equal(arrows, Copy.RightBtn!.ActiveSelf);
        Assert.Equal(arrows, Copy.LeftBtn!.ActiveSelf);
        for (var i = 0; i < 15; i++) Assert.Equal(i < unlocked ? 1 : 0, Prefs.GetInt(Look(i).Name));
        Assert.True(Look(unlocked - 1).GetComponent<JellyWobble>()!.Enabled);
        // The newest look must be on the page that was opened, not just switched on somewhere in
        // the list.
        Assert.True(Look(unlocked - 1).ActiveInHierarchy);
    }

    [Fact]
    public void TheArrowsTurnOnePageAtATimeAndStopAtTheEnds()
    {
        // Six open looks start the list on page 1, with room to turn both ways.
        OpenCopyMode(unlocked: 6);
        var pages = new List<int>();
        void Press(string arrow)
        {
            Tap(arrow == "right" ? Copy.RightBtn! : Copy.LeftBtn!);
            // The turn takes time, so the page is read only after a second.
            Run(1f);
            pages.Add(Copy.ScrollObj!.CurrentPage);
        }

        Press("right");
        Press("right");
        Press("right");
        Press("left");
        Press("left");
        Press("left");
        Press("left");

        // From page 1, the third press to the right finds the list already at its last page, 3,
        // and the fourth to the left finds it at 0; neither wraps round.
        Assert.Equal([2, 3, 3, 2, 1, 0, 0], pages);
        Assert.False(Copy.LeftBtn!.GetComponent<Button>()!.Interactable);
        Assert.True(Copy.RightBtn!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void TheNewestLookWobblesAboutItsSizeUntilTheWobbleIsSwitchedOff()
    {
        OpenCopyMode(unlocked: 2);
        var look = Look(1);
        var wobble = look.GetComponent<JellyWobble>()!;
        var scales = new List<float>();
        // Twelve samples over 0.6 seconds are enough to catch the look both above and below its
        // normal size.
        for (var i = 0; i < 12; i++)
        {
            Run(0.05f);
            scales.Add(look.Transform.LocalScale.X);
        }
        Assert.Contains(scales, x => x > 1.01f);
        Assert.Contains(scales, x => x < 0.99f);
        Assert.Equal(System.Numerics.Vector3.One, Look(0).Transform.LocalScale);

        // The size must be back at once, with no frame run in between, or a look switched off in
        // mid-wobble would stay stretched.
        wobble.Enabled = false;
        Assert.Equal(System.Numerics.Vector3.One, look.Transform.LocalScale);
    }

    [Fact]
    public void EachLookShowsTheStarsStoredForIt()
    {
        Prefs.SetInt("CopyPref2", 2);
        Prefs.SetInt("CopyPref3", 3);
        OpenCopyMode(unlocked: 4);

        // Stars are counted by their sprite, since earned and unearned ones are both children of
        // the same object.
        int Earned(int look) => Look(look).Transform.Find(CopyModeObj.StarsName)!.Children
            .Count(s => s.GameObject.GetComponent<Image>()!.Sprite == Copy.EarnedStar);
        Assert.Equal([0, 0, 2, 3], Enumerable.Range(0, 4).Select(Earned));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpenedFromTheMainMenuThroughLoadingBackLeadsToTheMainMenuEvenAfterACopyGame(bool backKey)
    {
        Engine.Scenes.Register(new SceneDefinition(SceneNames.MainMenu, scene => new GameObject("Menu", scene)));
        // The loading screen opens the scene named here, so copy mode is reached with the loading
        // screen, not the main menu, as the scene just before it.
        GameManager.Instance.Scene_To_Load = SceneNames.ChallengeMode;
        Engine.Scenes.LoadScene(SceneNames.LoadingScene);
        ThroughLoading();
        Assert.Equal(SceneNames.ChallengeMode, ActiveScene);
        PlayLook(0);
        // Copy mode is now entered from the salon; Back must not take the salon for the screen to
        // return to.
        LoadAndSettle(SceneNames.ChallengeMode);

        if (backKey) Engine.Input.PressBack();
        else Tap(Named("BackBtn"));
        Run(0.2f);

        Assert.Equal(SceneNames.MainMenu, ActiveScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackLeadsToTheSceneCopyModeWasOpenedFromEvenAfterACopyGame(bool backKey)
    {
        OpenCopyMode(unlocked: 1);
        PlayLook(0);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);

        LoadAndSettle(SceneNames.ChallengeMode);
        if (backKey) Engine.Input.PressBack();
        else Tap(Named("BackBtn"));
        Run(0.2f);

        Assert.Equal(Menu, ActiveScene);
    }
}
