/*
 * Holds the player's place among the levels and moves it on. AutoLevelNextKey makes the whole
 * step: it raises the unlocked number, has GetNextLevelKey choose and store the next level, then
 * selects that level's artwork. A visit to a famous level first notes the ordinary level it was
 * entered from, and the step after it goes on from there. The current key is cached in
 * sLevelString, which can differ from the store after GetCurrentLevelKeyByItemKey.
 */
namespace Pindora.Game;

public sealed partial class DataManager
{
    private const string OrdinaryPrefix = "level";
    private const string FirstLevel = "level001";
    /// <summary>
    /// These strings name values in the player's saved progress; changing one leaves the value
    /// stored under it unread.
    /// </summary>
    private const string CurrentLevelKey = "Pindora_CurrentLevelKey";
    private const string CurrentItemKey = "CurrenSelectItemKey";
    private const string FinishedKey = "Pindora_IsFinishedCurrentLevel";
    private const string MaxUnlockedKey = "Pindora_MaxUnlockLevelNum";
    private const string LoopsKey = "Pindora_LevelLoopsCount";
    private const string FamousEntryKey = "Pindora_FamousPaintEnterLevelKey";
    private const string FamousFinishedKey = "Pindora_FinishedFamousString";
    private const string FamousLoopsKey = "Pindora_FamousPaintLevelLoopsCount";
    private const string BeforeFamousKey = "Pindora_FameousPaintPreLevelKey";

    private static string sLevelString = "";
    /// <summary>
    /// Null means not counted yet. The table is counted once, so rows added later in the run would
    /// not be seen.
    /// </summary>
    private static int? sLevelTotalCount;
    private static int? sFamousPaintLevelTotalCount;

    private static IEnumerable<LevelTemplate> Levels => LevelTemplate.Dic().Values;

