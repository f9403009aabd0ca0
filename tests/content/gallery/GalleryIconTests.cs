/*
 * Renders a ball into a gallery icon at several screen sizes and measures the box around its
 * opaque pixels, to show that the screen's shape neither stretches nor crops the model.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class GalleryIconTests : EngineTest
{
    [IsolatedTheory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1024, 768)]
    public void A_round_model_stays_round_and_whole_in_its_icon_on_any_screen(int width, int height)
    {
        // Set before rendering, so that any influence of the screen's proportions would show in
        // the icon.
        Screen.SetSize(width, height);
        Mesh ball = Lathe.Ball(1, Color.Hex("#4DB8FF"));
        var model = new SceneObject("ball").With(new MeshRenderer { Mesh = ball, Material = new Material(Shader.Lit) });

        Bitmap icon = GalleryIcons.Render(model, ball.Bounds, 120);

        (int left, int right, int bottom, int top) = (icon.Width, -1, icon.Height, -1);
        for (int y = 0; y < icon.Height; y++)
        {
            for (int x = 0; x < icon.Width; x++)
            {
                if (icon.GetPixel(x, y).A > 0.5f)
                    (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y));
            }
        }
        Assert.Equal((120, 120), (icon.Width, icon.Height));
        // At least one pixel column or row must stay free on each side.
        Assert.True(left > 0 && bottom > 0 && right < icon.Width - 1 && top < icon.Height - 1, $"The ball is cut off: x {left}–{right}, y {bottom}–{top}.");
        // Both end pixels belong to the ball, hence the 1: from 10 to 109 is 100 pixels.
        float across = right - left + 1, up = top - bottom + 1;
        Assert.InRange(across / up, 0.93f, 1.07f);
    }
}
