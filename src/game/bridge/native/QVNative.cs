using static Pindora.Game.QVNativeAction;

namespace Pindora.Game;

/// <summary>The bridge as an object: turns operations into numbered actions, which each platform's variant carries in its own way.</summary>
public abstract partial class QVNative : INative
{
    public const string OBJ_INTERFACE = "_QVLibraryBridge_";

    private const string FirstRunKey = "isFirstRunAfterInstall";
    private const string FirstStartKey = "isFirstRunAfterInstall2";

    private static INative? _native;

    public static INative Instance
    {
        get
        {
            if (_native is not null)
                return _native;
            SceneObject messageHandler = Scene.Find(OBJ_INTERFACE) ?? Scene.Create(OBJ_INTERFACE).With(new QVNativeCallbackHandler());
            messageHandler.KeepAcrossScenes = true;
            return _native = new QVNative_Android();
        }
    }

    public bool s_started { get; private set; }

    /// <summary>Counts this run, in two stages so that <see cref="IsFirstRunAfterInstall"/> holds for the whole of the first one.</summary>
    public virtual void Start(string packageName, string signature = "", bool check = false)
    {
        s_started = true;
        KeyValueStore.SetInt(KeyValueStore.GetInt(FirstStartKey, 1) == 1 ? FirstStartKey : FirstRunKey, 0);
        KeyValueStore.Save();
    }

    public virtual bool IsFirstRunAfterInstall() => KeyValueStore.GetInt(FirstRunKey, 1) == 1;

    public virtual void SetQuovaNativeAndroidVersion(int version) { }

    public virtual bool IsUseNewAndroidAdRule() => false;

    public abstract void CallAction_Void(int actiontype, string param = "");

    /// <summary>Sends an action whose answer comes later. The callback, even none, replaces the one that was waiting.</summary>
    public abstract void CallAction_Void_Callback(
        int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate);

    public abstract string? CallAction_Retstr(int actiontype, string param = "");

    protected bool AnswersYes(int action) => CallAction_Retstr(action) == ACTION_RESULT_YES;
}
