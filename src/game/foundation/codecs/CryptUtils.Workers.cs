namespace Pindora.Game;

// The callbacks come on the main thread, and not at all when the scene is left first. A failed job is logged.
public static partial class CryptUtils
{
    /// <param name="onfinished">Gets the digest, or an empty text when hashing failed.</param>
    public static void Md5Asyn(byte[] bytes, Action<string>? onfinished)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Scene.Create("__MD5Thread__").Add(new MD5Thread { bytes = bytes, onFinished = onfinished });
    }

    public static void Md5FromFileAsyn(string filePath, Action<string>? onfinished) => Md5Asyn(File.ReadAllBytes(filePath), onfinished);

    /// <param name="onFinished">Gets the key, whether or not the work succeeded.</param>
    public static void CompressFileLZMAAsyn(string inFile, string outFile, string key, Action<string>? onFinished) =>
        StartLzma(CompressFileLZMA, inFile, outFile, key, onFinished);

    /// <inheritdoc cref="CompressFileLZMAAsyn"/>
    public static void DecompressFileLZMAAsyn(string inFile, string outFile, string key, Action<string>? onFinished) =>
        StartLzma((input, output) => DecompressFileLZMA(input, output), inFile, outFile, key, onFinished);

    private static void StartLzma(Action<string, string> work, string inFile, string outFile, string key, Action<string>? onFinished) =>
        Scene.Create("__LZMAThread__").Add(new LZMAThread { mName = key, mFilePaths = [inFile, outFile], mWork = work, onFinished = onFinished });

    private sealed class MD5Thread : WorkerThread
    {
        public byte[] bytes = [];
        private string mDigest = "";

        protected override string Result => mDigest;

        protected override void Work() => mDigest = Md5(bytes);
    }

    private sealed class LZMAThread : WorkerThread
    {
        public string mName = "";

        /// <summary>The input file, then the output file.</summary>
        public string[] mFilePaths = ["", ""];
        public Action<string, string>? mWork;

        protected override string Result => mName;

        protected override void Work() => mWork?.Invoke(mFilePaths[0], mFilePaths[1]);
    }
}
