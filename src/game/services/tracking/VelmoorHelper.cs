using System.Globalization;

namespace Pindora.Game;

/// <summary>
/// The client of the tracking service. Events are switched off; what runs is the first-install request, the session counters
/// and the resending of stored requests. Without service addresses in <see cref="Deployment"/> nothing is sent at all.
/// </summary>
public partial class VelmoorHelper : Component
{
    private const string InstalledKey = "_VL_INSTALL";
    private const string SequenceKey = "VelmoorSeq";
    private const string SessionIndexKey = "SessionIndex";
    private const string SessionOverKey = "SessionOver";
    private const int SESSION_INTERUPTION_THRESHOLD = 60;
    private const int LastSequenceNumber = 1000000;

    private static string AppID = "";
    private static string AppKey = "";

    private DateTime sessionStartTime = Time.Now;

    public static VelmoorHelper? Instance { get; private set; }

    public static bool sIsVLInit { get; private set; }

    private double SessionSeconds => (Time.Now - sessionStartTime).TotalSeconds;

    public static void Init(string appId, string appKey)
    {
        if (sIsVLInit)
            return;
        (sIsVLInit, AppID, AppKey) = (true, appId, appKey);
        Service.Start<VelmoorHelper>("__Velmoor__Helper__");
    }

    public static int GetSeq()
    {
        int number = KeyValueStore.GetInt(SequenceKey, 1) is <= LastSequenceNumber and var stored ? stored : 1;
        GameSetting.SetConfig(SequenceKey, number + 1);
        return number;
    }

    public static long ConvertToUnixTimestamp(DateTime local) =>
        new DateTimeOffset(local.Ticks, Time.Clock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeSeconds();

    /// <summary>Takes up the last session again, or begins a new one after a long break or when the clock has gone back.</summary>
    public void TriggerAppStartEvent()
    {
        LogIn();
        backTime.RecordTime();
        long pausedAt = long.TryParse(KeyValueStore.GetString(SessionOverKey), CultureInfo.InvariantCulture, out long stored) ? stored : 0;
        if (ConvertToUnixTimestamp(sessionStartTime) - pausedAt is < 0 or > SESSION_INTERUPTION_THRESHOLD)
            CountSession();
    }

    protected override void OnCreate() => DoInit();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            TriggerAppStartEvent();
            return;
        }
        TimeSend();
        ReportBackground();
        backTime.StartRecord();
        KeyValueStore.SetString(SessionOverKey, Parameter.Of(ConvertToUnixTimestamp(Time.Now)));
        ReportSession();
    }

    protected override void OnDestroy() => Instance = null;

    private static void CountSession() => GameSetting.SetConfig(SessionIndexKey, KeyValueStore.GetInt(SessionIndexKey) + 1);

    private void DoInit()
    {
        Instance = this;

        // Without an address, what an earlier run stored waits instead of being drained into nothing.
        VLBrokenNetworkLog.Init(Object, VL_URL == "" ? null : ResendTrackVLEvent);

        if (KeyValueStore.GetInt(InstalledKey) == 0)
        {
            AbTest.InstallInit();
            AbTest.LoginInit();
            GameSetting.SetFlag(InstalledKey, true);
            Track(VL_EVENT_INSTALL, KXUtils.GetPrismBIStyleDeviceType(), KXUtils.GetDeviceOSFullname(), 0, Time.Clock.LocalTimeZone.StandardName);
            TrackDomesticActiveUser();
        }
        AbTest.LoginInit();
        if (Application.IsEditor)
            Track(VL_EVENT_DAMN_IT);
        TriggerAppStartEvent();
        StartTimer(1, OnTickBySecond, repeatEvery: 1);
    }

    /// <summary>A session that runs over midnight ends with the day.</summary>
    private void OnTickBySecond()
    {
        if (Time.Now is { Hour: 23, Minute: 59, Second: 59 })
        {
            ReportBackground();
            ReportSession();
        }
        else if (Time.Now is { Hour: 0, Minute: 0, Second: 0 })
        {
            LogIn();
            CountSession();
        }
    }

    private void LogIn()
    {
        Track(VL_EVENT_LOGIN);
        sessionStartTime = Time.Now;
    }

    private void ReportBackground()
    {
        Track(VL_EVENT_BACKGROUND, SessionSeconds, levelStartNum);
        levelStartNum = 0;
    }

    private void ReportSession()
    {
        if (SessionSeconds >= 1)
            Track(VL_EVENT_SESSION, (long)SessionSeconds, KeyValueStore.GetInt(SessionIndexKey));
    }
}
