/*
 * Plays levels 0 to 34 in one run with AutoPlayer and gathers faults on the way. Both event
 * handlers are attached before GameBoot.Start, and each frame then runs BeforeFrame, Engine.Step
 * and AfterFrame in that order. FinishedLook inspects the salon during play, while LoopWatch
 * reports at each level's end.
 */
using Quillbrook.Engine.Storage;
using Quillbrook.Game.Autoplay;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Autoplay;

public class AutoplayAllLevelsTests : GameTestBase
{
    [Fact]
    public void Every_level_is_played_in_order_by_touch_alone_through_its_finished_look_and_every_popup_to_the_next()
    {
        var player = new AutoPlayer(Engine, 0, 34);
        var watch = new LoopWatch();
        var faults = new List<string>();
        player.StepOver += (play, step) =>
        {
            if (step is FinishedLookStep) faults.AddRange(FinishedLook.Faults(play.Level));
        };
        player.LevelEnded += result => faults.AddRange(watch.Faults(result));
        GameBoot.Start(Engine, new MemorySettingsStore());

        var frames = 0;
        // Bounds a stuck run: with a 90 second timeout and 0.02 second frames it would be 35 * 100
        // / 0.02 = 175,000 frames.
        var frameLimit = (int)(35 * (AutoPlayer.LevelTimeoutSeconds + 10f) / Frame);
        while (!player.IsDone && frames++ < frameLimit)
        {
            player.BeforeFrame();
            Engine.Step(Frame);
            watch.AfterFrame();
        }

        Assert.True(player.IsDone, $"the autoplay is still {player.Doing}");
        Assert.Equal(Enumerable.Range(0, 35), player.Results.Select(r => r.Level));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(player.AllFinished);
        Assert.Equal(LoopWatch.DressLevels, player.Results.Where(r => r.DressWon).Select(r => r.Level));
    }
}
