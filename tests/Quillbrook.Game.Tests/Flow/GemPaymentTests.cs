/*
 * Checks that gem payments trickle into the stored GemsPref over time, with the counter text, the
 * heart's pulse and the burst following along. AddGems and AddCompGems only start a payment; the
 * gems arrive as the engine advances, so each test calls one of them and then runs frames.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class GemPaymentTests : ControllerTestBase
{
    private static int Gems => Prefs.GetInt(StoredKeys.GemsPref);

    [Fact]
    public void ThreeGemsArriveAQuarterSecondApartAndTheCounterFollowsEachPhysicsStep()
    {
        Prefs.SetInt(StoredKeys.GemsPref, 10);
        var s = OpenGameplay();
        var paidAt = Engine.Time.Time;
        s.Controller.AddGems(3);
        Assert.Equal(10, Gems);

        var arrivals = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            // Both values are taken before the step, to tell afterwards whether a gem arrived and
            // whether a physics step ran within this frame.
            var before = Gems;
            var fixedSteps = Engine.Time.FixedTime;
            Engine.Step(Frame);
            if (Gems != before)
            {
                Assert.Equal(before + 1, Gems);
                arrivals.Add(Engine.Time.Time - paidAt);
            }
            // A physics step in this frame ran before this frame's gem, if any.
            if (Engine.Time.FixedTime > fixedSteps) Assert.Equal(before.ToString(), s.Controller.GemsText!.Value);
        }

        Assert.Equal(13, Gems);
        Assert.Equal(3, arrivals.Count);
        // A gem lands on the first frame at or after its due time, so each may be up to one frame
        // late: the third between 0.75 s and 0.75 s plus a frame.
        for (var i = 0; i < 3; i++) Assert.InRange(arrivals[i], 0.25f * (i + 1) - 1e-4f, 0.25f * (i + 1) + Frame + 1e-4f);
        // The burst is asked for once with the whole amount, not once for each gem.
        Assert.Equal([$"Burst 3"], LaterSteps.Calls.Select(c => c.Call));
    }

    [Fact]
    public void TheHeartPulsesWhileGemsArriveAndSettlesBackAfterwards()
    {
        var s = OpenGameplay();
        s.Controller.AddGems(3);
        Engine.RunFor(0.28f);
        Assert.Equal(1.3f, s.Controller.HeartImg!.LocalScale.X, 2);
        Engine.RunFor(1f);
        Assert.Equal(System.Numerics.Vector3.One, s.Controller.HeartImg.LocalScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void ANonPositivePaymentPaysNothingAndLeavesTheHeartAtRest(int num)
    {
        Prefs.SetInt(StoredKeys.GemsPref, 5);
        var s = OpenGameplay();
        s.Controller.AddGems(num);
        Engine.RunFor(2f);
        Assert.Equal(5, Gems);
        Assert.Equal(System.Numerics.Vector3.One, s.Controller.HeartImg!.LocalScale);
        // A pulse started for no gems would show up here as a tween still active.
        Assert.Equal(0, Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void TwoPaymentsAtOnceEachPayTheirOwnGems()
    {
        var s = OpenGameplay();
        s.Controller.AddGems(2);
        s.Controller.AddCompGems(3);
        // Just past the first quarter second each payment has delivered one gem, which makes 2;
        // the rest bring it to 2 + 3 = 5.
        Engine.RunFor(0.26f);
        Assert.Equal(2, Gems);
        Engine.RunFor(1f);
        Assert.Equal(5, Gems);
        // AddCompGems pays without asking for a burst.
        Assert.Equal(["Burst 2"], LaterSteps.Calls.Select(c => c.Call));
    }

    [Fact]
    public void APaymentGoesOnWhenThePopupThatAskedForItCloses()
    {
        var s = OpenGameplay();
        s.Controller.GiftPanelClick();
        s.Controller.AddGems(2);
        // Hiding the panel and the dimmer must not stop the payment, so it cannot depend on either
        // staying active.
        s.Controller.GiftPanel!.SetActive(false);
        s.Dimmer.SetActive(false);
        Engine.RunFor(0.6f);
        Assert.Equal(2, Gems);
    }
}
