/*
 * Checks how a background saver merges requests, keeps their order and retries failures.
 * CountingState supplies both callbacks: Snapshot turns the current Value into bytes, and Save
 * records them in Saved. Its two events let a test hold a save half-way while it makes more
 * changes.
 */
using Quillbrook.Engine.Storage;

namespace Quillbrook.Engine.Tests.Storage;

public sealed class BackgroundSaverTests
{
    /// <summary>A state that counts changes; each save records the count it was given.</summary>
    private sealed class CountingState
    {
        public readonly List<int> Saved = [];
        public readonly ManualResetEventSlim SaveStarted = new();
        /// <summary>
        /// Starts open, so saves run freely unless a test resets it.
        /// </summary>
        public readonly ManualResetEventSlim MaySave = new(initialState: true);
        public volatile int Value;
        public volatile bool Fail;

        public byte[] Snapshot() => BitConverter.GetBytes(Value);

        public void Save(byte[] bytes)
        {
            SaveStarted.Set();
            MaySave.Wait();
            // Thrown before the value is recorded, so a failed save leaves no entry in Saved.
            if (Fail) throw new IOException("disk full");
            lock (Saved) Saved.Add(BitConverter.ToInt32(bytes));
        }
    }

    [Fact]
    public void Changes_made_during_a_save_go_out_together_in_the_next_one()
    {
        var state = new CountingState();
        using var saver = new BackgroundSaver(state.Snapshot, state.Save, "test state");
        state.MaySave.Reset();
        state.Value = 1;
        saver.RequestSave();
        // Once Save has started, its bytes already hold 1; changing Value sooner could alter the
        // first snapshot.
        state.SaveStarted.Wait();

        for (var i = 2; i <= 1000; i++)
        {
            state.Value = i;
            saver.RequestSave();
        }
        state.MaySave.Set();
        Assert.True(saver.Flush());

        Assert.Equal([1, 1000], state.Saved);
    }

    [Fact]
    public void Saves_run_in_order_and_the_last_one_holds_the_last_change()
    {
        var state = new CountingState();
        // The block disposes the saver before the checks, so disposal must finish the pending
        // save.
        using (var saver = new BackgroundSaver(state.Snapshot, state.Save, "test state"))
        {
            for (var i = 1; i <= 5000; i++)
            {
                state.Value = i;
                saver.RequestSave();
            }
        }

        Assert.Equal(5000, state.Saved[^1]);
        // Together with the next check this means strictly rising values; skipped ones are
        // allowed.
        Assert.Equal(state.Saved.Order(), state.Saved);
        Assert.Equal(state.Saved.Distinct(), state.Saved);
    }

    [Fact]
    public void A_failed_save_makes_Flush_report_it_and_is_tried_again()
    {
        var state = new CountingState { Fail = true, Value = 7 };
        using var saver = new BackgroundSaver(state.Snapshot, state.Save, "test state");
        saver.RequestSave();
        Assert.False(saver.Flush());
        Assert.Empty(state.Saved);

        state.Fail = false;
        // No new request is made, so Flush itself must retry the failed save.
        Assert.True(saver.Flush());
        Assert.Equal(7, state.Saved[^1]);
    }
}
