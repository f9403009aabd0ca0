/*
 * Renders the icon of each named shop background and compares the raw pixels, so two names cannot
 * share one picture.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class BackgroundArtTests
{
    [Fact]
    public void Every_background_in_the_shop_looks_unlike_every_other()
    {
        var icons = BackgroundArt.Names.Select(name => (name, Pictures.FromSvg(BackgroundArt.Icon(name)).Pixels)).ToList();
        foreach (var ((name, pixels), index) in icons.Select((icon, index) => (icon, index)))
        {
            // Skipping index + 1 entries compares each pair once and no icon with itself.
            foreach ((string other, byte[] otherPixels) in icons.Skip(index + 1))
                Assert.False(pixels.AsSpan().SequenceEqual(otherPixels), $"backgrounds {name} and {other} draw the same picture");
        }
    }
}
