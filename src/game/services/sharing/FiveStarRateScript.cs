namespace Pindora.Game;

/// <summary>
/// The game's own rating panel. The device's prompt is used instead, so the panel removes itself before it is seen.
/// No scene or template of the game carries it; a rating panel template that adds it would start it.
/// </summary>
public sealed class FiveStarRateScript : Component
{
    public const string RATE_KEY = "Is_Reviewed_Store";
    public const string RATE_TIME_KEY = "FiveStartRewardTime";
    public const int REWARD_TIME = 5;

    public Image? closeBtn { get; set; }

    public Action? OnFinishRate { get; set; }

    public string url { get; set; } = "";

    public RewardModel data { get; set; } = new();

    public Vector3 skOldScale { get; private set; } = Vector3.One;

    public Vector3 closeOldScale { get; private set; } = Vector3.One;

    public static bool IsShowRate() => false;

    protected override void OnFirstFrame()
    {
        (skOldScale, Object.LocalScale) = (Object.LocalScale, Vector3.Zero);
        if (closeBtn is not null)
            (closeOldScale, closeBtn.Object.LocalScale) = (closeBtn.Object.LocalScale, Vector3.Zero);
        Object.Destroy();
    }

    /// <summary>Whether the panel has a close button, and after how many seconds.</summary>
    public sealed record RewardModel(bool ifButtShow = false, int buttCloseCountdown = 0);
}
