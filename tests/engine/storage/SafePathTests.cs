/*
 * Checks that names are judged by their form, not by where they lead: "a/../b" is refused though
 * it ends below the folder, while dots within a longer name, as in "..a/b..c", pass.
 */
namespace Pindora.Tests;

public class SafePathTests
{
    [Theory]
    [InlineData("a/b.png", true)]
    [InlineData("..a/b..c", true)]
    [InlineData("a/../b", false)]
    [InlineData("./AssetBundle", false)]
    [InlineData("x/../AssetBundle", false)]
    [InlineData("a//b", false)]
    [InlineData("a/", false)]
    [InlineData("a/b.", false)]
    [InlineData("a/../../b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(@"..\b", false)]
    [InlineData(@"a\b", false)]
    [InlineData("c:b", false)]
    [InlineData("a\0b", false)]
    [InlineData("", false)]
    public void Only_plain_names_below_the_folder_pass(string name, bool passes) => Assert.Equal(passes, SafePath.StaysInside(name));
}
