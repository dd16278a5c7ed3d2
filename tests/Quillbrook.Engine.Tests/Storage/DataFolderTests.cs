/*
 * Checks that a data folder keeps paths below its root and that its file operations work on real
 * files. Each test gets its own temporary folder as the root, and Dispose releases it afterwards.
 * The path tests compare resolved or refused names, while the others write, read and delete
 * entries.
 */
using System.Text;
using Quillbrook.Engine.Platform;

namespace Quillbrook.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DataFolder _data;

    public DataFolderTests() => _data = new DataFolder(_folder.Path);

    /// <summary>
    /// Backslashes count as separators here on every platform. A path is judged by where it ends
    /// up: "a/b/../../../x" goes down two levels and up three, which is one above the root.
    /// </summary>
    public static TheoryData<string> Escaping => new()
    {
        "",
        ".",
        "./",
        "..",
        "../settings.json",
        "Quillbrook/../../x",
        "a/b/../../../x",
        "..\\x",
        "a\\..\\..\\x",
        "/etc/passwd",
        "\\x",
        "//server/share/x",
        "C:/x",
        "C:x",
        "photo.png:stream",
        "a\0b",
    };

    [Theory, MemberData(nameof(Escaping))]
    public void A_path_that_leaves_the_folder_or_names_none_is_refused(string path)
    {
        var error = Assert.Throws<ArgumentException>(() => _data.FullPath(path));
        Assert.Contains("data path", error.Message);
        Assert.Throws<ArgumentException>(() => _data.WriteAllText(path, "x"));
        Assert.Throws<ArgumentException>(() => _data.Delete(path));
    }

    /// <summary>
    /// Climbing is fine while it stays inside: "a/b/../../c" goes down two and up two, leaving "c".
    /// "..data" is an ordinary name, so a check for leading dots alone would be wrong.
    /// </summary>
    [Theory]
    [InlineData("Quillbrook/Img3.png", "Quillbrook/Img3.png")]
    [InlineData("Quillbrook\\Img3.png", "Quillbrook/Img3.png")]
    [InlineData("./a//b/./c.json", "a/b/c.json")]
    [InlineData("a/../b.json", "b.json")]
    [InlineData("a/b/../../c", "c")]
    [InlineData("..data", "..data")]
    public void A_path_inside_the_folder_resolves_below_it(string path, string expected)
    {
        Assert.Equal(Path.Combine([_data.Root, .. expected.Split('/')]), _data.FullPath(path));
    }

    [Fact]
    public void Files_are_written_whole_into_new_folders_and_read_back()
    {
        // The cast wraps, so the byte values repeat every 256.
        var bytes = Enumerable.Range(0, 70_000).Select(i => (byte)i).ToArray();

        _data.WriteAllBytes("Quillbrook/Img3.png", bytes);
        _data.WriteAllText("promo/descriptor.json", "{\"name\":\"Zoë\"}");
        // The new text is one byte shorter in UTF-8 than the old, so a leftover tail would show
        // up.
        _data.WriteAllText("promo/descriptor.json", "{\"name\":\"Ana\"}");

        Assert.Equal(bytes, _data.ReadAllBytes("Quillbrook/Img3.png"));
        Assert.Equal("{\"name\":\"Ana\"}", _data.ReadAllText("promo/descriptor.json"));
        // Raw bytes, so a byte order mark would fail here.
        Assert.Equal("{\"name\":\"Ana\"}"u8.ToArray(), File.ReadAllBytes(_data.FullPath("promo/descriptor.json")));
        // No temporary file may remain beside the finished one.
        Assert.Equal(["descriptor.json"], Directory.GetFiles(_data.FullPath("promo")).Select(Path.GetFileName));
    }

    [Fact]
    public void Exists_Delete_and_CreateFolder_act_on_the_named_entry()
    {
        _data.CreateFolder("Quillbrook");
        _data.WriteAllText("Quillbrook/a.txt", "a");

        Assert.True(_data.Exists("Quillbrook"));
        Assert.True(_data.Exists("Quillbrook/a.txt"));
        _data.Delete("Quillbrook/a.txt");
        // Deleting a file that doesn't exist must not throw.
        _data.Delete("Quillbrook/never.txt");
        Assert.False(_data.Exists("Quillbrook/a.txt"));
        Assert.Throws<FileNotFoundException>(() => _data.ReadAllBytes("Quillbrook/a.txt"));
    }

    [Fact]
    public void The_default_folder_is_quillbrook_in_local_application_data_unless_overridden()
    {
        // DoNotVerify returns the path even where the folder doesn't exist.
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Assert.Equal(Path.Combine(appData, "quillbrook"), DataFolder.DefaultRoot());

        // The trailing separator must be gone from Root.
        var chosen = Path.Combine(_folder.Path, "chosen") + Path.DirectorySeparatorChar;
        Assert.Equal(Path.Combine(_folder.Path, "chosen"), DataFolder.OpenDefault(chosen).Root);
        Assert.True(Directory.Exists(chosen));
    }

    public void Dispose() => _folder.Dispose();
}
