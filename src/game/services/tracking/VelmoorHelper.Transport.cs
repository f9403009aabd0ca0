/*
 * Collects event records into a batch and posts it, signed, to the tracking server. SaveJson fills
 * SEND_JSON; OnFrame lets about two seconds pass, and TimeSend hands the batch to DoSend, whose
 * routine clears it when Post ends. Records that arrive meanwhile gather in WAIT_JSON and become
 * the next batch. A body that meets no network goes to VLBrokenNetworkLog.
 */
using System.Collections;
using System.Text;
using System.Text.Json;

namespace Pindora.Game;

public partial class VelmoorHelper
{
    private const float SEND_GAP_TIME = 2;
    private const int RESEND_NUM = 2;
    private const int TIME_OUT = 20;

    private static string SEND_JSON = "";
    private static string WAIT_JSON = "";

    private bool IsSendIng;
    private float CostTime;

    /// <summary>Whether a batch is waiting or on its way.</summary>
    public static bool HasPendingEvents => SEND_JSON != "";

    private static string VL_URL => Endpoint(Deployment.Current.TrackingServer, "/v1/track/" + AppID);

    private static string DOMESTIC_ACTIVE_URL => Endpoint(Deployment.Current.InstallServer, "/installs.do/velmoor/");

    /// <summary>Adds a record to the pending batch, or to the next one while this one is on its way.</summary>
    public static void SaveJson(string eventName, params object?[] values)
    {
        // Without a service instance nothing is on its way, so the record joins SEND_JSON.
        ref string batch = ref Instance is { IsSendIng: true } ? ref WAIT_JSON : ref SEND_JSON;
        batch += (batch == "" ? "" : ",") + ToJson(eventName, values);
    }

    /// <summary>
    /// A stored body is sent beside the current batch, so its end must not clear that batch or its
    /// sending flag.
    /// </summary>
    public static void ResendTrackVLEvent(string storedBody) => Instance?.DoSend(storedBody, completesBatch: false);

    public virtual string GetLocalTimeZone()
    {
        TimeSpan offset = Time.Clock.GetLocalNow().Offset;
        // A TimeSpan format gives no sign, so it is added here: minus five and a half hours
        // becomes GMT-05:30.
        return $@"GMT{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hh\:mm}";
    }

    /// <summary>Posts event records, joined by commas, in a signed envelope.</summary>
    public void DoSend(string records, bool completesBatch)
    {
        string social = Deployment.Current.SocialAppId;
        string attribution = Deployment.Current.AttributionToken;
        // Each member ends with a comma, so the events must come last. The records are already
        // JSON and go in unescaped.
        string envelope = "{" + Member("$uid", KXUtils.GetDeviceUID() ?? "")
            + (social == "" ? "" : Member("$fb_id", social))
            + (attribution == "" ? "" : Member("$adjust_id", attribution))
            + Member("$client", "Android") + Member("$timezone", GetLocalTimeZone()) + $"\"$events\":[{records}]}}";
        StartRoutine(Deliver());

        static string Member(string name, string value) => $"\"{name}\":{JsonSerializer.Serialize(value)},";

        IEnumerator Deliver()
        {
            yield return Post(envelope);
            // Reached after a success, a refusal or storage alike: the batch is not kept, and the
            // waiting one moves up.
            if (completesBatch)
                (IsSendIng, SEND_JSON, WAIT_JSON) = (false, WAIT_JSON, "");
        }
    }

    /// <summary>Announces a first install. The answer is not looked at.</summary>
    public static void TrackDomesticActiveUser()
    {
        if (DOMESTIC_ACTIVE_URL == "")
            return;
        (string Name, string? Value)[] fields =
        [
            ("id", KXUtils.GetDeviceUID()),
            ("network", KXUtils.GetChannelName()),
            ("country", "CN"),
            ("deviceName", KXUtils.GetPrismBIStyleDeviceType()),
            ("osName", "android"),
            ("osVersion", KXUtils.GetDeviceOSFullname()?.Replace("Android ", "")),
        ];
        string query = $"{Uri.EscapeDataString(AppID)}?"
            + string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value ?? "")}"));
        Signed(WebRequest.Get(DOMESTIC_ACTIVE_URL + query), query).Send();
    }

    protected override void OnFrame()
    {
        if (IsSendIng || !HasPendingEvents)
            return;
        CostTime += Time.UnscaledDelta;
        if (CostTime >= SEND_GAP_TIME)
            TimeSend();
    }

    /// <summary>
    /// An empty server gives an empty address, which callers take as switched off; otherwise
    /// trailing slashes are trimmed so that the path's own is not doubled.
    /// </summary>
    private static string Endpoint(string server, string path) => server == "" ? "" : server.TrimEnd('/') + path;

    private static WebRequest Signed(WebRequest request, string content)
    {
        // The signature covers the content followed by the key, so content must be exactly the
        // text that is sent.
        request.Headers["sign"] = CryptUtils.Md5(content + AppKey, Encoding.UTF8).ToLowerInvariant();
        request.Timeout = TimeSpan.FromSeconds(TIME_OUT);
        return request;
    }

    /// <summary>Only a time-out or a server error is worth a second try; without a network the body is stored for later.</summary>
    private static IEnumerator Post(string body)
    {
        for (int attempt = 0; attempt < RESEND_NUM && VL_URL != ""; attempt++)
        {
            if (!Host.IsOnline)
            {
                VLBrokenNetworkLog.AddNewLog(body);
                yield break;
            }

            using WebRequest request = Signed(WebRequest.Post(VL_URL, Encoding.UTF8.GetBytes(body)), body);
            request.Headers["Content-Type"] = "application/json";
            request.Send();
            yield return Wait.Until(() => request.IsDone);
            // Integer division groups the codes: 503 gives 5 and is tried again, 404 gives 4 and
            // ends the routine.
            if (!request.IsTimedOut && request.ResponseCode / 100 != 5)
                yield break;
        }
    }

    private void TimeSend()
    {
        // OnPause calls this directly, without the two seconds' wait, so the checks of OnFrame are
        // repeated.
        if (IsSendIng || !HasPendingEvents)
            return;
        (CostTime, IsSendIng) = (0, true);
        DoSend(SEND_JSON, completesBatch: true);
    }
}
