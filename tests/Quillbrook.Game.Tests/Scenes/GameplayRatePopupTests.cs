/*
 * Tests the rating prompt: its delayed close button, the store page it opens, and its state when
 * shown again. A recording browser takes the place of the device's, so opened pages can be
 * checked. OpenPrompt runs no frames after showing the prompt, so the waits in the tests count
 * from that moment.
 */
using System.Numerics;
using Quillbrook.Game.Ads;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Tests.Menus;

namespace Quillbrook.Game.Tests.Scenes;

public class GameplayRatePopupTests : GameplaySceneTestBase
{
    private readonly RecordingBrowser _browser = new();

    public GameplayRatePopupTests() => Device.Browser = _browser;

    private RateUsObj OpenPrompt()
    {
        OpenGameplay();
        Dimmer.SetActive(true);
        Controller.RateUsPop!.SetActive(true);
        return Controller.RateUsPop.GetComponent<RateUsObj>()!;
    }

    [Fact]
    public void TheCloseButtonGrowsInOnlyAfterTheChildHasHadTimeToRead()
    {
        var prompt = OpenPrompt();
        // Stops a tenth of a second before the button is due; the next run ends 0.4 seconds past
        // it, when it must be full size.
        Run(RateUsObj.CrossDelay - 0.1f);
        Assert.Equal(Vector3.Zero, prompt.CrossBtn!.Transform.LocalScale);
        Assert.Equal(0f, Anchored(prompt.GameObject).Y, 1);

        Run(0.5f);
        Assert.Equal(Vector3.One, prompt.CrossBtn.Transform.LocalScale);
        TapClose(prompt.GameObject);
        Run(0.6f);
        Assert.False(prompt.GameObject.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);
        Assert.Empty(_browser.Opened);
        Assert.Equal(0, Prefs.GetInt(StoredKeys.RateUs));
    }

    [Fact]
    public void RatingOpensTheStorePageAndThePromptNeverComesBack()
    {
        var prompt = OpenPrompt();
        Run(1.5f);
        Tap(Named("RateNowBtn"));

        Assert.Equal(GameLinks.StorePage, Assert.Single(_browser.Opened).AbsoluteUri);
        Assert.Equal(1, Prefs.GetInt(StoredKeys.RateUs));
        Assert.False(prompt.GameObject.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);

        // This value makes the prompt due on loading, so only the stored rating can keep it away.
        Prefs.SetInt(StoredKeys.RandPop, 1);
        OpenGameplay();
        Assert.False(Controller.RateUsPop!.ActiveSelf);
    }

    [Fact]
    public void ReopenedItStartsFromBelowWithItsCloseButtonHiddenAgain()
    {
        var prompt = OpenPrompt();
        Run(4f);
        prompt.CrossBtnClick();
        Run(0.6f);
        Dimmer.SetActive(true);
        prompt.GameObject.SetActive(true);
        // No frame has run since the prompt was shown, so these are the values set by activating
        // it.
        Assert.Equal(RateUsObj.AwayY, Anchored(prompt.GameObject).Y, 1);
        Assert.Equal(Vector3.Zero, prompt.CrossBtn!.Transform.LocalScale);
    }
}
