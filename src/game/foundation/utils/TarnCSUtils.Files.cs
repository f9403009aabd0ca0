using System.Text;

namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    /// <summary>A folder below the persistent data folder, made when it is missing.</summary>
    public static string GetWritableFolderPath(string folder = "")
    {
        string path = Platform.PERSISTENT_DATA_PATH + "/" + folder;
        Directory.CreateDirectory(path);
        return path;
    }

    public static string GetCachesFolderPath(string folder = "") => GetWritableFolderPath(folder);

    /// <summary>The text of a file, or of an address waited for at most 10 seconds; empty when there is none.</summary>
    public static string ReadFileAllText(string fullPath, Encoding encoding) => FileHelper.ReadFileAllText(fullPath, encoding);

    public static string ReadStreamingAssetsFileAllText(string path) => FileHelper.ReadStreamingAssetsFileAllText(path);

    /// <summary>The names of the files in a folder, the one written last first.</summary>
    public static List<string> GetAllFileNames(string path) =>
        [.. new DirectoryInfo(path).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Select(file => file.Name)];

    public static void CreateTxtFile(string path, string name, string info)
    {
        string fullPath = TxtPath(path, name);
        FileHelper.WriteTextToFile(fullPath, info);
        Log.Info("保存完毕，请检查是否保存成功！");
        Log.Info("保存路径 ： " + fullPath);
    }

    public static void DeleteTxtFile(string path, string name) => File.Delete(TxtPath(path, name));

    /// <summary>The text of a built-in text resource; empty when there is none.</summary>
    public static string GetStringByTxtPath(string path, string name)
    {
        string fullPath = TxtPath(path, name);
        Log.Info("读取文件的路径：" + fullPath);
        return Res.Load<TextAsset>(fullPath)?.Text ?? "";
    }

    private static string TxtPath(string path, string name) => path + "/" + name + ".txt";
}
