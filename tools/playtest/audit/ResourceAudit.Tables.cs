using Pindora.Content;

namespace Pindora.Playtest;

public static partial class ResourceAudit
{
    /// <summary>What a name must resolve to: the way the code that reads it would look it up.</summary>
    internal enum NameKind
    {
        // A path that Resources offers.
        Resource,

        // A resource path, a shader name, or the start of resource paths that code completes: a literal in code may be any of them.
        ResourceOrShader,

        // A key of the sound table.
        Sound,

        // An audio clip, looked up the way the sound player does.
        Clip,

        // A key of the level table.
        Level,

        // An object of the gallery scene, found there by name.
        GalleryObject,

        // A row that its reader needs and that its table lacks.
        MissingRow,
    }

    /// <summary>A name that something depends on, with where it is named.</summary>
    internal readonly record struct Named(string Owner, string Name, NameKind Kind);

    /// <summary>A problem for each name that does not resolve.</summary>
    internal static IEnumerable<string> Unresolved(IEnumerable<Named> names)
    {
        var resources = new HashSet<string>(Resources.Paths, StringComparer.OrdinalIgnoreCase);
        HashSet<string>? gallery = null;
        foreach (Named named in names)
        {
            string? reason = named.Kind switch
            {
                NameKind.Resource when !resources.Contains(named.Name) => $"nothing is offered at \"{named.Name}\"",
                NameKind.ResourceOrShader when !resources.Contains(named.Name) && !IsShader(named.Name)
                    && !resources.Any(path => path.Length > named.Name.Length && path.StartsWith(named.Name, StringComparison.OrdinalIgnoreCase)) =>
                    $"neither a resource nor a shader is offered at \"{named.Name}\", nor does any resource path begin with it",
                NameKind.Sound when SoundTemplate.Tem(named.Name) is null => $"the sound table has no key \"{named.Name}\"",
                NameKind.Clip when !ClipPaths(named.Name).Any(resources.Contains) => $"no audio clip \"{named.Name}\" is offered",
                NameKind.Level when LevelTemplate.Tem(named.Name) is null => $"the level table has no key \"{named.Name}\"",
                NameKind.GalleryObject when !(gallery ??= GalleryObjectNames()).Contains(named.Name) => $"the gallery scene has no object \"{named.Name}\"",
                NameKind.MissingRow => $"there is no row {named.Name}",
                _ => null,
            };
            if (reason is not null)
                yield return $"{named.Owner}: {reason}";
        }
    }

    // The shaders that code holds rather than looks up: their names are named in code where they are made.
    private static bool IsShader(string name) =>
        Shader.Find(name) is not null || ((Shader[])[PaintShaders.Pen, PaintShaders.Reveal, PaperSheets.Shader]).Any(held => held.Name == name);

    // The common clip and the English one, as the sound player falls back to them whatever the language.
    private static IEnumerable<string> ClipPaths(string clip) =>
        [KXSound2D.audioClipPathPrefix + clip, $"{KXSound2D.audioClipPathPrefix}English/{clip}"];

    private static HashSet<string> GalleryObjectNames() => [.. GalleryScene.Build().SelectMany(root => root.Subtree()).Select(node => node.Name)];

    /// <summary>Every resource, sound, clip, level and gallery object that a table cell names, split and prefixed as its reader does.</summary>
    internal static IEnumerable<Named> TableNames() =>
        LevelTemplate.Dic().Values.SelectMany(NamesOf)
            .Concat(GoldCoinShopTemplate.Dic().Values.SelectMany(item => Cells($"GoldCoinShopTemplate {item.key}", NameKind.Resource,
                ("itemPicPath", item.itemPicPath), ("itemPrefabPath", item.itemPrefabPath), ("changePicPath", item.changePicPath))))
            .Concat(PhotoFrameShop.Dic().Values.SelectMany(item => Cells($"PhotoFrameShop {item.key}", NameKind.Resource,
                ("itemPicPath", item.itemPicPath), ("itemPrefabPath", item.itemPrefabPath))))
            .Concat(DressSceneShopTemplate.Dic().Values.SelectMany(NamesOf))
            .Concat(LevelChooseOneMoreDialogTemplate.Dic().Values.SelectMany(offer =>
                Cells($"LevelChooseOneMoreDialogTemplate {offer.key}", NameKind.Level, ';', ("showLevelKeys", offer.showLevelKeys))))
            .Concat(SoundTemplate.Dic().Values.SelectMany(NamesOf))
            .Concat(MainScene.RoomParts.Select(part => new Named("MainScene.RoomParts", part, NameKind.GalleryObject)));

    internal static IEnumerable<Named> NamesOf(LevelTemplate level)
    {
        string owner = $"LevelTemplate {level.key}";
        return Cells(owner, NameKind.Resource,
                ("levelRewardProgressBgPath", level.levelRewardProgressBgPath), ("levelRewardProgressImagePath", level.levelRewardProgressImagePath),
                ("levelRewardPrefabPath", level.levelRewardPrefabPath), ("levelRewardPrefabPicPath", level.levelRewardPrefabPicPath),
                ("resultFrontRVPrefabPath", level.resultFrontRVPrefabPath), ("famousPaintPicPath", level.famousPaintPicPath),
                ("levelShadowPath", level.levelShadowPath))
            .Concat(Cells(owner, NameKind.Sound, ("BgmKey", level.BgmKey)))
            .Concat(ArtworkNames(level));
    }

