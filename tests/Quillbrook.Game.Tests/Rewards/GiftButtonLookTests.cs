/*
 * Checks that the gift button's icon is faded while the gift is waiting and white when it is
 * ready, driven by the test clock and the saved StartHour.
 */
using Quillbrook.Engine.Core;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Rewards;

public class GiftButtonLookTests : RewardTestBase
{
    private Image GiftIcon => Controller.GiftBtn!.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;

    [Fact]
    public void TheWaitingGiftLooksAsleepAndWakesInFullColourWhenReady()
    {
        OpenGameplay();
        Run(0.2f);
        Assert.False(Controller.GiftBtn!.Interactable);
        Assert.Equal(WaitingIcon.Faded, GiftIcon.Color);
        Assert.True(Controller.GiftBtn.DisabledColor.R < 0.8f, "the waiting face is clearly greyed, not a near-white tint");

        // Moving the clock does not redraw anything; the following Run gives the button frames in
        // which to notice.
        Clock.Advance(TimeSpan.FromMinutes(6));
        Run(1.5f);

        Assert.True(Controller.GiftBtn.Interactable);
        Assert.Equal(Color.White, GiftIcon.Color);
    }

    [Fact]
    public void OpeningTheGiftPutsTheButtonToSleepAgain()
    {
        // A start time one hour back, stored before the scene opens, makes the gift ready at once.
        Prefs.SetString(StoredKeys.StartHour, PackedDateTime.Format(Clock.Now.AddHours(-1)));
        OpenGameplay();
        Run(1.5f);
        Assert.Equal(Color.White, GiftIcon.Color);

        Controller.GiftPanelClick();
        Run(0.2f);

        Assert.Equal(WaitingIcon.Faded, GiftIcon.Color);
    }
}
