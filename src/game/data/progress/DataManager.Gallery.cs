namespace Pindora.Game;

public sealed partial class DataManager
{
    private const string WallpaperKey = "Pindora_SelectedMainSceneWallPaperPreName";
    private const string HistoryCountKey = "Pindora_PhotoFrameKeyCount";
    private const string ShowNewPaintingKey = "Pindora_IsShowGetNewPaintWithMainScene";
    private const string LastShownSlotKey = "Pindora_LastShowPaintPlaceGoNum";
    private const string CountPart = "count";
    private const string ModePart = "chooseMode";

    public static string GetSelectedMainSceneWallPaperPreName() => KeyValueStore.GetString(WallpaperKey, "gallery01");

    public static void SetSelectedMainSceneWallPaperPreName(string name) => GameSetting.SetConfig(WallpaperKey, name);

    public static bool GetIsShowGetNewPaintWithMainScene() => GameSetting.GetFlag(ShowNewPaintingKey);

    public static void SetIsShowGetNewPaintWithMainScene(bool value) => GameSetting.SetFlag(ShowNewPaintingKey, value);

    public static int GetLastShowPaintPlaceGoRealNum() => KeyValueStore.GetInt(LastShownSlotKey, 2);

    public static void SetLastShowPaintPlaceGoRealNum(int slot) => GameSetting.SetConfig(LastShownSlotKey, slot);

    /// <summary>
    /// Where the picture of a finished colour-mixing artwork is. The store keeps the path that it was written to; when no file is
    /// there, as after the data folder was moved or copied, the file of that name in the data folder is taken if there is one.
    /// </summary>
    public static string GetSnapShotTexPath(string itemKey)
    {
        string stored = KeyValueStore.GetString(itemKey + "SnapShotTexPath");
        if (stored == "" || File.Exists(stored) || !Folders.HasData)
            return stored;
        // Only the name is taken from the stored path, whichever system wrote it, so the file found lies in the data folder.
        string beside = TarnCSUtils.GetWritableFolderPath("") + stored[(stored.LastIndexOfAny(['/', '\\']) + 1)..];
        return File.Exists(beside) ? beside : stored;
    }

    public static void SetSnapShotTexPath(string itemKey, string path) => KeyValueStore.SetString(itemKey + "SnapShotTexPath", path);

    public static string GetChainSceneChooseColor(string itemKey) => KeyValueStore.GetString(itemKey + "ChainSceneChooseColor");

    public static void SetChainSceneChooseColor(string itemKey, string name) => KeyValueStore.SetString(itemKey + "ChainSceneChooseColor", name);

    public static string GetChainSceneLevel(string levelKey) => KeyValueStore.GetString(levelKey + "ChainSceneLevel");

    public static void SetChainSceneLevel(string levelKey, string name) => KeyValueStore.SetString(levelKey + "ChainSceneLevel", name);

    /// <summary>How many paintings have been hung.</summary>
    public static int GetPhotoFrameKeyCount() => KeyValueStore.GetInt(HistoryCountKey);

    public static void SetPhotoFrameKeyCount(int count) => GameSetting.SetConfig(HistoryCountKey, count);

    /// <summary>Hangs one more painting. An empty key stands for the current level, or the selected frame.</summary>
    public static void SetPhotoFrameKeyWithLevel(string levelKey = "", string photoFrameKey = "")
    {
        string level = string.IsNullOrEmpty(levelKey) ? GetCurrentLevelKey() : levelKey;
        string frame = string.IsNullOrEmpty(photoFrameKey) ? SelectedFrame.key : photoFrameKey;
        int count = GetPhotoFrameKeyCount() + 1;
        KeyValueStore.SetString(HistoryKey(count), RecordText(count, level, frame, GetLevelKeyWithChooseLevelMode()));
        SetPhotoFrameKeyCount(count);
    }

    /// <summary>Puts the newest painting into another frame, as when a frame is won for it on its way to the wall.</summary>
    public static void SetPhotoFrameKeyOfNewestPainting(string photoFrameKey)
    {
        int count = GetPhotoFrameKeyCount();
        if (count < 1 || GetSavedLevelAndPhotoFrameKey(GetPhotoFrameKeyByCount(count)) is not { } newest)
            return;
        GameSetting.SetConfig(HistoryKey(count), RecordText(count, newest.levelKey, photoFrameKey, newest.chooseLevelModeLevelKey));
    }

    /// <summary>The text of a history record, counting from 1; empty when there is none.</summary>
    public static string GetPhotoFrameKeyByCount(int count) => KeyValueStore.GetString(HistoryKey(count));

    public static LevelAndPhotoFrameConfig? GetSavedLevelAndPhotoFrameKey(string? recordText)
    {
        if (string.IsNullOrEmpty(recordText))
        {
            Log.Error("请确认是否使用GetPhotoFrameKeyByCount获取了保存值，或者保存值不存在");
            return null;
        }

        var record = new LevelAndPhotoFrameConfig();
        foreach (string part in recordText.Split('_'))
        {
            if (Begins(part, CountPart))
                record.count = NumberOf(part);
            else if (Begins(part, OrdinaryPrefix) || IsFamousLevelKey(part))
                record.levelKey = part;
            else if (Begins(part, FramePrefix))
                record.photoFrameKey = part;
            else if (Begins(part, ModePart))
                record.chooseLevelModeLevelKey = part[ModePart.Length..];
        }
        return record;
    }

    public static LevelAndPhotoFrameConfig GetTestLevelAndPhotoFrameConfig(string levelKey, string photoFrameKey, bool isSaved)
    {
        if (isSaved)
            SetPhotoFrameKeyWithLevel(levelKey, photoFrameKey);
        return new() { levelKey = levelKey, photoFrameKey = photoFrameKey };
    }

    /// <summary>Retired: a level can hang more than once, so frames are kept by history record.</summary>
    public static string GetPhotoFrameKeyWithLevel(string levelKey)
    {
        Log.Error("该接口已经废弃，请检查代码逻辑，并使用新接口");
        return "";
    }

    public static string GetPhotoFramePrefabPathByLevelKey(string levelKey) =>
        GoldCoinShopTemplate.Tem(GetPhotoFrameKeyWithLevel(levelKey))?.itemPrefabPath ?? "";

    private static string HistoryKey(int count) => $"Pindora_PhotoFrameKeyWithLevel_{count:000}";

    private static string RecordText(int count, string levelKey, string frameKey, string modeLevelKey) =>
        $"{CountPart}{count:000}_{levelKey}_{frameKey}_{ModePart}{modeLevelKey}";

    /// <summary>One hung painting.</summary>
    public sealed record LevelAndPhotoFrameConfig
    {
        public int count { get; set; } = -1;
        public string levelKey { get; set; } = "";
        public string photoFrameKey { get; set; } = "";
        public string chooseLevelModeLevelKey { get; set; } = "";
    }
}
