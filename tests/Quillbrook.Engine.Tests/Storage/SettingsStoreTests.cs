/*
 * Runs the same checks on the memory store and the file store through ISettingsStore, so that
 * callers can swap one for the other. Each theory row names a kind, which Open turns into a store.
 * Every row runs on its own test object with its own folder, so a file store starts without saved
 * keys.
 */
using Quillbrook.Engine.Storage;

namespace Quillbrook.Engine.Tests.Storage;

/// <summary>What every settings store does, run on the memory store and on the file store.</summary>
public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<IDisposable> _opened = [];

    public static TheoryData<string> Kinds => ["memory", "file"];

    private ISettingsStore Open(string kind)
    {
        // Any name other than "memory" opens a file store, so a new entry in Kinds needs its own
        // branch here.
        if (kind == "memory") return new MemorySettingsStore();
        var store = new FileSettingsStore(_folder.Path);
        _opened.Add(store);
        return store;
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Missing_keys_read_as_the_callers_default(string kind)
    {
        var store = Open(kind);

        Assert.Equal(0, store.GetInt("Level_Unlocked"));
        Assert.Equal(1, store.GetInt("ratePopupCount", 1));
        Assert.Equal(0f, store.GetFloat("FillVal"));
        Assert.Equal(0.5f, store.GetFloat("FillVal", 0.5f));
        Assert.Equal("", store.GetString("StartHour"));
        Assert.Equal("x", store.GetString("StartHour", "x"));
        Assert.False(store.HasKey("StartHour"));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_key_holds_one_type_and_reads_of_another_type_give_the_default(string kind)
    {
        var store = Open(kind);

        store.SetInt("k", 5);
        Assert.Equal(1.5f, store.GetFloat("k", 1.5f));
        Assert.Equal("d", store.GetString("k", "d"));

        store.SetString("k", "5");
        // The string replaced the integer under the same key. "5" is not converted to a number, so
        // the caller's -1 comes back.
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("5", store.GetString("k"));
        Assert.True(store.HasKey("k"));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Keys_are_case_sensitive(string kind)
    {
        var store = Open(kind);

        store.SetInt("Sound", 1);

        Assert.Equal(0, store.GetInt("sound"));
        Assert.False(store.HasKey("SOUND"));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void DeleteKey_removes_one_key_and_DeleteAll_every_key(string kind)
    {
        var store = Open(kind);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");

        store.DeleteKey("b");
        // Deleting a key that does not exist must neither throw nor disturb the others.
        store.DeleteKey("never-there");
        Assert.Equal(1, store.GetInt("a"));
        Assert.False(store.HasKey("b"));
        Assert.Equal("3", store.GetString("c"));

        store.DeleteAll();
        Assert.False(store.HasKey("a"));
        Assert.False(store.HasKey("c"));
    }

    public void Dispose()
    {
        // File stores may still write when disposed, so they are closed while their folder exists.
        foreach (var store in _opened) store.Dispose();
        _folder.Dispose();
    }
}
