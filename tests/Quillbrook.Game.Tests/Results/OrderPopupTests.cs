/*
 * Checks the order popup: which rows show, how matches are ticked and paid, and where its buttons
 * lead. OpenOrder plays a level that asks for five kinds, waits out the results reveal and taps
 * through to the popup. Tests then run for ToButtons(ticks), which grows by 0.13 seconds per
 * ticked row.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Results;

public class OrderPopupTests : ResultsSceneTestBase
{
    /// <summary>Level 13 asks for lashes, blush, earrings, clips and a dress.</summary>
    private const int FiveKindLevel = 13;

    /// <summary>From the popup showing until Retry and Continue have grown in, with <paramref name="ticks"/> rows ticked.</summary>
    private static float ToButtons(int ticks) => 1.2f + 0.13f * ticks + 0.6f + 1f + 0.35f + 1.5f + 0.55f;

    private void OpenOrder(int matched)
    {
        PlayToDone(FiveKindLevel, matched);
        Run(ToEndOfReveal);
        Tap(Named("OrderBtn"));
    }

    [Fact]
    public void OnlyTheRowsOfTheKindsTheLevelAskedForShow()
    {
        OpenOrder(matched: 3);
        var shown = Order.AllPoints.Select((row, i) => (row, i)).Where(p => p.row.ActiveSelf).Select(p => p.i);
        // Dress, earrings, lashes, blush, clips in row order.
        Assert.Equal([0, 2, 4, 8, 10], shown);
    }

    [Fact]
    public void EachMatchIsTickedWithAHeartAndOneGem()
    {
        OpenOrder(matched: 3);
        // For three ticks this comes to 0.39 + 5.2 = 5.59 seconds.
        Run(ToButtons(3));

        Assert.Equal(3, Order.GemNum);
        Assert.Equal(3, Order.AllTicks.Count(t => t.LocalScale.X > 0.99f));
        Assert.Equal([20, 10, 10], Vibration.Pulses.Take(3));
        Assert.Equal(3, Prefs.GetInt(StoredKeys.GemsPref));
        Assert.Equal("+3", Order.GemsText!.Value);
        var counter = Controller.HeartImg!.Position;
        // Hearts that have flown stay active, so they are judged by being transparent and at the
        // counter.
        Assert.All(Order.AllHearts.Where(h => h.GameObject.ActiveSelf), h =>
        {
            Assert.Equal(0f, h.Color.A, 2);
            Assert.Equal(counter.X, h.Transform.Position.X, 2);
        });
    }

    [Fact]
    public void WithNoMatchNothingIsTickedOrPaidButTheButtonsStillComeOnTime()
    {
        OpenOrder(matched: 0);
        // Starting from 7 rather than 0 would also reveal a popup that resets the stored gems.
        Prefs.SetInt(StoredKeys.GemsPref, 7);
        // At 4.6 seconds Retry must still have no size; the last 0.6 seconds let it grow in.
        Run(ToButtons(0) - 0.6f);
        Assert.Equal(0f, Order.RetryBtn!.Transform.LocalScale.X, 1);
        Run(0.6f);

        Assert.Equal(0, Order.GemNum);
        Assert.All(Order.AllTicks, t => Assert.Equal(0f, t.LocalScale.X));
        Assert.All(Order.AllHearts, h => Assert.False(h.GameObject.ActiveSelf));
        Assert.Equal(7, Prefs.GetInt(StoredKeys.GemsPref));
        Assert.Equal(1f, Order.GetGemsBtn!.Transform.LocalScale.X, 2);
        Assert.Equal(1f, Order.RetryBtn.Transform.LocalScale.X, 2);
        Assert.Equal(1f, Order.ContinueBtn!.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void TheCardGrowsWithTheRowsShown()
    {
        OpenOrder(matched: 0);
        var height = ((Quillbrook.Engine.Objects.RectTransform)Order.Transform).SizeDelta.Y;
        // Nothing is matched, yet the card has five rows: its height follows the kinds asked for,
        // not the ticks.
        Assert.Equal(Order.CardBaseHeight + 5 * Order.RowPitch, height, 1);
    }

    [Fact]
    public void ContinueLeadsToThePhotoAndRetryPlaysTheLevelAgain()
    {
        OpenOrder(matched: 1);
        Run(ToButtons(1));
        Tap(Order.ContinueBtn!);
        Assert.False(Controller.OrderCompPop!.ActiveSelf);
        Assert.False(Dimmer.ActiveSelf);
        Run(1f);
        Assert.Equal(["TakeScreenshot"], LaterSteps.Calls.Select(c => c.Call));

        // Called directly, because Continue has already closed the popup that holds the button.
        Order.Retry_Click();
        var before = Controller;
        Run(0.1f);
        // A different controller instance shows that the scene was loaded again.
        Assert.NotSame(before, MainControllerObj.instance);
    }
}
