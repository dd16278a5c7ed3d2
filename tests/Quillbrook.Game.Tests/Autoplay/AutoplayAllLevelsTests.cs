using Quillbrook.Engine.Storage;
using Quillbrook.Game.Autoplay;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Autoplay;

public class AutoplayAllLevelsTests : GameTestBase
{
    [Fact]
    public void EveryLevelIsPlayedByTouchAloneToItsFinishedLook()
    {
        var player = new AutoPlayer(Engine, 0, 34);
        var faults = new List<string>();
        player.LevelEnded += result =>
        {
            if (!result.Finished) faults.Add(result.Line);
            else faults.AddRange(FinishedLook.Faults(result.Level));
        };
        GameBoot.Start(Engine, new MemorySettingsStore());

        var frames = 0;
        var frameLimit = (int)(35 * (AutoPlayer.LevelTimeoutSeconds + 10f) / Frame);
        while (!player.IsDone && frames++ < frameLimit)
        {
            player.BeforeFrame();
            Engine.Step(Frame);
        }

        Assert.True(player.IsDone, $"the autoplay is still {player.Doing}");
        Assert.Equal(Enumerable.Range(0, 35), player.Results.Select(r => r.Level));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(player.AllFinished);
    }
}
