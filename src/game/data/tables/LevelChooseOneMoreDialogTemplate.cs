/*
 * Lists which four levels each offer presents, one row for each offer in turn. Row turns plain
 * level numbers into the joined key text.
 */
namespace Pindora.Game;

/// <summary>The four levels of each successive choose-one-more offer.</summary>
public sealed record LevelChooseOneMoreDialogTemplate : Table<LevelChooseOneMoreDialogTemplate>, ITableRows<LevelChooseOneMoreDialogTemplate>
{
    /// <summary>Level keys separated by ";".</summary>
    public string showLevelKeys { get; init; } = "";

    /// <summary>
    /// A level may recur in different offers: 68 is in the first and the fifth.
    /// </summary>
    public static IEnumerable<LevelChooseOneMoreDialogTemplate> BuildRows() =>
    [
        Row(1, [2, 7, 10, 68]),
        Row(2, [4, 16, 20, 60]),
        Row(3, [61, 12, 9, 19]),
        Row(4, [16, 17, 18, 19]),
        Row(5, [39, 50, 66, 68]),
        Row(6, [63, 52, 44, 41]),
        Row(7, [28, 29, 30, 31]),
        Row(8, [36, 28, 21, 13]),
        Row(9, [17, 24, 33, 48]),
        Row(10, [54, 64, 49, 38]),
        Row(11, [35, 29, 15, 3]),
        Row(12, [5, 11, 22, 26]),
        Row(13, [27, 32, 43, 47]),
        Row(14, [51, 55, 58, 62]),
        Row(15, [67, 65, 45, 40]),
        Row(16, [37, 59, 23, 8]),
        Row(17, [6, 18, 57, 34]),
        Row(18, [42, 56, 69, 1]),
        Row(19, [14, 25, 46, 53]),
    ];

    /// <summary>
    /// Row 1 becomes "levelKey001" with "level002;level007;level010;level068". The given order is
    /// kept, and the three-digit padding is part of the level key.
    /// </summary>
    private static LevelChooseOneMoreDialogTemplate Row(int number, int[] levels) =>
        new() { key = $"levelKey{number:000}", showLevelKeys = string.Join(';', levels.Select(level => $"level{level:000}")) };
}
