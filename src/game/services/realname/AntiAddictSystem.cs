using System.Text.Json;

namespace Pindora.Game;

/// <summary>
/// The publisher edition's identity check and play-time rules. It forwards the form to the publisher's helper and hears its answers,
/// which come as messages to this object by its name. The name and number pass straight through: nothing keeps or logs them.
/// </summary>
public sealed class AntiAddictSystem : Component
{
    public const string ObjectName = "AntiAddictSystem";
    public const string IsAuthenticationName = "IsAuthenticationName";

    private const string MinorNotice = "您是未成年人，已纳入防沉迷系统，每日时长不超过1.5小时";

    public static AntiAddictSystem? Inst { get; private set; }

    private static Action? DoAuthentication_Success;
    private static Action? DoAuthentication_Failed;

    private static IPublisherHelper? Helper => Host.Current as IPublisherHelper;

    public static void Create()
    {
        if (!Inst.Exists())
            Service.Start<AntiAddictSystem>(ObjectName);
    }

    public static bool IsAuthentication() => GameSetting.GetFlag(IsAuthenticationName);

    public static bool IsOpenAuthentication() => Helper?.IsAllowIdAuth() ?? false;

    public static bool IsOpenAuthenticationUiStartApp() => !IsAuthentication() && IsOpenAuthentication();

    /// <summary>Asks for a check of a name and an identity number; an empty one fails at once, without asking.</summary>
    public static void DoAuthentication(string name, string idNum, Action? success, Action? failed)
    {
        if (name == "" || idNum == "")
        {
            failed?.Invoke();
            return;
        }
        (DoAuthentication_Success, DoAuthentication_Failed) = (success, failed);
        Helper?.DoIdAuth(Request(name, idNum));
    }

    /// <summary>Asks the publisher to delete the account; its answer clears the store and ends the game.</summary>
    public static void ClearData() => Helper?.ClearData();

    /// <summary>The form as the helper reads it: "name", then "idNum", as JSON strings.</summary>
    public static string Request(string name, string idNum) => $"{{\"name\":{JsonSerializer.Serialize(name)},\"idNum\":{JsonSerializer.Serialize(idNum)}}}";

    public void IdAuthSuccess()
    {
        GameSetting.SetFlag(IsAuthenticationName, true);
        Action? success = DoAuthentication_Success;
        (DoAuthentication_Success, DoAuthentication_Failed) = (null, null);
        success?.Invoke();
    }

    public void IdAuthFailed()
    {
        Action? failed = DoAuthentication_Failed;
        (DoAuthentication_Success, DoAuthentication_Failed) = (null, null);
        failed?.Invoke();
    }

    /// <summary>The store stays empty on the way out: the steps that run while the game closes would otherwise write keys back.</summary>
    public void ClearDataFinish()
    {
        KeyValueStore.EraseForGood();
        Application.Quit();
    }

    public void PlayRestricted() => KelUtil.ShowAntiAddictionBox();

    public void JuvenilesAntiAddictNotify() => KXUtils.ShowMessageBox(MinorNotice);

    protected override void OnCreate()
    {
        if (Inst.Exists())
        {
            Object.Destroy();
            return;
        }
        Inst = this;
        Object.KeepAcrossScenes = true;
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }
}
