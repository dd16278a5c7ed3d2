using Quillbrook.Engine.Storage;
using Quillbrook.Game.Autoplay;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Platform;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Tests.Autoplay;

public class LevelEndTests : GameTestBase
{
    /// <summary>Plays with the game booted as the program boots it, calling <paramref name="afterFrame"/> after each frame, until the player is done.</summary>
    private void Play(AutoPlayer player, Action? afterFrame = null)
    {
        GameBoot.Start(Engine, new MemorySettingsStore());
        var frames = 0;
        var limit = (int)((player.Last - player.First + 1) * (AutoPlayer.LevelTimeoutSeconds + 10f) / Frame);
        while (!player.IsDone && frames++ < limit)
        {
            player.BeforeFrame();
            Engine.Step(Frame);
            afterFrame?.Invoke();
        }
        Assert.True(player.IsDone, $"the autoplay is still {player.Doing}");
    }

    [Fact]
    public void Results_that_never_offer_Continue_leave_the_level_stuck_there_and_the_autoplay_opens_the_next_level_itself()
    {
        var player = new AutoPlayer(Engine, 0, 1);
        var storedAtEnd = new List<int>();
        player.LevelEnded += _ => storedAtEnd.Add(Prefs.GetInt(StoredKeys.Level_Unlocked));

        // The first level's results lose their Continue button as soon as they show.
        Play(player, () =>
        {
            if (player.Results.Count == 0 && MainControllerObj.instance?.LevelCompPop?.GetComponent<LevelCompObj>() is { IsActiveAndEnabled: true, ContinueBtn: { } continueButton })
                continueButton.SetActive(false);
        });

        Assert.Equal("level 0: NOT finished after 300 s (stuck at: waiting for the Continue button of the results to show)", player.Results[0].Line);
        Assert.True(player.Results[1].Finished, player.Results[1].Line);
        // The stuck level did not count; the next one was set by the autoplay and then raised by the game's own Next.
        Assert.Equal([0, 2], storedAtEnd);
        Assert.False(player.AllFinished);
    }

    [Fact]
    public void A_salon_that_opens_another_level_than_the_saved_progress_leads_to_is_reported()
    {
        var player = new AutoPlayer(Engine, 3, 3);
        var moved = false;

        // The progress changes behind the autoplay's back before the salon picks its level.
        Play(player, () =>
        {
            if (moved) return;
            Prefs.SetInt(StoredKeys.Level_Unlocked, 7);
            moved = true;
        });

        Assert.Matches(@"^level 3: NOT finished after \d+ s \(stuck at: the salon opened level 7 with the saved progress at 7\)$", Assert.Single(player.Results).Line);
    }

    [Theory]
    [InlineData(2, 0, 4, new[] { 0, 1 }, 2)]
    [InlineData(34, 30, 34, new[] { 30, 31, 32, 33 }, 34)]
    [InlineData(0, 0, 4, new int[0], 0)]
    [InlineData(5, 0, 4, new int[0], 0)]
    [InlineData(1, 3, 4, new int[0], 3)]
    public void A_run_resumes_at_a_saved_progress_inside_its_range_and_starts_at_its_first_level_otherwise(int saved, int first, int last, int[] earlier, int stored)
    {
        Prefs.SetInt(StoredKeys.Level_Unlocked, saved);
        var player = new AutoPlayer(Engine, first, last);

        player.BeforeFrame();

        Assert.Equal(earlier, player.Results.Select(r => r.Level));
        Assert.All(player.Results, r => Assert.Equal($"level {r.Level}: finished earlier (the saved progress is at level {saved})", r.Line));
        Assert.Equal(stored, Prefs.GetInt(StoredKeys.Level_Unlocked));
        Assert.Equal($"waiting for the salon of level {stored} to open", player.Doing);
    }
}
