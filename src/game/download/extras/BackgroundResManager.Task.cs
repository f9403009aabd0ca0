using System.Collections;
using System.Text.Json.Serialization;

namespace Pindora.Game.Download;

public sealed partial class BackgroundResManager
{
    /// <summary>One zip on its way from a server into the live bundle root.</summary>
    public sealed class BackgroundDownloadTask
    {
        /// <summary>The address of the zip's folder.</summary>
        public string url = "";
        public string md5 = "";
        public string luaCmd = "";
        public string fileName = "";
        public string downloadedTime = "";
        public string deployedTime = "";
        public TaskState _state;

        [JsonIgnore]
        public bool isErrorExist;

        // Archives fetched whole that would not unpack; past a few the server is taken to be serving a broken one.
        private int mBrokenFetches;

        private string Key => CryptUtils.Md5(url + fileName);

        private string UnpackFolder => $"{BG_RES_ROOT}{UnpackFolderName}/{Key}/";

        /// <summary>The common folder, unless the file name is taken there.</summary>
        private string ZipFolder => fileName is TaskFileName or UnpackFolderName || Tasks.Find(task => task.fileName == fileName) != this
            ? BG_RES_ROOT + Key + "/"
            : BG_RES_ROOT;

        private string ZipFile => ZipFolder + fileName;

        /// <summary>Runs steps up to a state. A step that makes no headway ends the run, so that one task cannot hold up the others.</summary>
        public IEnumerator Run(TaskState stopState, bool stopOnError)
        {
            while (_state != stopState && _state != TaskState.Finished && !(stopOnError && isErrorExist))
            {
                TaskState before = _state;
                if (before == TaskState.ToBeDownloaded)
                    yield return mBrokenFetches < MaxBrokenFetches ? Download() : null;
                else if (before == TaskState.ToBeUncompressed)
                    yield return Unpack();
                else
                    Attempt(before == TaskState.ToBeCopied ? Deploy : Execute);

                bool advanced = _state > before;
                yield return null;
                if (!advanced)
                    break;
            }
        }

        private IEnumerator Download()
        {
            var download = new WebRequestDownload(url);
            yield return download.StartYield(ZipFolder, fileName);
            if (download.errorCode != WebRequestDownload.ErrorCodeEnum.None)
                yield break;

            Task<string> hashing = Task.Run(() => CryptUtils.Md5FromFile(ZipFile));
            while (!hashing.IsCompleted)
                yield return null;
            if (!hashing.IsCompletedSuccessfully)
                yield break;

            md5 = hashing.Result;
            downloadedTime = Time.Now.GetQuovaDateString();
            MoveTo(TaskState.ToBeUncompressed);
        }

        /// <summary>Checks and unpacks the archive on a worker, as it may be large, and takes the outcome on the main thread.</summary>
        private IEnumerator Unpack()
        {
            (string zip, string folder, string expected) = (ZipFile, UnpackFolder, md5);
            Task<bool> unpacking = Task.Run(() =>
            {
                FileHelper.DeleteDirectory(folder);
                if (!File.Exists(zip) || CryptUtils.Md5FromFile(zip) != expected)
                    return false;

                long zipLength = new FileInfo(zip).Length;
                long bound = Math.Min(DownloadLimits.MaxUnpackedLength, zipLength * DownloadLimits.MaxUnpackRatio);
                ZipHelper.UnzipFile(zip, folder, bound, DownloadLimits.MaxUnpackedEntries);
                return true;
            });
            while (!unpacking.IsCompleted)
                yield return null;

            if (unpacking.IsCompletedSuccessfully && unpacking.Result)
            {
                MoveTo(TaskState.ToBeCopied);
                yield break;
            }

            // A changed file, or one that arrived whole but will not unpack, is fetched again; the same archive never would.
            if (unpacking.IsFaulted)
            {
                Log.Error(unpacking.Exception.InnerException?.Message ?? "");
                mBrokenFetches++;
                Log.Guard(() => FileHelper.DeleteDirectory(folder));
            }
            Log.Guard(() => FileHelper.DeleteFiles(ZipFolder, fileName));
            FallBackTo(TaskState.ToBeDownloaded);
        }

        /// <summary>Whether a task, from a caller or the task file, may be run: an HTTP folder, a plain file name and a known state.</summary>
        internal bool IsWellFormed()
        {
            bool wellFormed = url != null && luaCmd != null && md5 != null && downloadedTime != null && deployedTime != null
                && Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
                && BundleCommon.IsSafeName(fileName) && !fileName.Contains('/') && Enum.IsDefined(_state);
            if (!wellFormed)
                Log.Error($"Refused a background task: {url}{fileName} in state {(int)_state}");
            return wellFormed;
        }

        private void Deploy()
        {
            if (!Directory.Exists(UnpackFolder))
            {
                FallBackTo(TaskState.ToBeUncompressed);
                return;
            }

            Extensions.MoveDirectory(UnpackFolder, BundleCommon.PATH + "/");
            deployedTime = Time.Now.GetQuovaDateString();
            MoveTo(TaskState.ToBeExecuted);
            FileHelper.DeleteFiles(ZipFolder, fileName);
        }

        private void Execute()
        {
            if (luaCmd.Length > 0)
                (Instance?.luaExecutor ?? throw new InvalidOperationException("No executor has been installed."))(luaCmd);
            MoveTo(TaskState.Finished);
        }

        private void Attempt(Action step)
        {
            try
            {
                step();
            }
            catch (Exception exception)
            {
                Log.Error(exception.Message);
                isErrorExist = true;
            }
        }

        private void FallBackTo(TaskState state)
        {
            isErrorExist = true;
            MoveTo(state);
        }

        private void MoveTo(TaskState state)
        {
            Log.Info($"{_state} -> {state}");
            _state = state;
        }
    }
}
