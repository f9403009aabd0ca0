namespace Pindora.Tests;

public class SafePathTests
{
    [Theory]
    [InlineData("a/b.png", true)]
    [InlineData("a/../b", true)]
    [InlineData("..a/b..", true)]
    [InlineData("a/../../b", false)]
    [InlineData("./../b", false)]
    [InlineData("a/..", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData(@"..\b", false)]
    [InlineData(@"a\b\c/../../d", false)]
    [InlineData("", false)]
    public void Only_names_below_the_folder_pass(string name, bool passes) => Assert.Equal(passes, SafePath.StaysInside(name));
}
