/*
 * Tracks which ordinary and which famous level is due in sequence, apart from the level that the
 * player picks. Each sequence is a counter from 1 with a loop count beside it, and
 * CountFinishedLevel moves both on. ModeLevel gives the due level's row to the decisions about
 * offers. The rest remembers which levels were played and uses that to fill the list of levels to
 * choose from.
 */
namespace Pindora.Game;

public sealed partial class DataManager
{
    private const string ModeCounterKey = "Pindora_levelFinishedCountWithChooseLevelMode";
    private const string ModeLoopsKey = "Pindora_LoopsCountWithChooseLevelMode";
    private const string FamousModeCounterKey = "Pindora_famousPaintLevelFinishedCountWithChooseLevelMode";
    private const string FamousModeLoopsKey = "Pindora_famousPaintLoopsCountWithChooseLevelMode";
    private const string OfferCounterKey = "Pindora_ChooseOneMoreConfigCount";
    /// <summary>
    /// Followed by the level key, so each played level has a flag of its own.
    /// </summary>
    private const string PlayedPrefix = "Pindora_SelectedLevelNumByChooseOneMore_";
    private const string ChosenInDialogKey = "Pindora_IsChooseLevelByClassificationDialog";

    private static LevelTemplate ModeLevel => RowOf(GetLevelKeyWithChooseLevelMode());

    /// <summary>The ordinary level that is due in sequence. Its row sets the coins and offers, whichever level the player picked.</summary>
    public static string GetLevelKeyWithChooseLevelMode() => OrdinaryKey(KeyValueStore.GetInt(ModeCounterKey, 1));

    public static void AutoAddLevelKeyWithChooseLevelMode() => CountFinishedLevel(ModeCounterKey, GetLevelCountWithoutFamousPaintLevel(), ModeLoopsKey);

    public static int GetLoopsCountWithChooseLevelMode() => KeyValueStore.GetInt(ModeLoopsKey);

    /// <summary>
    /// CountFinishedLevel already adds the loop when its counter wraps, so calling this for the
    /// same wrap would count it twice.
    /// </summary>
    public static void AutoAddLoopsCountWithChooseLevelMode() => GameSetting.SetConfig(ModeLoopsKey, GetLoopsCountWithChooseLevelMode() + 1);

    public static void AutoAddFamousPaintLevelKeyWithChooseLevelMode() =>
        CountFinishedLevel(FamousModeCounterKey, GetFamousPaintLevelCount(), FamousModeLoopsKey);

    /// <summary>
    /// Counts on through loops: with 5 famous levels, counter 2 after one loop gives 2 + 5 = 7.
    /// </summary>
    public static int GetFamousPaintLevelNumWithShowChooseLevelMode() =>
        KeyValueStore.GetInt(FamousModeCounterKey, 1) + (KeyValueStore.GetInt(FamousModeLoopsKey) * GetFamousPaintLevelCount());

    /// <summary>
    /// Only builds the key; IsShowFamousPaintRVDialog passes it to IsUnlockThisTool to see whether
    /// the painting is unlocked.
    /// </summary>
    public static string GetIsUnlockLevelKeyWithClassificationDialog(string levelKey) => "ChooseClassification" + levelKey;

    public static bool IsChooseLevelByDialog() => GameSetting.GetFlag(ChosenInDialogKey);

    public static void SetIsChooseLevelByDialog(bool value) => GameSetting.SetFlag(ChosenInDialogKey, value);

    /// <summary>Whether the level has been played.</summary>
    public static bool IsSelectedLevelNumByChooseLevelDialog(string levelKey) => GameSetting.GetFlag(PlayedPrefix + levelKey);

    public static void SetSelectedLevelNumByChooseLevelDialog(string levelKey) => GameSetting.SetFlag(PlayedPrefix + levelKey, true);

    /// <summary>
    /// Null once the counter has passed the last row, because it does not wrap.
    /// GetShowLevelKeyListWithChooseOneMoreDialog accepts that null and picks levels itself.
    /// </summary>
    public static LevelChooseOneMoreDialogTemplate? GetCurrentChooseOneMoreConfig() =>
        LevelChooseOneMoreDialogTemplate.Tem($"levelKey{KeyValueStore.GetInt(OfferCounterKey, 1):000}");

    public static void AutoAddChooseOneMoreConfigCount() => GameSetting.SetConfig(OfferCounterKey, KeyValueStore.GetInt(OfferCounterKey, 1) + 1);

    /// <summary>The row's levels; without a row the first unplayed ones, or random ones when too few are left.</summary>
    public static List<string> GetShowLevelKeyListWithChooseOneMoreDialog(LevelChooseOneMoreDialogTemplate? row, int levelCount)
    {
        // A row is taken as it stands: levelCount and the played flags have no say.
        if (row is not null)
            return [.. row.showLevelKeys.Split(';', StringSplitOptions.RemoveEmptyEntries)];

        List<string> unplayed =
        [
            .. LevelTemplate.Dic().Keys.Where(key => !IsFamousLevelKey(key) && !IsSelectedLevelNumByChooseLevelDialog(key)).Take(levelCount),
        ];
        // Too few unplayed levels are dropped, not topped up: with 2 left and 3 wanted, the
        // numbers are drawn from the whole ordinary range, so played levels can come back.
        return unplayed.Count >= levelCount
            ? unplayed
            : [.. TarnCSUtils.GetShuffleIntList(1, GetLevelCountWithoutFamousPaintLevel(), levelCount).Select(OrdinaryKey)];
    }

    private static void CountFinishedLevel(string counterKey, int last, string loopsKey)
    {
        // Call this while the finished flag is still set, and once for each finished level: the
        // flag is not cleared here, so a second call would advance again. Following runs before
        // SetConfig saves, so a new loop and the counter are saved together.
        if (GetIsFinishedCurrentLevel())
            GameSetting.SetConfig(counterKey, Following(KeyValueStore.GetInt(counterKey, 1), last, loopsKey));
    }
}
