/*
 * Plays a level to its Done button and checks the results popup that follows: percentage bar,
 * stars, scanner, copied look, perfect-match offer and the ways out. PlayToDone has to come first,
 * because it opens the scene that Results, Controller and Dimmer are read from. Run then moves
 * simulated time to a chosen phase of the reveal, so the seconds passed to it decide what can be
 * asserted. Leaving the popup is checked through LaterSteps, which PlayToDone installs as the
 * controller's screen recorder.
 */
using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Results;

public class ResultsPopupTests : ResultsSceneTestBase
{
    /// <summary>Level 13 asks for five scored kinds.</summary>
    private const int FiveKindLevel = 13;

    /// <summary>
    /// A skip costs one fifth in these rows: five matches drop from 100% to 80%, and no match drops
    /// from 20% to 0%. With nothing matched and no skip the bar still reaches one fifth, and one
    /// star is given even at 0%.
    /// </summary>
    public static TheoryData<int, bool, string, float, int> Reveals => new()
    {
        // matched of five, skipped, text, bar, stars
        { 5, false, "100%", 1f, 3 },
        { 4, false, "80%", 0.8f, 2 },
        { 5, true, "80%", 0.8f, 2 },
        { 0, false, "20%", 0.2f, 1 },
        { 0, true, "0%", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void TheRevealFillsTheBarWritesThePercentageAndShowsTheStars(int matched, bool skipped, string text, float bar, int stars)
    {
        PlayToDone(FiveKindLevel, matched, skipped);
        // After 0.7 seconds the popup and dimmer are up but the reveal has not reached the stars,
        // so a count of zero here shows that they come in later.
        Run(0.7f);
        Assert.True(Controller.LevelCompPop!.ActiveSelf);
        Assert.True(Dimmer.ActiveSelf);
        Assert.Equal(0, StarsShown);

        Run(ToEndOfReveal);
        Assert.Equal(5f, Results.TotalVal);
        // A skip leaves the raw match count alone: in the row with five matches and a skip it
        // stays 5 while the bar stops at 0.8.
        Assert.Equal(matched, Results.CalculatedVal);
        Assert.Equal(bar, Results.FillBar!.FillAmount, 3);
        Assert.Equal(text, Results.PercentText!.Value);
        Assert.Equal(stars, StarsShown);
        Assert.False(Results.Scan1!.GameObject.ActiveSelf);
        Assert.False(Controller.ScanSound!.IsPlaying);
        Assert.Equal(LevelCompObj_RestY, Controller.LevelCompPop.Transform.Position.Y, 2);
    }

    /// <summary>
    /// Height at which the popup rests once its entrance has ended, compared to two decimals.
    /// </summary>
    private const float LevelCompObj_RestY = 1.85f;

    [Fact]
    public void ThePercentageJumpsToAHundredOnceTheBarPassesNinetyAndTheOfferGoesStill()
    {
        PlayToDone(FiveKindLevel, 5);
        // These 2.8 seconds are the first three terms of ToEndOfReveal. From there the bar is
        // followed frame by frame to collect the texts in between.
        Run(0.6f + 1f + 1.2f);
        var seen = new List<string>();
        // The loop ends once the bar reaches 0.9, so it needs a full match: with four of five the
        // bar would stop at 0.8.
        while (Results.FillBar!.FillAmount < 0.9f)
        {
            Engine.Step(Frame);
            seen.Add(Results.PercentText!.Value);
        }
        Run(0.1f);
        Assert.Contains(seen, s => s is not "0%" and not "100%");
        Assert.Equal("100%", Results.PercentText!.Value);
        Assert.False(Results._MatchPerfectBtn!.Interactable);
    }

    [Fact]
    public void TheScannerSweepsAndHumsUntilTheStarsAreOut()
    {
        PlayToDone(FiveKindLevel, 4);
        // 1.9 seconds after Done falls inside the sweep, so sound and scanner are both still
        // active and the scanner lies between its two end heights.
        Run(0.6f + 1.3f);
        Assert.True(Controller.ScanSound!.IsPlaying);
        Assert.True(Results.Scan1!.GameObject.ActiveSelf);
        Assert.InRange(Results.Scan1.AnchoredPosition.Y, -126.71f, 229f);
        Run(ToEndOfReveal);
        Assert.False(Controller.ScanSound.IsPlaying);
        Assert.False(Results.Scan2!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ThePlayersLookIsACopyOfTheStyledClientDrawnAboveThePopup()
    {
        PlayToDone(FiveKindLevel, 5);
        Run(1f);
        var copy = Results.PreparedLook!;
        Assert.True(copy.PictureCount > 10);
        var pictures = copy.GameObject.GetComponentsInChildren<SpriteRenderer>();
        // The popup is drawn on the overlay layer, so a copied picture on that layer or below
        // could vanish behind it.
        Assert.All(pictures, p => Assert.True(p.SortingLayer > Quillbrook.Engine.Ui.Canvas.OverlayLayer));
        // Finding the worn dress's own sprite among the copied pictures ties the copy to the
        // styled client rather than to a default figure.
        Assert.Contains(pictures, p => p.Sprite == Engine.FindObjectOfType<Quillbrook.Game.Styling.WorkingObj>()!.DressObj!.Sprite);
    }

    [Fact]
    public void ContinueClosesTheResultsAndLeadsToTheFlashAndThePhoto()
    {
        PlayToDone(FiveKindLevel, 5);
        Run(ToEndOfReveal);
        Assert.Equal(0.9f, Results.ContinueBtn!.Transform.LocalScale.X, 1);

        Tap(Results.ContinueBtn);
        // No time passes between the tap and these checks, so closing the popup and showing the
        // flash must happen within the click itself.
        Assert.False(Controller.LevelCompPop!.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);
        Assert.True(Controller.FlashImg!.GameObject.ActiveSelf);
        Run(1f);
        Assert.Equal(["TakeScreenshot"], LaterSteps.Calls.Select(c => c.Call));
        Assert.True(Controller.ShotCam!.ActiveSelf);
    }

    [Fact]
    public void MatchPerfectFillsTheBarShowsTheWantedLookAndGivesThreeStars()
    {
        // Three of five gives two stars, which leaves something to gain and keeps the offer
        // pressable.
        PlayToDone(FiveKindLevel, 3);
        Run(ToEndOfReveal);
        Assert.Equal(2, StarsShown);
        Assert.True(Results._MatchPerfectBtn!.Interactable);

        Tap(Results._MatchPerfectBtn.GameObject);
        Assert.False(Results._MatchPerfectBtn.Interactable);
        // The level's reference picture takes the player's place.
        Assert.True(Results.Refer2Obj!.ActiveSelf);
        Assert.False(Results.PreparedObj!.ActiveSelf);
        Run(0.5f);
        Assert.Equal(1f, Results.FillBar!.FillAmount, 3);
        Assert.Equal("100%", Results.PercentText!.Value);
        Assert.Equal(3, StarsShown);
        // The counters end at 1 and 0, not 1 and 1: a result raised from two to three stars counts
        // as gold alone.
        Assert.Equal(1, Prefs.GetInt(StoredKeys.ThreeStarPref));
        Assert.Equal(0, Prefs.GetInt(StoredKeys.TwoStarPref));
    }

    [Fact]
    public void MatchPerfectPutsTheReferencePictureInThePlayersPlaceWhenThereIsOne()
    {
        PlayToDone(FiveKindLevel, 3);
        var reference = Quillbrook.Game.Data.Art.ItemArt.DressPicture(0);
        // The picture is replaced before the reveal runs, and the same sprite instance must later
        // turn up in the player's place.
        Results.ReferImg!.Sprite = reference;
        Run(ToEndOfReveal);
        Results.MatchPerfectReward();
        Assert.True(Results.Refer2Obj!.ActiveSelf);
        Assert.Same(reference, Results.Refer2Img!.Sprite);
        Assert.False(Results.PreparedObj!.ActiveSelf);
    }

    [Fact]
    public void ALevelWithoutAReferencePictureShowsTheWantedItemsInstead()
    {
        PlayToDone(FiveKindLevel, 0);
        Results.ReferImg!.Sprite = null;
        Run(1f);
        Assert.True(Results.WantedItems!.ActiveSelf);
        // An icon counts as shown when its parent is active. Level 13 has five scored kinds, so
        // five are expected.
        Assert.Equal(5, Results.WantedIcons.Count(i => i.Transform.Parent!.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheOrderButtonSwapsTheResultsForTheOrderPopup()
    {
        PlayToDone(FiveKindLevel, 2);
        Run(ToEndOfReveal);
        Tap(Named("OrderBtn"));
        Run(0.5f);
        Assert.False(Controller.LevelCompPop!.ActiveSelf);
        Assert.True(Controller.OrderCompPop!.ActiveSelf);
        // The dimmer stays on through the swap, because one popup directly replaces the other.
        Assert.True(Dimmer.ActiveSelf);
    }

    /// <summary>
    /// The four rows pair both popups with both ways of closing. They must end alike, with the
    /// dimmer off and a single TakeScreenshot call.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheCloseButtonOrTheBackKeyLeadsOnToThePhotoFromEitherPopup(bool order, bool backKey)
    {
        PlayToDone(FiveKindLevel, 2);
        Run(ToEndOfReveal);
        if (order)
        {
            Tap(Named("OrderBtn"));
            Run(1.5f);
        }
        var popup = order ? Controller.OrderCompPop! : Controller.LevelCompPop!;
        if (backKey) Engine.Input.PressBack();
        else TapClose(popup);
        Run(1f);

        Assert.False(popup.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);
        Assert.Equal(["TakeScreenshot"], LaterSteps.Calls.Select(c => c.Call));
    }
}
