using SkiaSharp;

namespace Pindora.Content;

/// <summary>Which picture of an artwork stands at each texture path of its row, by the column that names the path.</summary>
internal static class ArtworkTextures
{
    public static IReadOnlyDictionary<string, Func<SKBitmap>> For(P001Draw row, ArtworkLayers layers)
    {
        Dictionary<string, Func<SKBitmap>> textures = new(StringComparer.OrdinalIgnoreCase);
        int strokes = List(row.drawCanvasTex).Length;
        int? Window(int stroke) => strokes > 1 ? stroke : null;

        Func<SKBitmap> board = StickersBeforeBoard(row) ? layers.BoardFront : () => layers.Stencil();
        Each(row.maskFrontTexPath, index => index == 0 ? board : () => layers.Stencil(index - 1));
        Each(row.maskBackTexPath, index => index == 0 ? () => layers.StencilBack() : () => layers.StencilBack(index - 1));
        Each(row.needChangeFrontTexPath, index => () => layers.PaintedStencil(index));
        Each(row.drawCanvasTex, index => () => layers.StrokeSource(Window(index)));
        Each(row.needChangeDrawTexPath, index => () => layers.StrokeCoverage(index));
        Each(row.finalProduct, _ => layers.FinalProduct);
        Each(row.stickFrontTexPath, index => () => layers.Sticker(index).Front);
        Each(row.stickBackTexPath, index => () => layers.Sticker(index).Back);
        Each(row.stickTexture, _ => layers.Stickers);
        Each(row.drawDecorativePattern, _ => () => layers.Layer("fan"));
        Each(row.FinalDrawTex, _ => () => layers.Layer("fan"));
        Each(row.penDrawDecorativePattern, _ => () => layers.Layer("pen"));

        // Where the pen and the shine share one flattened picture, it holds both, the shine over the pen as the level sorts them.
        Each(row.FinalPenDrawTex, _ => () =>
        {
            using SKBitmap pen = layers.Layer("pen"), shine = layers.Flattened("shine");
            return Skia.Stack(pen, shine);
        });
        Each(row.FinalShineTex, _ => () => layers.Flattened("shine"));
        Each(row.FinalCottonTexAndCanvas, index => index == 0 ? () => layers.Flattened("big") : board);
        return textures;

        void Each(string cell, Func<int, Func<SKBitmap>> picture)
        {
            string[] paths = List(cell);
            for (int index = 0; index < paths.Length; index++)
                textures.TryAdd(paths[index], picture(index));
        }
    }

    /// <summary>Whether the stickers go down while the board mask is still to come off.</summary>
    public static bool StickersBeforeBoard(P001Draw row)
    {
        int sticker = row.Steps.TakeWhile(step => step != 0).ToList().FindIndex(step => step is 4 or 5);
        int board = row.Steps.TakeWhile(step => step != 0).ToList().IndexOf(8);
        return sticker >= 0 && (board < 0 || sticker < board);
    }

    public static string[] List(string cell) => cell.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
