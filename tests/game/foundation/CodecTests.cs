/*
 * Checks hashes, ciphers, LZMA, zip and gzip against fixed values and against the command-line
 * tools, so that an error made alike in writing and reading still shows. Tests put their files in
 * a folder of their own, and Run starts a shell there, so commands and code use the same short
 * names. The machine needs sh, xz, unzip and gzip.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Pindora.Tests;

public sealed class CodecTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Hashes_have_their_standard_values_and_our_text_forms()
    {
        File.WriteAllText(folder["abc"], "abc");
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E", CryptUtils.Md5(""));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", CryptUtils.Md5FromFile(folder["abc"]));
        // The standard check value 0xCBF43926, read as a signed int.
        Assert.Equal(-873187034, CryptUtils.CRC32("123456789"));
        Assert.Equal("wkEkNQ==", CryptUtils.CRC32Base64FromFile(folder["abc"]));
        Assert.Equal("AAAAAA==", CryptUtils.CRC32Base64((byte[]?)null));
    }

    [Theory]
    [InlineData("C", "0123456789abcdefghijklmn", "01234567")]
    [InlineData("T", "0123456789abcdef", "fedcba9876543210")]
    public void Ciphers_come_back_to_the_text(string type, string key, string vector)
    {
        string secret = CryptUtils.Encrypt("画画 paint", key, vector, type);
        Assert.NotEqual("画画 paint", secret);
        Assert.Equal("画画 paint", CryptUtils.Decrypt(secret, key, vector, type));
        // An unknown type is refused even for empty text.
        Assert.Throws<ArgumentException>(() => CryptUtils.Encrypt("", key, vector, "1"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100_000)]
    public void Lzma_files_pass_between_us_and_xz(int length)
    {
        byte[] plain = WritePlain(length);
        CryptUtils.CompressFileLZMA(folder["plain"], folder["ours"]);
        // Each side reads what the other wrote: xz unpacks our file and packs one for us.
        Run("xz --format=lzma -dc ours > by-xz && xz --format=lzma -c plain > theirs");
        CryptUtils.DecompressFileLZMA(folder["ours"], folder["round"]);
        CryptUtils.DecompressFileLZMA(folder["theirs"], folder["by-us"]);

        // The 13-byte LZMA header: a properties byte, the dictionary size 0x400000 (4 MiB) and the
        // plain length in eight bytes, both little-endian.
        Assert.Equal([0x5D, 0, 0, 0x40, 0, .. BitConverter.GetBytes((long)length)], File.ReadAllBytes(folder["ours"])[..13]);
        Assert.True(CryptUtils.IsLZMACompressFile(folder["ours"]));
        Assert.False(CryptUtils.IsLZMACompressFile(folder["plain"]));
        Assert.All(["by-xz", "round", "by-us"], name => Assert.Equal(plain, File.ReadAllBytes(folder[name])));
    }

    [Fact]
    public void A_truncated_or_corrupt_lzma_file_is_an_error_and_leaves_the_output_alone()
    {
        WritePlain(20_000);
        CryptUtils.CompressFileLZMA(folder["plain"], folder["packed"]);
        byte[] whole = File.ReadAllBytes(folder["packed"]);
        File.WriteAllText(folder["out"], "earlier");

        // Cuts inside the header, right after it, in the body and near the end, then one file of
        // full length with two bytes overwritten.
        byte[][] damaged = [whole[..7], whole[..13], whole[..500], whole[..^8], whole[..^1], [.. whole[..100], 0xFF, 0xFF, .. whole[102..]]];
        Assert.All(damaged, bytes =>
        {
            File.WriteAllBytes(folder["packed"], bytes);
            Assert.ThrowsAny<Exception>(() => CryptUtils.DecompressFileLZMA(folder["packed"], folder["out"]));
            Assert.Equal("earlier", File.ReadAllText(folder["out"]));
            // Only plain, packed and out remain, so a failed run leaves no temporary file.
            Assert.Equal(3, Directory.GetFiles(folder.Path).Length);
        });
    }

    [Fact]
    public void Unzip_reads_our_archive_which_holds_files_only()
    {
        FileHelper.WriteTextToFile(folder["tree/a.txt"], "a");
        FileHelper.WriteTextToFile(folder["tree/sub/b.txt"], "b");
        Directory.CreateDirectory(folder["tree/empty"]);
        ZipHelper.CreateZip(folder["tree"], folder["tree.zip"]);

        // unzip -Z1 prints bare entry names, so an entry for the empty folder would show up as a
        // third line.
        Run("unzip -Z1 tree.zip | sort > names && unzip -p tree.zip sub/b.txt > b");
        Assert.Equal(["a.txt", "sub/b.txt"], File.ReadAllLines(folder["names"]));
        Assert.Equal("b", File.ReadAllText(folder["b"]));
    }

    [Fact]
    public void Unzipping_skips_entries_that_would_leave_the_folder()
    {
        // Disposing the archive writes its directory, so the block must end before the file is
        // unzipped.
        using (ZipArchive archive = ZipFile.Open(folder["z.zip"], ZipArchiveMode.Create))
        {
            foreach (string name in new[] { "../climbed", folder["absolute"], "dir/", "sub/kept" })
                archive.CreateEntry(name);
        }

        ZipHelper.UnzipFile(folder["z.zip"], folder["out/"]);
        // The climbing entry would land beside out, still within the searched folder, so an escape
        // would be seen.
        Assert.Equal([folder["out/sub/kept"], folder["z.zip"]], Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Order());
        Assert.True(Directory.Exists(folder["out/dir"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50_000)]
    public void Gzip_restores_our_member_under_its_recorded_name(int length)
    {
        byte[] plain = WritePlain(length);
        using (var stream = new GZipOutputStreamWithName(File.Create(folder["member.gz"]), "recorded", "a comment"))
        {
            stream.Write(plain);
            stream.Finish();
            Assert.Throws<InvalidOperationException>(() => stream.WriteByte(1));
        }

        // -N restores the recorded name; without it the result would be called member.
        Run("gzip -dN member.gz");
        Assert.Equal(plain, File.ReadAllBytes(folder["recorded"]));
    }

    [Fact]
    public void A_gzip_member_without_name_comment_or_data_is_a_bare_header_an_empty_stream_and_a_trailer()
    {
        using (var stream = new GZipOutputStreamWithName(File.Create(folder["empty.gz"]), "", ""))
            stream.Finish();

        byte[] member = File.ReadAllBytes(folder["empty.gz"]);
        // The fourth byte holds the flags, and zero says that no name or comment follows.
        Assert.Equal((0x1F, 0x8B, 8, 0, 0xFF), (member[0], member[1], member[2], member[3], member[9]));
        // Ten bytes of header, two of empty deflate stream and eight for checksum and length.
        Assert.Equal(10 + 2 + 8, member.Length);
        Run("gzip -t empty.gz");
    }

    private byte[] WritePlain(int length)
    {
        byte[] plain = new Random(1).GetItems("paint and peel"u8, length);
        File.WriteAllBytes(folder["plain"], plain);
        return plain;
    }

    /// <summary>
    /// A non-zero exit code fails the test. For a pipe, the shell reports only the last command.
    /// </summary>
    private void Run(string command)
    {
        using Process shell = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { WorkingDirectory = folder.Path })!;
        shell.WaitForExit();
        Assert.Equal(0, shell.ExitCode);
    }
}
