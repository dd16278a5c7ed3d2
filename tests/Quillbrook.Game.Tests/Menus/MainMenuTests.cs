/*
 * Tests the main menu: the privacy notice, the sound switch, the rating popup and the three
 * buttons that lead on. Most cases first store Privacy_Lock as 1, because otherwise the notice
 * comes up over the menu. Taps go to objects by name, and their effect is read from the stored
 * settings, from what is shown and from the recording browser, which notes an address instead of
 * opening it. Opening the menu scene again stands for another start, as the stored settings
 * outlive the scene.
 */
using System.Numerics;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Menus;

public class MainMenuTests : SceneFlowTestBase
{
    /// <summary>
    /// Looked up at each use, because reopening the scene brings a new menu object and a kept
    /// reference would point to the old one.
    /// </summary>
    private MainObj Menu => Engine.FindObjectOfType<MainObj>()!;

    private Image SoundIcon => Menu.SoundBtn!;

    [Fact]
    public void OnTheFirstRunThePrivacyNoticeShowsUntilAcceptedAndNeverAgain()
    {
        OpenScene(SceneNames.MainMenu);
        Assert.True(Shown("MainPanel"));
        Assert.True(Shown("PrivacyPolicy"));

        TapNamed("AcceptBtn");
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Privacy_Lock));
        Assert.False(Shown("MainPanel"));
        Assert.False(Shown("PrivacyPolicy"));

        // Going through the salon and back has the menu start afresh, so the notice stays away
        // because of the stored value and not because it was merely hidden.
        OpenScene(SceneNames.NewGameplay);
        OpenScene(SceneNames.MainMenu);
        Assert.False(Shown("MainPanel"));
        Assert.False(Shown("PrivacyPolicy"));
        Assert.Empty(Browser.Opened);
    }

    [Fact]
    public void ClosingTheNoticeWithoutAcceptingAsksAgainNextTime()
    {
        OpenScene(SceneNames.MainMenu);
        TapClose(Named("PrivacyPolicy"));
        Assert.False(Shown("PrivacyPolicy"));
        // Closing hides the notice but stores nothing, which is why the next opening shows it
        // again.
        Assert.Equal(0, Prefs.GetInt(StoredKeys.Privacy_Lock));

        OpenScene(SceneNames.MainMenu);
        Assert.True(Shown("PrivacyPolicy"));
    }

    [Fact]
    public void VisitSiteOpensThePolicyInTheBrowserAndCountsAsAccepted()
    {
        OpenScene(SceneNames.MainMenu);
        TapNamed("VisitSiteBtn");

        Assert.Equal([new Uri(GameLinks.PrivacyPolicy)], Browser.Opened);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Privacy_Lock));
        Assert.False(Shown("PrivacyPolicy"));
    }

    /// <summary>
    /// The cases cover an empty text, other schemes, a space in the path, a user name before the
    /// host, text shaped like a command line option and a relative path.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://quillbrook.example/privacy")]
    [InlineData("https://quillbrook.example/a page")]
    [InlineData("https://someone@quillbrook.example/privacy")]
    [InlineData("--new-window")]
    [InlineData("privacy.html")]
    public void AnAddressThatIsNotAPlainWebPageIsNeverOpened(string address)
    {
        OpenScene(SceneNames.MainMenu);
        // Replaced after the scene has opened and before the tap, so the button works with the
        // test's address.
        Menu.PrivacyAddress = address;
        using var log = new LogCapture();
        TapNamed("VisitSiteBtn");

        Assert.Empty(Browser.Opened);
        Assert.Contains(log.Warnings, w => w.Contains("nothing is opened"));
        // The notice still goes: the player did what was asked of them.
        Assert.Equal(1, Prefs.GetInt(StoredKeys.Privacy_Lock));
        Assert.False(Shown("PrivacyPolicy"));
    }

    [Fact]
    public void TheSoundSwitchChangesTheVolumeOnlyUntilTheGameCloses()
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        OpenScene(SceneNames.MainMenu);
        Assert.Same(Icons.SoundOn, SoundIcon.Sprite);

        TapNamed("SoundBtn");
        Assert.Equal(0f, Engine.Audio.Volume);
        Assert.Same(Icons.SoundOff, SoundIcon.Sprite);
        // The choice must not reach the stored settings. It lives in the engine's volume, which is
        // how the reopened menu below can still show the sound as off.
        Assert.False(Prefs.Store.HasKey(StoredKeys.Sound));

        // Opened again while silent, the button shows the sound is off.
        OpenScene(SceneNames.MainMenu);
        Assert.Same(Icons.SoundOff, SoundIcon.Sprite);
        TapNamed("SoundBtn");
        Assert.Equal(1f, Engine.Audio.Volume);
        Assert.Same(Icons.SoundOn, SoundIcon.Sprite);
    }

    [Fact]
    public void ThePrivacyAndRateButtonsPopTheirPopupOverTheDimmer()
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        OpenScene(SceneNames.MainMenu);

        TapNamed("PrivacyBtn");
        Assert.True(Menu.SheetDown!.IsPlaying);
        Run(0.3f);
        Assert.True(Shown("PrivacyPolicy"));
        // The panel has settled at 1.1 times its size by 0.3 seconds, with its depth scale left at
        // 1.
        Assert.Equal(new Vector3(1.1f, 1.1f, 1f), Named("MainPanel").Transform.LocalScale);
        TapNamed("AcceptBtn");

        TapNamed("RateBtn");
        Run(0.3f);
        Assert.True(Shown("RateUSPop"));
        Assert.False(Shown("PrivacyPolicy"));
        TapNamed("LaterBtn");
        Assert.True(Menu.SheetUp!.IsPlaying);
        Assert.False(Shown("MainPanel"));
        // Putting the rating off must not count as having rated, or the prompt would stop coming.
        Assert.Equal(0, Prefs.GetInt(StoredKeys.RateUs));
    }

    [Fact]
    public void RatingOpensTheStorePageAndStopsTheSalonsRatingPrompt()
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        OpenScene(SceneNames.MainMenu);
        TapNamed("RateBtn");
        TapNamed("RateNowBtn");

        Assert.Equal([new Uri(GameLinks.StorePage)], Browser.Opened);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.RateUs));
        Assert.Equal(1, Prefs.GetInt(StoredKeys.AppRate));
        Assert.False(Shown("RateUSPop"));
    }

    [Fact]
    public void TheRatingPromptComesUpByItselfOnEveryThirdStartUntilThePlayerRates()
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        var shown = new List<bool>();
        // Popup and dimmer panel must agree on every start: both shown on the third and sixth,
        // both hidden on the others.
        for (var start = 1; start <= 6; start++)
        {
            OpenScene(SceneNames.MainMenu);
            shown.Add(Shown("RateUSPop"));
            Assert.Equal(shown[^1], Shown("MainPanel"));
        }
        Assert.Equal([false, false, true, false, false, true], shown);
        // The counter stands one ahead of the starts, so six starts leave it at 7.
        Assert.Equal(7, Prefs.GetInt(StoredKeys.RatePopupCount));

        // The sixth start has just brought the popup up, so its button can be tapped here. Starts
        // 9 and 12 in the next loop would show it again if rating did not stop it.
        TapNamed("RateNowBtn");
        for (var start = 7; start <= 12; start++)
        {
            OpenScene(SceneNames.MainMenu);
            Assert.False(Shown("RateUSPop"));
        }
    }

    [Theory]
    [InlineData("PlayBtn", SceneNames.NewGameplay, false)]
    [InlineData("FreeModeBtn", SceneNames.CharSelection, true)]
    [InlineData("CopyModeBtn", SceneNames.ChallengeMode, true)]
    public void EachBigButtonLeadsToItsScene(string button, string scene, bool throughLoading)
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        Prefs.SetInt(StoredKeys.Level_Unlocked, 7);
        // A level left over from earlier play must be cleared by the menu itself, whichever button
        // follows.
        GameManager.Instance.LevelUnlocked = 7;
        OpenScene(SceneNames.MainMenu);
        Assert.Equal(0, GameManager.Instance.LevelUnlocked);

        TapNamed(button);
        // A tenth of a second is enough to leave the menu but too short for the loading scene to
        // finish, so the way through it can be seen. The play button skips loading and is in the
        // salon by then.
        Run(0.1f);
        Assert.Equal(throughLoading ? SceneNames.LoadingScene : scene, ActiveScene);
        Run(1.5f);
        Assert.Equal(scene, ActiveScene);
    }
}
