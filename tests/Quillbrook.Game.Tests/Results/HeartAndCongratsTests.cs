/*
 * Checks the hearts that fly to the gem counter and the congratulation screen with its won dress
 * and gift boxes. The heart tests pay through Controller.AddGems and follow Burst; the others
 * activate the Congrats object, which starts its sequence, and run the scene to set moments.
 */
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Results;

public class HeartAndCongratsTests : ResultsSceneTestBase
{
    private HeartAddingObj Burst => HeartAddingObj.instance!;

    private FinalCongratsObj Congrats => Engine.FindObjectOfType<FinalCongratsObj>(includeInactive: true)!;

    [Fact]
    public void AGemPaymentFliesOneHeartPerGemIntoTheCounter()
    {
        OpenGameplay();
        Assert.Same(Burst, Controller.HeartBurst);
        Controller.AddGems(4);
        // This is 0.47 seconds: with hearts leaving from 0.1 at steps of 0.16, the third left at
        // 0.42 and the fourth waits until 0.58.
        Run(0.1f + 0.16f * 2 + 0.05f);
        Assert.Equal(3, Burst.HeartIns.Count(h => h.GameObject.ActiveSelf));

        Run(2f);
        var shown = Burst.HeartIns.Where(h => h.GameObject.ActiveSelf).ToList();
        Assert.Equal(4, shown.Count);
        var counter = Controller.HeartImg!.Position;
        // Hearts that have landed stay active but transparent and shrunk, so counting active ones
        // still counts those that flew.
        Assert.All(shown, h =>
        {
            Assert.Equal(counter.X, h.Transform.Position.X, 2);
            Assert.Equal(counter.Y, h.Transform.Position.Y, 2);
            Assert.Equal(0f, h.Color.A, 2);
            Assert.Equal(0.35f, h.Transform.LocalScale.X, 2);
        });
        Assert.Equal(4, Prefs.GetInt(StoredKeys.GemsPref));
    }

    [Fact]
    public void APaymentLargerThanThePoolFliesTheWholePoolAndPaysEveryGem()
    {
        OpenGameplay();
        Controller.AddGems(GameplayHeartBurst.PoolSize + 5);
        // A quarter second per gem is longer than the 0.16 step, which leaves time for the whole
        // payment.
        Run(0.25f * (GameplayHeartBurst.PoolSize + 5) + 1f);
        Assert.All(Burst.HeartIns, h => Assert.True(h.GameObject.ActiveSelf));
        Assert.Equal(GameplayHeartBurst.PoolSize + 5, Prefs.GetInt(StoredKeys.GemsPref));
    }

    [Fact]
    public void TheCongratulationShowsTheWonDressAndStartsTheNextLevelAfterFiveSeconds()
    {
        OpenGameplay(2);
        var dress = Quillbrook.Game.Data.Art.ItemArt.DressPicture(3);
        var won = new Quillbrook.Engine.Objects.GameObject("DressImg", Engine.Scenes.ActiveScene).AddComponent<Quillbrook.Engine.Ui.Image>();
        won.Sprite = dress;
        Congrats.WonDressImg = won;
        // The scene was opened at level 2, so finding 3 after the reload shows that the stored
        // level was read again.
        Prefs.SetInt(StoredKeys.Level_Unlocked, 3);
        var before = Controller;

        Congrats.GameObject.SetActive(true);
        Run(0.1f);
        Assert.Same(dress, Congrats.DressSp!.Sprite);
        Assert.True(Controller.FinalSound!.IsPlaying);
        Run(5f);
        Assert.Same(before, MainControllerObj.instance);
        Run(0.2f);
        // A reloaded scene brings a new controller, so a changed reference marks the load: not yet
        // at 5.1 seconds, done by 5.3.
        Assert.NotSame(before, MainControllerObj.instance);
        Assert.Equal(3, Game.LevelUnlocked);
    }

    [Fact]
    public void OpeningAGiftThrowsItsLidAndShowsThePrizeAndTheCheer()
    {
        OpenGameplay();
        Congrats.GameObject.SetActive(true);
        Run(1.3f);
        var box = Congrats._GiftClicked[1];
        Assert.True(Congrats.GiftHint!.ActiveSelf);
        Tap(box);
        Assert.Equal(1, Congrats.gifnmbr);
        Assert.False(Congrats.GiftHint.ActiveSelf);
        Run(1.8f);
        var lid = box.Transform.GetChild(0).GetChild(0);
        Assert.Equal(1200f, lid.LocalPosition.X, 1);
        Run(0.6f);
        Assert.True(Congrats.GifImage!.ActiveSelf);
        Assert.True(Congrats.CongratulaionText!.ActiveSelf);
        Assert.False(box.ActiveSelf);
        Assert.True(Congrats.ShineObj!.ActiveSelf);

        // Once a gift is chosen, tapping another must leave the choice at 1.
        Tap(Congrats._GiftClicked[0]);
        Assert.Equal(1, Congrats.gifnmbr);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ThePrizePopsOutOfTheBoxThatWasOpened(int index)
    {
        OpenGameplay();
        Congrats.GameObject.SetActive(true);
        Run(1.3f);
        var box = Congrats._GiftClicked[index];
        // Read before the tap, since the box is hidden by the time the prize shows.
        var boxX = box.Transform.Position.X;
        Tap(box);
        Run(2.4f);
        Assert.True(Congrats.GifImage!.ActiveSelf);
        Assert.Equal(boxX, Congrats.GifImage.Transform.Position.X, 2);
    }
}
