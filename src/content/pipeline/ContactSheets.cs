/*
 * Renders the art into labelled PNG grids on disk. Write picks the artworks, describes each sheet
 * as a sequence of labels and bitmaps, has Sheet lay them out on one bitmap and Save encode it.
 * Artwork pictures come from the pipeline's builds, tools and visitors are rendered as 3D models,
 * and frames and backgrounds are rasterised from SVG source. The sequences are lazy, so a sheet's
 * pictures are drawn only when Sheet lists its cells.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pindora.Content;

/// <summary>Labelled PNG sheets of the art, for looking at it all at once.</summary>
public static class ContactSheets
{
    private const int Columns = 6;
    /// <summary>
    /// Splits only the finished artworks and silhouettes into pages, four full rows each; the other
    /// sheets grow downwards instead.
    /// </summary>
    private const int PerSheet = 24;
    private const int Cell = 220;
    private const int Label = 44;
    private const int Gap = 12;

    private static readonly SKColor Ground = new(0xFF, 0xF6, 0xE5);
    private static readonly SKColor Ink = new(0x3B, 0x2A, 0x4A);

    /// <summary>One box round every visitor, so that their heights compare.</summary>
    private static readonly Bounds VisitorFraming = new(new(0, 1.3f, 0), new(0.7f, 1.4f, 0.5f));

    /// <summary>Writes sheets of every finished artwork and silhouette, and one sheet of layers per artwork; with no keys named, the chain artworks in each of their pigments, the tools, frames, backgrounds, decorations and visitors too.</summary>
    /// <returns>The files written.</returns>
    public static IReadOnlyList<string> Write(string directory, IReadOnlyCollection<string>? keys = null)
    {
        Directory.CreateDirectory(directory);
        // Filtering starts from the pipeline's own keys, so an unknown key is dropped silently and
        // the order is the pipeline's, not the caller's.
        ArtworkBuild[] arts = [.. ArtworkPipeline.Keys.Where(key => keys is null || keys.Contains(key)).Select(ArtworkPipeline.Find).OfType<ArtworkBuild>()];
        List<string> written = [];
        // Twenty-five artworks give pages of 24 and 1, numbered from 1; no artworks give no pages.
        foreach (var (page, index) in arts.Chunk(PerSheet).Select((page, index) => (page, index)))
        {
            written.Add(Save(directory, $"artworks-{index + 1}.png", Sheet(page.Select(art => (Name(art), FinishedPictures.Gallery(art))))));
            written.Add(Save(directory, $"silhouettes-{index + 1}.png", Sheet(page.Select(art => (Name(art), Silhouette(art))))));
        }
        foreach (ArtworkBuild art in arts)
            written.Add(Save(directory, $"layers-{art.Row.key}.png", Sheet(Layers(art))));
        // Only null asks for the whole catalogue. An empty collection matches no artwork and skips
        // this block too, so nothing is written.
        if (keys is null)
        {
            written.Add(Save(directory, "chains.png", Sheet(P003ChainMixColor.Dic().Values.SelectMany(row => Enumerable.Range(0, ChainDrawing.PigmentCount).Select(pigment =>
                ($"{row.key} pigment {pigment + 1}", Skia.FromBitmap(Resources.Load<Bitmap>(ChainContent.GalleryPath(row.key, pigment))!)))))));
            written.Add(Save(directory, "tools.png", Sheet(ToolTemplates.Models.Select(model => (model.Name, Tool(model))))));
            written.Add(Save(directory, "frames.png", Sheet(FrameLooks.ByNumber.Select(frame => ($"frame {frame.Key} {frame.Value.Prefab}", FromSvg(FrameArt.Icon(frame.Value)))))));
            written.Add(Save(directory, "backgrounds.png", Sheet(BackgroundArt.Names.Select(name => ($"background {name}", FromSvg(BackgroundArt.Icon(name)))))));
            // Without a slash LastIndexOf gives -1, and adding 1 keeps the whole prefab name.
            written.Add(Save(directory, "decorations.png", Sheet(DressSceneShopTemplate.Dic().Values.Select(row =>
                ($"{row.key} {row.prefabName[(row.prefabName.LastIndexOf('/') + 1)..]}{row.skinPreName}", Skia.FromBitmap(Resources.Load<Bitmap>(row.itemPicPath)!))))));
            written.Add(Save(directory, "visitors.png", Sheet(VisitorLooks.All.Select(look =>
                (look.Name, Visitor(look))))));
        }
        return written;
    }

    private static string Name(ArtworkBuild art) => $"{art.Row.key} {art.Layers.Source.Title}";

    /// <summary>
    /// Takes the shadow path of the first level that has this artwork as its item, or an empty path
    /// when no level does.
    /// </summary>
    private static SKBitmap Silhouette(ArtworkBuild art) =>
        FinishedPictures.Silhouette(art, LevelTemplate.Dic().Values.FirstOrDefault(level => level.itemKey == art.Row.key)?.levelShadowPath ?? "");

    /// <summary>Every picture at the row's paths, then the pieces that the tools fade in.</summary>
    private static IEnumerable<(string, SKBitmap)> Layers(ArtworkBuild art)
    {
        foreach ((string path, Func<SKBitmap> draw) in art.Textures)
            yield return (path[(path.LastIndexOf('/') + 1)..], draw());
        foreach (string group in (string[])["shine", "big", "small"])
        {
            foreach (var (piece, index) in art.Layers.Pieces(group).Select((piece, index) => (piece, index)))
                yield return ($"{group} {index + 1}", piece.Whole());
        }
    }

    /// <summary>A tool's lit body in its own skin.</summary>
    private static SKBitmap Tool(ToolModel model)
    {
        Mesh mesh = model.Shape();
        var material = new Material(Shader.Lit) { MainTexture = model.Skin() };
        material.SetFloat("_Gloss", 0.35f);
        // Turned and tipped towards the camera, so that bristles, fans and swabs show their faces.
        var tool = new SceneObject(model.Name) { LocalEulerAngles = new(-30, 40, 0) }.With(new MeshRenderer { Mesh = mesh, Material = material });
        // The mesh bounds are those of the unturned body, so they get the same rotation as the
        // tool before they frame it.
        return Skia.FromBitmap(GalleryIcons.Render(tool, mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(tool.LocalRotation)), Cell));
    }

    /// <summary>A visitor turned from the pictures on the wall to face the camera.</summary>
    private static SKBitmap Visitor(VisitorLook look)
    {
        SceneObject model = VisitorModel.Build(look);
        model.LocalEulerAngles = new(0, 180, 0);
        return Skia.FromBitmap(GalleryIcons.Render(model, VisitorFraming, Cell));
    }

    private static SKBitmap FromSvg(string source)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(source) ?? throw new FormatException("the SVG draws nothing");
        // Rounding up keeps a fractional last row or column: a width of 99.2 becomes 100 pixels.
        // The drawing must finish before the method returns, because disposing the SVG also
        // disposes its picture.
        return Skia.Image(canvas => canvas.DrawPicture(picture), (int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height));
    }

    private static SKBitmap Sheet(IEnumerable<(string Label, SKBitmap Picture)> cells)
    {
        // Listed once, because the row count is needed before the canvas exists and a second pass
        // over the sequence would draw every picture again.
        var list = cells.ToList();
        // Rounds up, so 7 cells take (7 + 5) / 6 = 2 rows; an empty list still gets one blank row.
        int rows = Math.Max(1, (list.Count + Columns - 1) / Columns);
        int width = (Columns * (Cell + Gap)) + Gap, height = (rows * (Cell + Label + Gap)) + Gap;
        return Skia.Image(canvas =>
        {
            canvas.Clear(Ground);
            using var typeface = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold) ?? SKTypeface.Default;
            using var font = new SKFont(typeface, 15);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            using var checks = new SKPaint { Color = new SKColor(0xEF, 0xE4, 0xD2) };
            foreach (var ((label, picture), index) in list.Select((cell, index) => (cell, index)))
            {
                // Cells fill from left to right, then down: index 7 is column 1 of row 1, at left
                // 12 + 232 = 244 and top 12 + 276 = 288.
                float left = Gap + (index % Columns * (Cell + Gap)), top = Gap + (index / Columns * (Cell + Label + Gap));
                for (int square = 0; square < 100; square++)
                {
                    // Adding the row number shifts every other row by one square; otherwise ten
                    // squares to a row would line up as stripes. The checks show through where a
                    // picture is transparent.
                    if ((square + (square / 10)) % 2 == 0)
                        canvas.DrawRect(left + (square % 10 * Cell / 10f), top + (square / 10 * Cell / 10f), Cell / 10f, Cell / 10f, checks);
                }
                // The smaller ratio fits the whole picture: 660×766 scales by 220 / 766, to about
                // 190×220, and is centred with 15 pixels either side. Pictures smaller than the
                // cell are enlarged.
                float scale = Math.Min((float)Cell / picture.Width, (float)Cell / picture.Height);
                var area = SKRect.Create(left + ((Cell - (picture.Width * scale)) / 2), top + ((Cell - (picture.Height * scale)) / 2), picture.Width * scale, picture.Height * scale);
                using SKImage image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                string text = label.Length > 30 ? label[..30] : label;
                canvas.DrawText(text, left, top + Cell + 20, SKTextAlign.Left, font, ink);
                // Gives the picture's own size, not its scaled one.
                canvas.DrawText($"{picture.Width}×{picture.Height}", left, top + Cell + 38, SKTextAlign.Left, font, ink);
            }
        }, width, height);
    }

    private static string Save(string directory, string name, SKBitmap sheet)
    {
        string path = Path.Combine(directory, name);
        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file of the same name from an earlier run; higher-numbered pages left by a
        // longer run stay.
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
