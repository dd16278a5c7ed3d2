/*
 * Drives the autoplay through levels that cannot finish and checks that each one ends at its time
 * limit, is reported with what it was waiting for, and leaves the stored progress where it was.
 * One test swaps the level's steps for one that never advances; the other never loads the salon.
 * Both alternate BeforeFrame with an engine step until the player is done, under a frame limit.
 */
using Quillbrook.Game.Autoplay;
using Quillbrook.Game.Data.Scenes;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;

namespace Quillbrook.Game.Tests.Autoplay;

public class StuckLevelTests : GameTestBase
{
    /// <summary>A step that waits for something that never comes.</summary>
    private sealed class WaitForeverStep : AutoplayStep
    {
        /// <summary>
        /// Returning false tells the player that the step is not over, so the level stays on it
        /// until the timeout, and WaitingFor becomes the text after "stuck at:" in the result line.
        /// </summary>
        public override bool Advance(LevelPlay play)
        {
            WaitingFor = "waiting for a rainbow";
            return false;
        }
    }

    [Fact]
    public void A_level_that_never_finishes_is_reported_with_what_it_waited_for_and_the_next_level_is_played()
    {
        var player = new AutoPlayer(Engine, 3, 4, () => [new WaitForeverStep()]);
        var ended = new List<(AutoplayResult Result, int StoredLevel, List<string> Faults)>();
        // Progress and faults are read inside the event, while the ended level is still the
        // current one; after the run the progress would read 4 for both levels.
        player.LevelEnded += r => ended.Add((r, Prefs.GetInt(StoredKeys.Level_Unlocked), FinishedLook.Faults(r.Level).ToList()));
        Engine.Scenes.Register(GameplaySceneBuilder.Definition);
        player.BeforeFrame();
        // The salon opens as the splash would open it, after the autoplay has stored its first level.
        Engine.Scenes.LoadScene(SceneNames.NewGameplay);

        var frames = 0;
        // The limit is 38,400 steps, 320 seconds of 60 frames for each of two levels, so a player
        // that hangs fails on IsDone instead of looping forever.
        while (!player.IsDone && frames++ < 2 * 320 * 60)
        {
            Engine.Step(Frame);
            player.BeforeFrame();
        }

        Assert.True(player.IsDone);
        Assert.False(player.AllFinished);
        Assert.Equal([3, 4], ended.Select(e => e.Result.Level));
        // The first value would be 4 if the unfinished level 3 had counted as progress.
        Assert.Equal([3, 4], ended.Select(e => e.StoredLevel));
        Assert.All(ended, e =>
        {
            Assert.False(e.Result.Finished);
            Assert.InRange(e.Result.GameSeconds, AutoPlayer.LevelTimeoutSeconds, AutoPlayer.LevelTimeoutSeconds + 0.1f);
            Assert.Equal($"level {e.Result.Level}: NOT finished after 300 s (stuck at: waiting for a rainbow)", e.Result.Line);
            Assert.Contains(e.Faults, f => f.EndsWith("no next-level button", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void A_salon_that_never_opens_ends_the_level_after_its_time()
    {
        var player = new AutoPlayer(Engine, 5, 5);
        var frames = 0;
        while (!player.IsDone && frames++ < 320 * 60)
        {
            player.BeforeFrame();
            Engine.Step(Frame);
        }

        var result = Assert.Single(player.Results);
        Assert.Equal("level 5: NOT finished after 300 s (stuck at: waiting for the salon of level 5 to open)", result.Line);
        Assert.Equal(5, Prefs.GetInt(StoredKeys.Level_Unlocked));
    }
}