    /// <summary>
    /// Read afresh from the store at each use, in the order of finishing, on which
    /// GetFamousPaintLevelNumWithVL relies.
    /// </summary>
    private static string[] FinishedFamousLevels => KeyValueStore.GetString(FamousFinishedKey).Split('!', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The prefix alone decides. It starts with "s", so a famous key is not counted as an ordinary
    /// one under "level".
    /// </summary>
    public static bool IsFamousLevelKey(string levelKey) => Begins(levelKey, "sLevel");

    /// <summary>The level that is being played, or was played last.</summary>
    public static string GetCurrentLevelKey()
    {
        // The cache comes first, then the store; with both empty, level001 becomes the current
        // level and is saved.
        if (sLevelString == "")
            sLevelString = KeyValueStore.GetString(CurrentLevelKey);
        if (sLevelString == "")
            SetCurrentLevelKey(FirstLevel);
        return sLevelString;
    }

    /// <summary>
    /// The cache is assigned within the argument, so it and the store receive the same key.
    /// </summary>
    public static void SetCurrentLevelKey(string levelKey) => GameSetting.SetConfig(CurrentLevelKey, sLevelString = levelKey);

    public static int GetCurrentLevelNum() => NumberOf(GetCurrentLevelKey());

    public static LevelTemplate GetCurrentLevelTemplate() => RowOf(GetCurrentLevelKey());

    /// <summary>
    /// Looks ahead without moving. Past the last level the key has no row, so RowOf gives the first
    /// level, in line with the wrap in Following.
    /// </summary>
    public static LevelTemplate GetNextLevelTemplate() => RowOf(OrdinaryKey(GetCurrentLevelNum() + 1));

    /// <summary>The item key of the current artwork.</summary>
    public static string GetCurrentIndex() => KeyValueStore.GetString(CurrentItemKey, "item001");

    public static void SetCurrentIndex(string itemKey) => KeyValueStore.SetString(CurrentItemKey, itemKey);

    /// <summary>Makes the level of the current artwork the current one, for this run only.</summary>
    public static string GetCurrentLevelKeyByItemKey()
    {
        string item = GetCurrentIndex();
        // Only the cache changes, so the stored key returns in the next run unless
        // SetCurrentLevelKey is called. Without a match the result is empty and the current level
        // stays.
        return Levels.FirstOrDefault(level => level.itemKey == item) is { } found ? sLevelString = found.key : "";
    }

    public static bool GetIsFinishedCurrentLevel() => GameSetting.GetFlag(FinishedKey);

    public static void SetIsFinishedCurrentLevel(bool value) => GameSetting.SetFlag(FinishedKey, value);

    public static int GetLevelCountWithoutFamousPaintLevel() => sLevelTotalCount ??= Levels.Count(level => Begins(level.key, OrdinaryPrefix));

    public static int GetFamousPaintLevelCount() => sFamousPaintLevelTotalCount ??= Levels.Count(level => IsFamousLevelKey(level.key));

    /// <summary>Moves the current level on: to the famous painting that it offers, or to the next ordinary level.</summary>
    public static string GetNextLevelKey(bool isGotoFamousPaint = false)
    {
        string current = GetCurrentLevelKey();
        if (isGotoFamousPaint)
        {
            // Noted before the current key changes, and saved by the SetCurrentLevelKey that
            // follows. The current row must name a painting: an empty key would make the next
            // GetCurrentLevelKey start again at level001.
            KeyValueStore.SetString(FamousEntryKey, current);
            SetCurrentLevelKey(GetCurrentLevelTemplate().famousPaintLevelKey);
            return sLevelString;
        }

        if (IsFamousLevelKey(current))
        {
            // The famous level is recorded as finished, then swapped for the ordinary level it was
            // entered from: an entry from level007 leads on to level008.
            CheckIsAddFamousPaintLevelLoopsCount(current);
            current = GetLevelKeyByFamousPaintLevelKey(current);
        }
        SetCurrentLevelKey(OrdinaryKey(Following(NumberOf(current), GetLevelCountWithoutFamousPaintLevel(), LoopsKey)));
        return sLevelString;
    }

    /// <summary>
    /// Moves the current level just as GetNextLevelKey does, so it must not be called merely to
    /// look ahead.
    /// </summary>
    public static string GetNextItemKey(bool isGotoFamousPaint = false) => RowOf(GetNextLevelKey(isGotoFamousPaint)).itemKey;

    public static void AutoLevelNextKey(bool isGotoFamousPaint = false)
    {
        // Has to come first, because GetNextItemKey replaces the current level and the one just
        // played would be lost.
        SetMaxUnlockLevelKey(GetCurrentLevelKey());
        SetCurrentIndex(GetNextItemKey(isGotoFamousPaint));
    }

    public static int GetMaxUnlockLevelNum() => KeyValueStore.GetInt(MaxUnlockedKey, 1);

    public static void SetMaxUnlockLevelKey(string levelKey)
    {
        // Takes the higher of the stored number and this level's, so an earlier level cannot lower
        // it. The cap leaves at most one above the level count: with 50 levels, level050 stores
        // 51, and later calls keep 51.
        int reached = Math.Max(GetMaxUnlockLevelNum(), NumberOf(levelKey));
        GameSetting.SetConfig(MaxUnlockedKey, Math.Min(reached, GetLevelCountWithoutFamousPaintLevel()) + 1);
    }

    public static int GetLevelLoopsCount() => KeyValueStore.GetInt(LoopsKey);

    /// <summary>
    /// Following already counts the loop when GetNextLevelKey wraps, so this adds a further one.
    /// </summary>
    public static void AutoAddLevelLoopsCount() => GameSetting.SetConfig(LoopsKey, GetLevelLoopsCount() + 1);

    /// <summary>The ordinary level from which a famous one was entered.</summary>
    public static string GetLevelKeyByFamousPaintLevelKey(string famousKey)
    {
        // A stored entry is returned whatever famousKey is; the key matters only for the table
        // search below, which takes the first level that offers it.
        if (KeyValueStore.GetString(FamousEntryKey) is not "" and var entry)
            return entry;

        Log.Warning("DataManager.GetLevelKeyByFamousPaintLevelKey \n没有保存的进入名画的关卡编号，请确认是否使用了金手指，将使用一个顺序查找的关卡编号");
        if (Levels.FirstOrDefault(level => level.famousPaintLevelKey == famousKey) is { } offering)
            return offering.key;

        Log.Error("DataManager.GetLevelKeyByFamousPaintLevelKey \n配置表中没有找到对应的名画关卡编号，返回默认关卡，请查找原因");
        return FirstLevel;
    }

    /// <summary>Records a finished famous level; the last of them completes a loop and empties the list.</summary>
    public static void CheckIsAddFamousPaintLevelLoopsCount(string famousKey)
    {
        // Keeps the keys in the list distinct, so that its length can be compared with the number
        // of famous levels.
        if (FinishedFamousLevels.Contains(famousKey))
        {
            Log.Warning("当前名画关卡已经玩过了，请确认是否使用了金手指重复玩耍");
            return;
        }

        string[] finished = [.. FinishedFamousLevels, famousKey];
        if (finished.Length >= GetFamousPaintLevelCount())
        {
            // Set without a save; the SetConfig below saves the loop count together with the
            // emptied list.
            KeyValueStore.SetInt(FamousLoopsKey, GetFamousPaintLevelLoopsCount() + 1);
            finished = [];
        }
        // Each key is closed by "!", the mark at which FinishedFamousLevels splits, so no level
        // key may contain it.
        GameSetting.SetConfig(FamousFinishedKey, string.Concat(finished.Select(key => key + "!")));
    }

    public static int GetFamousPaintLevelLoopsCount() => KeyValueStore.GetInt(FamousLoopsKey);

    public static string GetFameousPaintPreLevelKey() => KeyValueStore.GetString(BeforeFamousKey, FirstLevel);

    public static void SetFameousPaintPreLevelKey(string levelKey)
    {
        // Famous keys are ignored, so the last ordinary level stays stored.
        if (!IsFamousLevelKey(levelKey))
            GameSetting.SetConfig(BeforeFamousKey, levelKey);
    }

    /// <summary>
    /// Pads to three digits, as in level007, which is the form of FirstLevel and has to match the
    /// keys of the table.
    /// </summary>
    private static string OrdinaryKey(int number) => $"{OrdinaryPrefix}{number:000}";

    /// <summary>A level's row; the first level's for a key that the table lacks.</summary>
    private static LevelTemplate RowOf(string levelKey) => LevelTemplate.Tem(levelKey) ?? LevelTemplate.Dic()[FirstLevel];

    /// <summary>The next number of a sequence that loops. The loop is counted but not saved, so that it is saved with the number.</summary>
    private static int Following(int number, int last, string loopsKey)
    {
        // With last at 50, 7 gives 8, while 50 or anything above it gives 1 and adds a loop.
        if (number < last)
            return number + 1;
        KeyValueStore.SetInt(loopsKey, KeyValueStore.GetInt(loopsKey) + 1);
        return 1;
    }
}