    internal static IEnumerable<Named> NamesOf(DressSceneShopTemplate item)
    {
        string owner = $"DressSceneShopTemplate {item.key}";
        IEnumerable<Named> names = Cells(owner, NameKind.Resource, ("itemPicPath", item.itemPicPath))
            .Concat(Cells(owner, NameKind.GalleryObject, ("prefabName", item.prefabName)))
            .Concat(Cells(owner, NameKind.GalleryObject, ':', ("mutexPrefabName", item.mutexPrefabName)));

        // The wallpaper reader swaps the set into each room part's name and loads that material.
        return item.skinPreName == "" ? names : names.Concat(MainScene.RoomParts.Select(part => new Named(
            $"{owner} skinPreName", $"{MainScene.MaterialFolder}{part.Replace("gallery", item.skinPreName, StringComparison.Ordinal)}_d", NameKind.Resource)));
    }

    internal static IEnumerable<Named> NamesOf(SoundTemplate sound)
    {
        string owner = $"SoundTemplate {sound.key}";
        return Cells(owner, NameKind.Clip, ':', ("Name", sound.Name))
            .Concat(Cells(owner, NameKind.Sound, ',', ("MutexSoundID", sound.MutexSoundID), ("MutexAndStopSoundID", sound.MutexAndStopSoundID)));
    }

    /// <summary>The artwork row that a level plays, by the scene it is played in, and what that row names.</summary>
    private static IEnumerable<Named> ArtworkNames(LevelTemplate level)
    {
        switch (level.gameSceneName)
        {
            case "":
                return P001Draw.Tem(level.itemKey) is { } draw ? NamesOf(draw) : [Missing(level, nameof(P001Draw))];
            case "P002_ColorMixingDraw":
                return P002ColorMixing.Tem(level.itemKey) is { } mix ? MaskedNames($"P002ColorMixing {mix.key}", mix) : [Missing(level, nameof(P002ColorMixing))];
            case "P003_ChainMixColor":
                if (P003ChainMixColor.Tem(level.itemKey) is not { } chain)
                    return [Missing(level, nameof(P003ChainMixColor))];
                string chainOwner = $"P003ChainMixColor {chain.key}";
                return ArtworkTableNames(chainOwner, chain).Concat(Cells(chainOwner, NameKind.Resource, ',',
                    ("stickerFrontTexPath", chain.stickerFrontTexPath), ("stickerBackTexPath", chain.stickerBackTexPath), ("stickerTexture", chain.stickerTexture),
                    ("Pigments", chain.Pigments), ("finalProduct", chain.finalProduct)));
            default:
                return [];
        }
    }

    internal static IEnumerable<Named> NamesOf(P001Draw draw)
    {
        string owner = $"P001Draw {draw.key}";
        return MaskedNames(owner, draw)
            .Concat(Cells(owner, NameKind.Resource, ',',
                ("needChangeFrontTexPath", draw.needChangeFrontTexPath), ("needChangeDrawTexPath", draw.needChangeDrawTexPath), ("finalProduct", draw.finalProduct)))
            .Append(new(owner, ArtworkPipeline.GalleryPath(draw.key), NameKind.Resource));
    }

    private static Named Missing(LevelTemplate level, string table) => new($"LevelTemplate {level.key} itemKey", $"\"{level.itemKey}\" in {table}", NameKind.MissingRow);

    private static IEnumerable<Named> MaskedNames<TRow>(string owner, MaskedArtworkTable<TRow> row) where TRow : MaskedArtworkTable<TRow>, ITableRows<TRow> =>
        ArtworkTableNames(owner, row).Concat(Cells(owner, NameKind.Resource, ',',
            ("stickFrontTexPath", row.stickFrontTexPath), ("stickBackTexPath", row.stickBackTexPath), ("maskFrontTexPath", row.maskFrontTexPath),
            ("maskBackTexPath", row.maskBackTexPath), ("stickTexture", row.stickTexture), ("drawCanvasTex", row.drawCanvasTex), ("FinalDrawTex", row.FinalDrawTex),
            ("FinalPenDrawTex", row.FinalPenDrawTex), ("FinalShineTex", row.FinalShineTex), ("FinalCottonTexAndCanvas", row.FinalCottonTexAndCanvas)));

    private static IEnumerable<Named> ArtworkTableNames<TRow>(string owner, ArtworkTable<TRow> row) where TRow : ArtworkTable<TRow>, ITableRows<TRow> =>
        Cells(owner, NameKind.Resource, ',',
            ("prefabPath", row.prefabPath), ("drawDecorativePattern", row.drawDecorativePattern), ("penDrawDecorativePattern", row.penDrawDecorativePattern));

    private static IEnumerable<Named> Cells(string owner, NameKind kind, params (string Column, string Value)[] cells) =>
        cells.Where(cell => cell.Value != "").Select(cell => new Named($"{owner} {cell.Column}", cell.Value, kind));

    private static IEnumerable<Named> Cells(string owner, NameKind kind, char separator, params (string Column, string Value)[] cells) =>
        cells.SelectMany(cell => cell.Value.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(name => new Named($"{owner} {cell.Column}", name, kind)));
}
