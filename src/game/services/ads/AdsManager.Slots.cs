namespace Pindora.Game;

public static partial class AdsManager
{
    private const float TabletSlotScale = 1.5f;
    private static readonly Vector3 TabletSlotPosition = new(110, -230, 0);

    public enum ECrossType
    {
        None,
        WelcomeShow,
        GameOverShow,
    }

    public enum EInterstitialType
    {
        None,
        MiniGameResult,
        ToolStepEnd,
    }

    /// <summary>Whether a cross-promotion slot is requested. Dialogs keep this, the type and the offset, and ask again when they close.</summary>
    public static bool sIsShowCross { get; private set; }

    public static ECrossType sCrossType { get; private set; }

    public static Vector3 sCrossOffsetPos { get; private set; }

    public static ECrossType m_CrossType { get; private set; }

    /// <summary>Whether the cross-promotion view was asked to show a slot.</summary>
    public static bool b_CrossIsOpening { get; private set; }

    // Interstitials are removed for every player: this state keeps its first values, but for the time set by Init.
    public static EInterstitialType InterstitialType { get; private set; }

    public static bool IsPlayingInterstitial { get; private set; }

    /// <summary>Seconds to keep between interstitials; -1 while none is configured.</summary>
    public static float InterstitialGapTime { get; private set; } = -1;

    public static DateTime s_last_show_ads_time { get; private set; }

    public static Action? InsertStartHandle { get; private set; }

    public static Action? InsertCloseHandle { get; private set; }

    public static void ShowBanner() { }

    public static void HideBanner() => KXUtils.HideAds();

    /// <summary>No interstitial is ever shown, so neither callback runs.</summary>
    public static void ShowChartBoost(EInterstitialType type, Action? onStart, Action? onClose) { }

    /// <summary>Places the scene's cross-promotion placeholder, which stays empty.</summary>
    public static void ShowCrossByDefaultGo(ECrossType type, Vector3 offset = default)
    {
        if (Scene.Find(InterfaceRoot)?.Subtree().FirstOrDefault(node => node.Name == CrossPromo.ObjectName) is not { } slot)
        {
            Log.Error("没有找到默认的预制体，请检查场景中是否存在CrossPromo预制体");
            return;
        }

        (sIsShowCross, sCrossType, sCrossOffsetPos, m_CrossType) = (true, type, offset, type);
        slot.LocalPosition += offset;
        if (Scene.Name == MainScene.SceneName && TarnCSUtils.IsIpad())
            (slot.LocalPosition, slot.LocalScale) = (TabletSlotPosition, new Vector3(TabletSlotScale));
        b_CrossIsOpening = true;
    }

    public static void HideCross()
    {
        Tweens.Kill("AdsManager.DelayCheckShowCross");
        if (CrossPromoView._instance is null)
            return;
        (b_CrossIsOpening, sIsShowCross, sCrossType, sCrossOffsetPos) = (false, false, ECrossType.None, Vector3.Zero);
        CrossPromoView.Hide(isFeedList: false);
    }
}
