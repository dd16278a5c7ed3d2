/*
 * Plays the salon's main screen: pressing Play and Skip, the timed gift, and buying decorations
 * with gems. Tests prepare stored values before the scene loads, act with taps, and then run
 * enough frames for the movement to finish before reading positions. The gift follows the test
 * clock rather than the frames run, so its test advances both. Decoration progress lives in the
 * stored DecorNum, which is why it carries over to a newly loaded scene.
 */
using System.Numerics;
using Quillbrook.Engine.Animation;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Scenes;

public class GameplayPlayTests : GameplaySceneTestBase
{
    [Fact]
    public void PlayHandsOutTheFirstToolOfTheLevelOnTheTray()
    {
        OpenGameplay(levelUnlocked: 0);
        // The level's tool value, cast to int, is the index into hairTools, so the two orders must
        // match.
        var first = Manager.hairTools[(int)Manager.levelData[0].tools[0]];

        Tap(Manager.PlayBtn!.GameObject);
        Run(0.4f + 0.6f);

        Assert.True(Manager.ToolCanvas!.ActiveSelf);
        Assert.True(first.ActiveSelf);
        Assert.Equal(Manager.toolStartPos!.LocalPosition, first.Transform.LocalPosition);
        // Single fails if a second tool is also active, so the others must still be hidden.
        Assert.Single(Manager.hairTools, t => t.ActiveSelf);
        Assert.True(Manager.Skipbtn!.ActiveSelf);
        Assert.Equal(-800f, Anchored(Manager.PlayBtn.GameObject).Y, 3);
        Assert.Equal(600f, Manager.RightBtns!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void PlaySlidesEveryButtonGroupWhollyOffTheScreen()
    {
        OpenGameplay(levelUnlocked: 0, gems: 500);
        Tap(Manager.PlayBtn!.GameObject);
        Run(0.5f);

        foreach (var group in new[] { Manager.RightBtns, Manager.LeftBtns, Manager.Left_BottomBtns, Manager.Right_BottomBtns, Manager.DecorBtn, Manager.PlayBtn.Transform })
        {
            // Fully transparent graphics cannot be seen, so they may stay within the screen.
            var drawn = group!.GameObject.GetComponentsInChildren<Graphic>().Where(g => g.Color.A > 0f).ToList();
            // Assert.All passes on an empty list, so without this a group with nothing drawn would
            // prove nothing.
            Assert.NotEmpty(drawn);
            Assert.All(drawn, g => Assert.False(OnScreen(g), $"{g.GameObject.Name} of {group.Name} still shows"));
        }
    }

    /// <summary>Whether the graphic's rect reaches into the screen; a turning picture (the rays) is round, so its turn is left out.</summary>
    private bool OnScreen(Graphic graphic)
    {
        // The rect's centre is used rather than the object's position, which follows the pivot and
        // may lie off centre.
        var rect = graphic.RectTransform!;
        var middle = rect.TransformPoint(new Vector3(rect.LocalRect.Center, 0f));
        var half = new Vector3(rect.LocalRect.Size / 2f, 0f) * rect.LossyScale;
        var camera = Engine.MainCamera!;
        var low = camera.WorldToScreenPoint(middle - half);
        var high = camera.WorldToScreenPoint(middle + half);
        // The rect shows only if it overlaps the screen on both axes. The comparisons are strict:
        // a right edge at x = 0 is off the screen, one at x = 1 is on it.
        return high.X > 0f && low.X < Engine.Screen.Width && high.Y > 0f && low.Y < Engine.Screen.Height;
    }

    [Fact]
    public void SkipParksTheToolsAndHidesTheBench()
    {
        OpenGameplay(levelUnlocked: 0);
        Tap(Manager.PlayBtn!.GameObject);
        // Gives the first tool time to reach the tray, so that Skip has something to send away.
        Run(1.5f);

        var skip = Manager.Skipbtn!;
        Tap(skip);
        Assert.False(skip.ActiveSelf);
        Assert.All(Manager.AllOrg_Tools, o => Assert.False(o.ActiveSelf));
        // Covers the whole hairTools list, including tools that were not handed out.
        Assert.All(Manager.hairTools, t => Assert.Equal(Manager.toolEndPos!.LocalPosition, t.Transform.LocalPosition));
    }

    [Fact]
    public void GiftWaitsThenPulsesAndOpensItsPopup()
    {
        OpenGameplay();
        var gift = Controller.GiftBtn!;
        Assert.False(gift.Interactable);
        Assert.True(Controller.GiftText!.ActiveSelf);
        // 4 minutes 57 seconds is 297 seconds, the amount the clock is advanced below.
        Assert.Equal("04:57", Controller.TimerText!.Value);

        Clock.Advance(TimeSpan.FromSeconds(297));
        // Moving the clock alone changes nothing on screen; frames must run for the button to
        // notice.
        Run(0.1f);
        Assert.True(gift.Interactable);
        Assert.True(gift.GetComponent<Animator>()!.Enabled);
        Assert.False(Controller.GiftText.ActiveSelf);

        Tap(gift.GameObject);
        Assert.True(Controller.GiftPanel!.ActiveSelf);
        Assert.True(Dimmer.ActiveSelf);
        Assert.False(gift.Interactable);
    }

    [Fact]
    public void EnoughGemsBuyTheNextDecorationThenTheButtonOffersTheRest()
    {
        OpenGameplay(gems: 150);
        var buy = Named("BuyBtn");
        Assert.True(buy.Transform.Find("Shine")!.GameObject.ActiveSelf);
        // A range, because the scale may be anywhere in its pulse at this moment.
        Assert.InRange(buy.Transform.LocalScale.X, 1f, 1.05f);

        Tap(buy);
        Assert.True(Controller.DecorItems[0].ActiveSelf);
        Assert.False(Controller.DecorItems[1].ActiveSelf);
        Assert.Equal(0, Prefs.GetInt(StoredKeys.GemsPref));
        // DecorNum holds the number of the next decoration, counted from 1. The price shown is 150
        // times it, so 2 gives 300.
        Assert.Equal(2, Prefs.GetInt(StoredKeys.DecorNum));
        Assert.Equal("300", Controller.DecoreText!.Value);

        Run(0.5f);
        Assert.Equal(0.6f, buy.Transform.LocalScale.X, 3);
        // With no gems left, the same button opens the offer instead of buying.
        Tap(buy);
        Assert.True(Controller.DecorPop!.ActiveSelf);
        Assert.False(Controller.DecorItems[1].ActiveSelf);
    }

    /// <summary>
    /// One gem short of 150 is the closest failing case: nothing is bought and no gems are taken.
    /// </summary>
    [Fact]
    public void TooFewGemsShrinkTheBuyButtonToAnOffer()
    {
        OpenGameplay(gems: 149);
        var buy = Named("BuyBtn");
        Assert.Equal(0.6f, buy.Transform.LocalScale.X, 3);
        Assert.False(buy.Transform.Find("Shine")!.GameObject.ActiveSelf);

        Tap(buy);
        Assert.True(Controller.DecorPop!.ActiveSelf);
        Assert.All(Controller.DecorItems, item => Assert.False(item.ActiveSelf));
        Assert.Equal(149, Prefs.GetInt(StoredKeys.GemsPref));
    }

    [Fact]
    public void BoughtDecorationShowsAgainInTheNextScene()
    {
        // Must be stored before the scene loads. OpenGameplay sets only the level and gems, so
        // this value survives; 3 means items 0 and 1 are bought and the next costs 450.
        Prefs.SetInt(StoredKeys.DecorNum, 3);
        OpenGameplay();
        Assert.True(Controller.DecorItems[0].ActiveSelf);
        Assert.True(Controller.DecorItems[1].ActiveSelf);
        Assert.False(Controller.DecorItems[2].ActiveSelf);
        Assert.Equal("450", Controller.DecoreText!.Value);
    }
}
