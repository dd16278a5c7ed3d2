/*
 * Covers the loading scene, which shows progress, stays up for a moment and then opens the scene
 * named in GameManager. LoadVia sets the destination and a warmer with a fixed number of steps, so
 * progress is the same on every run, and leaves the scene after its first frame.
 */
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Tests.Flow;

namespace Quillbrook.Game.Tests.Menus;

public class LoadingSceneTests : SceneFlowTestBase
{
    private LoadingObj Loading => Engine.FindObjectOfType<LoadingObj>()!;

    /// <summary>Heads for <paramref name="destination"/> through the loading scene and runs its first frame.</summary>
    private void LoadVia(string destination, int warmSteps = 1)
    {
        // Destination and warmer must be in place before the loading scene starts, as it works
        // from both.
        GameManager.Instance.Scene_To_Load = destination;
        Engine.Scenes.Warmer = new SteppedWarmer(warmSteps);
        Engine.Scenes.LoadScene(SceneNames.LoadingScene);
        Engine.Step(Frame);
    }

    [Fact]
    public void TheTextShowsTheProgressAsAPercentageWhileTheSliderIsPutAway()
    {
        // Two warm steps: progress 0.45 after the first frame of loading, 0.9 after the second.
        LoadVia(SceneNames.FreeMode, warmSteps: 2);
        var slider = Loading.sliderBar!;
        Assert.False(slider.GameObject.ActiveSelf);

        Engine.Step(Frame);
        Assert.Equal("45%", Loading.loadingText!.Value);
        Assert.Equal(0.45f, slider.Value, 3);
        Engine.Step(Frame);
        Assert.Equal("90%", Loading.loadingText.Value);
        Assert.Equal(0.9f, slider.Value, 3);
    }

    /// <summary>
    /// Halves round up: 0.125 gives 12.5 and must read 13%, where rounding to the nearest even
    /// number would give 12%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.45f, "45%")]
    [InlineData(0.9f, "90%")]
    [InlineData(0.125f, "13%")]
    [InlineData(0.6586592f, "66%")]
    public void PercentTextIsTheProgressTimesAHundredInWholePercent(float progress, string text) =>
        Assert.Equal(text, LoadingObj.PercentText(progress));

    [Fact]
    public void ItStaysUpAMomentThenOpensTheStoredScene()
    {
        LoadVia(SceneNames.FreeMode);
        // Together the two runs bracket the stay: still up after one more second, gone half a
        // second later.
        Engine.RunFor(1f, Frame);
        Assert.Equal(SceneNames.LoadingScene, ActiveScene);
        Engine.RunFor(0.5f, Frame);
        Assert.Equal(SceneNames.FreeMode, ActiveScene);
    }

    [Theory]
    [InlineData("")]
    [InlineData("7.NoSuchScene")]
    public void WithoutAKnownSceneToLoadItGoesOnToTheSalon(string stored)
    {
        // Capturing starts before the scene loads, so a warning from its first frame is not
        // missed.
        using var log = new LogCapture();
        LoadVia(stored);
        Engine.RunFor(1.5f, Frame);

        Assert.Equal(SceneNames.NewGameplay, ActiveScene);
        Assert.Contains(log.Warnings, w => w.Contains("loading screen was given no scene"));
    }
}
