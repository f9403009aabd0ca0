/*
 * Exercises path, copy, size, delete, streaming and JSON helpers on real files in a temporary
 * folder, with most weight on what they return and leave behind when something is missing, blocked
 * or malformed.
 */
namespace Pindora.Tests;

public sealed class FileHelperTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The part after the last root counts, a path ending in root gives an empty string, and one
    /// without root comes back whole with its slashes turned.
    /// </summary>
    [Theory]
    [InlineData("root", @"c:\root\x\root\a\b", "a/b")]
    [InlineData("root", "x/root", "")]
    [InlineData("other", @"x\y", "x/y")]
    public void A_relative_path_follows_the_last_root(string root, string path, string expected) =>
        Assert.Equal(expected, FileHelper.AbsoluteToRelativePath(root, path));

    [Fact]
    public void A_tree_copy_honours_its_lists_and_its_cover_switch()
    {
        foreach (string name in new[] { "a.txt", "a.meta", "sub/b.txt", "skip.me/c.txt", "bare/d.meta" })
            FileHelper.WriteTextToFile(folder["from/" + name], "new");
        FileHelper.WriteTextToFile(folder["to/a.txt"], "old");

        List<string> copied = [];
        Assert.True(FileHelper.CopyDirectoryAllChildren(folder["from"], folder["to"], [".meta"], ["skip.me"], false, copied.Add));
        // The existing a.txt is neither overwritten nor reported while covering is off.
        Assert.Equal([folder["to/sub/b.txt"]], copied);
        // A folder with nothing to copy, such as bare, is not created.
        Assert.Equal([folder["to/sub"]], Directory.GetDirectories(folder["to"]));

        FileHelper.CopyDirectoryAllChildren(folder["from"], folder["to"], is_cover: true);
        Assert.Equal("new", File.ReadAllText(folder["to/a.txt"]));
    }

    [Fact]
    public void A_tree_copy_goes_on_after_an_error_and_then_owns_up()
    {
        // A file named to/b stands where the folder b has to go, so that branch fails between two
        // good ones.
        foreach (string name in new[] { "from/a/x", "from/b/x", "from/c/x", "to/b" })
            FileHelper.WriteTextToFile(folder[name], "");

        Assert.False(FileHelper.CopyDirectoryAllChildren(folder["from"], folder["to"]));
        Assert.True(File.Exists(folder["to/a/x"]) && File.Exists(folder["to/c/x"]));
    }

    [Fact]
    public void Files_are_sized_emptied_and_deleted()
    {
        foreach (string name in new[] { "a", "b", "sub/c" })
            FileHelper.WriteBytesToFile(folder[name], new byte[2000], 1500);
        // Each file of 1500 bytes counts as 1. Adding first and rounding after would give 4 for
        // the 4500.
        Assert.Equal(3, FileHelper.GetAllFileSize(folder.Path));

        Assert.Throws<ArgumentOutOfRangeException>(() => FileHelper.WriteBytesToFile(folder["a"], [1], 2));
        // The count is checked before the file is opened for writing, or the old content would be
        // lost.
        Assert.Equal(1500, FileHelper.GetFileSize(folder["a"]));
        // Null data empties the file, whatever the count.
        FileHelper.WriteBytesToFile(folder["a"], null, 5);
        Assert.Empty(File.ReadAllBytes(folder["a"]));

        Assert.True(FileHelper.DeleteFiles(folder.Path, "a"));
        Assert.False(FileHelper.DeleteFiles(folder.Path, "a"));
    }

    [IsolatedFact]
    public void Streaming_files_are_read_and_copied_and_missing_ones_do_no_harm()
    {
        Folders.Streaming = folder.Path;
        File.WriteAllText(folder["d.plist"], "<plist version='1.0'><dict><key>k</key><string>v</string></dict></plist>");
        Assert.Equal("v", FileHelper.ReadStreamingAssetsPlist("d.plist")["k"]);
        Assert.Throws<InvalidCastException>(() => FileHelper.ReadStreamingAssetsPlistArray("d.plist"));

        FileHelper.SyncCopyStreamingAssetsToFile(folder["d.plist"], folder["new/copy"]);
        // A missing source leaves the earlier copy as it was.
        FileHelper.SyncCopyStreamingAssetsToFile(folder["missing"], folder["new/copy"]);
        Assert.Equal(File.ReadAllText(folder["d.plist"]), FileHelper.ReadFileAllText("file://" + folder["new/copy"]));
        Assert.Equal("", FileHelper.ReadStreamingAssetsFileAllText("missing"));
        // An iterator does nothing until MoveNext, so this call runs it to its end without the
        // callback.
        Assert.False(FileHelper.ReadStreamingAssetsFileAllText("missing", _ => Assert.Fail()).MoveNext());
    }

    [Fact]
    public void Json_files_are_compact_and_a_failed_read_keeps_the_data()
    {
        var pair = new keyValuePair { key = "画", value = "v" };
        Assert.True(SimpleJsonWriter.WriteToFile(pair, folder["new/pair.json"]));
        // Comparing bytes shows that there is no byte order mark and that the character is not
        // escaped.
        Assert.Equal("""{"key":"画","value":"v"}"""u8, File.ReadAllBytes(folder["new/pair.json"]));
        // The path is a folder by now, so writing fails and is reported, not thrown.
        Assert.False(SimpleJsonWriter.WriteToFile(pair, folder["new"]));

        Assert.False(SimpleJsonReader.ReadFromString(ref pair, "{broken"));
        Assert.False(SimpleJsonReader.ReadFromFile(ref pair, folder["missing"]));
        Assert.Equal("画", pair.key);
        Assert.True(SimpleJsonReader.ReadFromString(ref pair, """{"key":"k","unknown":1}"""));
        Assert.Equal("k", pair.key);
    }
}
