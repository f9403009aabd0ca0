/*
 * Makes a write fail after its first byte, then checks that the folder holds a single file and
 * that it still has the earlier text.
 */
namespace Pindora.Tests;

public class AtomicFileTests
{
    [Fact]
    public void An_interrupted_write_leaves_the_earlier_file_and_nothing_else()
    {
        using var folder = new TempFolder();
        AtomicFile.WriteAllText(folder["note"], "earlier");

        Assert.Throws<IOException>(() => AtomicFile.Write(folder["note"], stream =>
        {
            stream.WriteByte(1);
            throw new IOException("disk full");
        }));

        Assert.Equal("earlier", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }
}
