using System.Runtime.InteropServices;
using Pindora.Game;
using static Pindora.Game.QVNativeAction;

namespace Pindora.Desktop;

/// <summary>
/// Stands in for the phone. Like one, it answers on later frames with a message to the application object.
/// Rating, sharing, notifications and vibration are accepted and show nothing.
/// </summary>
internal sealed partial class SimulatedDevice(Options options) : IHost
{
    private const string Name = "Desktop";
    private const string IdFileName = "device-id";

    private DeviceCard? video;

    /// <summary>Raised with each address that is fit to be handed to the system's browser or mail program.</summary>
    public event Action<string>? LinkOpened;

    /// <summary>Hands an address to the system and answers whether it could; where it cannot, the card shows the address instead.</summary>
    public Func<string, bool>? LinkOpener { get; set; }

    public NetworkReachability Network => options.Offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Random, and kept in a file of its own so that it outlasts the player's progress.</summary>
    public string DeviceId => field ??= ReadOrMakeId(Path.Combine(Folders.Data, IdFileName));

    public void Send(int action, string parameter) => Send(action, callbackTag: 0, parameter);

    public void Send(int action, int callbackTag, string parameter)
    {
        switch (action)
        {
            case ACTION_VOID_OPENURL: OpenLink(parameter.Split("|||")[0]); break;
            case ACTION_VOID_OPEN_PRIVACY_PAGE: OpenLink(Links.PrivacyPageInChinese); break;
            case ACTION_VOID_OPEN_CONTACT_PAGE: OpenLink("mailto:" + Deployment.Current.FeedbackAddress); break;
            case ACTION_VOID_CALLBACK_DIALOG_OK: DeviceCards.Message(parameter); break;
            case ACTION_VOID_CALLBACK_DIALOG_YESNO:
                DeviceCards.Question(parameter, yes => Answer(action, callbackTag, yes ? ACTION_RESULT_YES : ACTION_RESULT_NO));
                break;
            case ACTION_VOID_CONFIRM_QUIT: GoBack(); break;
            case ACTION_VOID_REWARDEDVIDEO_PLAY: PlayVideo(); break;
            case _ACTION_VOID_PLATFORM_VERIFIED:
                Answer(_ACTION_VOID_VERIFIED_REWARD);
                Answer(_ACTION_VOID_VERIFIED_DIALOG_CLOSE);
                break;
        }
    }

    public string Ask(int action, string parameter) => action switch
    {
        _ACTION_RETSTR_GET_QUOVA_CHANNEL_NAME => options.Channel,
        ACTION_RETSTR_REWARDEDVIDEO_IS_READY or ACTION_RETSTR_AD_SDK_READY => "1",
        _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE or _ACTION_RETSTR_CHECK_WIFI_AVAILABLE => options.Offline ? ACTION_RESULT_NO : ACTION_RESULT_YES,
        _ACTION_RETSTR_QUOVA_ANDROID_NATIVE_VERSION => ACTION_RESULT_YES,
        _ACTION_RETSTR_BANNER_VISIBLE or _ACTION_RETSTR_BANNER_REALLY_VISIBLE => ACTION_RESULT_NO,
        _ACTION_RETSTR_GET_BANNER_REAL_SIZE => "{0,0}",
        _ACTION_RETSTR_BACK_PRESSED => "0",

        // There is no advertising identifier, which makes the game ask for the vendor's.
        ACTION_RETSTR_GET_IDFA_ORIGINAL => "",
        ACTION_RETSTR_GET_IDFV_ORIGINAL => DeviceId,
        _ACTION_RETSTR_GET_DEVICE_OS_FULLNAME or _ACTION_RETSTR_GET_PRISMBI_STYLE_DEVICE or _ACTION_RETSTR_GET_PLATFORM_STORE_NAME => Name,
        ACTION_RETSTR_GET_DEVICE_MODEL => RuntimeInformation.RuntimeIdentifier,
        ACTION_RETSTR_GET_THISAPP_VERSION_NAME => Application.Version,
        ACTION_RETSTR_GET_ALBUM_PATH => Directory.CreateDirectory(Path.Combine(Folders.Data, "Album")).FullName,
        _ => "unknown",
    };

    public void OpenLink(string url)
    {
        if (Links.Resolve(url) is not { } address)
            return;
        LinkOpened?.Invoke(address);
        if (LinkOpener is { } open && !open(address))
            DeviceCards.LinkNotOpened(address);
    }

    public void Vibrate()
    {
    }

    private static void Answer(int action, int tag = 0, string value = "") =>
        Tell(QVNative.OBJ_INTERFACE, nameof(KXApplication.Native_Callback), new NativeAnswer(tag, value, action).ToString());

    private static void Tell(string objectName, string method, string argument = "") =>
        Application.Post(() => Scene.Find(objectName)?.SendMessage(method, argument));

    /// <summary>Like a phone's back button: it dismisses the card on top, and with none showing asks whether to quit.</summary>
    private static void GoBack()
    {
        if (Scene.FindAll<DeviceCard>().LastOrDefault() is { } top)
            top.Close(accepted: false);
        else
            DeviceCards.Quit(() => Answer(ACTION_VOID_CONFIRM_QUIT));
    }

    private static string ReadOrMakeId(string path)
    {
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out Guid kept))
            return kept.ToString("N");
        string id = Guid.NewGuid().ToString("N");
        AtomicFile.WriteAllText(path, id);
        return id;
    }

    private void PlayVideo()
    {
        if (video is not null)
            return;
        Answer(_ACTION_VOID_CALLBACK_REWARDEDVIDEO_START);
        video = DeviceCards.Video(watched =>
        {
            video = null;
            if (watched)
                Answer(_ACTION_VOID_CALLBACK_REWARDEDVIDEO_REWARD);
            Answer(_ACTION_VOID_CALLBACK_REWARDEDVIDEO_STOP);
        });
    }
}
