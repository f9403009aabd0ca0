namespace Pindora.Game.Download;

/// <summary>
/// One extra resource file, and where it comes from.
/// Nothing in the game makes one: outside code that fills the extra-resource table would.
/// </summary>
public class ExtendResInfo
{
    /// <summary>The address of the file's folder on the server.</summary>
    public string url = "";

    /// <summary>The file's full path, with forward slashes.</summary>
    public string localPath = "";
    public long version;
    public string md5 = "";
    public UpdateType updateType;

    public enum UpdateType
    {
        None,
        Delete,
        Update,
    }
}
