/*
 * Checks where the back key leads from the menus and the salon, and what it must leave alone. A
 * case opens a scene through the base class, brings it to a certain state, calls PressBack and
 * then reads ActiveScene or the state of a popup. The expected order is that something open on top
 * is closed first and the screen is left by a further press. While a level is being scored or
 * photographed, or the dimmer is up, the press must not change the scene.
 */
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Menus;

public class BackKeyTests : SceneFlowTestBase
{
    /// <summary>
    /// The press is handled by frames that run after it, so the engine is run on before the caller
    /// asserts. Pass a short time to look at a passing state, as the 0.2 and 0.3 second calls do,
    /// or a longer one to let a popup finish closing.
    /// </summary>
    private void PressBack(float seconds = 0.5f)
    {
        Engine.Input.PressBack();
        Run(seconds);
    }

    [Theory]
    [InlineData(SceneNames.CharSelection, SceneNames.MainMenu)]
    [InlineData(SceneNames.FreeMode, SceneNames.CharSelection)]
    [InlineData(SceneNames.NewGameplay, SceneNames.MainMenu)]
    public void WithNoPopupOpenTheBackKeyStepsBackFromTheScreen(string screen, string back)
    {
        // The salon's own rating prompt stays away.
        Prefs.SetInt(StoredKeys.RateUs, 1);
        OpenScene(screen);

        PressBack();

        Assert.Equal(back, ActiveScene);
    }

    [Fact]
    public void MidLevelWithTheSideButtonsAwayTheBackKeyLeadsToTheMenuAndCountsNoLevel()
    {
        OpenGameplay(4);
        Tap(Manager.PlayBtn!.GameObject);
        Run(2f);

        PressBack();

        Assert.Equal(SceneNames.MainMenu, ActiveScene);
        // Leaving halfway must not count as finishing, so the stored level is still the 4 the
        // salon was opened with.
        Assert.Equal(4, Prefs.GetInt(StoredKeys.Level_Unlocked));
    }

    [Fact]
    public void OnceTheLevelIsDoneTheBackKeyNeverLeavesBetweenTheResultsAndThePhoto()
    {
        Prefs.SetInt(StoredKeys.RateUs, 1);
        OpenGameplay();
        Manager.nextLevelBtn!.SetActive(true);
        Tap(Manager.nextLevelBtn);

        // Scoring, before the results open.
        PressBack(0.2f);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);

        // Scoring has to end and the results have to open before their continue button can be
        // tapped.
        Run(10f);
        Tap(Controller.LevelCompPop!.GetComponent<LevelCompObj>()!.ContinueBtn!);
        // The results have gone and the flash is on its way to the photo.
        PressBack(0.3f);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Run(3f);
        Assert.True(Controller.CapturePop!.ActiveSelf);
    }

    [Fact]
    public void InTheSalonTheBackKeyClosesAnOpenPopupFirstAndLeavesNextTime()
    {
        Prefs.SetInt(StoredKeys.RateUs, 1);
        OpenGameplay();
        Tap(Named("SettingsBtn"));
        Run(1.5f);
        Assert.True(Controller.SettingsPop!.ActiveSelf);

        PressBack(1.5f);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Assert.False(Controller.SettingsPop!.ActiveSelf);

        PressBack();
        Assert.Equal(SceneNames.MainMenu, ActiveScene);
    }

    [Fact]
    public void TheBackKeyClosesTheReferenceCardBeforeLeavingTheSalon()
    {
        Prefs.SetInt(StoredKeys.RateUs, 1);
        OpenGameplay();
        Manager.OpenRefPanel();
        Run(0.2f);

        PressBack();
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Assert.False(Manager.refPanel!.ActiveSelf);

        PressBack();
        Assert.Equal(SceneNames.MainMenu, ActiveScene);
    }

    [Fact]
    public void WhileTheDimmerIsUpTheSalonKeepsTheScreen()
    {
        OpenGameplay();
        // The dimmer is raised by hand with no popup opened, so the dimmer alone has to hold the
        // scene.
        Dimmer.SetActive(true);

        PressBack();

        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
    }

    [Fact]
    public void InTheMainMenuTheBackKeyClosesThePrivacyNoticeAndStays()
    {
        OpenScene(SceneNames.MainMenu);
        Assert.True(Shown("PrivacyPolicy"));

        PressBack();
        Assert.False(Shown("PrivacyPolicy"));

        PressBack();
        Assert.Equal(SceneNames.MainMenu, ActiveScene);
    }
}
