/*
 * Turns a case's kind, item and extra text into the playthrough object to be played, so a new kind
 * of case needs an arm in this switch.
 */
using System.Globalization;

namespace Pindora.Playtest;

/// <summary>The playthrough that a case names.</summary>
internal static class Playthroughs
{
    /// <summary>
    /// Arms are tried in order, so the guarded gallery arm must stay above the plain one, which
    /// takes the items for which TapOf gives no number. A missing Extra counts as 1 for campaign
    /// and monkey, but one that is not a number throws FormatException, not StartupException.
    /// </summary>
    public static Playthrough For(Case item) => item.Kind switch
    {
        "levels" => new LevelPlaythrough(item.Item, skipping: item.Extra == LevelPlaythrough.Skipping, cues: true),
        RewardPlaythrough.Win or RewardPlaythrough.Use => new RewardPlaythrough(item.Item, item.Kind),
        "campaign" => new CampaignPart(int.Parse(item.Extra ?? "1", CultureInfo.InvariantCulture)),
        "monkey" => new MonkeyPlaythrough(double.Parse(item.Extra ?? "1", CultureInfo.InvariantCulture)),
        "kills" => new PlayUntilKilled(item.Extra, last: item.Item == "last"),
        PlayToTheWall.Kind => PlayToTheWall.For(item),
        "gallery" when ChooserPlaythrough.TapOf(item.Item) is int tap => new ChooserPlaythrough(tap),
        "gallery" => new GalleryPlaythrough(item.Item),
        "bench" => new BenchPlaythrough(item.Item, item.Extra ?? throw new StartupException("A bench run needs a result file.")),
        _ => throw new StartupException($"There is no playthrough \"{item.Kind}\"."),
    };
}
