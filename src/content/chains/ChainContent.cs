namespace Pindora.Content;

/// <summary>
/// Offers each chain artwork's template and pictures at the paths that its row names, and its three gallery pictures. An artwork's
/// SVG is read once for all of them, when the first is asked for. The chooser's silhouettes of the chain levels are offered here too.
/// </summary>
internal static class ChainContent
{
    public const string ShinePath = ParticlePaths.ChainShine;
    private const string GalleryFolder = SceneScrollLayer.PicturePath;
    private static readonly Vector2 GallerySize = new(ArtworkPipeline.GalleryWidth, ArtworkPipeline.GalleryHeight);

    public static void Register()
    {
        Art.Register(ChainRigs.Bead, "chains/bead");
        Art.Register(ChainRigs.Drop, "chains/drop");
        Resources.RegisterTemplate(ShinePath, ChainParticles.Shine);
        foreach (P003ChainMixColor row in P003ChainMixColor.Dic().Values)
        {
            var drawing = new Lazy<ChainDrawing>(() => new ChainDrawing(row.key));
            Resources.RegisterTemplate(row.prefabPath, () => ChainArtwork.Build(row, drawing.Value));
            for (int pigment = 0; pigment < ChainDrawing.PigmentCount; pigment++)
            {
                int p = pigment;
                Resources.Register(At(row.Pigments, p), () => ChainPictures.PigmentPot(drawing.Value.Pigments[p]));
                Resources.Register(At(row.finalProduct, p), () => drawing.Value.Render(drawing.Value.Pulled(p)));
                Resources.Register(GalleryPath(row.key, p), () => drawing.Value.Render(drawing.Value.Finished(p), GallerySize));
                for (int chain = 0; chain < drawing.Value.Plumes.Length; chain++)
                {
                    int c = chain;
                    Resources.Register(ChainArtwork.PlumePath(row.key, c, p), () => drawing.Value.Render(drawing.Value.PlumeLayer(c, p)));
                }
            }
            string[] stickers = ChainArtwork.List(row.stickerTexture);
            for (int pigment = 0; pigment < stickers.Length; pigment++)
            {
                int p = pigment;
                Resources.Register(stickers[p], () => ChainPictures.FromSticker(drawing.Value, p, sticker => Skia.ToBitmap(sticker.Picture)));
            }
            if (row.stickerFrontTexPath != "")
            {
                Resources.Register(row.stickerFrontTexPath, () => ChainPictures.FromSticker(drawing.Value, 0, sticker => Skia.ToBitmap(sticker.Front)));
                Resources.Register(row.stickerBackTexPath, () => ChainPictures.FromSticker(drawing.Value, 0, sticker => Skia.ToBitmap(sticker.Back)));
            }
            foreach (LevelTemplate level in LevelTemplate.Dic().Values.Where(level => level.itemKey == row.key && level.levelShadowPath != ""))
                Resources.Register(level.levelShadowPath, () => ArtworkPipeline.Bounded(() => ChainPictures.Silhouette(drawing.Value, level.levelShadowPath)));
            foreach (string pen in ChainArtwork.List(row.penDrawDecorativePattern))
                Resources.Register(pen, () => drawing.Value.Render(drawing.Value.Layer("pen")));
        }
    }

    /// <summary>The gallery's picture of a chain artwork finished in one pigment: the choice name under the gallery's folder.</summary>
    public static string GalleryPath(string itemKey, int pigment) => $"{GalleryFolder}{itemKey[^3..]}_0{pigment + 1}";

    private static string At(string cell, int index) => ChainArtwork.List(cell).ElementAtOrDefault(index) ?? "";
}
