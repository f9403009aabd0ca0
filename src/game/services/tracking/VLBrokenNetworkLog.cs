using System.Text.RegularExpressions;

namespace Pindora.Game;

/// <summary>Keeps the tracking requests that found no network, across runs, and hands a few back each frame once there is one.</summary>
public sealed partial class VLBrokenNetworkLog : Component
{
    public const string VLKeyName = "VLJsonName";
    public const int SaveMaxNum = 3000;
    public const int SendNumPer = 5;

    private const string Separator = "+++";

    private static readonly Queue<string> jsonList = [];
    private static VLBrokenNetworkLog? Inst;
    private static Action<string>? Resend;

    public static void Init(SceneObject parent, Action<string>? resend)
    {
        if (Inst is not null)
            return;
        Resend = resend;
        Inst = Scene.Create(nameof(VLBrokenNetworkLog), parent).Add<VLBrokenNetworkLog>();
    }

    public static void AddNewLog(string body)
    {
        if (jsonList.Count >= SaveMaxNum)
            jsonList.Dequeue();

        // In JSON a run of plus signs can only stand inside a string, where the escape means the same and cannot pass for the separator.
        jsonList.Enqueue(SeparatorLookalike().Replace(body, run => run.Value.Replace("+", @"\u002B")));
        if (Inst is not null)
            Save();
    }

    public static void Save() => GameSetting.SetConfig(VLKeyName, string.Concat(jsonList.Select(body => body + Separator)));

    protected override void OnCreate()
    {
        foreach (string body in KeyValueStore.GetString(VLKeyName).Split(Separator, StringSplitOptions.RemoveEmptyEntries))
            jsonList.Enqueue(body);
    }

    protected override void OnFrame()
    {
        if (jsonList.Count == 0 || !Host.IsOnline || Resend is null)
            return;
        for (int left = Math.Min(SendNumPer, jsonList.Count); left > 0; left--)
        {
            if (jsonList.Dequeue() is not "" and var body)
                Resend(body);
        }
        Save();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnDestroy()
    {
        Save();
        (Inst, Resend) = (null, null);
        jsonList.Clear();
    }

    [GeneratedRegex(@"\+{3,}")]
    private static partial Regex SeparatorLookalike();
}
