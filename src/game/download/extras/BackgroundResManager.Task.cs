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
                    yield return Download();
                else
                    Attempt(before == TaskState.ToBeUncompressed ? Unpack : before == TaskState.ToBeCopied ? Deploy : Execute);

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

            md5 = CryptUtils.Md5FromFile(ZipFile);
            downloadedTime = Time.Now.GetQuovaDateString();
            MoveTo(TaskState.ToBeUncompressed);
        }

        private void Unpack()
        {
            FileHelper.DeleteDirectory(UnpackFolder);
            if (!File.Exists(ZipFile) || CryptUtils.Md5FromFile(ZipFile) != md5)
            {
                FileHelper.DeleteFiles(ZipFolder, fileName);
                FallBackTo(TaskState.ToBeDownloaded);
                return;
            }

            ZipHelper.UnzipFile(ZipFile, UnpackFolder);
            MoveTo(TaskState.ToBeCopied);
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
