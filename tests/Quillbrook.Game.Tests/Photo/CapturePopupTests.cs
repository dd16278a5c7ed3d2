/*
 * Follows the photo popup from its like counter to the gems it pays and the buttons that come
 * after. The counter shows 1, then 10, and climbs in nines until it passes a target, and the count
 * it stops on is paid as gems. The target is stored in LikePref and the next photo aims a little
 * above it. CountLikes takes the photo and runs the counter to its end, so tests call it before
 * tapping the buttons.
 */
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Photo;

public class CapturePopupTests : PhotoTestBase
{
    /// <summary>Opens the photo popup and notes each new like count it shows until the likes are paid and the buttons are in.</summary>
    private List<int> CountLikes()
    {
        var shown = new List<int>();
        TakePhoto();
        // The text is read before the frame is stepped, so the value shown on opening is caught
        // too. A number is added when it differs from the last one, which turns many frames into a
        // short list of counts.
        for (var frame = 0; frame < 60 * 6; frame++)
        {
            var likes = int.Parse(TextOf("LikeText"));
            if (shown.Count == 0 || shown[^1] != likes) shown.Add(likes);
            Engine.Step(Frame);
        }
        return shown;
    }

    [Fact]
    public void TheFirstPhotoCountsTenToOneHundredFiftyFourInNinesAndPaysThemAsGems()
    {
        OpenGameplay(gems: 40);
        var shown = CountLikes();

        // The list is 1 followed by 10 + 9k for k from 0 to 16, ending at 10 + 144 = 154. The
        // first target is 150: 145 is still short of it, and the next count, 154, is the first one
        // past.
        Assert.Equal([1, .. Enumerable.Range(0, 17).Select(k => 10 + 9 * k)], shown);
        Assert.Equal(150, Prefs.GetInt(StoredKeys.LikePref));
        Assert.Equal(40 + 154, Prefs.GetInt(StoredKeys.GemsPref));
        Assert.Equal(154, PhotoPopup.LikeInt);
        Assert.Equal("+154", TextOf("LikeGems"));
    }

    [Theory]
    [InlineData(150)]
    [InlineData(604)]
    [InlineData(991)]
    public void ALaterPhotoAimsFiveToTwentyFourAboveTheLastTargetAndPaysTheFirstCountPastIt(int lastTarget)
    {
        Prefs.SetInt(StoredKeys.LikePref, lastTarget);
        OpenGameplay();
        var shown = CountLikes();

        var target = PhotoPopup.RandNum;
        Assert.InRange(target - lastTarget, CapturePopObj.MinGrowth, CapturePopObj.MaxGrowth);
        Assert.Equal(target, Prefs.GetInt(StoredKeys.LikePref));
        var paid = shown[^1];
        Assert.Equal(1, paid % 9);
        // Paid is the first count above the target. With a last target of 150 and a new one of
        // 160, 154 is not enough and 163 is paid; 163 leaves 1 when divided by 9, as the counts
        // do.
        Assert.True(paid > target && paid - 9 <= target, $"{paid} for a target of {target}");
        Assert.Equal(paid, Prefs.GetInt(StoredKeys.GemsPref));
    }

    [Fact]
    public void TheClaimButtonComesAfterTheLikesAndDoublesThemOnce()
    {
        OpenGameplay();
        CountLikes();
        var claim = Named("ClaimBtn");
        Assert.Equal(0.85f, claim.Transform.LocalScale.X, 3);
        Assert.True(Named("ShareBtn").ActiveSelf);
        Assert.True(Named("NoThanksBtn").ActiveSelf);

        Tap(claim);
        Assert.Equal("308", TextOf("LikeText"));
        // Claiming adds the same 154 once more, making 308. The second tap below must add nothing,
        // since the button is no longer interactable.
        Assert.Equal(154 * 2, Prefs.GetInt(StoredKeys.GemsPref));
        Assert.False(claim.GetComponent<Button>()!.Interactable);

        Tap(claim);
        Assert.Equal(154 * 2, Prefs.GetInt(StoredKeys.GemsPref));
    }

    [Fact]
    public void NextLeadsOnToTheDressProgressOverTheDimmer()
    {
        OpenGameplay();
        CountLikes();
        Tap(Named("NoThanksBtn"));
        Assert.False(Controller.CapturePop!.ActiveSelf);
        Assert.True(Controller.DressPop!.ActiveSelf);
        Assert.True(Dimmer.ActiveSelf);
    }

    [Fact]
    public void LeavingBeforeTheCounterEndsStillPaysTheWholeCountOnce()
    {
        OpenGameplay();
        TakePhoto();
        // Pressed right after the photo, while the counter is still running, so the payment can't
        // depend on the counter reaching its end.
        Engine.Input.PressBack();
        Run(0.1f);

        Assert.False(Controller.CapturePop!.ActiveSelf);
        Assert.True(Controller.DressPop!.ActiveSelf);
        Assert.Equal(154, Prefs.GetInt(StoredKeys.GemsPref));
        // Time for a counter that was still running to finish and pay a second time, which must
        // not happen.
        Run(3f);
        Assert.Equal(154, Prefs.GetInt(StoredKeys.GemsPref));
    }

    [Fact]
    public void ShownAgainTheButtonsWaitAgainAndTheTargetGrows()
    {
        OpenGameplay();
        CountLikes();
        Tap(Named("NoThanksBtn"));
        // The dress popup is put away by hand so that the next photo starts from a clear screen.
        Controller.DressPop!.SetActive(false);

        TakePhoto();
        Assert.Equal(0f, Named("ClaimBtn").Transform.LocalScale.X);
        Assert.False(Named("ShareBtn").ActiveSelf);
        Assert.False(Named("NoThanksBtn").ActiveSelf);
        // The first target was 150, and growth of 5 to 24 gives 155 to 174.
        Assert.InRange(PhotoPopup.RandNum, 155, 174);
    }
}
