/*
 * Checks from captured pixels that each tool of the art panel is visible at the point where it
 * paints and is shaded by light. For each art type the test captures the tool lit, swaps its
 * materials to Shader.Unlit, captures again and compares the spread of brightness. IsNear looks
 * for the tool around the projected tip, Body collects the pixels that differ from the background,
 * and Spread reduces them to one number.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ToolLookTests : EngineTest
{
    private static readonly int[] ArtTypes = [1, 2, 3, 4, 5, 6, 9];

    [IsolatedFact]
    public void Every_tool_is_drawn_lit_and_shows_its_tip_where_it_paints()
    {
        GameContent.Register();
        Scene.Add(Stage.LevelCamera());
        SceneObject panel = Scene.Create("artTool", Scene.Create("GameView"));
        // The anchors have to stand under the panel before InitArtPropPanel runs.
        foreach (string anchor in (string[])["toothBrush", "TracingPen", "fanBrush", "Scraper", "SprayBottle"])
            Scene.Create(anchor, panel);
        ArtPropManager.InitArtPropPanel();
        Color background = Camera.Main!.Background;

        foreach (int art in ArtTypes)
        {
            SceneObject tool = ArtPropManager.GetArtProp(art)!;
            tool.Position = new Vector3(0, 10, 0);
            Vector3 tip = Camera.Main.WorldToScreen(tool.Position + ArtPropManager.propOffset);
            Bitmap lit = Display.Capture();
            Assert.True(IsNear(lit, tip, pixel => Distance(pixel, background) > 0.2f), $"Art type {art} has nothing at its tip.");

            // The same colour of body spans light and shade when lit, and stays flat when not.
            Color[] body = Body(lit, background);
            // The swap changes the tool's materials in place, so the lit picture has to be
            // captured before it.
            foreach (MeshRenderer mesh in tool.GetAllInChildren<MeshRenderer>())
                mesh.Material!.Shader = Shader.Unlit;
            Color[] flat = Body(Display.Capture(), background);
            Assert.True(Spread(body) > Spread(flat) + 0.08f, $"Art type {art} is not shaded: {Spread(body)} against {Spread(flat)}.");
            // Hidden so that it does not show up in the captures of the next tool.
            tool.Active = false;
        }
    }

    /// <summary>
    /// Searches a square, 9 by 9 pixels at the default reach, so rounding of the tip or a thin
    /// point does not fail the test.
    /// </summary>
    private static bool IsNear(Bitmap picture, Vector3 point, Func<Color, bool> test, int reach = 4)
    {
        for (int dy = -reach; dy <= reach; dy++)
        {
            for (int dx = -reach; dx <= reach; dx++)
            {
                if (test(picture.GetPixel((int)point.X + dx, (int)point.Y + dy)))
                    return true;
            }
        }
        return false;
    }

    private static Color[] Body(Bitmap picture, Color background)
    {
        var pixels = new List<Color>();
        // Every second pixel both ways, a quarter of the picture, is enough for a spread.
        for (int y = 0; y < picture.Height; y += 2)
        {
            for (int x = 0; x < picture.Width; x += 2)
            {
                Color pixel = picture.GetPixel(x, y);
                if (Distance(pixel, background) > 0.2f)
                    pixels.Add(pixel);
            }
        }
        return [.. pixels];
    }

    /// <summary>The range of brightness among the pixels of the body's commonest hue.</summary>
    private static float Spread(Color[] pixels)
    {
        var hues = pixels.GroupBy(Hue).MaxBy(group => group.Count())!.Select(Brightness).Order().ToArray();
        // The 5th to 95th percentile leaves out stray highlights and edge pixels: of 200 values it
        // takes those at index 190 and 10.
        return hues[(int)(hues.Length * 0.95f)] - hues[(int)(hues.Length * 0.05f)];

        static int Hue(Color c)
        {
            float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B));
            // Greys have no steady hue and would divide by almost zero, so they share a group of
            // their own.
            if (max - min < 0.08f)
                return -1;
            float hue = max == c.R ? (c.G - c.B) / (max - min) : max == c.G ? 2 + ((c.B - c.R) / (max - min)) : 4 + ((c.R - c.G) / (max - min));
            // Adding 6 before the remainder lifts negative hues into 0 to 6, and the factor 4
            // makes steps of 15 degrees: an orange of (1, 0.5, 0) has hue 0.5 and falls in group
            // 2.
            return (int)MathF.Round((hue + 6) % 6 * 4);
        }
    }

    private static float Brightness(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B));

    private static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
}
