/*
 * Takes reports on levels, reward videos and resources and discards them, so the calls from
 * MiniGameDataStatistics have no effect here. LevelTime is the only state.
 */
namespace Pindora.Game;

/// <summary>The hooks of the publisher's edition, which this edition leaves empty.</summary>
public static class VarlTrack
{
    public enum LevelEndType
    {
        uncompleted,
        success,
        fail,
    }

    public enum ResourceType
    {
        coin,
        cash,
        coupon,
    }

    /// <summary>
    /// Its first stretch begins when it is constructed; the hooks below do not touch it, so
    /// restarting and adding up are left to its users.
    /// </summary>
    public static TimeRecord LevelTime { get; } = new();

    public static void LevelStart(int levelId) { }
    public static void LevelEnd(int levelId, LevelEndType type) { }
    public static void LevelComplete() { }
    public static void ShowRewardVideo(string sceneId) { }
    public static void ClickRewardVideo(string sceneId) { }
    public static void GetResource(ResourceType type, int amount, string source) { }
    public static void CostResource(ResourceType type, int amount) { }
    public static void WithDraw(string taskId, int amount) { }
}
