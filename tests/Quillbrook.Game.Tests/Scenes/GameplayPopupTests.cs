using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Scenes;

public class GameplayPopupTests : GameplaySceneTestBase
{
    // The results and order popups lead on to the level photo when closed, the photo popup to the dress
    // progress and the dress progress to the next level; their tests are with the results, the photo and the
    // dress progress.
    public static TheoryData<string> Popups => new(
        nameof(MainControllerObj.SettingsPop), nameof(MainControllerObj.ProfileScreenPop),
        nameof(MainControllerObj.UnlockPop), nameof(MainControllerObj.GiftPanel),
        nameof(MainControllerObj.RateUsPop), nameof(MainControllerObj.DecorPop));

    private GameObject Popup(string field) => (GameObject)typeof(MainControllerObj).GetField(field)!.GetValue(Controller)!;

    /// <summary>The anchored height a popup rests at once open.</summary>
    private static float RestHeight(string field) => field switch
    {
        nameof(MainControllerObj.SettingsPop) => 60f,
        nameof(MainControllerObj.UnlockPop) => 10f,
        _ => 0f,
    };

    /// <summary>Opens a popup the way the controller does: the dimmer, then the popup.</summary>
    private void Show(GameObject popup)
    {
        Dimmer.SetActive(true);
        popup.SetActive(true);
        // Long enough for a close button that waits to appear (the rating prompt's, the longest, at 3.2 s).
        Run(3.5f);
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void EachPopupOpensClosesAndOpensAgain(string field)
    {
        OpenGameplay();
        var popup = Popup(field);
        for (var time = 0; time < 2; time++)
        {
            Show(popup);
            Assert.True(popup.ActiveSelf);
            Assert.Equal(RestHeight(field), Anchored(popup).Y, 1);

            TapClose(popup);
            Run(1f);
            Assert.False(popup.ActiveSelf);
            Assert.False(Dimmer.ActiveSelf);
            Assert.False(MainPanelObj.instance!.Stop_Work);
        }
    }

    [Theory]
    [InlineData("SettingsBtn", nameof(MainControllerObj.SettingsPop))]
    [InlineData("ProfileBtn", nameof(MainControllerObj.ProfileScreenPop))]
    [InlineData("UnlockBtn", nameof(MainControllerObj.UnlockPop))]
    [InlineData("DecorOfferBtn", nameof(MainControllerObj.DecorPop))]
    public void SideButtonsOpenTheirPopupOverTheDimmer(string button, string field)
    {
        OpenGameplay();
        Tap(Named(button));
        Assert.True(Popup(field).ActiveSelf);
        Assert.True(Dimmer.ActiveSelf);
    }

    [Fact]
    public void TheDimmerKeepsTapsFromTheButtonsBelowIt()
    {
        OpenGameplay();
        Tap(Named("ProfileBtn"));
        Run(1.5f);
        Tap(Named("UnlockBtn"));
        Assert.False(Controller.UnlockPop!.ActiveSelf);
    }

    [Fact]
    public void BackKeyClosesTheTopPopupThenTheOneBelow()
    {
        OpenGameplay();
        Tap(Named("SettingsBtn"));
        Controller.RateUsPop!.SetActive(true);
        Run(1.5f);

        Engine.Input.PressBack();
        Run(1f);
        Assert.False(Controller.RateUsPop.ActiveSelf);
        Assert.True(Controller.SettingsPop!.ActiveSelf);

        Engine.Input.PressBack();
        Run(1f);
        Assert.False(Controller.SettingsPop.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);
    }

    [Fact]
    public void BackKeyWithNoPopupOpenBringsUpNoPopup()
    {
        // Here the build has no menu to leave for; leaving is tested with the scene flow.
        OpenGameplay();
        Engine.Input.PressBack();
        Run(1f);
        Assert.False(Dimmer.ActiveSelf);
        Assert.True(Manager.PlayBtn!.Interactable);
    }
}
