/*
 * Checks how the stored DecorNum turns into visible decorations, a price and a buy button.
 * DecorNum is one more than the number bought, and the price is DecorNum times 150. Tests set it
 * before OpenGameplay, which reads it, and purchases go through DecorClick, which updates Prefs
 * and the scene together.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class DecorationTests : ControllerTestBase
{
    private static int Shown(ControllerScene s) => s.Controller.DecorItems.Count(d => d.ActiveSelf);

    [Fact]
    public void AFreshInstallOwnsNoDecorationAndTheFirstCosts150()
    {
        var s = OpenGameplay();
        Assert.Equal(1, Prefs.GetInt(StoredKeys.DecorNum));
        Assert.Equal(0, Shown(s));
        Assert.Equal(150, s.Controller.DecorPrice);
        Assert.Equal("150", s.Controller.DecoreText!.Value);
        Assert.True(s.Controller.DecorBtn!.ActiveSelf);
    }

    /// <summary>
    /// A count of 3 means two items bought and a next price of 3 * 150 = 450. At 6 all five are
    /// bought and the button goes; at 9 the items stay capped at five while the price still follows
    /// the count, 9 * 150 = 1350.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 150, true)]
    [InlineData(3, 2, 450, true)]
    [InlineData(6, 5, 900, false)]
    [InlineData(9, 5, 1350, false)]
    public void TheBoughtItemsShowAtTheStart(int decorNum, int shown, int price, bool buttonShown)
    {
        Prefs.SetInt(StoredKeys.DecorNum, decorNum);
        var s = OpenGameplay();
        Assert.Equal(shown, Shown(s));
        Assert.True(s.Controller.DecorItems.Take(shown).All(d => d.ActiveSelf));
        Assert.Equal(price, s.Controller.DecorPrice);
        Assert.Equal(buttonShown, s.Controller.DecorBtn!.ActiveSelf);
    }

    [Fact]
    public void BuyingAllFiveRaisesThePriceEachTimeAndStaysBoughtInTheNextScene()
    {
        Prefs.SetInt(StoredKeys.DecorNum, 1);
        // The five prices add up to 2250, so exactly 7 gems must remain after the last purchase.
        Prefs.SetInt(StoredKeys.GemsPref, 150 + 300 + 450 + 600 + 750 + 7);
        var s = OpenGameplay();

        for (var bought = 1; bought <= 5; bought++)
        {
            s.Controller.DecorClick();
            Assert.Equal(bought, Shown(s));
            Assert.Equal((bought + 1) * 150, s.Controller.DecorPrice);
            Assert.Equal(((bought + 1) * 150).ToString(), s.Controller.DecoreText!.Value);
            Assert.Equal(bought < 5, s.Controller.DecorBtn!.ActiveSelf);
        }
        Assert.Equal(6, Prefs.GetInt(StoredKeys.DecorNum));
        Assert.Equal(7, Prefs.GetInt(StoredKeys.GemsPref));

        // A new controller has only Prefs to go by, so this shows that the purchases were stored.
        var next = OpenGameplay();
        Assert.Equal(5, Shown(next));
        Assert.False(next.Controller.DecorBtn!.ActiveSelf);
        Assert.Equal("900", next.Controller.DecoreText!.Value);
    }

    [Fact]
    public void ADamagedNegativeCountIsTakenAsNoneBought()
    {
        Prefs.SetInt(StoredKeys.DecorNum, -4);
        var s = OpenGameplay();
        // Opening also repairs the stored value, not just the one in use.
        Assert.Equal(1, Prefs.GetInt(StoredKeys.DecorNum));
        Assert.Equal(150, s.Controller.DecorPrice);
        Assert.Equal(0, Shown(s));
    }
}
