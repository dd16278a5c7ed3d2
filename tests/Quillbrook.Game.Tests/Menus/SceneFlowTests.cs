/*
 * Walks between whole scenes to show that they fit together. One test opens the listed scenes in
 * turn and makes each give way to the main menu, while the others follow the paths a player takes
 * from the splash, the salon and the menu buttons.
 */
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Menus;

public class SceneFlowTests : SceneFlowTestBase
{
    public static TheoryData<string> Scenes =>
        [SceneNames.Splash, SceneNames.MainMenu, SceneNames.NewGameplay, SceneNames.LoadingScene, SceneNames.CharSelection, SceneNames.FreeMode];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneOpensRunsAndMakesWayWithoutAnError(string scene)
    {
        using var log = new LogCapture();
        // The loading scene needs a destination to go on to; for the other scenes the value does
        // no harm to the check.
        GameManager.Instance.Scene_To_Load = SceneNames.FreeMode;
        OpenScene(scene);
        Run(3f);
        OpenScene(SceneNames.MainMenu);
        Run(0.5f);

        Assert.Equal(SceneNames.MainMenu, ActiveScene);
        // A warning that something is "not set" points to a reference the scene failed to wire up,
        // even when nothing throws.
        Assert.DoesNotContain(log.Warnings, w => w.Contains("not set", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheGameStillStartsAtTheSplashAndGoesIntoTheSalon()
    {
        GameBoot.Start(Engine, Prefs.Store);
        Engine.Step(Frame);
        Assert.Equal(SceneNames.Splash, ActiveScene);
        Run(3f);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
    }

    [Fact]
    public void FromTheSalonTheMenuIsOneTapAwayAndPlayLeadsBack()
    {
        // With the notice already accepted, the menu's buttons are not covered when the test
        // reaches them.
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        OpenScene(SceneNames.NewGameplay);
        TapNamed("HomeBtn");
        Run(0.1f);
        Assert.Equal(SceneNames.MainMenu, ActiveScene);

        TapNamed("PlayBtn");
        Run(0.5f);
        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Assert.True(Shown("HomeBtn"));
    }

    [Theory]
    [InlineData("FreeModeBtn", SceneNames.CharSelection)]
    [InlineData("CopyModeBtn", SceneNames.ChallengeMode)]
    public void FreeStylingAndCopyModeAreTwoTapsFromTheSalon(string menuButton, string scene)
    {
        Prefs.SetInt(StoredKeys.Privacy_Lock, 1);
        OpenScene(SceneNames.NewGameplay);
        TapNamed("HomeBtn");
        Run(0.1f);
        TapNamed(menuButton);
        // Long enough to pass through the loading scene that lies between the menu and both
        // destinations.
        Run(1.5f);
        Assert.Equal(scene, ActiveScene);
    }
}
