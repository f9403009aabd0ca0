using Pindora.Content;

namespace Pindora.Tests;

/// <summary>
/// A small one-stroke artwork at the paths that a level's row names, for levels whose own artwork is not built yet:
/// a sunny oval to reveal, with two blob anchors.
/// </summary>
internal static class ArtworkFixture
{
    public static void RegisterFor(string itemKey)
    {
        P001Draw row = P001Draw.Tem(itemKey)!;
        // If the prefab path is already registered, in any letter case, nothing is replaced, so a
        // second call for the same key changes nothing.
        if (Resources.Paths.Contains(row.prefabPath, StringComparer.OrdinalIgnoreCase))
            return;
        Bitmap picture = Pictures.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="480">
              <defs><linearGradient id="g" x2="0" y2="1"><stop stop-color="#FF5590"/><stop offset="1" stop-color="#FFC93C"/></linearGradient></defs>
              <ellipse cx="200" cy="240" rx="190" ry="230" fill="url(#g)"/>
            </svg>
            """);
        // drawCanvasTex holds several paths separated by commas, and each must resolve.
        foreach (string path in row.drawCanvasTex.Split(',').Concat([row.finalProduct]))
            Resources.Register(path, () => picture);
        Resources.RegisterTemplate(row.prefabPath, () => Artwork(itemKey, picture));
    }

    private static SceneObject Artwork(string itemKey, Bitmap picture)
    {
        var pen = new Bitmap(64, 64, [.. Enumerable.Repeat(byte.MaxValue, 64 * 64 * 4)]);
        var painter = new RenderTexturePainter { paintShader = PaintShaders.Pen, scribbleShader = PaintShaders.Reveal, penTex = pen, brushScale = 1.2f };
        var checker = new PaintCompleteChecker { checkData = CheckPoints(picture, 16) };
        return new SceneObject(itemKey) { LocalEulerAngles = new(90, 0, 0) }.With(
            new SceneObject("DrawCanvas").With(
                new SceneObject("stroke01").With(new SceneObject("a") { LocalPosition = new(-1, 1, 0) }, new SceneObject("b") { LocalPosition = new(1, -1, 0) })
                    .With(painter, checker)),
            new SceneObject("finalProduct") { Active = false },
            new SceneObject("canvasPosPanel"),
            new SceneObject("stickerPosPanel"),
            new SceneObject("shadow"));
    }

    /// <summary>
    /// Samples the picture at the centres of a square grid and keeps the points that are more than
    /// half opaque, so the empty corners never count as unpainted. Positions are turned from pixels
    /// with y down into units from the centre with y up: in a 400 by 480 picture, pixel (200, 24)
    /// becomes (0, 216) divided by PixelsPerUnit.
    /// </summary>
    private static ScribbleCheckData CheckPoints(Bitmap picture, int spacing)
    {
        var data = new ScribbleCheckData { gridSize = new(spacing) };
        for (int y = spacing / 2; y < picture.Height; y += spacing)
        {
            for (int x = spacing / 2; x < picture.Width; x += spacing)
            {
                if (picture.GetPixel(x, y).A > 0.5f)
                    data.checkPoints.Add(new Vector2(x - (picture.Width / 2), (picture.Height / 2) - y) / Sprite.PixelsPerUnit);
            }
        }
        return data;
    }
}
