/*
 * Checks the gift countdown, which is worked out from the start time stored under StartHour and
 * not from a running counter. The full wait is 297 seconds, shown as 04:57. The wall clock and the
 * engine move separately: RunFor only lets the controller refresh its display, while PassSeconds
 * also advances the clock that the remaining time is measured against. Counting and Ready describe
 * the two states that the button, pulse, text and timer flag must agree on.
 */
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Flow;

public class GiftCountdownTests : ControllerTestBase
{
    private static bool Counting(ControllerScene s) =>
        s.Controller.StartTimer && !s.Controller.GiftBtn!.Interactable && !s.GiftPulse.Enabled && s.Controller.GiftText!.ActiveSelf;

    private static bool Ready(ControllerScene s) =>
        !s.Controller.StartTimer && s.Controller.GiftBtn!.Interactable && s.GiftPulse.Enabled && !s.Controller.GiftText!.ActiveSelf
        && s.Controller.TimerText!.Value == "00:00";

    private void StoreStart(DateTime moment) => Prefs.SetString(StoredKeys.StartHour, PackedDateTime.Format(moment));

    [Fact]
    public void FirstRunStoresTheStartAndCountsDownToAReadyGift()
    {
        var s = OpenGameplay();
        Assert.True(PackedDateTime.TryParse(Prefs.GetString(StoredKeys.StartHour), out var start));
        Assert.Equal(Clock.Now, start);

        // A few frames let the display refresh; the wall clock stands still, so the full 297
        // seconds remain.
        Engine.RunFor(0.05f);
        Assert.Equal("04:57", s.Controller.TimerText!.Value);
        Assert.True(Counting(s));

        PassSeconds(1);
        Assert.Equal("04:56", s.Controller.TimerText.Value);
        // With the earlier second this makes 296 elapsed, leaving one.
        PassSeconds(295);
        Assert.Equal("00:01", s.Controller.TimerText.Value);
        Assert.True(Counting(s));

        PassSeconds(1);
        Assert.True(Ready(s));
    }

    /// <summary>
    /// A started second still counts as left, so 296.9 elapsed gives 1 and not 0. Past the end the
    /// result goes negative, and a start 60 seconds in the future adds to the wait: 297 + 60 = 357.
    /// </summary>
    [Theory]
    [InlineData(0, 297)]
    [InlineData(1, 296)]
    [InlineData(296.9, 1)]
    [InlineData(297, 0)]
    [InlineData(300, -3)]
    [InlineData(-60, 357)]
    public void TimeLeftCountsFromTheStoredStart(double secondsSinceStart, int expected)
    {
        var s = OpenGameplay();
        // Stored after the scene opened, so TimeLeft has to read the start at the moment of the
        // call.
        StoreStart(Clock.Now.AddSeconds(-secondsSinceStart));
        Assert.Equal(expected, s.Controller.TimeLeft());
    }

    /// <summary>
    /// Whole hours are dropped: 3725 seconds is 1 h 2 min 5 s and shows as 02:05, and exactly one
    /// hour shows as 00:00.
    /// </summary>
    [Theory]
    [InlineData(3725, "02:05")]
    [InlineData(297, "04:57")]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3600, "00:00")]
    [InlineData(7199, "59:59")]
    public void TimeFormatShowsMinutesAndSecondsWithinTheHour(int seconds, string shown) =>
        Assert.Equal(shown, MainControllerObj.TimeFormat(seconds));

    [Fact]
    public void TheCountdownGoesOnInTheNextScene()
    {
        OpenGameplay();
        PassSeconds(100);
        var next = OpenGameplay();
        Engine.RunFor(0.05f);
        // 297 - 100 = 197 seconds, which is 3 min 17 s.
        Assert.Equal("03:17", next.Controller.TimerText!.Value);
        Assert.True(Counting(next));
    }

    [Fact]
    public void AGiftWhoseTimeHasPassedIsReadyFromTheStart()
    {
        StoreStart(Clock.Now.AddHours(-1));
        var s = OpenGameplay();
        Assert.Equal("00:00", s.Controller.TimerText!.Value);
        Assert.False(s.Controller.StartTimer);
        Engine.RunFor(0.05f);
        Assert.True(Ready(s));
    }

    [Fact]
    public void OpeningTheGiftRestartsTheCountdown()
    {
        StoreStart(Clock.Now.AddHours(-1));
        var s = OpenGameplay();
        Engine.RunFor(0.05f);
        // A different value beforehand proves that opening the gift sets the duration back.
        s.Controller.TotalTimeInHours = 2f;

        s.Controller.GiftPanelClick();
        Assert.True(s.Dimmer.ActiveSelf && s.Controller.GiftPanel!.ActiveSelf);
        Assert.Equal(0.083f, s.Controller.TotalTimeInHours);
        Assert.Equal(PackedDateTime.Format(Clock.Now), Prefs.GetString(StoredKeys.StartHour));
        Assert.True(Counting(s));

        PassSeconds(10);
        Assert.Equal("04:47", s.Controller.TimerText!.Value);
        PassSeconds(287);
        Assert.True(Ready(s));
    }

    /// <summary>
    /// The first two are not whole numbers, the third fits a long but is no valid date, and the
    /// last is too large for a long.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("12:30")]
    [InlineData("9223372036854775807")]
    [InlineData("99999999999999999999")]
    public void AStartThatIsNoTimeRestartsTheCountdownWithAWarning(string stored)
    {
        Prefs.SetString(StoredKeys.StartHour, stored);
        using var log = new LogCapture();
        var s = OpenGameplay();
        Engine.RunFor(0.05f);

        Assert.Contains(log.Warnings, l => l.Contains(stored) && l.Contains("gift"));
        Assert.Equal(PackedDateTime.Format(Clock.Now), Prefs.GetString(StoredKeys.StartHour));
        Assert.Equal("04:57", s.Controller.TimerText!.Value);
        Assert.True(Counting(s));
    }

    /// <summary>
    /// An empty start differs from an unreadable one: the gift is ready at once and no new
    /// countdown begins.
    /// </summary>
    [Fact]
    public void AnEmptyStartLeavesTheGiftReady()
    {
        Prefs.SetString(StoredKeys.StartHour, "");
        var s = OpenGameplay();
        Assert.False(s.Controller.StartTimer);
        Engine.RunFor(0.05f);
        Assert.True(Ready(s));
    }

    [Fact]
    public void AMissingStartReadsAsLongAgoWithoutWrappingAround()
    {
        var s = OpenGameplay();
        // Deleted after opening, because opening a scene without a start stores a new one.
        Prefs.DeleteKey(StoredKeys.StartHour);
        // The elapsed time is then huge, and an overflow while narrowing it could turn the result
        // positive and lock the gift.
        Assert.True(s.Controller.TimeLeft() < 0);
        Engine.RunFor(0.05f);
        Assert.True(Ready(s));
    }
}
