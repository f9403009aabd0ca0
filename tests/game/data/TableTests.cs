/*
 * Checks the game's data tables against the code that reads them and against one another. The
 * first tests look rows up by key, follow the keys that one table holds of another, and compare
 * lists that must have matching lengths within a row. The last one checks how the language setting
 * chooses texts and the channel table. A failure after an edit to the data usually means a
 * dangling key or a list with an entry too few.
 */
using System.Globalization;

namespace Pindora.Tests;

public class TableTests
{
    private static IEnumerable<LevelTemplate> Levels => LevelTemplate.Dic().Values;

    [Fact]
    public void Lookups_go_by_whole_key_parts_and_no_row_is_lost()
    {
        // Several keys begin with "bg", so a search by prefix could return the wrong music. "Com"
        // finds nothing for the same reason: the part before the colon must match in full.
        Assert.Equal("Common_Bgm", SoundTemplate.Tem("BGM", "bg")?.Name);
        Assert.Equal(["Common:001", "Common:002"], SoundTemplate.Lis("Common").Select(row => row.key));
        Assert.Empty(SoundTemplate.Lis("Com"));
        Assert.Null(LevelTemplate.Tem("level077"));
        // The counts follow the order of the expected numbers below. Adding or removing a row
        // means changing its number there.
        int[] counts =
        [
            LevelTemplate.Lis().Count, P001Draw.Lis().Count, P002ColorMixing.Lis().Count, P003ChainMixColor.Lis().Count,
            GoldCoinShopTemplate.Lis().Count, PhotoFrameShop.Lis().Count, DressSceneShopTemplate.Lis().Count, SoundTemplate.Lis().Count,
            StringsTemplate.Lis().Count, GDPRTemplate.Lis().Count, LevelChooseOneMoreDialogTemplate.Lis().Count,
        ];
        Assert.Equal([96, 90, 3, 6, 31, 12, 40, 27, 145, 25, 19], counts);
    }

    [Fact]
    public void Every_key_that_one_table_names_exists_in_the_other()
    {
        // Two levels may not share an item.
        Assert.Distinct(Levels.Select(level => level.itemKey));
        // The scene name decides which table holds the item: an empty name means P001Draw, and
        // names other than P002_ColorMixingDraw fall to P003ChainMixColor.
        Assert.All(Levels, level => Assert.NotNull(level.gameSceneName switch
        {
            "" => P001Draw.Tem(level.itemKey)?.key,
            "P002_ColorMixingDraw" => P002ColorMixing.Tem(level.itemKey)?.key,
            _ => P003ChainMixColor.Tem(level.itemKey)?.key,
        }));
        AllIn(SoundTemplate.Dic(), Levels.Select(level => level.BgmKey));
        AllIn(GoldCoinShopTemplate.Dic(), Levels.Select(level => level.resultFrontRVKey));
        AllIn(LevelTemplate.Dic(), Levels.Select(level => level.famousPaintLevelKey));
        AllIn(LevelTemplate.Dic(), LevelChooseOneMoreDialogTemplate.Lis().SelectMany(offer => offer.showLevelKeys.Split(';')));
        AllIn(StringsTemplate.Dic(), Levels.SelectMany(level => new[] { level.levelRewardNameByStringKey, level.resultFrontRVNameByStringKey }));
        AllIn(StringsTemplate.Dic(), DressSceneShopTemplate.Lis().Select(decoration => decoration.stringKey));
        // The first set is the allowed one. Unlike AllIn, this check makes no exception for empty
        // strings, and an empty cell splits into one empty string.
        Assert.Subset(
            DressSceneShopTemplate.Lis().Select(decoration => decoration.prefabName).ToHashSet(),
            DressSceneShopTemplate.Lis().SelectMany(decoration => decoration.mutexPrefabName.Split(':')).ToHashSet());

        // An empty cell means that the row refers to nothing, so it is taken out before the
        // remainder must be empty.
        static void AllIn<T>(IReadOnlyDictionary<string, T> table, IEnumerable<string> keys) =>
            Assert.Empty(keys.Except(table.Keys).Except([""]));
    }

    [Fact]
    public void The_lists_of_an_artwork_agree_with_each_other_and_with_its_steps()
    {
        Assert.All(P001Draw.Lis(), row =>
        {
            // The front masks hold one entry more than there are stroke masks. For game types 2
            // and 5 that makes three front and three back masks, two canvases and two textures in
            // each change list; other types have one front mask, one back mask, one canvas and
            // empty change lists.
            int strokeMasks = Count(row.maskFrontTexPath) - 1;
            Assert.Equal(row.gameType is 2 or 5 ? 2 : 0, strokeMasks);
            Assert.Equal(Math.Max(1, strokeMasks), Count(row.drawCanvasTex));
            Assert.All([Count(row.maskBackTexPath) - 1, Count(row.needChangeFrontTexPath), Count(row.needChangeDrawTexPath)],
                count => Assert.Equal(strokeMasks, count));
            Assert.Equal(Count(row.stickFrontTexPath), Count(row.stickBackTexPath));
            // A single sticker goes with step 4 and several with step 5, so a row cannot have both
            // steps.
            Assert.Equal(row.Steps.Contains(4), Count(row.stickFrontTexPath) == 1);
            Assert.Equal(row.Steps.Contains(5), Count(row.stickFrontTexPath) > 1);
            Assert.True(row.FinalDrawTex == "" || row.drawDecorativePattern != "");
            Assert.True(row.FinalCottonTexAndCanvas == "" || row.Steps.Contains(7));
        });
        Assert.All(P003ChainMixColor.Lis(), row =>
        {
            // These four lists are parallel, with three entries each.
            Assert.All([row.Pigments, row.UnlockType, row.SkeAniSkinName, row.finalProduct], cell => Assert.Equal(3, Count(cell)));
            Assert.Equal(row.Steps.Contains(4), row.stickerTexture != "");
        });

        // Empty entries are left out, so an empty cell counts 0 where a plain split would give 1.
        static int Count(string cell) => cell.Split(',', StringSplitOptions.RemoveEmptyEntries).Length;
    }

    /// <summary>
    /// Only the value Chinese selects the Chinese texts and the first package; ChineseSimplified is
    /// treated like any foreign language here.
    /// </summary>
    [IsolatedTheory]
    [InlineData(SystemLanguage.Chinese, "com.example.pindora", "金币不足")]
    [InlineData(SystemLanguage.ChineseSimplified, "org.example.pindora", "NOT ENOUGH COINS")]
    [InlineData(SystemLanguage.Japanese, "org.example.pindora", "NOT ENOUGH COINS")]
    public void The_language_picks_texts_and_fixes_the_channel_variant_once(SystemLanguage language, string package, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Resources.Register("SettingAsset", () => new SettingAsset { Language = language });
        // An unknown key gives an empty string, not null or an exception.
        Assert.Equal((text, ""), (Common.GetString("ZRT_CASH"), Common.GetString("no such key")));
        Assert.Equal(37, CommonTemplate.Dic().Count);

        // The channel table was read just above, so a later change of language must not exchange
        // its rows.
        SettingReader.Required.Language = SystemLanguage.French;
        Assert.Equal(package, CommonTemplate.Tem("TAPTAP")?.PACKAGE_NAME);
        // A channel without a row of its own falls back to the row "unknown".
        Assert.Equal("unknown", CommonTemplate.ForChannel("TOUTIAO").key);
    }
}
