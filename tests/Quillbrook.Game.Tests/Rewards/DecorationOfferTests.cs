/*
 * Covers the two ways to get the next room decoration: paying gems with the buy button, or taking
 * it for free from the offer popup. Both advance the saved DecorNum, the one-based number of the
 * next piece, and the price follows it at 150 gems per number. Saved values and gems are mostly
 * set before OpenGameplay, so that the scene starts from them.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Rewards;

public class DecorationOfferTests : RewardTestBase
{
    private Engine.Ui.Button BuyButton => Controller.DecorBtn!.GetComponentInChildren<Engine.Ui.Button>()!;

    private int Owned => Controller.DecorItems.Count(d => d.ActiveSelf);

    /// <summary>
    /// One gem short of the price, the buy button shrinks to 0.6 and its click opens the offer
    /// instead of spending gems.
    /// </summary>
    [Fact]
    public void With149GemsAndAPriceOf150TheButtonShrinksAndOpensTheOffer()
    {
        OpenGameplay(gems: 149);
        Assert.Equal(150, Controller.DecorPrice);
        Run(0.5f);
        Assert.Equal(0.6f, BuyButton.Transform.LocalScale.X, 2);
        BuyButton.OnClick.Invoke();
        Assert.True(Controller.DecorPop!.ActiveSelf);
        Assert.True(Dimmer.ActiveSelf);
        Assert.Equal(149, Gems);
        Assert.Equal(0, Owned);
    }

    [Fact]
    public void TheOfferShowsTheNextPieceAndGivesItForFree()
    {
        Prefs.SetInt(StoredKeys.DecorNum, 3);
        OpenGameplay(gems: 10);
        Controller.Decor2Click();
        Run(0.5f);
        // DecorNum 3 means the third piece, so index 2 is the sole one shown.
        Assert.Equal(new[] { 2 }, Offer.DecorItems.Select((d, i) => (d, i)).Where(p => p.d.ActiveSelf).Select(p => p.i));
        Assert.True(Offer.WatchBtn!.ActiveSelf);

        Offer.WatchBtnClick();
        Assert.Equal(3, Owned);
        Assert.Equal(4, Prefs.GetInt(StoredKeys.DecorNum));
        // Taking piece 3 moves DecorNum to 4, and 4 × 150 gives the new price of 600.
        Assert.Equal(600, Controller.DecorPrice);
        Assert.Equal("600", Controller.DecoreText!.Value);
        Assert.Equal(10, Gems);
        Assert.False(Controller.DecorPop!.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);
    }

    [Fact]
    public void TheLastPieceForFreeHidesTheButtonAndTheOfferThenOffersNothing()
    {
        OpenGameplay();
        var count = Controller.DecorItems.Length;
        Prefs.SetInt(StoredKeys.DecorNum, count);
        Controller.Decor2Click();
        Run(0.5f);
        Offer.WatchBtnClick();
        Assert.Equal(count, Owned);
        Assert.False(Controller.DecorBtn!.ActiveSelf);

        Controller.Decor2Click();
        Run(0.5f);
        Assert.All(Offer.DecorItems, d => Assert.False(d.ActiveSelf));
        Assert.False(Offer.WatchBtn!.ActiveSelf);
        Assert.True(Offer.AllOwned!.ActiveSelf);
        Offer.WatchBtnClick();
        // With nothing left to give, the second click must not push the number past count + 1.
        Assert.Equal(count + 1, Prefs.GetInt(StoredKeys.DecorNum));
    }

    [Fact]
    public void BuyingTheLastPieceWithGemsHidesTheButton()
    {
        var count = Data.Art.SalonRoomArt.DecorItems.Count;
        Prefs.SetInt(StoredKeys.DecorNum, count);
        // The last piece costs count × 150, so this balance matches the price exactly: an equal
        // amount is enough and leaves zero.
        OpenGameplay(gems: count * 150);
        Run(0.5f);
        BuyButton.OnClick.Invoke();
        Assert.Equal(count, Owned);
        Assert.False(Controller.DecorBtn!.ActiveSelf);
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void AFreePieceThatRaisesThePriceAboveTheBalanceTurnsTheBuyButtonToTheOffer()
    {
        OpenGameplay(gems: 200);
        Run(0.5f);
        Controller.Decor2Click();
        Offer.WatchBtnClick();
        Run(0.5f);
        // The free piece lifts the price from 150 to 300. The 200 gems that covered the first
        // piece no longer suffice, so the same button now leads to the offer.
        Assert.Equal(300, Controller.DecorPrice);
        BuyButton.OnClick.Invoke();
        Assert.Equal(200, Gems);
        Assert.True(Controller.DecorPop!.ActiveSelf);
    }
}
