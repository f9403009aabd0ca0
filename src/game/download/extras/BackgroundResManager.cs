using System.Collections;

namespace Pindora.Game.Download;

/// <summary>
/// Downloads and unpacks zip archives in the background, and moves them into the live bundle root when the caller says so.
/// The tasks outlive a restart in "task_info.json".
/// Nothing in the game starts it: outside code would, by adding a task and calling its loop.
/// </summary>
public sealed partial class BackgroundResManager : MonoSingleton<BackgroundResManager>
{
    private const string TaskFileName = "task_info.json";
    private const string UnpackFolderName = "unzipped";
    private const float FiveSeconds = 5;
    private const int MaxBrokenFetches = 3;

    private BGDTasks mFile = new();
    private Action<string>? luaExecutor;
    private Routine? mLoop;

    public enum TaskState
    {
        ToBeDownloaded,
        ToBeUncompressed,
        ToBeCopied,
        ToBeExecuted,
        Finished,
    }

    public static string BG_RES_ROOT => BundleCommon.PATH + "/background/";

    public static string TASK_INFO_FILE => BG_RES_ROOT + TaskFileName;

    public static bool HasTaskToRun => Tasks.Any(task => task._state != TaskState.ToBeCopied);

    private static List<BackgroundDownloadTask> Tasks => Instance?.mFile.tasks ?? [];

    /// <summary>Lists a zip by its address, unless it is listed already. The list is not saved here.</summary>
    /// <param name="luaCmd">Is handed to the executor once the zip's files are in place.</param>
    public static void AddTask(string? url, string? luaCmd = null)
    {
        if (string.IsNullOrEmpty(url))
            return;

        int cut = url.LastIndexOf('/') + 1;
        var task = new BackgroundDownloadTask { url = url[..cut], fileName = url[cut..], luaCmd = luaCmd ?? "" };
        if (task.IsWellFormed() && !Tasks.Any(listed => listed.url == task.url && listed.fileName == task.fileName))
            Tasks.Add(task);
    }

    /// <summary>Starts the loop that takes every task as far as ready to copy.</summary>
    public static void Run() => Instance?.StartLoop();

    /// <summary>A routine that deploys every ready task and runs its command.</summary>
    public static IEnumerator CheckTaskFinished()
    {
        for (int i = 0; i < Tasks.Count; i++)
        {
            if (Tasks[i]._state != TaskState.ToBeCopied)
                continue;
            yield return Tasks[i].Run(TaskState.Finished, stopOnError: true);
            Save();
        }
        yield return null;
    }

    /// <summary>Installs what runs the tasks' commands. Without one, no command is ever run.</summary>
    public static void SetLuaExecutor(Action<string>? executor) => Instance?.luaExecutor = executor;

    public static void Save()
    {
        if (Instance is { } manager)
            SimpleJsonWriter.WriteToFile(manager.mFile, TASK_INFO_FILE);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (DownloadLimits.FitsConfiguration(TASK_INFO_FILE))
            SimpleJsonReader.ReadFromFile(ref mFile, TASK_INFO_FILE);
        mFile.tasks ??= [];
        mFile.tasks.RemoveAll(task => task?.IsWellFormed() != true);
    }

    private static IEnumerator RunYield()
    {
        while (HasTaskToRun)
        {
            for (int i = 0; i < Tasks.Count; i++)
            {
                yield return Tasks[i].Run(TaskState.ToBeCopied, stopOnError: false);
                Save();
            }
            yield return Wait.Seconds(FiveSeconds);
        }
    }

    // A second loop would download the same files at the same time.
    private void StartLoop()
    {
        if (mLoop is not { IsDone: false })
            mLoop = StartRoutine(RunYield());
    }

    /// <summary>The root object of the task file.</summary>
    public sealed class BGDTasks
    {
        public List<BackgroundDownloadTask> tasks = [];
    }
}
