/*
 * Damages, deletes or adds files in a temporary folder where a FileSettingsStore keeps its data,
 * then opens a new store there and checks which source it reports, what it reads and which files
 * remain. Tests that need earlier saves call SaveTwoGenerations, which leaves 2 in the main file
 * and 1 in the backup, so the number read back tells which file was used. The log is captured for
 * the whole life of the test object, so warnings and errors can be checked as well.
 */
using System.Text;
using Quillbrook.Engine.Diagnostics;
using Quillbrook.Engine.Storage;
using Quillbrook.Engine.Tests.Diagnostics;

namespace Quillbrook.Engine.Tests.Storage;

/// <summary>Opening settings whose files were damaged, cut short or lost.</summary>
public sealed class SettingsRecoveryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly CapturedLog _log;

    /// <summary>
    /// Field initialisers run before this body, so the folder already exists when the log is given
    /// its path.
    /// </summary>
    public SettingsRecoveryTests() => _log = new CapturedLog(_folder.Path);

    private string MainPath => _folder.Combine(FileSettingsStore.FileName);
    private string BackupPath => MainPath + FileSettingsStore.BackupSuffix;

    /// <summary>
    /// Each row is a label for the failure message and the bytes put in the main file. From "an
    /// array" on the rows are well-formed JSON, so they must be refused for what they hold, such as
    /// 1.5 under "int" or the key "a" in two sections.
    /// </summary>
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "empty", [] },
        { "zeros", new byte[300] },
        { "cut short", Encoding.UTF8.GetBytes("{\n  \"format\": 1,\n  \"int\": {\n    \"GemsPref\": 4") },
        { "not json", Encoding.UTF8.GetBytes("GemsPref=40") },
        { "an array", Encoding.UTF8.GetBytes("[1, 2]") },
        { "no format", Encoding.UTF8.GetBytes("{\"int\":{},\"float\":{},\"string\":{}}") },
        { "future format", Encoding.UTF8.GetBytes("{\"format\":9,\"int\":{},\"float\":{},\"string\":{}}") },
        { "missing section", Encoding.UTF8.GetBytes("{\"format\":1,\"int\":{},\"float\":{}}") },
        { "text as int", Encoding.UTF8.GetBytes("{\"format\":1,\"int\":{\"a\":\"1\"},\"float\":{},\"string\":{}}") },
        { "fraction as int", Encoding.UTF8.GetBytes("{\"format\":1,\"int\":{\"a\":1.5},\"float\":{},\"string\":{}}") },
        { "unknown float name", Encoding.UTF8.GetBytes("{\"format\":1,\"int\":{},\"float\":{\"a\":\"lots\"},\"string\":{}}") },
        { "key in two sections", Encoding.UTF8.GetBytes("{\"format\":1,\"int\":{\"a\":1},\"float\":{},\"string\":{\"a\":\"1\"}}") },
        { "lone surrogate escape", Encoding.UTF8.GetBytes("{\"format\":1,\"int\":{},\"float\":{},\"string\":{\"a\":\"\\ud800\"}}") },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_file_falls_back_to_the_previous_copy_and_is_kept_aside(string what, byte[] damage)
    {
        SaveTwoGenerations();
        File.WriteAllBytes(MainPath, damage);

        using (var store = new FileSettingsStore(_folder.Path))
        {
            Assert.True(store.Source == SettingsSource.Backup, $"{what}: opened from {store.Source}");
            Assert.Equal(1, store.GetInt("Level_Unlocked"));
            // Nothing was set in this store, yet the main file must hold 1 once it is closed, so
            // the recovery itself has to cause a write.
            Assert.True(store.Flush());
        }

        // Exactly one file may match, and its bytes must equal the damage, so setting it aside
        // neither repeats nor alters it.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "settings.json.damaged-*"));
        Assert.Equal(damage, File.ReadAllBytes(aside));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(aside));
        // The rescued values are under the main name again, and the good copy was not replaced.
        Assert.Equal(1, SettingsDocument.Parse(File.ReadAllBytes(MainPath))["Level_Unlocked"]);
        // An ordinary save turns the old main file into the backup. Doing that with the damaged
        // file would destroy the last good copy, and this parse would fail.
        Assert.Equal(1, SettingsDocument.Parse(File.ReadAllBytes(BackupPath))["Level_Unlocked"]);
    }

    [Fact]
    public void A_lost_main_file_falls_back_to_the_previous_copy()
    {
        SaveTwoGenerations();
        File.Delete(MainPath);

        using var store = new FileSettingsStore(_folder.Path);

        Assert.Equal(SettingsSource.Backup, store.Source);
        Assert.Equal(1, store.GetInt("Level_Unlocked"));
    }

    [Fact]
    public void With_both_copies_damaged_the_settings_start_empty_and_both_files_are_kept()
    {
        SaveTwoGenerations();
        // The two files get different damage, cut-off JSON and zero length, so the checks below
        // can tell which one was kept under which name.
        File.WriteAllText(MainPath, "{ \"format\": 1, \"int\": { \"Gem");
        File.WriteAllText(BackupPath, "");

        using (var store = new FileSettingsStore(_folder.Path))
        {
            Assert.Equal(SettingsSource.Reset, store.Source);
            Assert.False(store.HasKey("Level_Unlocked"));
            // No Flush follows, so the value must reach the disk by the time the store is
            // disposed; the reopened store reports Main only if it did.
            store.SetInt("Level_Unlocked", 0);
        }

        Assert.Equal("{ \"format\": 1, \"int\": { \"Gem", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "settings.json.damaged-*"))));
        Assert.Equal("", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "settings.json.bak.damaged-*"))));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error);
        using var reopened = new FileSettingsStore(_folder.Path);
        Assert.Equal(SettingsSource.Main, reopened.Source);
    }

    [Fact]
    public void Damaged_files_of_earlier_starts_are_never_overwritten()
    {
        File.WriteAllText(MainPath, "first damage");
        // Opening and closing is enough to set the file aside. No backup exists here, so there is
        // nothing to fall back to.
        using (new FileSettingsStore(_folder.Path)) { }
        File.WriteAllText(MainPath, "second damage");
        using (new FileSettingsStore(_folder.Path)) { }

        // Directory listings have no promised order, so the contents are sorted before comparing.
        // Both survive only if the second start picks a name that differs from the first.
        var kept = Directory.GetFiles(_folder.Path, "settings.json.damaged-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(["first damage", "second damage"], kept);
    }

    [Fact]
    public void A_leftover_temporary_file_from_a_crash_is_ignored()
    {
        SaveTwoGenerations();
        // The main file is whole, so the half-written neighbour must not count as damage: the
        // source stays Main and the value is 2, not the backup's 1.
        File.WriteAllText(MainPath + AtomicFileWriter.TempSuffix, "{ half writ");

        using var store = new FileSettingsStore(_folder.Path);

        Assert.Equal(SettingsSource.Main, store.Source);
        Assert.Equal(2, store.GetInt("Level_Unlocked"));
    }

    [Fact]
    public void A_first_run_starts_empty_without_complaint()
    {
        using var store = new FileSettingsStore(_folder.Path);

        // With no files at all the source is New rather than Reset, and nothing is logged, because
        // an absent file is not a damaged one.
        Assert.Equal(SettingsSource.New, store.Source);
        Assert.Empty(_log.Lines);
    }

    /// <summary>Leaves generation 2 in the main file and generation 1 in the previous copy.</summary>
    private void SaveTwoGenerations()
    {
        using var store = new FileSettingsStore(_folder.Path);
        store.SetInt("Level_Unlocked", 1);
        // Both flushes are needed: the first creates the main file with 1, and the second turns
        // that file into the backup while writing 2.
        Assert.True(store.Flush());
        store.SetInt("Level_Unlocked", 2);
        Assert.True(store.Flush());
    }

    public void Dispose()
    {
        // The log was given the folder's path, so it is closed before the folder goes.
        _log.Dispose();
        _folder.Dispose();
    }
}
