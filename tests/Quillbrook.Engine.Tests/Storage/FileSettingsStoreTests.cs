/*
 * Runs a file-backed settings store against a real temporary folder and checks what reaches the
 * disk. Most tests change values, then dispose or flush the store, and look at the result through
 * a second store or by parsing the file. Both Dispose and Flush wait for saving, so the checks
 * need no delays. The failure tests block the store's paths with a file or a folder, and capture
 * the log to see what was reported.
 */
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Storage;
using Quillbrook.Engine.Tests.Diagnostics;

namespace Quillbrook.Engine.Tests.Storage;

/// <summary>Saving and reopening the settings file, and saves that fail.</summary>
public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Covers the edges of each type: extreme numbers, text that needs escaping, text that looks
    /// like a number, and an empty key.
    /// </summary>
    public static TheoryData<string, object> Values => new()
    {
        { "int zero", 0 },
        { "int min", int.MinValue },
        { "int max", int.MaxValue },
        { "float zero", 0f },
        { "float negative zero", -0f },
        { "float tenth", 0.1f },
        { "float third", 1f / 3f },
        { "float smallest", float.Epsilon },
        { "float max", float.MaxValue },
        { "float nan", float.NaN },
        { "float infinity", float.PositiveInfinity },
        { "float negative infinity", float.NegativeInfinity },
        { "string empty", "" },
        { "string number", "42" },
        { "string escapes", "quote \" backslash \\ tab \t newline \n nul \0 end" },
        { "string unicode", "Zoë ✂ 美容院 💇" },
        { "string long", new string('x', 100_000) },
        { "", "empty key" },
        { "ключ / with.dots and spaces", 7 },
    };

    [Theory, MemberData(nameof(Values))]
    public void A_value_comes_back_after_reopening_with_its_type(string key, object value)
    {
        // The store is disposed before the next one opens, so the value can only come from the
        // file.
        using (var store = new FileSettingsStore(_folder.Path)) Set(store, key, value);

        using var reopened = new FileSettingsStore(_folder.Path);
        Assert.Equal(SettingsSource.Main, reopened.Source);
        switch (value)
        {
            case int i:
                // Flipping the lowest bit gives a default that differs from every i, so a missing
                // key can't pass as a match.
                Assert.Equal(i, reopened.GetInt(key, i ^ 1));
                break;
            case float f:
                // Bits, so that -0 and NaN count too.
                Assert.Equal(BitConverter.SingleToInt32Bits(f), BitConverter.SingleToInt32Bits(reopened.GetFloat(key, 99f)));
                // Reading with the wrong type gives the default and converts nothing; below, even
                // the string "42" isn't read as an int.
                Assert.Equal(-5, reopened.GetInt(key, -5));
                break;
            case string s:
                Assert.Equal(s, reopened.GetString(key, "missing"));
                Assert.Equal(-5, reopened.GetInt(key, -5));
                break;
        }
    }

    [Fact]
    public void Deletions_are_saved()
    {
        using (var store = new FileSettingsStore(_folder.Path))
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.DeleteKey("b");
        }
        using (var store = new FileSettingsStore(_folder.Path))
        {
            Assert.Equal(1, store.GetInt("a"));
            Assert.False(store.HasKey("b"));
            store.DeleteAll();
        }
        using var reopened = new FileSettingsStore(_folder.Path);
        Assert.False(reopened.HasKey("a"));
    }

    [Fact]
    public void Dispose_waits_for_the_last_save()
    {
        using (var store = new FileSettingsStore(_folder.Path))
        {
            // 900 writes with no Flush, so the disposal at the end of the block must save whatever
            // is pending.
            for (var i = 0; i < 300; i++)
            {
                store.SetInt($"int{i}", i);
                store.SetFloat($"float{i}", i + 0.25f);
                store.SetString($"string{i}", $"s{i}");
            }
        }

        using var reopened = new FileSettingsStore(_folder.Path);
        for (var i = 0; i < 300; i++)
        {
            Assert.Equal(i, reopened.GetInt($"int{i}"));
            Assert.Equal(i + 0.25f, reopened.GetFloat($"float{i}"));
            Assert.Equal($"s{i}", reopened.GetString($"string{i}"));
        }
    }

    [Fact]
    public void Many_quick_writes_end_on_disk_as_the_last_state_with_the_one_before_as_backup()
    {
        using var store = new FileSettingsStore(_folder.Path);
        for (var i = 1; i <= 10_000; i++)
        {
            store.SetInt("GemsPref", i);
            store.SetString("StartHour", i.ToString());
        }
        // The quick writes may reach the disk in any number of saves. Flushing here fixes 10,000
        // as the last saved state, so the single change that follows makes one further save and
        // turns that state into the backup.
        Assert.True(store.Flush());
        store.SetInt("GemsPref", 10_001);
        Assert.True(store.Flush());

        var onDisk = SettingsDocument.Parse(File.ReadAllBytes(store.FilePath));
        Assert.Equal(10_001, onDisk["GemsPref"]);
        Assert.Equal("10000", onDisk["StartHour"]);
        var backup = SettingsDocument.Parse(File.ReadAllBytes(store.BackupPath));
        Assert.Equal(10_000, backup["GemsPref"]);
    }

    [Fact]
    public void A_string_with_a_broken_surrogate_pair_is_saved_with_a_replacement_character()
    {
        using (var store = new FileSettingsStore(_folder.Path))
        {
            store.SetString("name", "a\ud800b");
            store.SetInt("after", 1);
            Assert.True(store.Flush());
        }

        using var reopened = new FileSettingsStore(_folder.Path);
        Assert.Equal("a\ufffdb", reopened.GetString("name"));
        Assert.Equal(1, reopened.GetInt("after"));
    }

    [Fact]
    public void A_batch_is_saved_when_it_closes_and_flushing_inside_it_is_refused()
    {
        using (var store = new FileSettingsStore(_folder.Path))
        {
            using (store.BeginBatch())
            {
                store.SetInt("GemsPref", 75);
                store.SetInt("Earings3", 1);
                // Flush throws inside an open batch instead of returning false.
                Assert.Throws<InvalidOperationException>(() => store.Flush());
            }
            Assert.True(store.Flush());
            Assert.Equal(75, SettingsDocument.Parse(File.ReadAllBytes(store.FilePath))["GemsPref"]);

            // This batch is left open on purpose: disposing the store must still save the change
            // made in it.
            store.BeginBatch();
            store.SetInt("GemsPref", 50);
        }

        using var reopened = new FileSettingsStore(_folder.Path);
        Assert.Equal(50, reopened.GetInt("GemsPref"));
        Assert.Equal(1, reopened.GetInt("Earings3"));
    }

    [Fact]
    public void Writes_after_Dispose_are_refused()
    {
        var store = new FileSettingsStore(_folder.Path);
        store.SetInt("a", 1);
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.SetInt("a", 2));
        // Reads keep working after disposal and show the value from before the refused write.
        Assert.Equal(1, store.GetInt("a"));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_keeps_the_game_running_on_memory()
    {
        // A file sits where a parent folder would have to be, so creating the settings folder
        // fails.
        File.WriteAllText(_folder.Combine("blocker"), "a file, not a folder");
        var folder = Path.Combine(_folder.Combine("blocker"), "settings");
        using var log = new CapturedLog(folder);

        using (var store = new FileSettingsStore(folder))
        {
            store.SetInt("GemsPref", 30);
            store.SetString("StartHour", "638700000000000000");

            // Flush reports that nothing was saved, while the values are still served from memory.
            Assert.False(store.Flush());
            Assert.Equal(30, store.GetInt("GemsPref"));
            Assert.Equal("638700000000000000", store.GetString("StartHour"));
        }
        Assert.True(log.Count(LogLevel.Error) >= 1);
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_whole_and_the_next_change_saves_everything()
    {
        using var log = new CapturedLog(_folder.Path);
        using var store = new FileSettingsStore(_folder.Path);
        store.SetInt("GemsPref", 10);
        Assert.True(store.Flush());
        var before = File.ReadAllBytes(store.FilePath);

        // A folder where the temporary file must go makes every save fail, like a full disk.
        var blocker = store.FilePath + AtomicFileWriter.TempSuffix;
        Directory.CreateDirectory(blocker);
        store.SetInt("GemsPref", 20);
        store.SetInt("DecorNum", 2);
        Assert.False(store.Flush());
        // The failed save must leave the main file untouched, byte for byte, although memory
        // already holds the new values.
        Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        Assert.Equal(20, store.GetInt("GemsPref"));

        Directory.Delete(blocker);
        // This is the only change made after the obstacle is gone, yet the two earlier ones must
        // be saved with it, because a save writes the whole state.
        store.SetFloat("FillVal", 0.5f);
        Assert.True(store.Flush());

        var onDisk = SettingsDocument.Parse(File.ReadAllBytes(store.FilePath));
        Assert.Equal(20, onDisk["GemsPref"]);
        Assert.Equal(2, onDisk["DecorNum"]);
        Assert.Equal(0.5f, onDisk["FillVal"]);
        // One error stands for the whole run of failures, however often saving was tried, and the
        // recovery is logged once saving succeeds.
        Assert.Equal(1, log.Count(LogLevel.Error));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Info && l.Message.Contains("works again"));
    }

    /// <summary>
    /// The runtime type of the boxed value picks the setter. Another type would be ignored without
    /// an error, so a new kind of value needs a case here and in the test's own switch.
    /// </summary>
    private static void Set(ISettingsStore store, string key, object value)
    {
        switch (value)
        {
            case int i: store.SetInt(key, i); break;
            case float f: store.SetFloat(key, f); break;
            case string s: store.SetString(key, s); break;
        }
    }

    /// <summary>
    /// xUnit calls this after the test method returns, when stores declared with using are already
    /// closed.
    /// </summary>
    public void Dispose() => _folder.Dispose();
}
