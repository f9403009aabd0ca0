/*
 * Works out the level numbers, start type and end type for analytics. An ordinary number comes
 * from the sequence counters, not from the level the player picked, and is stored so that it can
 * still be given during a famous level. GetMaxUnlockLevelNumWithVL builds on that number and looks
 * at the saved end type, so SetVLLevelEndType has to run before it for a success to count.
 */
namespace Pindora.Game;

public sealed partial class DataManager
{
    private const string ReportedLevelKey = "Pindora_GetMaxUnlockLevelNumWithVL";
    private const string EndTypeKey = "Pindora_DataManager.GetVLLevelEndType";
    /// <summary>
    /// Also the modulus that strips the base in GetMaxUnlockLevelNumWithVL, which works only while
    /// the part above the base stays below 1000.
    /// </summary>
    private const int OrdinaryBase = 1000;
    private const int FamousBase = 2000;

    /// <summary>
    /// Held in memory only, so it must be set in each run before GetVLLevelStartType, which
    /// otherwise logs an error and returns None.
    /// </summary>
    public static VelmoorHelper.LevelStartType sLevelStartType { get; set; }

    /// <summary>The level as analytics numbers it: ordinary levels from 1001 and famous ones from 2001, counting on through loops.</summary>
    public static int GetCurrentLevelNumWithVL()
    {
        if (IsFamousLevelKey(GetCurrentLevelKey()))
            return GetFamousPaintLevelNumWithShowChooseLevelMode() + FamousBase;

        int number = ReportedNumber(GetLevelKeyWithChooseLevelMode(), GetLoopsCountWithChooseLevelMode());
        GameSetting.SetConfig(ReportedLevelKey, number);
        return number;
    }

    public static int GetMaxUnlockLevelNumWithVL(int levelNum = -1)
    {
        if (IsFamousLevelKey(GetCurrentLevelKey()))
        {
            // The stored number is an ordinary one, since famous numbers are not written to this
            // key.
            if (KeyValueStore.GetInt(ReportedLevelKey, -1) is >= 0 and var stored)
                return stored;
            Log.Info("VL获取关卡数据，没有数据，或者模拟器启动，将重新查找编号");
            return ReportedNumber(GetLevelKeyByFamousPaintLevelKey(GetCurrentLevelKey()), GetLevelLoopsCount()) + 1;
        }

        // Only the sign of levelNum matters: a negative one recomputes the number, any other takes
        // the stored one.
        int number = levelNum < 0 ? GetCurrentLevelNumWithVL() : KeyValueStore.GetInt(ReportedLevelKey, -1);
        // Above the level count means that a loop has begun. With 50 levels, 1053 leaves 53 and
        // becomes 1054; 1003 gets its one more only after a success outside a running level.
        if (number % OrdinaryBase > GetLevelCountWithoutFamousPaintLevel())
        {
            Log.Info("VL获取关卡数据，关卡开始循环，最大关卡+1");
            number++;
        }
        else if (GetVLLevelEndType() == VelmoorHelper.LevelEndType.Success && !MiniGameDataStatistics.sIsBetweenLevelOpenAndLevelClose)
        {
            Log.Info("VL获取关卡数据，关卡结束，最大关卡+1");
            number++;
        }
        GameSetting.SetConfig(ReportedLevelKey, number);
        return number;
    }

    /// <summary>The place, from 1, that a famous level has or would take among those finished in this loop.</summary>
    public static int GetFamousPaintLevelNumWithVL(string famousKey) => FinishedFamousLevels.TakeWhile(key => key != famousKey).Count() + 1;

    public static string GetVLWithItemKey()
    {
        string itemKey = GetCurrentLevelTemplate().itemKey;
        Log.Info("VL获取关卡数据，发送ItemKey--->" + itemKey);
        return itemKey;
    }

    public static void SetVLLevelStartType(VelmoorHelper.LevelStartType type) => sLevelStartType = type;

    public static VelmoorHelper.LevelStartType GetVLLevelStartType()
    {
        if (sLevelStartType == VelmoorHelper.LevelStartType.None)
            Log.Error("GetVLLevelStartType数据错误，请先使用SetVLLevelStartType进行赋值！");
        return sLevelStartType;
    }

    public static void SetVLLevelEndType(VelmoorHelper.LevelEndType type) => GameSetting.SetConfig(EndTypeKey, (int)type);

    public static VelmoorHelper.LevelEndType GetVLLevelEndType() => (VelmoorHelper.LevelEndType)KeyValueStore.GetInt(EndTypeKey);

    /// <summary>
    /// With 50 ordinary levels, level003 after one loop gives 1000 + 3 + 50 = 1053.
    /// </summary>
    private static int ReportedNumber(string levelKey, int loops) =>
        OrdinaryBase + NumberOf(levelKey) + (loops * GetLevelCountWithoutFamousPaintLevel());
}
